using Dimward.Content.Sounds.Synthesis;
using static Dimward.Content.Sounds.Synthesis.Substance;
using static Dimward.Content.Sounds.Synthesis.Vowel;

namespace Dimward.Content.Sounds;

/// <summary>The thing in the boiler house: wet, many-legged, and with no voice but clicks and gargles.</summary>
public static class SkarvelSounds
{
    public static readonly Sound Walk = Studio.Once(0.7f, peak: 0.6f, take =>
    {
        take.Squelch(at: 0, seconds: 0.3f, level: 1);
        take.Thud(80, 0.03f).Lay(0, 0.5f);
        take.Rattle(Ceramic, 1700, at: 0.1f, seconds: 0.16f, level: 0.5f);
        take.Echo(Reverb.Room);
    });

    public static readonly Sound Run = Studio.Once(0.55f, peak: 0.75f, take =>
    {
        take.Squelch(at: 0, seconds: 0.15f, level: 0.8f);
        take.Thud(90, 0.03f).Lay(0, 0.7f);
        take.Rattle(Ceramic, 2100, at: 0, seconds: 0.26f, level: 0.9f);

        // Its legs clatter on between the footfalls, so that at a run it never falls quiet under the hiss of steam.
        Chitter(take, at: 0.05f, seconds: 0.4f, 38, 30);
        take.Echo(Reverb.Room);
    });

    public static readonly Sound Detection = Studio.Once(2.4f, peak: 0.85f, take =>
    {
        Chitter(take, at: 0, seconds: 1.4f, 6, 11, 24, 48, 16);
        take.Breath(1, 0.6f, Oo, Ee).Flutter(60, 0.6f).Lay(0.6f, 0.4f);
        take.Echo(Reverb.Corridor);
    });

    public static readonly Sound Chase = Studio.Once(2.6f, peak: 0.95f, take =>
    {
        Gargle(take, at: 0, seconds: 1.6f, 130, 310, 380, 260, 330, 120);
        Chitter(take, at: 0.2f, seconds: 1.5f, 30, 55, 22);
        take.Echo(Reverb.Corridor);
    });

    public static readonly Sound Attack = Studio.Once(1.3f, peak: 0.95f, take =>
    {
        take.Noise(0.3f).BandPass(2, 2500, 5200).Fade(0.2f, 0.05f).Lay(0, 0.6f);
        Gargle(take, at: 0.05f, seconds: 0.45f, 240, 480, 200);
        take.Knock(Ceramic, 540, at: 0.32f, weight: 0.9f);
        take.Squelch(at: 0.34f, seconds: 0.35f, level: 0.9f);
        take.Echo(Reverb.Corridor);
    });

    public static readonly Sound Pain = Studio.Once(2, peak: 0.9f, take =>
    {
        Gargle(take, at: 0, seconds: 1.1f, 640, 720, 380, 150);
        Chitter(take, at: 0.7f, seconds: 0.8f, 45, 20, 6);
        take.Echo(Reverb.Corridor);
    });

    /// <summary>
    /// What is left of its breathing, for as long as it is awake: a wet rattle with a gargle in it, never quite still, so that it
    /// gives itself away standing as well as crawling.
    /// </summary>
    public static readonly Sound BreathLoop = Studio.Loop(4.8f, peak: 0.8f, take =>
    {
        take.Noise(take.Round).BandPass(3, 380, 720, 460, 900, 380).Flutter(11, 0.7f).Hold(0.45f);
        foreach (var at in (float[])[0.1f, 2.5f])
        {
            take.Breath(1.9f, 1.4f, Oo, Uh, Oh).Throb(27, 0.75f).Lay(at, 0.9f);
            take.Squelch(at + 1.1f, seconds: 0.6f, level: 0.45f);
        }

        take.Rattle(Ceramic, 1500, at: 1.7f, seconds: 0.25f, level: 0.25f);
        take.Echo(Reverb.Room);
    });

    /// <summary>A foot in its trail.</summary>
    public static readonly Sound Slime = Studio.Once(0.6f, peak: 0.55f, take => take.Squelch(at: 0, seconds: 0.42f, level: 1));

    private static void Chitter(Take take, float at, float seconds, params ReadOnlySpan<float> clicks) =>
        take.Ticks(seconds, 0.15f, clicks).Resonate(Ceramic with { Ring = 0.007f }, 1050).Drive(2).Fade(0, seconds / 5).Lay(at, 0.8f);

    private static void Gargle(Take take, float at, float seconds, params ReadOnlySpan<float> pitch)
    {
        take.Throat(seconds, 1, pitch).Say(0.7f, Oo, Eh, Oh, Ee, Oo).Throb(24, 0.85f).Drive(2.5f).Fade(0.06f, seconds / 3).Lay(at, 0.8f);
        take.Squelch(at, seconds, level: 0.5f);
    }
}
