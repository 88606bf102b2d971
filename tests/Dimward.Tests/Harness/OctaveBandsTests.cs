/*
 * Plays one second of a sine through OctaveBands.At and checks that its level falls in the band at
 * hertz times pitch, so 2000 Hz at pitch 0.5 belongs to 1000.
 */
namespace Dimward.Tests.Harness;

public sealed class OctaveBandsTests
{
    [Theory]
    [InlineData(125, 1, 125)]
    [InlineData(1000, 1, 1000)]
    [InlineData(8000, 1, 8000)]
    [InlineData(1000, 2, 2000)]
    [InlineData(2000, 0.5f, 1000)]
    public void A_tone_lands_whole_in_its_own_octave_and_moves_up_with_the_pitch(float hertz, float pitch, float middle)
    {
        const float amplitude = 0.5f;
        const int rate = 32000;
        var samples = new float[rate];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = amplitude * MathF.Sin(i * 2 * MathF.PI * hertz / rate);

        Span<float> levels = stackalloc float[OctaveBands.Count];
        OctaveBands.At(new Sound($"{hertz} Hz", rate, samples), position: 0.5, pitch, levels);

        var band = Array.IndexOf(OctaveBands.Middles, middle);
        // The level is a root mean square: a sine of amplitude 0.5 gives about 0.354, which keeps
        // every other band below about 0.118.
        Assert.Equal(amplitude / MathF.Sqrt(2), levels[band], tolerance: 0.03f);
        for (var other = 0; other < OctaveBands.Count; other++)
        {
            if (other != band)
                Assert.True(levels[other] < levels[band] / 3, $"{OctaveBands.Middles[other]} Hz holds {levels[other]:F3}");
        }
    }
}
