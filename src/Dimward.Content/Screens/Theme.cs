namespace Dimward.Content.Screens;

/// <summary>The colours of every screen: bone lettering on chipped hospital enamel, with rust and dried blood.</summary>
public static class Palette
{
    public static readonly Colour Bone = Colour.Hex(0xE4DCC4);
    public static readonly Colour Ash = Colour.Hex(0xA19E8C);
    public static readonly Colour Ink = Colour.Hex(0x2A2118);
    public static readonly Colour Night = Colour.Hex(0x06080A);
    public static readonly Colour Enamel = Colour.Hex(0x3F5149);
    public static readonly Colour Blood = Colour.Hex(0x9C2B20);
    public static readonly Colour Brass = Colour.Hex(0xC9A45A);
    public static readonly Colour Moss = Colour.Hex(0x7FA56B);

    /// <summary>For a button whose picture is pale, so that the tint is its colour.</summary>
    public static readonly ButtonColours Button = new()
    {
        Normal = Enamel,
        Highlighted = Blood,
        Pressed = Blood * 0.65f,
        Disabled = Enamel with { A = 0.45f },
    };
}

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

/// <summary>What is drawn in front of what.</summary>
public static class SheetOrder
{
    public const int Hud = 0;
    public const int Panels = 10;
    public const int Menus = 20;
    public const int Loading = 100;
}
