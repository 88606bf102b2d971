namespace Dimward.Engine.Maths;

/// <summary>Smooth gradient noise, the same in every run.</summary>
public static class Perlin
{
    private const int GradientCount = 16;

    // Half a step off the axes, so that noise read along an axis is never flat.
    private static readonly Vector2[] Gradients =
    [
        .. Enumerable.Range(0, GradientCount)
            .Select(i => MathF.SinCos((i + 0.5f) * MathF.Tau / GradientCount))
            .Select(angle => new Vector2(angle.Cos, angle.Sin)),
    ];

    /// <summary>The noise at a point of the plane, within 0..1.</summary>
    public static float At(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var low = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        var high = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));
        return 0.5f + float.Lerp(low, high, Fade(v)) * 0.7071f;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float u, float v)
    {
        var hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        return Vector2.Dot(Gradients[(hash >> 20) % GradientCount], new Vector2(u, v));
    }
}
