namespace Dimward.Engine.Physics;

/// <summary>The colliders and bodies of a run. Only what moves costs time, and a query always sees things where they are now.</summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> colliders = [];
    private readonly Queue<Collider> stale = new();
    private readonly VolumeTree tree = new();

    /// <summary>Every live collider, triggers included. Its shape is placed by its object's world matrix.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    internal void Advance(float seconds) => CatchUp();

    internal void Enrol(Collider collider)
    {
        colliders.Add(collider);
        NoteStale(collider);
    }

    internal void Dismiss(Collider collider)
    {
        colliders.Remove(collider);
        Withdraw(collider);
    }

    internal void NoteStale(Collider collider)
    {
        if (!collider.IsStale)
            stale.Enqueue(collider);

        collider.IsStale = true;
    }

    internal void Withdraw(Collider collider)
    {
        foreach (var volume in collider.Volumes)
            tree.Remove(volume);

        collider.Volumes = [];
    }

    private void CatchUp()
    {
        while (stale.TryDequeue(out var collider))
        {
            collider.IsStale = false;
            if (collider.IsLive)
                Place(collider);
        }
    }

    private void Place(Collider collider)
    {
        var isNew = collider.Volumes.Length == 0;
        if (isNew)
            collider.Volumes = collider.MakeVolumes();

        collider.Carrier = collider.Body;
        collider.Presence = collider.Carrier is { DetectsCollisions: false } ? Layers.None : collider.Owner.Layer;
        foreach (var volume in collider.Volumes)
        {
            collider.Pose(volume);
            if (isNew)
                tree.Add(volume);
            else
                tree.Update(volume);
        }
    }
}
