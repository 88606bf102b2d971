namespace Dimward.Content.Sounds.Synthesis;

public sealed partial class Signal
{
    /// <summary>Keeps a filter that has rung out away from the subnormal numbers, on which processors crawl.</summary>
    internal const float Dither = 1e-15f;

    private const int SamplesPerTuning = 16;
    private const float FlatSharpness = 0.707f;
    private const float HighestTuning = 0.45f * Studio.SampleRate;

    /// <summary>Keeps what lies below a contour of frequencies.</summary>
    public Signal LowPass(params ReadOnlySpan<float> hertz) => Filter(hertz, FlatSharpness, low: 1);

    /// <summary>Keeps what lies above a contour of frequencies.</summary>
    public Signal HighPass(params ReadOnlySpan<float> hertz) => Filter(hertz, FlatSharpness, high: 1);

    /// <summary>Keeps a band around a contour of frequencies: at a sharpness of 1 it hisses, at 30 it whistles.</summary>
    public Signal BandPass(float sharpness, params ReadOnlySpan<float> hertz) => Filter(hertz, sharpness, band: 1 / sharpness);

    /// <summary>Lets it shake a body whose lowest mode is at a frequency.</summary>
    public Signal Resonate(Substance substance, float hertz)
    {
        var excitation = Drain();
        for (var mode = 0; mode < substance.Modes.Count && hertz * substance.Modes[mode] < HighestTuning; mode++)
        {
            var ratio = substance.Modes[mode];
            var angle = Math.Tau * hertz * ratio * SampleTime;
            var radius = Math.Exp(-SampleTime * Math.Sqrt(ratio) / substance.Ring);
            var gain = Math.Sin(angle) * Math.Pow(substance.Brightness, mode);
            var (pull, drag) = (2 * radius * Math.Cos(angle), radius * radius);
            double last = 0, beforeLast = 0;
            for (var i = 0; i < Samples.Length; i++)
            {
                (last, beforeLast) = (excitation[i] + Dither + pull * last - drag * beforeLast, last);
                Samples[i] += (float)(last * gain);
            }
        }

        return this;
    }

    /// <summary>Passes it through a mouth that moves from vowel to vowel; a size of 1 is a grown man's.</summary>
    public Signal Say(float size, params Vowel[] vowels)
    {
        var breath = Drain();
        AddFormant(vowel => vowel.First, sharpness: 5, level: 1);
        AddFormant(vowel => vowel.Second, sharpness: 8, level: 0.9f);
        AddFormant(vowel => vowel.Third, sharpness: 10, level: 0.6f);
        return this;

        void AddFormant(Func<Vowel, float> formant, float sharpness, float level)
        {
            var band = new Signal(take, seconds);
            breath.CopyTo(band.Samples, 0);
            band.BandPass(sharpness, [.. vowels.Select(vowel => formant(vowel) / size)]);
            for (var i = 0; i < Samples.Length; i++)
                Samples[i] += band.Samples[i] * level;
        }
    }

    private float[] Drain()
    {
        float[] drained = [.. Samples];
        Array.Clear(Samples);
        return drained;
    }

    // A state-variable filter, which stays stable however fast it is retuned.
    private Signal Filter(ReadOnlySpan<float> hertz, float sharpness, float low = 0, float band = 0, float high = 0)
    {
        var damping = 1 / sharpness;
        float bandState = 0, lowState = 0, tuning = 0, scale = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i == 0 || (hertz.Length > 1 && i % SamplesPerTuning == 0))
            {
                tuning = float.TanPi(MathF.Min(Along(hertz, i), HighestTuning) * SampleTime);
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var highPart = (Samples[i] + Dither - (tuning + damping) * bandState - lowState) * scale;
            var bandPart = tuning * highPart + bandState;
            var lowPart = tuning * bandPart + lowState;
            (bandState, lowState) = (tuning * highPart + bandPart + Dither, tuning * bandPart + lowPart);
            Samples[i] = low * lowPart + band * bandPart + high * highPart;
        }

        return this;
    }
}
