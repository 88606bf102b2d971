using Dimward.Content.Sounds.Synthesis;
using static Dimward.Content.Sounds.Synthesis.Substance;
using static Dimward.Content.Sounds.Synthesis.Vowel;

namespace Dimward.Content.Sounds;

/// <summary>The orderly: boots, a ring of keys, and a chest like a boiler.</summary>
public static class HunterSounds
{
    private const float Size = 1.4f;

    public static readonly IReadOnlyList<Sound> Steps = Studio.Variants(4, 1, peak: 0.9f, take =>
    {
        take.Thud(take.About(52), 0.075f).Lay();
        take.Knock(Wood, take.About(115), level: 0.55f, weight: 0);
        take.Scrape(0.2f, Ceramic, 330).Lay(0.09f, 0.14f);

        // The heel on the tiles and the keys on his belt ring out over the hum of the building, where his tread is lost in it.
        take.Crack(take.About(2300), 0.008f).Lay(0, 0.5f);
        take.Rattle(Glass, 2900, at: 0.04f, seconds: 0.24f, level: 0.3f);
        take.Echo(Reverb.Corridor);
    });

    /// <summary>What he mutters on his rounds.</summary>
    public static readonly Sound Call = Studio.Once(4.2f, peak: 0.8f, take =>
    {
        take.Breath(0.9f, Size, Oh, Ah).Throb(31, 0.7f).Lay(0, 0.35f);
        Bellow(take, at: 0.9f, seconds: 0.8f, [62, 78, 72], [Oo, Ah, Ee]);
        Bellow(take, at: 1.75f, seconds: 1.4f, [74, 68, 55, 44], [Ah, Oh, Oo]);
        take.Echo(Reverb.Hall);
    });

    public static readonly Sound Roar = Studio.Once(2.8f, peak: 0.95f, take =>
    {
        Bellow(take, at: 0, seconds: 1.7f, [70, 125, 132, 112, 64], [Oh, Ah, Ah, Uh]);
        take.Breath(1.6f, 1.1f, Ah, Uh).Throb(36, 0.7f).Lay(0, 0.5f);
        take.Echo(Reverb.Corridor);
    });

    public static readonly Sound Attack = Studio.Once(1.3f, peak: 0.95f, take =>
    {
        Bellow(take, at: 0, seconds: 0.5f, [95, 128, 70], [Uh, Ah, Uh]);
        take.Noise(0.3f).BandPass(2, 250, 1100, 400).Fade(0.18f, 0.1f).Lay(0.15f, 0.6f);
        take.Drum(0.42f, 1, decay: 0.07f);
        take.Echo(Reverb.Corridor);
    });

    /// <summary>The jaws of a trap, and what he has to say about them.</summary>
    public static readonly Sound Pain = Studio.Once(3, peak: 0.95f, take =>
    {
        take.Replay(ItemSounds.TrapSnap).Lay();
        Bellow(take, at: 0.15f, seconds: 1.9f, [110, 178, 160, 168, 105, 58], [Eh, Ah, Ah, Oh, Oo]);
        take.Echo(Reverb.Corridor);
    });

    private static void Bellow(Take take, float at, float seconds, float[] pitch, Vowel[] vowels)
    {
        take.Throat(seconds, 0.6f, pitch).Say(Size, vowels).Drive(3).Fade(seconds / 8, seconds / 2.5f).Lay(at, 0.8f);

        // A voice shouted hoarse rasps high up, where the hum of the building leaves room, and carries down a corridor and a
        // stairwell where its depth is lost in the hum.
        take.Throat(seconds, 0.9f, pitch).Say(Size, vowels).Drive(6).HighPass(1500).Fade(seconds / 8, seconds / 2.5f).Lay(at, 2f);
        take.Throat(seconds, 0.8f, [.. pitch.Select(hertz => hertz / 2)]).LowPass(260).Fade(seconds / 6, seconds / 2).Lay(at, 0.6f);
    }
}
