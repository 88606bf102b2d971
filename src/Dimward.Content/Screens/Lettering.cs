namespace Dimward.Content.Screens;

/// <summary>A way of setting text; vary one by <c>with</c>.</summary>
public sealed record Lettering(Typeface Face, float Size, Colour Colour, Alignment Alignment = Alignment.Centre, bool IsOutlined = false)
{
    private static readonly string[] Serifs = ["P052", "Palatino Linotype", "Palatino", "Georgia", "DejaVu Serif", "Times New Roman"];
    private static readonly Typeface Display = new(Serifs) { IsBold = true };
    private static readonly Typeface Book = new(Serifs);
    private static readonly Typeface Italic = new(Serifs) { IsItalic = true };
    private static readonly Typeface Typewriter = new("Courier New", "Nimbus Mono PS", "DejaVu Sans Mono", "Menlo") { IsBold = true };

    public static Lettering Title { get; } = new(Display, 84, Palette.Bone);

    public static Lettering Heading { get; } = new(Display, 38, Palette.Bone);

    public static Lettering Button { get; } = new(Display, 24, Palette.Bone);

    public static Lettering Body { get; } = new(Book, 23, Palette.Bone);

    public static Lettering Aside { get; } = new(Italic, 21, Palette.Ash);

    /// <summary>Typed on paper.</summary>
    public static Lettering Typed { get; } = new(Typewriter, 21, Palette.Ink, Alignment.TopLeft);

    /// <summary>For what is read at a glance over the world.</summary>
    public static Lettering Readout { get; } = new(Typeface.Plain, 18, Palette.Bone, IsOutlined: true);

    public Lettering Aligned(Alignment alignment) => this with { Alignment = alignment };

    /// <summary>A label that shrinks rather than spill, as the same words are longer in one language or font than in another.</summary>
    public Label NewLabel(string text = "") => new()
    {
        Text = text,
        Face = Face,
        Size = Size,
        Colour = Colour,
        Alignment = Alignment,
        IsOutlined = IsOutlined,
        ShrinksToFit = true,
    };
}
