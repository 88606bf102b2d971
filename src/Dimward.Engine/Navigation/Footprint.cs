using Dimward.Engine.Navigation.Baking;

namespace Dimward.Engine.Navigation;

/// <summary>The upright box around something at any yaw. <see cref="Along"/> is the level direction of its longer side.</summary>
internal readonly record struct Footprint(Vector3 Centre, Vector3 Along, float HalfLength, float HalfThickness, float HalfHeight)
{
    public float Bottom => Centre.Y - HalfHeight;

    public float Top => Centre.Y + HalfHeight;

    private Vector3 Across => Along.Rightwards;

    public static Footprint Of(Extent box, in Matrix4x4 placement)
    {
        var half = box.Size / 2;
        var (x, y, z) = (placement.X.AsVector3() * half.X, placement.Y.AsVector3() * half.Y, placement.Z.AsVector3() * half.Z);
        var along = Longer(x.Flat, Longer(y.Flat, z.Flat)).Unit;
        var across = along.Rightwards;
        return new Footprint(Vector3.Transform(box.Centre, placement), along, Reach(along), Reach(across), Reach(Vector3.Up));

        float Reach(Vector3 way) => MathF.Abs(Vector3.Dot(x, way)) + MathF.Abs(Vector3.Dot(y, way)) + MathF.Abs(Vector3.Dot(z, way));

        static Vector3 Longer(Vector3 first, Vector3 second) => first.LengthSquared() >= second.LengthSquared() ? first : second;
    }

    /// <summary>Roughly the farthest that any part of it lies from where it was.</summary>
    public float ShiftFrom(in Footprint earlier) =>
        Centre.DistanceTo(earlier.Centre) + (Along * HalfLength).DistanceTo(earlier.Along * earlier.HalfLength);

    public Prism Widened(float margin) =>
        Prism.Box(Centre, Across * 2 * (HalfThickness + margin), Vector3.Up * 2 * HalfHeight, Along * 2 * (HalfLength + margin));

    /// <summary>The level distance of a point from its sides, negative inside, and the shortest way out.</summary>
    public float GapTo(Vector3 point, out Vector3 outwards)
    {
        var (along, across) = (Vector3.Dot(point - Centre, Along), Vector3.Dot(point - Centre, Across));
        var (pastEnd, pastSide) = (MathF.Abs(along) - HalfLength, MathF.Abs(across) - HalfThickness);
        var (toEnd, toSide) = (along < 0 ? -Along : Along, across < 0 ? -Across : Across);
        if (pastEnd <= 0 || pastSide <= 0)
        {
            outwards = pastEnd > pastSide ? toEnd : toSide;
            return MathF.Max(pastEnd, pastSide);
        }

        var offset = toEnd * pastEnd + toSide * pastSide;
        outwards = offset.Unit;
        return offset.Length();
    }
}
