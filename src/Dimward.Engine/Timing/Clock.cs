namespace Dimward.Engine.Timing;

/// <summary>The time of one run. Game time is real time multiplied by <see cref="Scale"/>.</summary>
public sealed class Clock
{
    /// <summary>A slower frame counts as this long, so that a hitch never becomes a leap.</summary>
    public const float LongestFrame = 0.1f;

    // Sixty frames of 1/60 s must count as a full second, however they round.
    private const double Tolerance = 1e-6;

    /// <summary>How fast game time runs: 1 in play, 0 while the game stands still.</summary>
    public float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Seconds of game time in this frame.</summary>
    public float FrameTime { get; private set; }

    /// <summary>Seconds of real time in this frame.</summary>
    public float RealFrameTime { get; private set; }

    /// <summary>Seconds of game time since the run began.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds of real time since the run began, not counting time spent in the background.</summary>
    public double RealNow { get; private set; }

    /// <summary><see cref="Now"/> in single precision, for waves and cooldowns.</summary>
    public float Time => (float)Now;

    /// <summary>How many frames have begun.</summary>
    public long Frame { get; private set; }

    /// <summary>How many things hold game time still whatever the scale, as an advert that covers the game does.</summary>
    internal int Holds { get; set; }

    internal bool HasReached(double moment) => Now >= moment - Tolerance;

    internal bool HasReachedReal(double moment) => RealNow >= moment - Tolerance;

    internal void Advance(float seconds)
    {
        RealFrameTime = seconds > 0 ? MathF.Min(seconds, LongestFrame) : 0;
        FrameTime = Holds > 0 ? 0 : RealFrameTime * Scale;
        RealNow += RealFrameTime;
        Now += FrameTime;
        Frame++;
    }
}
