/*
 * Builds the sounds of the player's own body: footsteps, heart, breath, injuries, the bed and the
 * dark zone. Recipes that differ only in numbers share a helper: Step for dry floors, Pulse for
 * the heartbeat alone and under Hiding, and Crawl for getting into and out of bed. Step and Crawl
 * add their own echo, so their callers must not, while Pulse leaves the take dry for whatever is
 * laid with it.
 */
using Dimward.Content.Sounds.Synthesis;
using static Dimward.Content.Sounds.Synthesis.Substance;
using static Dimward.Content.Sounds.Synthesis.Vowel;

namespace Dimward.Content.Sounds;

/// <summary>The player's body, and what happens to it.</summary>
public static class PlayerSounds
{
    /// <summary>
    /// The recipe draws its pitches and timing through About, so the five variants differ slightly
    /// and a walk does not repeat one sample.
    /// </summary>
    public static readonly IReadOnlyList<Sound> TileSteps =
        Studio.Variants(5, 0.55f, peak: 0.45f, take => Step(take, Ceramic, 620, grit: 0.1f));

    public static readonly IReadOnlyList<Sound> ConcreteSteps =
        Studio.Variants(5, 0.55f, peak: 0.45f, take => Step(take, Ceramic, 260, grit: 0.3f));

    public static readonly IReadOnlyList<Sound> MetalSteps =
        Studio.Variants(5, 0.7f, peak: 0.45f, take => Step(take, SheetIron, 150, grit: 0.1f));

    public static readonly IReadOnlyList<Sound> WadingSteps = Studio.Variants(5, 0.9f, peak: 0.45f, take =>
    {
        take.Thud(take.About(80), 0.02f).Lay(0, 0.4f);
        take.Noise(0.32f).BandPass(1, 700, take.About(2200), 1100).Flutter(60, 0.8f).Fade(0.015f, 0.26f).Lay();
        foreach (var at in take.Moments(0.06f, 0.4f, 0.06f))
            take.Bubble(take.About(750, 0.5f)).Lay(at, take.About(0.25f, 0.5f));

        take.Echo(Reverb.Corridor with { Seconds = 0.7f });
    });

    /// <summary>
    /// The interval must go evenly into the loop: 2.4 over 0.6 is four beats, at 0, 0.6, 1.2 and
    /// 1.8, and the next falls on the loop's start.
    /// </summary>
    public static readonly Sound HeartbeatLoop = Studio.Loop(2.4f, peak: 0.8f, take => Pulse(take, interval: 0.6f));

    /// <summary>A racing heart and stifled breath, long enough for the longest wait in a wardrobe.</summary>
    public static readonly Sound Hiding = Studio.Once(8.5f, peak: 0.75f, take =>
    {
        Pulse(take, interval: 0.52f);
        foreach (var at in take.Moments(0.2f, 7.5f, 1.7f, spread: 0.1f))
        {
            take.Breath(0.55f, 1, Uh, Eh).Throb(9, 0.4f).Lay(at, 0.2f);
            // The breath in lasts 0.55 seconds, so going out at 0.65 leaves a tenth of a second in
            // which it is held.
            take.Breath(0.85f, 1.05f, Uh, Oo).Throb(7, 0.55f).Lay(at + 0.65f, 0.16f);
        }
    });

    public static readonly Sound Hurt = Studio.Once(0.9f, peak: 0.85f, take =>
    {
        take.Thud(70).Lay();
        take.Crack(900, 0.025f).Lay(0, 0.6f);
        take.Throat(0.38f, 0.45f, 165, 185, 140, 95).Say(1, Ah, Uh, Uh).Fade(0.02f, 0.22f).Lay(0.05f, 0.8f);
        take.Breath(0.4f, 1, Uh, Oo).Lay(0.32f, 0.18f);
        take.Echo(Reverb.Room);
    });

