namespace Dimward.Desktop.Speakers;

/// <summary>Keeps the mix within ±1: it turns a loud passage down, and rounds off the peaks that come too fast for that.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float Attack = 1 / (0.002f * MixingDesk.SampleRate);
    private const float Recovery = 1 / (0.25f * MixingDesk.SampleRate);

    private float level = Knee;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            var peak = MathF.Max(Knee, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            level += (peak - level) * (peak > level ? Attack : Recovery);
            frame *= Knee / level;
            frame = new Vector2(Round(frame.X), Round(frame.Y));
        }
    }

    private static float Round(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
