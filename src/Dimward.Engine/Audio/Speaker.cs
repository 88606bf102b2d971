namespace Dimward.Engine.Audio;

/// <summary>How a sound fades between a speaker's least and greatest distance.</summary>
public enum Falloff
{
    /// <summary>Half as loud at twice the distance, as in the open air.</summary>
    Inverse,

    /// <summary>Evenly.</summary>
    Linear,
}

/// <summary>Plays sounds from its object's position. It falls silent when it is switched off or its object is.</summary>
public sealed class Speaker : Component
{
    /// <summary>What <see cref="Play"/> plays.</summary>
    public Sound? Sound { get; set; }

    /// <summary>The volume of everything it plays, 0..1.</summary>
    public float Volume { get; set => field = float.Saturate(value); } = 1;

    /// <summary>The speed of everything it plays; 2 is an octave up.</summary>
    public float Pitch { get; set => field = value > 0 ? value : 0; } = 1;

    /// <summary>Whether <see cref="Sound"/> starts again at its end.</summary>
    public bool Loops { get; set; }

    /// <summary>Whether it plays whenever it becomes live.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether it goes on under <see cref="AudioWorld.IsPaused"/>, as the buttons of a pause menu must.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>0 sounds the same everywhere; 1 comes from the object's position.</summary>
    public float SpatialBlend { get; set => field = float.Saturate(value); }

    /// <summary>How it fades with distance.</summary>
    public Falloff Falloff { get; set; }

    /// <summary>Within this distance it is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Beyond this distance it is not heard.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>The group whose volume applies; without one, no volume setting reaches it.</summary>
    public MixerGroup? Group { get; set; }

    /// <summary>Whether any of its sounds, one-shots included, has yet to end. A paused one counts.</summary>
    public bool IsPlaying => VoiceCount > 0;

    internal int VoiceCount { get; set; }

    // Not IsLive: a behaviour's creation step may come before that of the speaker beside it.
    private bool CanSound => Enabled && !IsDestroyed && Owner.IsActive;

    /// <summary>Plays <see cref="Sound"/> from its beginning, in place of an earlier playing; one-shots go on.</summary>
    public void Play()
    {
        if (IsPlaying)
            Run.Audio.Silence(this, includingOneShots: false);
        if (Sound is not null && CanSound)
            Run.Audio.Start(this, Sound, volume: 1, isOneShot: false);
    }

    /// <summary>Plays a sound over whatever else is playing. Without a sound it does nothing.</summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is not null && CanSound)
            Run.Audio.Start(this, sound, volume, isOneShot: true);
    }

    /// <summary>Ends all its sounds.</summary>
    public void Stop()
    {
        if (IsPlaying)
            Run.Audio.Silence(this, includingOneShots: true);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Stop();
}
