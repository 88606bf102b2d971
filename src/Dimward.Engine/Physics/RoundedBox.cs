/*
 * Keeps each form as a core, a box of half-extents about a centre, with Rounding added all around,
 * so that the same formulas serve boxes, capsules and balls. Follow takes the size from the
 * collider's shape, Become from a pill. Both end in Place, which refreshes the matrices and the
 * Extent that queries rely on.
 */
using Jitter2.LinearMath;

namespace Dimward.Engine.Physics;

/// <summary>A box, a capsule or a ball: the last two are a box shrunk to a line or a point, and rounded.</summary>
internal sealed class RoundedBox(Collider collider) : Volume(collider)
{
    private const float FlatTriggerReach = 500;
    private const float TreadProbe = 0.01f;

    private Vector3 centre;
    private Vector3 half;
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;

    public override Vector3 Centre => centre;

    public Quaternion Rotation { get; private set; }

    /// <summary>
    /// A capsule of radius 0.5 and height 2 under scale (1, 2, 3) gets radius 1.5 and a half axis
    /// of 2 * 2 / 2 - 1.5 = 0.5. One too short for its radius becomes a ball.
    /// </summary>
    public override void Follow()
    {
        var (owner, shape) = (Collider.Owner, Collider.Shape);
        var scale = Vector3.Abs(owner.Scale);
        var width = MathF.Max(scale.X, scale.Z);
        (half, Rounding) = shape switch
        {
            SphereShape ball => (Vector3.Zero, ball.Radius * MathF.Max(width, scale.Y)),
            CapsuleShape(var radius, var height, _) => (Vector3.Up * MathF.Max(height * scale.Y / 2 - radius * width, 0), radius * width),
            _ => (Vector3.Abs(shape.Extent.Size) * scale / 2, 0),
        };

        if (Collider.IsFlat)
            half.Z = FlatTriggerReach;

        Place(owner.ToWorld(shape.Extent.Centre), owner.Rotation);
    }

    public void Become(in Pill pill)
    {
        (half, Rounding) = (Vector3.Up * pill.HalfAxis, pill.Radius);
        Place(pill.Centre, Quaternion.Identity);
    }

    /// <summary>
    /// A sharp box grows by its sides and so stays sharp; anything rounded grows by its radius.
    /// Extent keeps its old size until the next Place.
    /// </summary>
    public void Pad(float margin) => (half, Rounding) = Rounding > 0 ? (half, Rounding + margin) : (half + new Vector3(margin), 0);

    /// <summary>
    /// Reads half and Rounding, so they must be set first. The transpose is the inverse only
    /// because the matrix is a pure rotation.
    /// </summary>
    public void Place(Vector3 newCentre, Quaternion rotation)
    {
        (centre, Rotation) = (newCentre, rotation);
        toWorld = Matrix4x4.CreateFromQuaternion(rotation);
        toLocal = Matrix4x4.Transpose(toWorld);
        Extent = Extent.Around(centre, Extent.Around(default, 2 * half).Through(toWorld).Size).Grown(Rounding);
    }

    public override bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (Rounding > 0)
        {
            lambda = Sweep(new Pill(origin, 0), direction, float.MaxValue, out var contact) ?? 0;
            normal = contact.Normal;
            return lambda > 0;
        }

        var (start, along) = (ToLocal(origin), Vector3.TransformNormal(direction, toLocal));
        var facing = Vector3.CopySign(half, along);
        var (enters, leaves) = ((-facing - start) / along, (facing - start) / along);
        // The ray is inside from the last slab it enters to the first it leaves: with half 1,
        // start -3 and direction 1 on an axis, from 2 to 4. MaxNumber and MinNumber pass over the
        // NaN of 0 / 0, which a ray running in a face's plane gives.
        lambda = float.MaxNumber(enters.X, float.MaxNumber(enters.Y, enters.Z));
        normal = default;
        if (!(lambda >= 0 && lambda <= float.MinNumber(leaves.X, float.MinNumber(leaves.Y, leaves.Z))))
            return false;

        var face = lambda == enters.X ? Vector3.UnitX : lambda == enters.Y ? Vector3.UnitY : Vector3.UnitZ;
        normal = Vector3.TransformNormal(Vector3.CopySign(face, -along), toWorld);
        return true;
    }

    public override Vector3 TreadNormal(in Contact contact)
    {
        // Looking from just above lets a contact on a top edge answer with the top's normal, not
        // the edge's slant.
        var above = contact.Point + Vector3.Up * TreadProbe;
        return Rounding > 0 ? contact.Normal : NearestOfCore(above).DirectionTo(above);
    }

    // As an offset from the point, so that the rounding errors of a large box's far-away centre do not tilt the normal.
    protected override Vector3 NearestOfCore(Vector3 point)
    {
        var local = ToLocal(point);
        return point + Vector3.TransformNormal(Vector3.ClampNative(local, -half, half) - local, toWorld);
    }

    protected override Vector3 FurthestOfCore(Vector3 direction) =>
        centre + Vector3.TransformNormal(Vector3.CopySign(half, Vector3.TransformNormal(direction, toLocal)), toWorld);

    protected override (Vector3 Normal, float Gap) WayOut(in Pill pill)
    {
        var best = WayOutAlong(toWorld.X.AsVector3(), pill);
        foreach (var axis in (ReadOnlySpan<Vector4>)[toWorld.Y, toWorld.Z])
        {
            // The largest gap is the shallowest way out: -0.1 beats -0.4.
            if (WayOutAlong(axis.AsVector3(), pill) is var way && way.Gap > best.Gap)
                best = way;
        }

        return best;
    }

    private Vector3 ToLocal(Vector3 point) => Vector3.TransformNormal(point - centre, toLocal);
}
