/*
 * Builds the sounds of picking up and using things, each by a recipe that places its layers in
 * seconds from the start of the take. Keys, Battery, Medicine and Paper stay dry, while the others
 * end in the echo of a room or corridor. Layers are timed to meet or overlap so that they pass for
 * one action, so a changed length means moving what follows it.
 */
using Dimward.Content.Sounds.Synthesis;
using static Dimward.Content.Sounds.Synthesis.Substance;
using static Dimward.Content.Sounds.Synthesis.Vowel;

namespace Dimward.Content.Sounds;

/// <summary>What the player picks up, and what he does with it.</summary>
public static class ItemSounds
{
    public static readonly Sound Pickup = Studio.Once(0.45f, peak: 0.45f, take =>
    {
        take.Rustle(0.22f).Lay(0, 0.7f);
        take.Knock(Latch, 700, at: 0.11f, level: 0.7f, weight: 0.4f);
        take.Echo(Reverb.Room);
    });

    public static readonly Sound Keys = Studio.Once(0.8f, peak: 0.4f, take => take.Rattle(Glass, 3300, at: 0, seconds: 0.4f, level: 1));

    public static readonly Sound Battery = Studio.Once(0.65f, peak: 0.45f, take =>
    {
        take.Scrape(0.18f, Latch, 1500).Lay(0, 0.35f);
        // The scrape stops at 0.18, exactly where the battery clicks home.
        take.Click(1200).Lay(0.18f);
        take.Ticks(0.18f, 0.1f, 40).Resonate(Latch, 2400).Lay(0.32f, 0.4f);
    });

    public static readonly Sound Medicine = Studio.Once(1.7f, peak: 0.5f, take =>
    {
        take.Rattle(Ceramic, 2300, at: 0, seconds: 0.35f, level: 0.7f);
        take.Bubble(520).Lay(0.42f);
        take.Bubble(170).Lay(0.75f, 0.8f);
        take.Breath(0.7f, 1, Ah, Uh).Lay(0.95f, 0.35f);
    });

    public static readonly Sound Paper = Studio.Once(0.6f, peak: 0.4f, take =>
    {
        take.Rustle(0.28f, 4200).Flutter(160, 0.8f).Lay();
        // Starts 0.08 seconds before the first rustle ends, so the sheet does not fall silent
        // between the two.
        take.Rustle(0.3f, 3000).Flutter(120, 0.8f).Lay(0.2f, 0.8f);
    });

    public static readonly Sound Cutter = Studio.Once(0.7f, peak: 0.65f, take =>
    {
        take.Scrape(0.12f, Latch, 1900).Lay(0, 0.2f);
        take.Knock(Latch, 1700, at: 0.12f, weight: 0.2f);
        take.Strike(Glass, 880).Throb(28, 0.6f).Lay(0.13f, 0.35f);
        take.Echo(Reverb.Room);
    });

    public static readonly Sound Crowbar = Studio.Once(2.4f, peak: 0.85f, take =>
    {
        take.Knock(Pipe, 520, level: 0.4f);
        take.Creak(0.7f, SheetIron, 260, 25, 70, 190, 340).Lay(0.1f, 0.7f);
        // The creak quickens from 25 to 340 until 0.8, and the iron gives way at 0.75, while it is
        // still at its fastest.
        take.Knock(SheetIron, 135, at: 0.75f, weight: 0.8f);
        take.Rattle(SheetIron, 420, at: 0.95f, seconds: 0.35f, level: 0.25f);
        take.Echo(Reverb.Corridor);
    });

    /// <summary>Iron that will not give.</summary>
    public static readonly Sound Clang = Studio.Once(1.6f, peak: 0.7f, take =>
    {
        take.Knock(SheetIron, 185);
        take.Strike(Pipe, 410).Lay(0, 0.35f);
        take.Echo(Reverb.Corridor);
    });

    public static readonly Sound Axe = Studio.Once(1.5f, peak: 0.9f, take =>
    {
        take.Noise(0.16f).BandPass(2, 400, 1400).Fade(0.12f, 0.03f).Lay(0, 0.2f);
        take.Knock(Wood, 150, at: 0.15f, weight: 0.8f);
        // Splinters follow the blow at 0.15, thinning out from 260 to 40 while Decay quiets them.
        take.Ticks(0.3f, 0.9f, 260, 40).Resonate(Wood, 700).Decay(0.12f).Lay(0.16f, 0.7f);
        take.Rattle(Wood, 290, at: 0.5f, seconds: 0.35f, level: 0.35f);
        take.Echo(Reverb.Corridor);
    });

    public static readonly Sound TrapSet = Studio.Once(1.2f, peak: 0.6f, take =>
    {
        take.Creak(0.65f, Latch, 640, 40, 110, 210).Lay(0, 0.5f);
        take.Ticks(0.6f, 0.05f, 12, 7).Resonate(Latch, 1300).Lay(0.05f, 0.7f);
        // Creak and ratchet are both over by 0.7, so the catch falls into a short silence.
        take.Knock(Latch, 780, at: 0.72f, weight: 0.3f);
        take.Echo(Reverb.Room);
    });

    /// <summary>
    /// HunterSounds.Pain replays this sound under his cry, which starts at 0.15, so a change here
    /// is heard there too, and its corridor echo is already in it.
    /// </summary>
    public static readonly Sound TrapSnap = Studio.Once(1.4f, peak: 0.9f, take =>
    {
        take.Click(1800).Lay(0, 0.3f);
        take.Knock(SheetIron, 390, at: 0.04f, weight: 0.8f);
        take.Crack(3200, 0.025f).Lay(0.04f);
        take.Rattle(Latch, 1600, at: 0.14f, seconds: 0.45f, level: 0.3f);
        take.Echo(Reverb.Corridor);
    });
}
