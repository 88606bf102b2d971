using System.Collections.Concurrent;

namespace Dimward.Tests.Harness;

/// <summary>
/// A sound taken apart into the octaves that an ear tells apart, stretch by stretch, so that what masks what can be asked band
/// by band. Each sound is analysed once, on first use.
/// </summary>
public static class OctaveBands
{
    /// <summary>The middles of the octaves, from the lowest a small speaker gives to the highest that still carries in a building.</summary>
    public static readonly float[] Middles = [125, 250, 500, 1000, 2000, 4000, 8000];

    /// <summary>The stretch of a sound over which each band's loudness is taken.</summary>
    public const float StretchSeconds = 0.05f;

    private static readonly ConcurrentDictionary<Sound, float[][]> Analyses = new();

    public static int Count => Middles.Length;

    /// <summary>
    /// The root mean square in each band, at full scale 1, of the stretch of a sound around a point of it, as it sounds when played
    /// at a pitch: faster playing moves every band up.
    /// </summary>
    public static void At(Sound sound, double position, float pitch, Span<float> levels)
    {
        var stretches = Analyses.GetOrAdd(sound, Analyse);
        levels.Clear();
        if (stretches.Length == 0)
            return;

        var bands = stretches[Math.Clamp((int)(position / StretchSeconds), 0, stretches.Length - 1)];
        var shift = pitch > 0 ? MathF.Log2(pitch) : 0;
        for (var band = 0; band < Count; band++)
        {
            // The power of the source bands that land here, shared between the two neighbours of a shift that is not whole.
            var from = band - shift;
            var (below, share) = ((int)MathF.Floor(from), from - MathF.Floor(from));
            var power = (1 - share) * Squared(bands, below) + share * Squared(bands, below + 1);
            levels[band] = MathF.Sqrt(power);
        }
    }

    private static float Squared(float[] bands, int band) => band >= 0 && band < bands.Length ? bands[band] * bands[band] : 0;

    private static float[][] Analyse(Sound sound)
    {
        var samples = sound.Samples;
        var block = Math.Max(1, (int)(sound.SampleRate * StretchSeconds));
        var stretches = new float[(samples.Length + block - 1) / block][];
        for (var i = 0; i < stretches.Length; i++)
            stretches[i] = new float[Count];

        for (var band = 0; band < Count; band++)
        {
            // A band that reaches past half the sample rate holds nothing that the sound could carry.
            if (Middles[band] * MathF.Sqrt(2) >= sound.SampleRate / 2f)
                continue;

            var filter = new OctaveFilter(Middles[band], sound.SampleRate);
            for (var i = 0; i < stretches.Length; i++)
            {
                var (start, end) = (i * block, Math.Min(samples.Length, (i + 1) * block));
                var sum = 0.0;
                for (var j = start; j < end; j++)
                {
                    var value = filter.Pass(samples[j] / Sound.FullScale);
                    sum += value * value;
                }

                stretches[i][band] = (float)Math.Sqrt(sum / (end - start));
            }
        }

        return stretches;
    }

    /// <summary>
    /// Two band-passes an octave wide, one after the other, so that what lies an octave off is some 20 dB down rather than 10.
    /// </summary>
    private struct OctaveFilter(float middle, int sampleRate)
    {
        private BandPass first = new(middle, sampleRate);
        private BandPass second = new(middle, sampleRate);

        public double Pass(double sample) => second.Pass(first.Pass(sample));
    }

    /// <summary>A two-pole band-pass an octave wide that leaves its middle at its own level.</summary>
    private struct BandPass
    {
        private readonly double b0;
        private readonly double a1;
        private readonly double a2;
        private double x1, x2, y1, y2;

        public BandPass(float middle, int sampleRate)
        {
            var w = 2 * Math.PI * middle / sampleRate;
            var alpha = Math.Sin(w) * Math.Sinh(Math.Log(2) / 2 * w / Math.Sin(w));
            var a0 = 1 + alpha;
            (b0, a1, a2) = (alpha / a0, -2 * Math.Cos(w) / a0, (1 - alpha) / a0);
        }

        public double Pass(double x)
        {
            var y = b0 * (x - x2) - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
