namespace Dimward.Content.Sounds.Synthesis;

/// <summary>
/// One layer of a sound. Every operation changes it in place and returns it. Where one takes several values, they are a contour:
/// spread evenly over the signal's length, with straight lines between them.
/// </summary>
public sealed partial class Signal(Take take, float seconds)
{
    private const float SampleTime = 1f / Studio.SampleRate;

    internal float[] Samples { get; } = new float[Studio.SamplesIn(seconds)];

    /// <summary>Adds it to the take, with its loudest sample at a level.</summary>
    public void Lay(float at = 0, float level = 1) => take.Add(Fade(0.0003f, 0.008f).ScaleTo(level).Samples, at, gain: 1);

    /// <summary>Holds a noise of length <see cref="Take.Round"/> all the way round a loop.</summary>
    public void Hold(float level) => HoldAcrossSeam(level, MathF.Sqrt);

    /// <summary>Holds a tone that fits a whole number of cycles into the loop, so that its two ends add up in step.</summary>
    public void HoldInStep(float level) => HoldAcrossSeam(level, share => share);

    /// <summary>Follows a contour of loudness.</summary>
    public Signal Swell(params ReadOnlySpan<float> levels)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= Along(levels, i);

        return this;
    }

    /// <summary>Dies away like something struck, to about a third in each <paramref name="time"/>.</summary>
    public Signal Decay(float time)
    {
        var (level, factor) = (1.0, Math.Exp(-SampleTime / time));
        for (var i = 0; i < Samples.Length; i++, level *= factor)
            Samples[i] *= (float)level;

        return this;
    }

    /// <summary>Rises from silence and falls back to it, over so many seconds.</summary>
    public Signal Fade(float rise, float fall)
    {
        var (rising, falling) = (Studio.SamplesIn(rise), Studio.SamplesIn(fall));
        for (var i = 0; i < Math.Min(rising, Samples.Length); i++)
            Samples[i] *= Ease((float)i / rising);
        for (var i = 0; i < Math.Min(falling, Samples.Length); i++)
            Samples[^(i + 1)] *= Ease((float)i / falling);

        return this;
    }

    /// <summary>Throbs evenly; a depth of 1 reaches silence.</summary>
    public Signal Throb(float hertz, float depth)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= 1 - depth * (0.5f + 0.5f * float.CosPi(2 * hertz * i * SampleTime));

        return this;
    }

    /// <summary>Wavers at random, about so many times a second: slowly it gusts, quickly it crackles.</summary>
    public Signal Flutter(float hertz, float depth)
    {
        var levels = new float[2 + (int)(seconds * hertz)];
        foreach (ref var level in levels.AsSpan())
            level = float.Blend(1, MathF.Pow(take.Dice.Fraction(), 3), depth);

        return Swell(levels);
    }

    /// <summary>Overloads it: 1 warms, 5 tears.</summary>
    public Signal Drive(float amount)
    {
        foreach (ref var sample in ScaleTo(amount).Samples.AsSpan())
            sample /= MathF.Sqrt(1 + sample * sample);

        return this;
    }

    internal Signal ScaleTo(float peak)
    {
        var loudest = float.Epsilon;
        foreach (var sample in Samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        foreach (ref var sample in Samples.AsSpan())
            sample = sample / loudest * peak;

        return this;
    }

    /// <summary>The value of a contour at a sample.</summary>
    internal float Along(ReadOnlySpan<float> contour, int sample)
    {
        if (contour.Length == 1)
            return contour[0];

        var place = (float)sample / Samples.Length * (contour.Length - 1);
        var before = Math.Min((int)place, contour.Length - 2);
        return float.Lerp(contour[before], contour[before + 1], place - before);
    }

    private static float Ease(float share) => share * share * (3 - 2 * share);

    private void HoldAcrossSeam(float level, Func<float, float> crossFade)
    {
        ScaleTo(level);
        var overlap = Studio.SamplesIn(Take.Overlap);
        for (var i = 0; i < overlap; i++)
        {
            var gain = crossFade(Ease((float)i / overlap));
            Samples[i] *= gain;
            Samples[^(i + 1)] *= gain;
        }

        take.Add(Samples, at: 0, gain: 1);
    }
}
