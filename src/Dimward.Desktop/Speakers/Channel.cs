namespace Dimward.Desktop.Speakers;

/// <summary>A voice as the sound device plays it: by the device's clock, and with gains that glide, since a jump would click.</summary>
internal struct Channel
{
    private const float GlideSeconds = 0.015f;
    private const float GlideStep = 1 / (GlideSeconds * MixingDesk.SampleRate);

    /// <summary>The seconds by which a film's sound may stray from its picture.</summary>
    private const double MostDrift = 0.2;

    private readonly Sound sound;
    private double cursor;
    private double stride;
    private Vector2 gain;
    private Vector2 wantedGain;
    private bool loops;
    private bool isHeld;
    private bool isReleased;

    public Channel(in Voice voice, Vector2 firstGain)
    {
        (VoiceId, sound, cursor) = (voice.Id, voice.Sound, voice.Position * voice.Sound.SampleRate);

        // Gliding in would blunt a click or a footstep; a loop, though, does not begin in silence.
        gain = voice.Loops || cursor > 0 ? Vector2.Zero : firstGain;
    }

    public long VoiceId { get; }

    public readonly bool IsOver => isReleased && gain == Vector2.Zero;

    public void Follow(in Voice voice, Vector2 newGain, bool hold)
    {
        (wantedGain, loops, isHeld) = (newGain, voice.Loops, hold);
        stride = (double)voice.Speaker.Pitch * sound.SampleRate / MixingDesk.SampleRate;
        if (voice.KeepsTime && Math.Abs(cursor / sound.SampleRate - voice.Position) > MostDrift)
            (cursor, gain) = (voice.Position * sound.SampleRate, Vector2.Zero);
    }

    /// <summary>The voice has ended: fades out.</summary>
    public void Release() => (wantedGain, isReleased) = (Vector2.Zero, true);

    public void AddTo(Span<Vector2> output)
    {
        if (gain == Vector2.Zero && wantedGain == Vector2.Zero)
        {
            cursor += isHeld ? 0 : stride * output.Length;
            return;
        }

        var samples = sound.Samples;
        foreach (ref var frame in output)
        {
            if (cursor >= samples.Length)
            {
                if (!loops || samples.IsEmpty)
                {
                    gain = Vector2.Zero;
                    return;
                }

                cursor %= samples.Length;
            }

            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            gain = new Vector2(float.Approach(gain.X, wantedGain.X, GlideStep), float.Approach(gain.Y, wantedGain.Y, GlideStep));
            frame += gain * (float.Lerp(samples[index], next, (float)(cursor - index)) / Sound.FullScale);
            cursor += stride;
        }
    }
}
