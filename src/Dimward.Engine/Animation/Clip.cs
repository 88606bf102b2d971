namespace Dimward.Engine.Animation;

/// <summary>A value over the course of a clip, whose phase runs from 0 to 1.</summary>
public delegate Vector3 Motion(float phase);

/// <summary>How one named part leaves its rest placement: by Euler angles, by metres in its parent's space, or both.</summary>
public sealed record Track(string Part, Motion? Turn = null, Motion? Shift = null);

/// <summary>A moment of a clip at which the puppet raises a named event.</summary>
public readonly record struct Cue(float Phase, string Name);

/// <summary>One movement of a hierarchy of named parts, and a state of the chart that plays it. It never changes, so share it.</summary>
public sealed record Clip(string Name, float Seconds)
{
    /// <summary>Whether it starts over at its end; if not, it holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>What moves. Tracks of the same part add up, and a part without one is at rest.</summary>
    public IReadOnlyList<Track> Tracks { get; init; } = [];

    /// <summary>The events on its way.</summary>
    public IReadOnlyList<Cue> Cues { get; init; } = [];

    /// <summary>How fast it plays for a puppet at this moment; 1 without it.</summary>
    public Func<Puppet, float>? Pace { get; init; }
}
