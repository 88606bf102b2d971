/*
 * Synthesises the background loops of the buildings and a list of single, far-off noises. The
 * longer loops first lay separate events at chosen seconds, then add an echo, then hold continuous
 * beds of noise or tone for the whole round. The single noises share a helper that runs a recipe
 * and puts the same distant echo on it. Lengths, pitches and sweeps are chosen together, so
 * changing a loop's length means checking the others.
 */
using Dimward.Content.Sounds.Synthesis;
using static Dimward.Content.Sounds.Synthesis.Substance;
using static Dimward.Content.Sounds.Synthesis.Vowel;

namespace Dimward.Content.Sounds;

/// <summary>The sound of the buildings themselves, and of what else lives in them.</summary>
public static class Ambience
{
    /// <summary>Wind at the windows, and long empty corridors.</summary>
    public static readonly Sound WardsLoop = Studio.Loop(24, peak: 0.4f, take =>
    {
        take.Creak(1.8f, Wood, 260, 14, 40, 90, 25).Lay(5, 0.5f);
        take.Knock(Wood, 90, at: 12.5f, level: 0.7f);
        take.Strike(Pipe, 196).LowPass(900).Lay(18, 0.3f);
        take.Strings(at: 8, seconds: 11, level: 0.07f, brightness: 900, 62, 63);
        take.Echo(Reverb.FarAway);
        // The beds follow the echo, so that only the events above are set at a distance; moving
        // Echo below them would change that.
        take.Noise(take.Round).LowPass(110).Flutter(0.6f, 0.4f).Hold(0.7f);
        // The sweep begins and ends at 330, so the filter is in the same place on both sides of
        // the loop's join.
        take.Noise(take.Round).BandPass(9, 330, 470, 380, 620, 410, 300, 520, 330).Flutter(0.5f, 0.8f).Hold(0.45f);
        take.Noise(take.Round).BandPass(0.8f, 700).Flutter(0.4f, 0.85f).Hold(0.16f);
        // Whole cycles fit the 24 seconds: 73.5 × 24 is 1764 for the tone, and 24 / 8 is 3 for the
        // throb. A pitch or rate that left a fraction would break step at the join.
        take.Tone(take.Round, 73.5f).Throb(1 / 8f, 0.7f).HoldInStep(0.12f);
    });

    /// <summary>A furnace that should be cold, and pipes that knock.</summary>
    public static readonly Sound BoilerHouseLoop = Studio.Loop(24, peak: 0.45f, take =>
    {
        foreach (var at in take.Moments(1, 23, 6))
            take.Rattle(Pipe, take.About(170, 0.3f), at, seconds: 0.08f, level: 0.3f);

        take.Creak(3.2f, SheetIron, 88, 12, 34, 58, 20).Lay(9, 0.6f);
        // A hiss from second 17 to 19.6. Its fades take 2.35 of the 2.6 seconds, so it is at full
        // strength for only a quarter of a second.
        take.Noise(2.6f).BandPass(1.5f, 3600, 2400).Fade(0.15f, 2.2f).Lay(17, 0.3f);
        take.Echo(Reverb.FarAway);
        take.Noise(take.Round).LowPass(150).Flutter(7, 0.45f).Hold(0.9f);
        // In step here too: 41 × 24 is 984 and 0.75 × 24 is 18.
        take.Buzz(take.Round, 41).LowPass(210).Throb(0.75f, 0.65f).HoldInStep(0.3f);
        take.Noise(take.Round).BandPass(1.2f, 2800).Flutter(0.5f, 0.6f).Hold(0.04f);
    });

    public static readonly Sound WindLoop = Studio.Loop(12, peak: 0.45f, take =>
    {
        // Both sweeps return to their first frequency, 350 here and 610 in the narrower band
        // below.
        take.Noise(take.Round).BandPass(1.1f, 350, 700, 420, 900, 500, 350).Flutter(0.9f, 0.6f).Hold(1);
        take.Noise(take.Round).BandPass(22, 610, 880, 700, 1040, 760, 610).Flutter(0.7f, 0.8f).Hold(0.5f);
        take.Noise(take.Round).LowPass(120).Hold(0.5f);
    });

    public static readonly Sound DripsLoop = Studio.Loop(9, peak: 0.4f, take =>
    {
        // Pitch and level are varied for each drop, so that the drops within a round differ.
        foreach (var at in take.Moments(0.2f, 8.6f, 1.2f))
            take.Bubble(take.About(1150, 0.3f)).Lay(at, take.About(0.7f, 0.4f));

        take.Echo(Reverb.Hall with { Seconds = 2 });
    });

    public static readonly Sound InsectsLoop = Studio.Loop(3, peak: 0.25f, take =>
    {
        foreach (var at in take.Moments(0, 2.8f, 0.5f))
            take.Ticks(0.35f, 0.6f, 60).BandPass(5, take.About(5200)).Fade(0.05f, 0.1f).Lay(at, take.About(0.7f, 0.4f));
    });

    /// <summary>Things heard from another part of the building.</summary>
    public static readonly IReadOnlyList<Sound> Creatures =
    [
        Distant("Moan", take => take.Throat(2.2f, 0.25f, 130, 175, 165, 105).Say(1, Oo, Oh, Ah, Oo).Fade(0.6f, 1).Lay()),
        Distant("Wail", take => take.Throat(1.8f, 0.2f, 480, 760, 700, 390).Say(0.8f, Oh, Ah, Oo).Fade(0.4f, 0.9f).Lay()),
        Distant("Growl", take => take.Throat(1.9f, 0.9f, 38, 56, 33).Say(1.5f, Oo, Ah, Oh).Fade(0.4f, 0.8f).Lay()),
        Distant("Scratching", take => take.Scrape(2, Wood, 520).Throb(3.5f, 1).Lay()),
        Distant("Dragging", take => take.Scrape(2.3f, SheetIron, 170).Throb(0.9f, 0.9f).Lay()),
        Distant("Knocking", take => take.Ticks(1.9f, 0.08f, 2.1f).Resonate(Wood with { Ring = 0.06f }, 120).Lay()),
        Distant("Voices", ScreamerSounds.Whisper),
    ];

    /// <summary>
    /// The recipes written out above last at most 2.3 of the 4 seconds, which leaves room for the
    /// echo to die away. A longer recipe would eat into that tail.
    /// </summary>
    private static Sound Distant(string name, Action<Take> recipe) => Studio.Once(4, peak: 0.55f, take =>
    {
        recipe(take);
        take.Echo(Reverb.FarAway);
    }, name);
}
