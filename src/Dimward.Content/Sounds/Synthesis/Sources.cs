namespace Dimward.Content.Sounds.Synthesis;

/// <summary>The raw signals that every sound starts from.</summary>
public static class Sources
{
    extension(Take take)
    {
        /// <summary>White noise.</summary>
        public Signal Noise(float seconds)
        {
            var signal = new Signal(take, seconds);
            foreach (ref var sample in signal.Samples.AsSpan())
                sample = take.Dice.Between(-1, 1);

            return signal;
        }

        /// <summary>A pure tone.</summary>
        public Signal Tone(float seconds, params ReadOnlySpan<float> hertz) =>
            take.Oscillate(seconds, hertz, jitter: 0, static cycle => float.SinPi(2 * cycle.Phase));

        /// <summary>A sawtooth, rich in overtones: strings, mains hum, buzzers.</summary>
        public Signal Buzz(float seconds, params ReadOnlySpan<float> hertz) => take.Oscillate(seconds, hertz, jitter: 0, Sawtooth);

        /// <summary>Single impulses at an uneven rate: a hinge that sticks and slips, a ratchet, a crackle.</summary>
        public Signal Ticks(float seconds, float jitter, params ReadOnlySpan<float> perSecond) =>
            take.Oscillate(seconds, perSecond, jitter, static cycle => cycle.Phase < cycle.Step ? cycle.Strength : 0);

        /// <summary>Vocal cords, for <see cref="Signal.Say"/>. The hoarser they are, the less one cycle is like the next.</summary>
        public Signal Throat(float seconds, float hoarseness, params ReadOnlySpan<float> hertz) =>
            take.Oscillate(seconds, hertz, jitter: 0.01f + hoarseness * 0.16f, cycle =>
                Sawtooth(cycle) * float.Lerp(1, cycle.Strength, hoarseness) + take.Dice.Between(-1, 1) * cycle.Phase * hoarseness * 0.7f);

        /// <summary>A body, struck once and left to ring out.</summary>
        public Signal Strike(Substance substance, float hertz)
        {
            const float ringsToSilence = 6;
            var blow = new Signal(take, substance.Ring * ringsToSilence);
            blow.Samples[0] = 1;
            return blow.Resonate(substance, hertz);
        }

        /// <summary>A finished sound as a layer of another.</summary>
        public Signal Replay(Sound sound)
        {
            var signal = new Signal(take, sound.Length);
            var samples = sound.Samples;
            for (var i = 0; i < samples.Length; i++)
                signal.Samples[i] = samples[i] / Sound.FullScale;

            return signal;
        }

        private Signal Oscillate(float seconds, ReadOnlySpan<float> hertz, float jitter, Func<Cycle, float> wave)
        {
            var signal = new Signal(take, seconds);
            var (phase, haste, strength) = (0.0, 1f, 1f);
            for (var i = 0; i < signal.Samples.Length; i++)
            {
                var step = (double)signal.Along(hertz, i) * haste / Studio.SampleRate;
                signal.Samples[i] = wave(new Cycle((float)phase, (float)step, strength));
                phase += step;
                if (phase >= 1)
                    (phase, haste, strength) = (phase - 1, take.About(1, jitter), take.Dice.Between(0.3f, 1));
            }

            return signal;
        }
    }

    // The jump is rounded over two samples; a sharp one would fold overtones back down as a whine.
    private static float Sawtooth(Cycle cycle)
    {
        var after = MathF.Max(1 - cycle.Phase / cycle.Step, 0);
        var before = MathF.Max(1 - (1 - cycle.Phase) / cycle.Step, 0);
        return 2 * cycle.Phase - 1 + after * after - before * before;
    }

    /// <summary>Where a wave is within 0..1, how far it moves each sample, and a strength drawn anew for each cycle.</summary>
    private readonly record struct Cycle(float Phase, float Step, float Strength);
}
