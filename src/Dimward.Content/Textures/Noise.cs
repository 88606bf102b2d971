using System.Runtime.CompilerServices;

namespace Dimward.Content.Textures;

/// <summary>
/// Tileable noise around 0.5, of which a sixth lies above 0.65 and a fortieth above 0.8. Each kind is worked out once; a
/// seed only picks another place in it.
/// </summary>
public static class Noise
{
    private const int Size = Mask.Size;
    private const float Deviation = 0.15f;

    private static readonly Lazy<float[]> CloudValues = new(() => Fractal(columns: 4, rows: 4, octaves: 6, roughness: 0.58f));
    private static readonly Lazy<float[]> BlotchValues = new(() => Fractal(columns: 7, rows: 7, octaves: 6, roughness: 0.72f));
    private static readonly Lazy<float[]> GritValues = new(() => Fractal(columns: 60, rows: 60, octaves: 3, roughness: 1));
    private static readonly Lazy<float[]> StreakValues = new(() => Fractal(columns: 22, rows: 2, octaves: 4, roughness: 0.7f));
    private static readonly Lazy<float[]> FibreValues = new(() => Fractal(columns: 64, rows: 3, octaves: 3, roughness: 0.9f));

    /// <summary>Broad and soft, as damp is.</summary>
    public static Mask Clouds(int seed) => From(CloudValues, seed);

    /// <summary>Ragged, as rust and flaking paint are.</summary>
    public static Mask Blotches(int seed) => From(BlotchValues, seed);

    /// <summary>Fine specks.</summary>
    public static Mask Grit(int seed) => From(GritValues, seed);

    /// <summary>Runs from top to bottom, as of water down a wall.</summary>
    public static Mask Streaks(int seed) => From(StreakValues, seed);

    /// <summary>Fine upright lines, as in wood and brushed metal.</summary>
    public static Mask Fibres(int seed) => From(FibreValues, seed);

    private static Mask From(Lazy<float[]> values, int seed) => new(values.Value, seed * 197, seed * seed * 83 + seed * 41);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Fractal(int columns, int rows, int octaves, float roughness)
    {
        var (values, dice) = (new float[Size * Size], new Dice(columns));
        for (var octave = 0; octave < octaves; octave++)
            AddOctave(values, columns << octave, rows << octave, MathF.Pow(roughness, octave), dice);

        var (sum, squares) = (0.0, 0.0);
        foreach (var value in values)
            (sum, squares) = (sum + value, squares + value * value);

        var mean = (float)sum / values.Length;
        var gain = Deviation / MathF.Sqrt((float)squares / values.Length - mean * mean);
        foreach (ref var value in values.AsSpan())
            value = 0.5f + (value - mean) * gain;

        return values;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddOctave(float[] values, int columns, int rows, float strength, Dice dice)
    {
        // Each lattice row is shifted by its own amount, which hides the grid that value noise otherwise shows.
        var (lines, knots) = (new float[rows * Size], new float[columns]);
        for (var row = 0; row < rows; row++)
        {
            foreach (ref var knot in knots.AsSpan())
                knot = dice.Between(-strength, strength);

            var shift = dice.Below(Size);
            for (var x = 0; x < Size; x++)
            {
                var (left, t) = Cell(x, columns);
                lines[row * Size + (x + shift) % Size] = float.Lerp(knots[left], knots[left + 1 < columns ? left + 1 : 0], t);
            }
        }

        var drop = dice.Below(Size);
        for (var y = 0; y < Size; y++)
        {
            var (upper, t) = Cell((y + drop) % Size, rows);
            var lower = (upper + 1) % rows;
            for (var x = 0; x < Size; x += Vector<float>.Count)
            {
                var blend = new Vector<float>(lines, upper * Size + x) * (1 - t) + new Vector<float>(lines, lower * Size + x) * t;
                (new Vector<float>(values, y * Size + x) + blend).CopyTo(values, y * Size + x);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Index, float Ease) Cell(int pixel, int cells)
    {
        var t = pixel * cells % Size / (float)Size;
        return (pixel * cells / Size, t * t * (3 - 2 * t));
    }
}
