using System.Runtime.Intrinsics;

namespace Dimward.Desktop.Rendering.Lighting;

/// <summary>
/// A lamp as the surface shader takes it: sixteen numbers in fixed point, two to a word. A software rasteriser fetches every
/// word anew for every few pixels, and that costs more than the lighting itself.
/// </summary>
internal readonly record struct PackedLamp(Vector128<int> First, Vector128<int> Second)
{
    /// <summary>The width of the soft rim around the light from a window, as measured in the window's plane.</summary>
    public const float Penumbra = 0.3f;

    /// <summary>Light is halved at 1 ÷ √this metres from a lamp.</summary>
    public const float Steepness = 0.35f;

    private const float StepsPerUnit = 256;
    private const float FineGain = 16;
    private const float ColourGain = 8;
    private const float ConeSharpness = 1.6f;
    private const float Boundless = 127;

    /// <summary>The figures that the shader needs to unpack one.</summary>
    public static string Definitions { get; } = $"""
        #define STEPS_PER_UNIT {StepsPerUnit:F1}
        #define FINE_GAIN {FineGain:F1}
        #define COLOUR_GAIN {ColourGain:F1}
        #define CONE_SHARPNESS {ConeSharpness:F2}
        #define PENUMBRA {Penumbra:F2}
        #define LAMP_STEEPNESS {Steepness:F2}
        #define BEAM_STEEPNESS {Flashlight.Steepness:F3}
        """;

    /// <summary>A lamp without cone or window has so few numbers that each gets a word to itself, and needs no unpacking.</summary>
    public static PackedLamp Bare(in Shine shine, Vector3 eye) => new(
        new Vector4(shine.Position - eye, 1 / (shine.Lamp.Range * shine.Lamp.Range)).AsVector128().AsInt32(),
        LightOf(shine).AsVector128().AsInt32());

    public static PackedLamp Shaped(in Shine shine, Vector3 eye)
    {
        // The narrower the cone, the longer its vector; none at all for a lamp that shines all round.
        var lamp = shine.Lamp;
        var aim = lamp.Cone is { } cone
            ? lamp.Owner.Forward * MathF.Min(ConeSharpness / (1 - MathF.Cos(float.DegreesToRadians(cone / 2))), Boundless)
            : Vector3.Zero;

        // A window has no bounds along its own axis, which the sign marks.
        var (hole, reach) = shine.Window is { } window
            ? (window.Centre - shine.Position, (window.Size / 2).WithElement(shine.Axis, -Boundless))
            : (Vector3.Zero, new Vector3(Boundless));

        var light = LightOf(shine) * ColourGain;
        return new PackedLamp(
            Pack(new Vector4(shine.Position - eye, FineGain / lamp.Range), new Vector4(light, reach.X)),
            Pack(new Vector4(hole, reach.Y), new Vector4(aim, reach.Z)));
    }

    private static Vector3 LightOf(in Shine shine) => shine.Lamp.Colour.Linear * shine.Strength;

    private static Vector128<int> Pack(Vector4 upper, Vector4 lower) => Fixed(upper) << 16 | Fixed(lower) & Vector128.Create(0xFFFF);

    private static Vector128<int> Fixed(Vector4 values) => Vector128.ConvertToInt32(
        Vector4.Round(Vector4.Clamp(values, new Vector4(-Boundless), new Vector4(Boundless)) * StepsPerUnit).AsVector128());
}
