/*
 * Builds the whole soundtrack as one take, timed by the same moments that cut and animate the
 * shots. Music lays the score and Bulb the sound of a failing lamp, once for the window and once
 * for the hall. It is made once, when the class is first used, and Program packs it with the
 * pictures.
 */
using Dimward.Content.Sounds;
using Dimward.Content.Sounds.Synthesis;

namespace Dimward.IntroMaker;

/// <summary>The film's sound, from the game's own library and instruments.</summary>
internal static class Soundtrack
{
    /// <summary>How many steps the electrician takes before the doors slam.</summary>
    public const int Footsteps = 5;

    public static readonly Sound Sound = Studio.Once(TheEnd, peak: 0.9f, take =>
    {
        Music(take);
        foreach (var at in take.Moments(FirstWindowDies, WindowShot - 0.5f, 0.3f))
            take.Knock(Substance.Latch, take.About(330), at, level: 0.12f, weight: 1);

        take.Echo(Reverb.Hall);

        // The doors cut the wind off.
        take.Noise(DoorsSlam).BandPass(3, 380, 720, 450, 820, 400, 620).Flutter(1.2f, 0.5f).Fade(0.8f, 0.12f).Lay(0, 0.25f);
        take.Replay(ScreamerSounds.Idle[^1]).Lay(WindowShot, 0.14f);
        Bulb(take, from: WindowShot, diesAt: LastWindowDies);
        Bulb(take, from: DoorsSlam, diesAt: LastLampDies);
        // Counting from 1 puts the last step on the slam itself. The man's stride in EntranceHall
        // also divides this span by Footsteps, so sound and feet stay together.
        for (var step = 1; step <= Footsteps; step++)
            take.Replay(take.Dice.Pick(PlayerSounds.TileSteps)).Lay(float.Lerp(HallShot, DoorsSlam, (float)step / Footsteps), 0.3f);

        take.Creak(0.5f, Substance.SheetIron, 210, 30, 90, 220).Lay(DoorsSlam - 0.5f, 0.3f);
        take.Knock(Substance.SheetIron, 66, DoorsSlam, level: 0.6f, weight: 1);
        take.Replay(DoorSounds.Bolts).Lay(DoorsSlam, 0.7f);
        take.Replay(Score.Sting).Lay(TitleShot, 0.9f);
    });

    private static void Music(Take take)
    {
        take.Piano(38).Lay(0.3f, 0.3f);
        take.Strings(at: 0, seconds: HallShot, level: 0.1f, brightness: 600, 38, 45, 53);
        take.Strings(WindowShot - 0.4f, seconds: 2.4f, level: 0.07f, brightness: 3500, 80, 81);
        take.Strings(HallShot, seconds: LastLampDies - HallShot, level: 0.1f, brightness: 500, 38, 39);
        // Six notes, 0.62 s apart, from 0.5 s to 3.6 s.
        foreach (var (beat, note) in ((int[])[81, 77, 74, 76, 77, 73]).Index())
            take.MusicBox(note).Lay(0.5f + beat * 0.62f, 0.2f);
    }

    private static void Bulb(Take take, float from, float diesAt)
    {
        // The buzz lasts just until the lamp dies; the sparks start 0.05 s sooner and cover its
        // end.
        take.Buzz(diesAt - from, 100).LowPass(1500).Flutter(22, 0.8f).Fade(0.5f, 0).Lay(from, 0.1f);
        take.Replay(MachineSounds.Sparks).Lay(diesAt - 0.05f, 0.3f);
        take.Drum(diesAt, 0.4f);
    }
}
