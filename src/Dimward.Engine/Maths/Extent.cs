namespace Dimward.Engine.Maths;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including anything in it gives just that thing's extent.</summary>
    public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    /// <summary>The middle of the box.</summary>
    public Vector3 Centre => (Min + Max) / 2;

    /// <summary>Width, height and depth.</summary>
    public Vector3 Size => Max - Min;

    /// <summary>The box of a size around a point.</summary>
    public static Extent Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>Whether a point lies inside or on the surface.</summary>
    public bool Contains(Vector3 point) => Nearest(point) == point;

    /// <summary>Whether two boxes share a point.</summary>
    public bool Touches(Extent other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The point of the box nearest to another.</summary>
    public Vector3 Nearest(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>The smallest box that also holds a point.</summary>
    public Extent Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The smallest box that also holds another.</summary>
    public Extent Including(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box pushed out by a margin on every side.</summary>
    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The smallest aligned box around this one after it has been moved, turned and scaled.</summary>
    public Extent Through(in Matrix4x4 matrix) => Around(
        Vector3.Transform(Centre, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * Size.X
        + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
        + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z);
}
