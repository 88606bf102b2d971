namespace Dimward.Content.Sounds.Synthesis;

/// <summary>A room, as eight delay lines that feed one another.</summary>
/// <param name="Seconds">The time in which an echo falls by 60 dB.</param>
/// <param name="Wet">The level of the echo.</param>
/// <param name="Dry">The level of the sound itself.</param>
public sealed record Reverb(float Seconds, float Wet, float Dry = 1)
{
    public static readonly Reverb Room = new(0.5f, 0.12f);
    public static readonly Reverb Corridor = new(1.3f, 0.2f);
    public static readonly Reverb Hall = new(3, 0.3f);
    public static readonly Reverb FarAway = new(3.2f, 0.5f, Dry: 0.25f);

    /// <summary>How much of its treble an echo keeps at each wall.</summary>
    private const float Hardness = 0.62f;

    // Primes, so that the echoes of different lines never fall together.
    private static readonly int[] LineLengths = [613, 797, 1009, 1249, 1531, 1811, 2153, 2539];
    private static readonly int[] ScatterLengths = [113, 179, 347];

    internal void Apply(float[] samples)
    {
        var scattered = Scatter(samples);
        float[][] lines = [.. LineLengths.Select(length => new float[length])];
        float[] losses = [.. LineLengths.Select(length => MathF.Pow(0.001f, length / (Seconds * Studio.SampleRate)))];
        var echoes = new float[lines.Length];
        var heads = new int[lines.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            float sum = 0, heard = 0;
            for (var line = 0; line < lines.Length; line++)
            {
                echoes[line] += (lines[line][heads[line]] * losses[line] - echoes[line]) * Hardness;
                sum += echoes[line];
                heard = echoes[line] - heard;
            }

            var shared = scattered[i] + Signal.Dither - sum * 2 / lines.Length;
            for (var line = 0; line < lines.Length; line++)
            {
                lines[line][heads[line]] = echoes[line] + shared;
                if (++heads[line] == lines[line].Length)
                    heads[line] = 0;
            }

            samples[i] = samples[i] * Dry + heard * Wet;
        }
    }

    // All-pass filters smear each click, or the first echoes would be heard one by one.
    private static float[] Scatter(float[] samples)
    {
        const float feedback = 0.6f;
        float[] result = [.. samples];
        foreach (var length in ScatterLengths)
        {
            var line = new float[length];
            for (var i = 0; i < result.Length; i++)
            {
                ref var slot = ref line[i % length];
                var fed = result[i] + Signal.Dither + slot * feedback;
                (result[i], slot) = (slot - fed * feedback, fed);
            }
        }

        return result;
    }
}
