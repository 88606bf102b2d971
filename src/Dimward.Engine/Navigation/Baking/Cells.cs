namespace Dimward.Engine.Navigation.Baking;

/// <summary>The square grid on which the ground is surveyed. Columns count along X and rows along Z, from the world's origin.</summary>
internal static class Cells
{
    public const float Size = 0.1f;

    // A wall that ends on a grid line must not claim the next cell through a rounding error.
    public const float Slack = 0.002f;

    /// <summary>The cell in which a coordinate lies.</summary>
    public static int At(float coordinate) => (int)MathF.Floor(coordinate * (1 / Size));

    /// <summary>The cells that a stretch touches, the end not included; always one at least.</summary>
    public static (int Start, int End) Covering(float low, float high)
    {
        var start = At(low + Slack);
        return (start, Math.Max(start, At(high - Slack)) + 1);
    }
}
