namespace Dimward.Engine.Interface;

/// <summary>How an overlay label looks.</summary>
public sealed record TextStyle
{
    /// <summary>The typeface; the plain one if none is named.</summary>
    public Typeface? Face { get; init; }

    /// <summary>The height of the type in pixels, in a window no larger than a sheet's reference size.</summary>
    public float Size { get; init; } = 20;

    /// <summary>The colour of the letters.</summary>
    public Colour Colour { get; init; } = Colour.White;

    /// <summary>Where the text stands in its box.</summary>
    public Alignment Alignment { get; init; } = Alignment.Centre;
}
