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
