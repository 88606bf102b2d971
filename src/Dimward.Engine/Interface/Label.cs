namespace Dimward.Engine.Interface;

/// <summary>Text in an area, wrapped at its width. What does not fit spills over the edge and is never cut off.</summary>
public sealed class Label : Drawable
{
    private const float ShrinkStep = 0.92f;
    private const float SmallestSize = 8;

    private (TextRequest Request, Vector2 Room, TextLayout Layout)? last;

    /// <summary>What it says; a line feed starts a new line.</summary>
    public string Text { get; set; } = "";

    /// <summary>
    /// How many letters of the text show, from the first; all unless set. The words stand where the whole text has them, and
    /// the picture of the whole text serves every length, so a text that is typed out letter by letter costs nothing new.
    /// </summary>
    public int VisibleLetters { get; set; } = int.MaxValue;

    /// <summary>What can be read of it now.</summary>
    public string VisibleText => VisibleLetters < Text.Length ? Text[..Math.Max(VisibleLetters, 0)] : Text;

    /// <summary>The height of the type, in sheet units.</summary>
    public float Size { get; set; } = 24;

    /// <summary>The typeface; the plain one if none is named.</summary>
    public Typeface? Face { get; set; }

    /// <summary>Where the text stands in the area.</summary>
    public Alignment Alignment { get; set; } = Alignment.Centre;

    /// <summary>Whether the type gets smaller until the text fits the area.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>Whether the letters have a dark edge, which keeps them legible over anything.</summary>
    public bool IsOutlined { get; set; }

    /// <summary>The text as it is set in an area of some size; the same object for as long as nothing changes.</summary>
    public TextLayout LayOut(Vector2 room)
    {
        var request = new TextRequest(Text, Face ?? Typeface.Plain, Size, Alignment, IsOutlined, Width: room.X);
        var limit = ShrinksToFit ? room : new Vector2(float.PositiveInfinity);
        if (last is { } known && known.Request == request && known.Room == limit)
            return known.Layout;

        var layout = new TextLayout(request);
        for (var size = Size * ShrinkStep; size >= SmallestSize && (layout.Size.X > limit.X || layout.Size.Y > limit.Y); size *= ShrinkStep)
            layout = new TextLayout(request with { Size = size });

        last = (request, limit, layout);
        return layout;
    }
}
