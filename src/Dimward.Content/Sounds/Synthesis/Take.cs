namespace Dimward.Content.Sounds.Synthesis;

/// <summary>A sound in the making: signals are drawn from it, shaped, and laid back on it.</summary>
public sealed class Take
{
    /// <summary>How far a held layer runs on over the beginning of its loop.</summary>
    internal const float Overlap = 0.5f;

    private const float LongestRing = 6;
    private const float LowestAudible = 22;

    private readonly bool loops;
    private readonly Signal tape;

    internal Take(float seconds, bool loops, Dice dice)
    {
        (Seconds, this.loops, Dice) = (seconds, loops, dice);
        tape = new Signal(this, loops ? seconds + LongestRing : seconds);
    }

    public float Seconds { get; }

    /// <summary>The length of a signal that is to be held all the way round a loop.</summary>
    public float Round => Seconds + Overlap;

    public Dice Dice { get; }

    /// <summary>A value that is a little different in every variant.</summary>
    public float About(float value, float spread = 0.12f) => value * Dice.Between(1 - spread, 1 + spread);

    /// <summary>Moments between two times, about an interval apart.</summary>
    public IEnumerable<float> Moments(float from, float until, float interval, float spread = 0.5f)
    {
        for (var at = from; at < until; at += About(interval, spread))
            yield return at;
    }

    /// <summary>Puts all that has been laid so far into a room.</summary>
    public void Echo(Reverb room) => room.Apply(tape.Samples);

    internal void Add(ReadOnlySpan<float> samples, float at, float gain)
    {
        var target = tape.Samples.AsSpan(Math.Min(Studio.SamplesIn(at), tape.Samples.Length));
        for (var i = 0; i < Math.Min(samples.Length, target.Length); i++)
            target[i] += samples[i] * gain;
    }

    internal float[] Finish(float peak)
    {
        tape.HighPass(LowestAudible).Fade(loops ? 0 : 0.001f, MathF.Min(Seconds / 4, 1));

        var result = new Signal(this, Seconds);
        for (var i = 0; i < tape.Samples.Length; i++)
            result.Samples[i % result.Samples.Length] += tape.Samples[i];

        return result.ScaleTo(peak).Samples;
    }
}
