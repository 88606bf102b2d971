/*
 * Builds the sounds of doors, locks, furniture and gates, each by a recipe that Studio.Once runs
 * on a Take of the given length in seconds. A recipe lays short layers at fixed times, often a
 * creak or scrape for the movement and a knock where it stops, and closes with Echo so that the
 * space takes in the layers before it. The fields do not depend on one another, so one can be
 * retimed alone.
 */
using Dimward.Content.Sounds.Synthesis;
using static Dimward.Content.Sounds.Synthesis.Substance;

namespace Dimward.Content.Sounds;

/// <summary>Whatever opens and shuts.</summary>
public static class DoorSounds
{
    public static readonly Sound Open = Studio.Once(1.7f, peak: 0.6f, take =>
    {
        take.Click(950).Lay(0, 0.8f);
        take.Knock(Wood, 170, at: 0.07f, level: 0.5f);
        take.Creak(1.05f, Wood, 410, 28, 70, 190, 260, 150, 330).Lay(0.15f, 0.8f);
        take.Echo(Reverb.Corridor);
    });

    public static readonly Sound Close = Studio.Once(1.5f, peak: 0.75f, take =>
    {
        // The creak slows from 240 to 50 and lasts until 0.45, so the knock at 0.42 lands just
        // before it ends and the latch follows at 0.47.
        take.Creak(0.45f, Wood, 410, 240, 130, 50).Lay(0, 0.35f);
        take.Knock(Wood, 105, at: 0.42f, weight: 0.9f);
        take.Click(1100).Lay(0.47f, 0.6f);
        take.Echo(Reverb.Corridor);
    });

    public static readonly Sound Locked = Studio.Once(0.9f, peak: 0.6f, take =>
    {
        // An interval of 0.14 over 0.4 seconds gives about three tugs at the handle, and the
        // spread keeps them from coming evenly.
        foreach (var at in take.Moments(0, 0.4f, 0.14f, spread: 0.2f))
        {
            take.Click(take.About(820)).Lay(at, 0.9f);
            take.Knock(Wood, take.About(140), at + 0.035f, level: 0.5f);
        }

        take.Echo(Reverb.Room);
    });

    public static readonly Sound Unlock = Studio.Once(1.1f, peak: 0.6f, take =>
    {
        take.Rattle(Glass, 3100, at: 0, seconds: 0.2f, level: 0.2f);
        take.Ticks(0.2f, 0.4f, 45).Resonate(Latch, 2100).Lay(0.18f, 0.4f);
        take.Scrape(0.16f, Latch, 900).Lay(0.42f, 0.25f);
        take.Knock(Latch, 560, at: 0.58f, weight: 0.4f);
        take.Echo(Reverb.Room);
    });

    public static readonly Sound WardrobeOpen = Studio.Once(1, peak: 0.5f, take =>
    {
        take.Knock(Wood, 240, level: 0.5f, weight: 0.2f);
        take.Creak(0.65f, Wood, 620, 60, 240, 420, 310).Lay(0.05f);
        take.Echo(Reverb.Room);
    });

    public static readonly Sound WardrobeClose = Studio.Once(0.9f, peak: 0.55f, take =>
    {
        take.Creak(0.35f, Wood, 620, 380, 200, 70).Lay(0, 0.5f);
        take.Knock(Wood, 165, at: 0.33f);
        take.Rattle(Latch, 1700, at: 0.38f, seconds: 0.2f, level: 0.1f);
        take.Echo(Reverb.Room);
    });

    public static readonly Sound Drawer = Studio.Once(0.8f, peak: 0.5f, take =>
    {
        take.Scrape(0.42f, Wood, 230).Lay(0, 0.7f);
        take.Knock(Wood, 200, at: 0.38f, weight: 0.3f);
        take.Rattle(Ceramic, 1500, at: 0.4f, seconds: 0.14f, level: 0.2f);
        take.Echo(Reverb.Room);
    });

    public static readonly Sound HeavyGate = Studio.Once(5, peak: 0.9f, take =>
    {
        take.Knock(SheetIron, 120, level: 0.8f, weight: 1);
        take.Noise(3).LowPass(130).Flutter(14, 0.5f).Fade(0.4f, 0.4f).Lay(0.3f, 0.6f);
        take.Creak(2.8f, SheetIron, 190, 18, 45, 110, 70, 130, 30).Lay(0.4f, 0.5f);
        take.Ticks(2.7f, 0.1f, 7, 13, 13, 9).Resonate(Latch, 640).Lay(0.45f, 0.25f);
        // Noise, creak and ticks stop at 3.3, 3.2 and 3.15 seconds, so this blow ends the movement
        // and leaves 1.8 seconds for the hall to ring.
        take.Knock(SheetIron, 72, at: 3.2f, weight: 1);
        take.Echo(Reverb.Hall);
    });

    /// <summary>Electric bolts shoot home, one after another.</summary>
    public static readonly Sound Bolts = Studio.Once(2.6f, peak: 0.9f, take =>
    {
        take.Buzz(0.3f, 100).BandPass(2, 700).Fade(0.01f, 0.03f).Lay(0, 0.3f);
        take.Knock(Latch, 380, at: 0.28f, level: 0.8f, weight: 0.8f);
        take.Knock(SheetIron, 84, at: 0.5f, weight: 1);
        take.Echo(Reverb.Hall);
    });
}
