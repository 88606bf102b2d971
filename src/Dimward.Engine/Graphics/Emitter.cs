namespace Dimward.Engine.Graphics;

/// <summary>Gives off particles at its object.</summary>
public sealed class Emitter : Component
{
    /// <summary>Whether it is giving off particles.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts giving off particles.</summary>
    public void Play() => IsPlaying = true;

    /// <summary>Stops giving off particles; those in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;
}
