/*
 * Files volumes by bounding box in a tree, so that rays and region searches test only those near
 * enough to matter. Volumes are added once, refiled through Update after they move, and removed at
 * the end. Both searches first store their filter in one shared field, which the tree's callbacks
 * then read, so searches must not overlap.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Dimward.Engine.Physics;

/// <summary>Finds volumes by place.</summary>
internal sealed class VolumeTree
{
    // What has moved once will move again, so it is filed with room to do that in.
    private const float Leeway = 0.25f;

    /// <summary>
    /// Refuses every pair, as the tree serves only for searches here.
    /// </summary>
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly DynamicTree.RayCastFilterPre isWanted;
    private (Layers Layers, bool IncludesTriggers) wanted;

    /// <summary>
    /// Built once, so a ray allocates no delegate. The unchecked cast holds because Add takes
    /// nothing but volumes.
    /// </summary>
    public VolumeTree() => isWanted = proxy => IsWanted(Unsafe.As<Volume>(proxy).Collider);

    public void Add(Volume volume)
    {
        volume.WorldBoundingBox = ToBox(volume.Extent);
        tree.AddProxy(volume, active: false);
    }

    public void Update(Volume volume)
    {
        var filed = new Extent(volume.WorldBoundingBox.Min, volume.WorldBoundingBox.Max);
        // Still inside its filed box, so the tree can stay as it is.
        if (filed.Including(volume.Extent) == filed)
            return;

        volume.WorldBoundingBox = ToBox(volume.Extent.Grown(Leeway));
        tree.Update(volume);
    }

    public void Remove(Volume volume) => tree.RemoveProxy(volume);

    public Hit? Ray(Vector3 origin, Vector3 direction, float distance, Layers layers, bool includeTriggers)
    {
        wanted = (layers, includeTriggers);
        // The distance travelled counts in lengths of the direction, which should therefore be a
        // unit vector.
        return tree.RayCast(origin, direction, distance, isWanted, null, out var proxy, out var normal, out var travelled)
            ? new Hit(Unsafe.As<Volume>(proxy!).Collider, origin + direction * travelled, normal, travelled)
            : null;
    }

    /// <summary>Replaces a list's contents with the volumes whose boxes touch a region.</summary>
    public List<Volume> Gather(Extent region, Layers layers, bool includeTriggers, List<Volume> found)
    {
        wanted = (layers, includeTriggers);
        found.Clear();
        var sink = new Sink(this, region, found);
        tree.Query(ref sink, ToBox(region));
        return found;
    }

    private static JBoundingBox ToBox(Extent extent) => new(extent.Min, extent.Max);

    private bool IsWanted(Collider collider) =>
        (collider.Presence.Bits & wanted.Layers.Bits) != 0 && (wanted.IncludesTriggers || !collider.IsTrigger) && !collider.IsDestroyed;

    private readonly struct Sink(VolumeTree owner, Extent region, List<Volume> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var volume = Unsafe.As<Volume>(item);
            // Filed boxes can be larger than their volumes, so the current extent decides.
            if (volume.Extent.Touches(region) && owner.IsWanted(volume.Collider))
                found.Add(volume);
        }
    }
}
