using System.Runtime.CompilerServices;

namespace Dimward.Content.Textures;

/// <summary>Where paint goes: a tileable pattern of strengths within 0..1, stretched over whatever it is used on.</summary>
public readonly record struct Mask(float[] Values, int ShiftX = 0, int ShiftY = 0, int Repeats = 1, float Gain = 1, float Bias = 0)
{
    public const int Size = 512;

    /// <summary>Full strength all over.</summary>
    public static Mask Everywhere => Noise.Grit(0) with { Gain = 0, Bias = 1 };

    /// <summary>Nothing where the pattern is at <paramref name="none"/>, full strength where it is at <paramref name="full"/>.</summary>
    public Mask Ramp(float none, float full) => this with { Gain = Gain / (full - none), Bias = (Bias - none) / (full - none) };

    /// <summary>The pattern several times smaller.</summary>
    public Mask Finer(int times) => this with { Repeats = Repeats * times };

    /// <summary>The strength at a place within 0..1 from the top left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(Vector2 place) => At((int)(place.X * Size), (int)(place.Y * Size));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(int x, int y)
    {
        var value = Values[((y * Repeats + ShiftY) & Size - 1) * Size + ((x * Repeats + ShiftX) & Size - 1)];
        return float.MinNative(float.MaxNative(value * Gain + Bias, 0), 1);
    }
}