    public static readonly Sound Death = Studio.Once(3.5f, peak: 0.9f, take =>
    {
        take.Throat(1.1f, 0.6f, 210, 240, 170, 110, 60).Say(1, Ah, Ah, Uh, Oh).Fade(0.03f, 0.7f).Lay(0, 0.8f);
        take.Drum(0.9f, 1, decay: 0.3f);
        take.Rustle(0.5f).Lay(0.7f, 0.25f);
        // A faint high ringing outlasts the cry, starting at 0.9 and fading out exactly at 3.5,
        // where the take ends.
        take.Tone(2.6f, 3100).Fade(0.6f, 1.8f).Lay(0.9f, 0.02f);
        take.Echo(Reverb.Hall);
    });

    public static readonly Sound FlashlightClick = Studio.Once(0.2f, peak: 0.4f, take =>
    {
        take.Click(1900).Lay();
        take.Click(2600).Lay(0.055f, 0.6f);
    });

    public static readonly Sound BedIn = Studio.Once(1.3f, peak: 0.5f, take => Crawl(take, 25, 70, 40));

    public static readonly Sound BedOut = Studio.Once(1.3f, peak: 0.5f, take => Crawl(take, 60, 35, 20));

    public static readonly Sound DarkZoneIn = Studio.Once(3, peak: 0.65f, take =>
    {
        take.Tone(2.4f, 110, 55, 41).Drive(2).Fade(0.3f, 1.6f).Lay(0, 0.6f);
        // The noise sinks from 2200 to 140 going in, and DarkZoneOut climbs from 160 to 2000, so
        // the pair sound like closing and opening.
        take.Noise(1.8f).BandPass(2, 2200, 500, 140).Fade(0.35f, 1.2f).Lay();
        take.Breath(1.3f, 0.85f, Ee, Ah, Oo).Flutter(11, 0.7f).Lay(0.6f, 0.3f);
        take.Echo(Reverb.Hall);
    });

    public static readonly Sound DarkZoneOut = Studio.Once(2, peak: 0.45f, take =>
    {
        take.Noise(1.1f).BandPass(2, 160, 500, 2000).Fade(0.6f, 0.45f).Lay();
        take.Breath(0.9f, 1, Ah, Uh, Oo).Lay(0.6f, 0.5f);
        take.Echo(Reverb.Corridor);
    });

    private static void Step(Take take, Substance floor, float hertz, float grit)
    {
        // Drawn once and used twice, so that the toe's tap and the grit under it stay together
        // however far the heel is ahead.
        var toe = take.About(0.075f, 0.25f);
        take.Thud(take.About(95), 0.022f).Lay(0, 0.8f);
        // The burst itself dies within milliseconds. The length follows the floor's ring to give
        // the resonance room to fade, longer on a floor that rings longer.
        take.Noise(floor.Ring * 5).Decay(0.005f).Resonate(floor, take.About(hertz)).Lay(0, 0.6f);
        take.Crack(take.About(1300), 0.014f).Lay(toe, 0.35f);
        take.Noise(0.14f).BandPass(1, 3600).Flutter(220, 0.9f).Fade(0.02f, 0.1f).Lay(toe, grit);
        take.Echo(Reverb.Corridor with { Seconds = 0.7f });
    }

    private static void Pulse(Take take, float interval)
    {
        // Stopping half an interval early keeps a beat from starting at the very end, where its
        // second thud would not fit. With no spread the heart stays regular.
        foreach (var at in take.Moments(0, take.Seconds - interval / 2, interval, spread: 0))
        {
            take.Thud(54, 0.05f).Fade(0.008f, 0).Lay(at);
            // The second, weaker thud of the beat. The interval has to stay well above 0.19, or it
            // runs into the next beat.
            take.Thud(66, 0.035f).Fade(0.008f, 0).Lay(at + 0.19f, 0.7f);
        }
    }

    private static void Crawl(Take take, params ReadOnlySpan<float> springSlips)
    {
        take.Rustle(0.6f, 1300).Lay(0, 0.8f);
        take.Rustle(0.6f, 900).Lay(0.45f, 0.7f);
        take.Thud(85, 0.035f).Lay(0.18f, 0.7f);
        // The slips set how the springs creak: BedIn quickens and then eases, BedOut only slows.
        take.Creak(0.55f, Latch, 780, springSlips).Lay(0.35f, 0.45f);
        take.Echo(Reverb.Room);
    }
}
