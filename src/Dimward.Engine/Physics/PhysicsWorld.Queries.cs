namespace Dimward.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // Beyond any level, yet short enough to multiply with.
    private const float LongestReach = 10_000;

    private readonly List<Volume> found = [];

    /// <summary>The first collider along a ray, other than those that it starts inside. The direction may have any length.</summary>
    public Hit? Ray(Vector3 origin, Vector3 direction, float distance, Layers layers, bool includeTriggers = false)
    {
        CatchUp();
        direction = direction.Unit;
        return direction == default ? null : tree.Ray(origin, direction, MathF.Min(distance, LongestReach), layers, includeTriggers);
    }

    /// <summary>The first solid between two points, other than those that the line starts inside.</summary>
    public Hit? Line(Vector3 from, Vector3 to, Layers layers) => Ray(from, to - from, from.DistanceTo(to), layers);

    /// <summary>The first collider that a travelling ball touches, other than those that it overlaps at the start.</summary>
    public Hit? SweepSphere(Vector3 origin, float radius, Vector3 direction, float distance, Layers layers, bool includeTriggers = false)
    {
        var ball = new Pill(origin, radius);
        (direction, distance) = (direction.Unit, MathF.Min(distance, LongestReach));
        Hit? first = null;
        foreach (var volume in Gather(ball.PathOf(direction * distance), layers, includeTriggers, found))
        {
            if (volume.Sweep(ball, direction, distance, out var contact) is { } travelled && (travelled > 0 || contact.Gap >= 0))
                (first, distance) = (new Hit(volume.Collider, contact.Point, contact.Normal, travelled), travelled);
        }

        return first;
    }

    /// <summary>Replaces the contents of <paramref name="results"/> with the colliders that touch a ball.</summary>
    public void OverlapSphere(Vector3 centre, float radius, Layers layers, List<Collider> results, bool includeTriggers = false) =>
        OverlapSpheres([centre], radius, layers, results, includeTriggers);

    /// <summary>
    /// Replaces the contents of <paramref name="results"/> with the colliders that touch any of some balls of one size. Asking for
    /// a row of balls at once looks through the world once, where a ball at a time would look once for each.
    /// </summary>
    public void OverlapSpheres(ReadOnlySpan<Vector3> centres, float radius, Layers layers, List<Collider> results, bool includeTriggers = false)
    {
        results.Clear();
        var region = Extent.Empty;
        foreach (var centre in centres)
            region = region.Including(new Pill(centre, radius).Extent);
        if (centres.IsEmpty)
            return;

        foreach (var volume in Gather(region, layers, includeTriggers, found))
        {
            foreach (var centre in centres)
            {
                if (!results.Contains(volume.Collider) && volume.ContactWith(new Pill(centre, radius)).Gap <= 0)
                {
                    results.Add(volume.Collider);
                    break;
                }
            }
        }
    }

    /// <inheritdoc cref="VolumeTree.Gather"/>
    internal List<Volume> Gather(Extent region, Layers layers, bool includeTriggers, List<Volume> into)
    {
        CatchUp();
        return tree.Gather(region, layers, includeTriggers, into);
    }
}
