namespace Dimward.Content.Sounds.Synthesis;

/// <summary>The everyday noises that many sounds share.</summary>
public static class Foley
{
    extension(Take take)
    {
        /// <summary>Something heavy and soft lands. It is driven a little, so that small loudspeakers carry it too.</summary>
        public Signal Thud(float hertz, float decay = 0.06f) =>
            take.Tone(decay * 6, hertz * 1.7f, hertz, hertz * 0.85f, hertz * 0.75f, hertz * 0.7f).Decay(decay).Drive(1.8f);

        /// <summary>The short burst of noise at the front of any impact.</summary>
        public Signal Crack(float hertz, float decay = 0.01f) => take.Noise(decay * 7).BandPass(0.9f, hertz).Decay(decay);

        /// <summary>A small mechanism clicks.</summary>
        public Signal Click(float hertz) => take.Noise(0.12f).Decay(0.0012f).Resonate(Substance.Latch, hertz);

        /// <summary>A hinge or a board sticks and slips at a contour of rates.</summary>
        public Signal Creak(float seconds, Substance substance, float hertz, params ReadOnlySpan<float> slips) =>
            take.Ticks(seconds, 0.07f, slips).Flutter(9, 0.55f).Fade(seconds / 6, seconds / 3)
                .Resonate(substance, hertz).HighPass(hertz / 2);

        /// <summary>One thing is dragged over another.</summary>
        public Signal Scrape(float seconds, Substance substance, float hertz) =>
            take.Noise(seconds).Flutter(70, 0.8f).Fade(seconds / 5, seconds / 3).Resonate(substance, hertz);

        /// <summary>Cloth moves; higher up, paper.</summary>
        public Signal Rustle(float seconds, float hertz = 1800) =>
            take.Noise(seconds).BandPass(0.8f, hertz * 0.7f, hertz, hertz * 0.8f).Flutter(45, 0.8f).Fade(seconds / 3, seconds / 2);

        /// <summary>Air through a mouth.</summary>
        public Signal Breath(float seconds, float size, params Vowel[] vowels) =>
            take.Noise(seconds).Say(size, vowels).LowPass(3800 / size).Fade(seconds * 0.35f, seconds * 0.6f);

        /// <summary>A bubble, or a drop into water: its pitch rises as it dies.</summary>
        public Signal Bubble(float hertz) => take.Tone(0.07f, hertz, hertz * 1.25f, hertz * 1.9f).Decay(0.014f);

        /// <summary>Current jumps a gap.</summary>
        public Signal Arc(float seconds) => take.Throat(seconds, 0.9f, 100).HighPass(1400).Flutter(55, 0.95f).Drive(4).LowPass(8000);

        /// <summary>Lays a blow on a body: its ring, the crack of contact and the weight behind it.</summary>
        public void Knock(Substance substance, float hertz, float at = 0, float level = 1, float weight = 0.5f)
        {
            take.Strike(substance, hertz).Lay(at, level);
            take.Crack(MathF.Min(hertz * 7, 4500)).Lay(at, level * 0.55f);
            take.Thud(take.About(75)).Lay(at, level * weight);
        }

        /// <summary>Lays small things that knock together and settle: keys, pills, splinters, a chain.</summary>
        public void Rattle(Substance substance, float hertz, float at, float seconds, float level)
        {
            foreach (var moment in take.Moments(0, seconds, 0.035f, spread: 0.8f))
                take.Strike(substance, take.About(hertz, 0.3f)).Lay(at + moment, take.About(level, 0.5f) * (1 - 0.8f * moment / seconds));
        }

        /// <summary>Lays something wet being pressed.</summary>
        public void Squelch(float at, float seconds, float level)
        {
            take.Noise(seconds).BandPass(4, 500, 2100, 900).Flutter(90, 0.9f).Fade(0.01f, seconds * 0.7f).Lay(at, level);
            foreach (var moment in take.Moments(at, at + seconds, 0.03f, spread: 0.9f))
                take.Bubble(take.Dice.Between(250, 1100)).Lay(moment, level * take.Dice.Between(0.1f, 0.5f));
        }
    }
}
