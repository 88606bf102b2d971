using System.Runtime.InteropServices;

namespace Dimward.Desktop.Speakers;

/// <summary>
/// Mixes a run's voices into stereo. The game's thread says what is playing once a frame and the device's thread takes samples
/// whenever it needs them, so the sound goes on through a long frame.
/// </summary>
public sealed class MixingDesk
{
    public const int SampleRate = 48_000;

    private readonly Lock gate = new();
    private readonly List<Channel> channels = new(capacity: 128);
    private readonly Limiter limiter = new();

    /// <summary>Takes over the voices as they stand after a frame.</summary>
    public void Follow(Run run)
    {
        var voices = run.Audio.Voices;
        Ears? ears = run.Graphics.MainCamera?.Owner is { } head ? new Ears(head.Position, head.Right) : null;

        // A sound that has yet to be made is made here, where it cannot starve the device.
        foreach (ref readonly var voice in voices)
            voice.Sound.Prepare();

        lock (gate)
        {
            // Channels and voices are both oldest first, so one pass pairs them up.
            var slot = 0;
            foreach (ref readonly var voice in voices)
            {
                for (; slot < channels.Count && channels[slot].VoiceId != voice.Id; slot++)
                    At(slot).Release();

                var speaker = voice.Speaker;
                var isHeld = run.IsInBackground || run.Audio.Holds(speaker);
                var volume = isHeld ? 0 : voice.Volume * speaker.Volume * run.Audio.GainOf(speaker.Group);
                var gain = volume * (ears?.Hear(speaker) ?? Vector2.One);
                if (slot == channels.Count)
                    channels.Add(new Channel(voice, gain));

                At(slot++).Follow(voice, gain, isHeld);
            }

            for (; slot < channels.Count; slot++)
                At(slot).Release();

            channels.RemoveAll(static channel => channel.IsOver);
        }
    }

    /// <summary>Writes the next stretch of sound, with the left ear in X and the right in Y.</summary>
    public void Render(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (ref var channel in CollectionsMarshal.AsSpan(channels))
                channel.AddTo(output);
        }

        limiter.Apply(output);
    }

    private ref Channel At(int slot) => ref CollectionsMarshal.AsSpan(channels)[slot];
}
