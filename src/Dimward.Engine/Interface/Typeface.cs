using System.Collections.Concurrent;
using SkiaSharp;

namespace Dimward.Engine.Interface;

/// <summary>A kind of lettering, made of the system's fonts. A character that its font lacks is taken from any font that has it.</summary>
/// <param name="families">Font families in order of preference; the system's default stands in if none is installed.</param>
public sealed class Typeface(params string[] families)
{
    private readonly ConcurrentDictionary<int, SKTypeface?> fontsByCharacter = new();

    /// <summary>The lettering of any text that names no other.</summary>
    public static Typeface Plain { get; } = new("DejaVu Sans", "Segoe UI", "Helvetica Neue", "Noto Sans", "Liberation Sans", "Arial");

    /// <summary>Whether it is the families' bold cut.</summary>
    public bool IsBold { get; init; }

    /// <summary>Whether it is the families' italic cut.</summary>
    public bool IsItalic { get; init; }

    internal SKTypeface Main => field ??=
        families.Select(family => SKFontManager.Default.MatchFamily(family, Style)).FirstOrDefault(font => font is not null)
        ?? SKTypeface.Default;

    private SKFontStyle Style => (IsBold, IsItalic) switch
    {
        (true, true) => SKFontStyle.BoldItalic,
        (true, false) => SKFontStyle.Bold,
        (false, true) => SKFontStyle.Italic,
        _ => SKFontStyle.Normal,
    };

    /// <summary>The font that draws a character; null if no font on this machine does.</summary>
    internal SKTypeface? FontFor(int character) => fontsByCharacter.GetOrAdd(character, static (wanted, face) => face.Find(wanted), this);

    private SKTypeface? Find(int character)
    {
        using var font = new SKFont(Main);
        return font.ContainsGlyph(character) ? Main : SKFontManager.Default.MatchCharacter(Main.FamilyName, Style, null, character);
    }
}
