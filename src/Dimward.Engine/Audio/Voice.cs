namespace Dimward.Engine.Audio;

/// <summary>One playing of a sound by a speaker.</summary>
public record struct Voice
{
    /// <summary>Tells it from the run's other voices; a later voice has a higher one.</summary>
    public long Id { get; internal init; }

    /// <summary>Where it comes from.</summary>
    public Speaker Speaker { get; internal init; }

    /// <summary>What it plays.</summary>
    public Sound Sound { get; internal init; }

    /// <summary>Its own volume, which multiplies the speaker's.</summary>
    public float Volume { get; internal init; }

    /// <summary>Whether it came from <see cref="Speaker.PlayOnce"/>.</summary>
    public bool IsOneShot { get; internal init; }

    /// <summary>How many seconds into the sound it is.</summary>
    public double Position { get; internal set; }

    /// <summary>Whether it accompanies a picture, so that the output must jump rather than drift away from its position.</summary>
    public bool KeepsTime { get; internal set; }

    /// <summary>Whether it starts again at its end.</summary>
    public readonly bool Loops => !IsOneShot && Speaker.Loops;

    /// <summary>Whether its position is already right for the end of this frame.</summary>
    internal bool IsUpToDate { get; set; }
}
