namespace Dimward.Content.Sounds.Synthesis;

/// <summary>What the music is played on. A note is a key of the piano: 60 is middle C, and 12 more an octave up.</summary>
public static class Instruments
{
    private const int Players = 3;

    extension(Take take)
    {
        /// <summary>Lays a held chord of bowed strings, never quite in tune with each other.</summary>
        public void Strings(float at, float seconds, float level, float brightness, params ReadOnlySpan<int> notes)
        {
            foreach (var note in notes)
            {
                for (var player = 0; player < Players; player++)
                {
                    take.Buzz(seconds, take.About(Hertz(note), 0.005f), take.About(Hertz(note), 0.005f))
                        .LowPass(brightness / 2, brightness, brightness / 2)
                        .Fade(seconds * 0.4f, seconds * 0.45f)
                        .Lay(at, level / Players);
                }
            }
        }

        /// <summary>A short, hard stroke of the bow.</summary>
        public Signal Stab(int note, float seconds) =>
            take.Throat(seconds, 0.12f, Hertz(note)).LowPass(Hertz(note) * 16, Hertz(note) * 6, Hertz(note) * 3)
                .Drive(2).Fade(0.006f, seconds / 2);

        /// <summary>A tooth of an old musical box.</summary>
        public Signal MusicBox(int note) => take.Strike(Substance.Tine, take.About(Hertz(note), 0.004f));

        /// <summary>A string of a neglected piano.</summary>
        public Signal Piano(int note) => take.Strike(Substance.Wire, take.About(Hertz(note), 0.002f)).Decay(3);

        /// <summary>Lays a blow on a great drum.</summary>
        public void Drum(float at, float level, float decay = 0.13f)
        {
            take.Thud(52, decay).Lay(at, level);
            take.Crack(380, decay / 3).Lay(at, level * 0.5f);
        }
    }

    private static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);
}
