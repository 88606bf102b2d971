using System.Runtime.InteropServices;

namespace Dimward.Engine.Audio;

/// <summary>
/// Everything that sounds. It keeps its own account of the voices, on real time, so the game behaves the same with a sound
/// device and without one.
/// </summary>
public sealed class AudioWorld
{
    /// <summary>A group at this level or below is not heard at all.</summary>
    public const float SilentDecibels = -80;

    private readonly List<Voice> voices = new(capacity: 128);
    private readonly Dictionary<MixerGroup, float> decibels = [];
    private long lastId;

    /// <summary>The global pause: voices stand where they are, and new ones wait at their beginning.</summary>
    public bool IsPaused { get; set; }

    /// <summary>The voices that have yet to end, oldest first.</summary>
    public ReadOnlySpan<Voice> Voices => CollectionsMarshal.AsSpan(voices);

    /// <summary>Sets the level of the group that exposes a parameter. An unknown name logs a warning.</summary>
    public void SetDecibels(Mixer mixer, string parameter, float level)
    {
        if (mixer.Exposing(parameter) is { } group)
            decibels[group] = level;
        else
            Log.Warning($"The mixer exposes no parameter named '{parameter}'.");
    }

    /// <summary>The level of the group that exposes a parameter; 0 until it is set.</summary>
    public float GetDecibels(Mixer mixer, string parameter) =>
        mixer.Exposing(parameter) is { } group ? decibels.GetValueOrDefault(group) : 0;

    /// <summary>The factor by which a group's level multiplies its sounds.</summary>
    public float GainOf(MixerGroup? group)
    {
        if (group is null || !decibels.TryGetValue(group, out var level))
            return 1;

        return level > SilentDecibels ? MathF.Pow(10, level / 20) : 0;
    }

    /// <summary>Whether the global pause holds a speaker's voices.</summary>
    public bool Holds(Speaker speaker) => IsPaused && !speaker.IgnoresPause;

    internal void Start(Speaker speaker, Sound sound, float volume, bool isOneShot)
    {
        // The frame that starts a voice does not count against it, so that even the shortest reaches the output.
        var voice = new Voice { Id = ++lastId, Speaker = speaker, Sound = sound, Volume = volume, IsOneShot = isOneShot };
        voices.Add(voice with { IsUpToDate = true });
        speaker.VoiceCount++;
    }

    internal void Silence(Speaker speaker, bool includingOneShots)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Speaker == speaker && (includingOneShots || !voices[i].IsOneShot))
                End(i);
        }
    }

    /// <summary>Ties a speaker's own sound to another clock for this frame.</summary>
    internal void Pin(Speaker speaker, double position)
    {
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
        {
            if (voice.Speaker == speaker && !voice.IsOneShot)
                (voice.Position, voice.KeepsTime, voice.IsUpToDate) = (position, true, true);
        }
    }

    internal void Advance(float seconds)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            ref var voice = ref CollectionsMarshal.AsSpan(voices)[i];
            if (!voice.IsUpToDate && !Holds(voice.Speaker))
                voice.Position += seconds * voice.Speaker.Pitch;

            voice.IsUpToDate = false;
            if (voice.Position < voice.Sound.Length)
                continue;

            if (voice.Loops && voice.Sound.Length > 0)
                voice.Position %= voice.Sound.Length;
            else
                End(i);
        }
    }

    private void End(int index)
    {
        voices[index].Speaker.VoiceCount--;
        voices.RemoveAt(index);
    }
}
