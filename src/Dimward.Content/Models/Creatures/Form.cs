namespace Dimward.Content.Models.Creatures;

/// <summary>
/// A body's smooth skin, stretched over level ovals that are listed from the top down. On it u goes once round, with the
/// front at 0.5, and v goes down.
/// </summary>
internal sealed class Form(params (float Y, float HalfWidth, float HalfDepth, float Z)[] ovals)
{
    /// <summary>How far the skin is raised at (u, v), in metres: ribs, folds, the sockets of eyes.</summary>
    public Func<float, float, float>? Relief { get; init; }

    /// <summary>From 0 to 1: how much of the mesh and the texture is drawn to the front, where a face needs them.</summary>
    public float FrontBias { get; init; }

    /// <summary>A soft round hill of height 1, for use in a relief.</summary>
    public static float Hill(float across, float down, float width, float height) =>
        MathF.Exp(-across * across / (width * width) - down * down / (height * height));

    /// <summary>Uneven upright folds within −1..1, for use in a relief.</summary>
    public static float Folds(float u, float v, int count) =>
        MathF.Sin(u * count * MathF.Tau + 5 * Perlin.At(MathF.Abs(u - 0.5f) * 9, v * 3));

    public Vector3 At(float u, float v)
    {
        var round = u * 2 - 1;
        var (sin, cos) = MathF.SinCos(MathF.PI * float.Lerp(round, round * round * round, FrontBias));
        var oval = OvalAt(v * (ovals.Length - 1));
        var raised = Relief?.Invoke(u, v) ?? 0;
        return new Vector3(sin * MathF.Max(oval.Y + raised, 0), oval.X, oval.W + cos * MathF.Max(oval.Z + raised, 0));
    }

    private Vector4 OvalAt(float place)
    {
        var index = Math.Min((int)place, ovals.Length - 2);
        var (before, from, to, after) = (Oval(index - 1), Oval(index), Oval(index + 1), Oval(index + 2));
        var t = place - index;
        var slopes = t * (t - 1) * ((t - 1) * (to - before) + t * (after - from)) / 2;
        return Vector4.Lerp(from, to, t * t * (3 - 2 * t)) + slopes;
    }

    private Vector4 Oval(int index)
    {
        var (y, halfWidth, halfDepth, z) = ovals[Math.Clamp(index, 0, ovals.Length - 1)];
        return new Vector4(y, halfWidth, halfDepth, z);
    }
}
