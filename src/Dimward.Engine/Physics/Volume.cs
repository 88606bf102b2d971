using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dimward.Engine.Physics;

/// <summary>
/// One convex piece of a collider, placed in the world: a flat-sided core with a rounding around it. Distances to the core are
/// worked out in closed form, as the mover needs normals that are exact even on a floor fifty metres long.
/// </summary>
internal abstract class Volume(Collider collider) : IDynamicTreeProxy, IRayCastable, ISupportMappable
{
    private const int Halvings = 16;
    private const int MostAdvances = 24;
    private const float Touching = 1e-4f;
    private const float Parallel = 1e-4f;

    public Collider Collider => collider;

    public Extent Extent { get; protected set; }

    public float Rounding { get; protected set; }

    public abstract Vector3 Centre { get; }

    public JBoundingBox WorldBoundingBox { get; set; }

    int IDynamicTreeProxy.NodePtr { get; set; }

    int Jitter2.DataStructures.IPartitionedSetIndex.SetIndex { get; set; } = -1;

    JVector IDynamicTreeProxy.Velocity => default;

    /// <summary>Takes the placement from the collider's object.</summary>
    public abstract void Follow();

    /// <summary>Where a ray enters it. A ray that starts inside never does.</summary>
    public abstract bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda);

    /// <summary>The normal of the surface that something resting on a contact stands on: at an edge, that of the face on top.</summary>
    public abstract Vector3 TreadNormal(in Contact contact);

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        result = FurthestOfCore(towards) + (Rounding > 0 && towards != default ? Vector3.Normalize(towards) * Rounding : default);
    }

    public void GetCenter(out JVector point) => point = Centre;

    public Contact ContactWith(in Pill pill)
    {
        var onAxis = AxisPointNearestCore(pill);
        var onCore = NearestOfCore(onAxis);
        var distance = onAxis.DistanceTo(onCore);
        var (normal, apart) = distance > Touching ? ((onAxis - onCore) / distance, distance) : WayOut(pill);
        return new Contact(this, onCore + normal * Rounding, normal, apart - Rounding - pill.Radius);
    }

    /// <summary>
    /// How far a pill travels before it touches, or null if it does not within the reach. Each advance goes up to the plane that
    /// separates the two, which cannot overshoot anything convex and is exact at once for a face.
    /// </summary>
    public float? Sweep(in Pill pill, Vector3 direction, float reach, out Contact contact)
    {
        var travelled = 0f;
        for (var advances = 0; ; advances++)
        {
            contact = ContactWith(pill.Moved(direction * travelled));
            var closing = -Vector3.Dot(direction, contact.Normal);
            if (closing < Parallel)
                return null;
            if (contact.Gap < Touching || advances == MostAdvances)
                return travelled;

            travelled += contact.Gap / closing;
            if (travelled > reach)
                return null;
        }
    }

    protected abstract Vector3 NearestOfCore(Vector3 point);

    protected abstract Vector3 FurthestOfCore(Vector3 direction);

    /// <summary>The shortest way out for a pill whose axis cuts the core, with <see cref="GapAlong"/> it.</summary>
    protected abstract (Vector3 Normal, float Gap) WayOut(in Pill pill);

    /// <summary>Of a direction and its opposite, the one along which the pill's axis is less deep in the core.</summary>
    protected (Vector3 Normal, float Gap) WayOutAlong(Vector3 axis, in Pill pill)
    {
        var (ahead, behind) = (GapAlong(axis, pill), GapAlong(-axis, pill));
        return ahead >= behind ? (axis, ahead) : (-axis, behind);
    }

    private float GapAlong(Vector3 normal, in Pill pill) =>
        Vector3.Dot(pill.Centre - FurthestOfCore(normal), normal) - MathF.Abs(normal.Y) * pill.HalfAxis;

    /// <summary>The distance to a convex core has one valley along the axis, so halving finds it. Of equals, the lowest wins.</summary>
    private Vector3 AxisPointNearestCore(in Pill pill)
    {
        var (low, high) = (pill.Centre - Vector3.Up * pill.HalfAxis, pill.Centre + Vector3.Up * pill.HalfAxis);
        if (pill.HalfAxis == 0 || !IsBelowCore(low))
            return low;
        if (IsBelowCore(high))
            return high;

        for (var i = 0; i < Halvings; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = IsBelowCore(middle) ? (middle, high) : (low, middle);
        }

        return high;
    }

    private bool IsBelowCore(Vector3 point) => NearestOfCore(point).Y - point.Y > Touching / 10;
}
