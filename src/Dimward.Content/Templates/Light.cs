using Dimward.Content.Models;

namespace Dimward.Content.Templates;

/// <summary>A kind of light: its fitting and what it sheds.</summary>
public sealed record Light(LampModel Fitting, int Rgb, float Intensity, float Range)
{
    public static Light Pendant => new(Lamps.Pendant, 0xFFD9A0, 1, 7);

    /// <summary>A pendant whose shade throws a hard pool straight down.</summary>
    public static Light Downlight => Pendant with { Intensity = 2.4f, Range = 5, Cone = 105 };

    public static Light Tube => new(Lamps.Fluorescent, 0xC8F0DC, 0.9f, 7);

    public static Light Caged => new(Lamps.Caged, 0xFFC888, 0.8f, 6);

    public static Light Emergency => new(Lamps.Emergency, 0xFF3820, 0.9f, 6);

    public static Light Desk => new(Lamps.Desk, 0xFFE0A0, 0.5f, 5);

    public static Light ExitSign => new(Lamps.ExitSign, 0x58F090, 0.35f, 4);

    /// <summary>The angle of the cone in which it shines down; null if it shines all round.</summary>
    public float? Cone { get; init; }

    /// <summary>Whether it gutters and hums.</summary>
    public bool IsFailing { get; init; }

    /// <summary>Whether it is dark until something switches its lamp on.</summary>
    public bool StartsOff { get; init; }

    public Light Failing => this with { IsFailing = true };

    /// <summary>A smaller pool of the same light.</summary>
    public Light Dim => this with { Intensity = Intensity * 0.7f, Range = Range * 0.75f };

    public Light Off => this with { StartsOff = true };
}
