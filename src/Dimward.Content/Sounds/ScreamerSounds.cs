/*
 * Builds the patient's footsteps, scream and idle noises from throat, breath and noise layers.
 * Shriek makes the scream, while Fit serves both sobbing and giggling through its interval, pitch
 * and vowels. Hum and Whisper are complete recipes handed straight to Studio.Once, and like Fit
 * they add their own echo. Shriek adds none, so Scream does it after the voices are laid.
 */
using Dimward.Content.Sounds.Synthesis;
using static Dimward.Content.Sounds.Synthesis.Substance;
using static Dimward.Content.Sounds.Synthesis.Vowel;

namespace Dimward.Content.Sounds;

/// <summary>The patient: bare feet, a thin voice, and a scream that carries through the building.</summary>
public static class ScreamerSounds
{
    /// <summary>
    /// Shared by her breath and voice so that they seem to come from one body; HunterSounds uses
    /// 1.4 for a far bigger one.
    /// </summary>
    private const float Size = 0.8f;

    public static readonly IReadOnlyList<Sound> Steps = Studio.Variants(4, 0.45f, peak: 0.4f, take =>
    {
        take.Crack(take.About(1500), 0.008f).Lay();
        take.Thud(take.About(140), 0.016f).Lay(0, 0.6f);
        take.Scrape(0.16f, Ceramic, 900).Lay(0.06f, 0.15f);
        take.Echo(Reverb.Room);
    });

    public static readonly Sound Scream = Studio.Once(3.8f, peak: 0.95f, take =>
    {
        take.Breath(0.25f, Size, Eh, Ee).Lay(0, 0.25f);
        Shriek(take, at: 0.2f, seconds: 2.1f, 520, 1020, 1130, 1060, 1170, 1090, 940, 560);
        take.Echo(Reverb.Hall);
    });

    /// <summary>Sobbing, giggling, a lullaby and whispers, for when she is left alone.</summary>
    public static readonly IReadOnlyList<Sound> Idle =
    [
        Studio.Once(3.2f, peak: 0.55f, take => Fit(take, interval: 0.36f, pitch: 430, Uh, Oo), "Sobbing"),
        Studio.Once(3, peak: 0.55f, take => Fit(take, interval: 0.16f, pitch: 620, Ee, Eh), "Giggling"),
        Studio.Once(4.2f, peak: 0.5f, Hum, "Lullaby"),
        Studio.Once(3.2f, peak: 0.45f, Whisper, "Whispering"),
    ];

    internal static void Whisper(Take take)
    {
        Vowel[] vowels = [Ah, Eh, Ee, Oh, Oo];
        foreach (var at in take.Moments(0, 2.1f, 0.22f))
        {
            // The two vowels are drawn separately, so the mouth moves between them or, when both
            // are the same, stays still.
            take.Breath(0.24f, Size, take.Dice.Pick(vowels), take.Dice.Pick(vowels)).Lay(at + 0.05f, take.About(0.7f, 0.4f));
            // A short hiss just ahead of the vowel stands for a consonant. Its level may fall near
            // zero, which leaves some syllables without one.
            take.Noise(0.1f).BandPass(3, take.About(5200, 0.35f)).Fade(0.03f, 0.05f).Lay(at, take.Dice.Between(0, 0.5f));
        }

        take.Echo(Reverb.Corridor);
    }

    // Two voices that are nearly a semitone apart grate as a torn one does.
    private static void Shriek(Take take, float at, float seconds, params float[] pitch)
    {
        // A semitone is a ratio of about 1.06. At 1000 hertz the second voice is at 1050, and the
        // two beat 50 times a second.
        foreach (var detune in (float[])[1, 1.05f])
        {
            take.Throat(seconds, 0.3f, [.. pitch.Select(hertz => hertz * detune)]).Say(Size * 0.9f, Eh, Ah, Ah, Eh)
                .Throb(take.About(68), 0.5f).Drive(3).LowPass(6500).Fade(0.05f, seconds / 3).Lay(at, 0.6f);
        }
    }

    private static void Fit(Take take, float interval, float pitch, params Vowel[] vowels)
    {
        foreach (var at in take.Moments(0, 1.5f, interval, spread: 0.2f))
        {
            // Pitch sinks as the fit wears on, to three quarters at 1.5 seconds.
            var hertz = take.About(pitch, 0.05f) * (1 - at / 6);
            take.Throat(interval * 0.75f, 0.2f, hertz, hertz * 1.12f, hertz * 0.85f).Say(Size, vowels)
                .Fade(interval / 6, interval / 2).Lay(at, 1 - at / 2.5f);
            take.Breath(interval, Size, vowels).Lay(at, 0.25f);
        }

        // One shaky breath once the fit is over. Its time is fixed, so a longer fit would run into
        // it.
        take.Breath(0.5f, Size, Uh, Ee).Throb(11, 0.6f).Lay(1.8f, 0.4f);
        take.Echo(Reverb.Corridor);
    }

    private static void Hum(Take take)
    {
        // Repeated pitches hold a note. The slow throb swells four times in 3.2 seconds, and the
        // fast one is the tremble in her voice.
        take.Throat(3.2f, 0.08f, 420, 440, 440, 349, 349, 392, 392, 330, 330, 349, 294, 294, 277).Say(Size, Oo, Oh, Oo, Oo)
            .LowPass(1500).Throb(1.25f, 0.6f).Throb(5.5f, 0.25f).Fade(0.2f, 0.7f).Lay();
        take.Echo(Reverb.Corridor);
    }
}
