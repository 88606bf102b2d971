namespace Dimward.Engine.Audio;

/// <summary>
/// A mono recording that never changes. Its samples may be made on first use, on any thread; a run needs only its length, so a
/// game that nobody hears never makes them. They are kept in 16 bits, as on a compact disc, which halves what the game's
/// sounds take.
/// </summary>
public sealed class Sound
{
    /// <summary>The sample that stands for a level of 1.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples;

    /// <summary>A sound of 16-bit samples, which it keeps.</summary>
    public Sound(string name, int sampleRate, short[] samples) : this(name, sampleRate, samples.Length, () => samples)
    {
    }

    /// <summary>A sound of samples within ±1.</summary>
    public Sound(string name, int sampleRate, float[] samples) : this(name, sampleRate, samples.Length, () => samples)
    {
    }

    /// <summary>A sound whose <paramref name="sampleCount"/> samples, within ±1, are made when they are first wanted.</summary>
    public Sound(string name, int sampleRate, int sampleCount, Func<float[]> make)
        : this(name, sampleRate, sampleCount, () => Quantise(make()))
    {
    }

    private Sound(string name, int sampleRate, int sampleCount, Func<short[]> make)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        (Name, SampleRate, Length) = (name, sampleRate, (float)sampleCount / sampleRate);
        samples = new Lazy<short[]>(make);
    }

    /// <summary>What the log calls it.</summary>
    public string Name { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>How many seconds it lasts at pitch 1.</summary>
    public float Length { get; }

    /// <summary>The samples, made now if they have not been; <see cref="FullScale"/> stands for a level of 1.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>A sound that has nothing but a length.</summary>
    public static Sound Silence(float seconds, string name = "Silence")
    {
        const int sampleRate = 1000;
        return new Sound(name, sampleRate, new float[(int)MathF.Round(seconds * sampleRate)]);
    }

    /// <summary>Makes the samples ahead of their first use.</summary>
    public void Prepare() => _ = samples.Value;

    /// <inheritdoc/>
    public override string ToString() => Name;

    private static short[] Quantise(float[] levels)
    {
        var samples = new short[levels.Length];
        for (var i = 0; i < levels.Length; i++)
            samples[i] = (short)MathF.Round(Math.Clamp(levels[i], -1, 1) * FullScale);

        return samples;
    }
}
