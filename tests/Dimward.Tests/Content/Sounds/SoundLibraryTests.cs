/*
 * Measures the finished samples of the sound library: level, offset, and how a sound starts, ends
 * or loops. The name decides the last check, since a sound ending in "Loop" is judged across its
 * seam and another by its two ends.
 */
using Dimward.Content.Sounds;
using Dimward.Content.Sounds.Synthesis;

namespace Dimward.Tests.Content.Sounds;

public sealed class SoundLibraryTests
{
    [Fact]
    public async Task Every_sound_is_heard_and_none_clips_or_clicks()
    {
        await SoundLibrary.WarmUp();

        Assert.NotEmpty(SoundLibrary.All);
        Assert.All(SoundLibrary.All, sound =>
        {
            float[] samples = [.. sound.Samples.ToArray().Select(sample => sample / Sound.FullScale)];
            Assert.Equal(sound.Length, (float)samples.Length / sound.SampleRate);
            // Written as a negated "less than" so that a NaN sample fails too.
            Assert.All(samples.Where(sample => !(MathF.Abs(sample) < 0.99f)), sample => Assert.Fail($"It clips at {sample}"));
            Assert.InRange(Loudness(samples), 0.008, 0.4);
            Assert.InRange(samples.Average(), -0.002, 0.002);

            if (sound.Name.EndsWith("Loop"))
                AssertSeamless(samples);
            else
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.002);
        });
    }

    [Fact]
    public void A_recipe_gives_the_same_sound_every_time_and_its_variants_differ()
    {
        static IReadOnlyList<Sound> Record() => Studio.Variants(2, 0.1f, peak: 0.5f, take => take.Noise(0.1f).Lay());

        Assert.Equal(Record()[0].Samples, Record()[0].Samples);
        Assert.NotEqual(Record()[0].Samples.ToArray(), Record()[1].Samples.ToArray());
    }

    /// <summary>
    /// Root mean square: samples of 0.5 and -0.5 average to 0 but give a loudness of 0.5.
    /// </summary>
    private static double Loudness(IEnumerable<float> samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The step across the seam is like the steps beside it, and the sound does not dip there.</summary>
    private static void AssertSeamless(float[] samples)
    {
        const int reach = 400;
        // The end comes before the start, as a loop plays them, so the step over the seam has
        // index reach - 1 = 399. Fewer than 400 samples would throw here.
        float[] around = [.. samples[^reach..], .. samples[..reach]];
        float[] steps = [.. around.Zip(around.Skip(1), (first, second) => MathF.Abs(second - first))];

        Assert.InRange(steps[reach - 1], 0, steps.Where((_, index) => index != reach - 1).Max());
        Assert.True(Loudness(around) > samples.Chunk(2 * reach).Min(Loudness) / 2);
    }
}
