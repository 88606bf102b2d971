namespace Dimward.Engine.Graphics;

/// <summary>A colour as a painter picks it (sRGB), with its opacity; each part within 0..1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    /// <summary>Opaque white.</summary>
    public static Colour White => new(1, 1, 1);

    /// <summary>Opaque black.</summary>
    public static Colour Black => new(0, 0, 0);

    /// <summary>Nothing at all.</summary>
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>Pure red.</summary>
    public static Colour Red => new(1, 0, 0);

    /// <summary>Pure green.</summary>
    public static Colour Green => new(0, 1, 0);

    /// <summary>Pure blue.</summary>
    public static Colour Blue => new(0, 0, 1);

    /// <summary>A warm yellow.</summary>
    public static Colour Yellow => Hex(0xFFEB04);

    /// <summary>Pure cyan.</summary>
    public static Colour Cyan => new(0, 1, 1);

    /// <summary>Pure magenta.</summary>
    public static Colour Magenta => new(1, 0, 1);

    /// <summary>One colour tinted by another.</summary>
    public static Colour operator *(Colour first, Colour second) =>
        new(first.R * second.R, first.G * second.G, first.B * second.B, first.A * second.A);

    /// <summary>The colour darkened or brightened; its opacity stays.</summary>
    public static Colour operator *(Colour colour, float factor) => new(colour.R * factor, colour.G * factor, colour.B * factor, colour.A);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float opacity = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, opacity);

    /// <summary>Interpolates without overshooting: <paramref name="t"/> is limited to 0..1.</summary>
    public static Colour Blend(Colour from, Colour to, float t) =>
        new(float.Blend(from.R, to.R, t), float.Blend(from.G, to.G, t), float.Blend(from.B, to.B, t), float.Blend(from.A, to.A, t));
}
