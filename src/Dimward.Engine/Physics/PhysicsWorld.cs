namespace Dimward.Engine.Physics;

/// <summary>The colliders and bodies of a run. Only what moves costs time, and a query always sees things where they are now.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>The game time of one physics step.</summary>
    public const float StepSeconds = 1 / 120f;

    private readonly List<Collider> colliders = [];
    private readonly Queue<Collider> stale = new();
    private readonly VolumeTree tree = new();
    private readonly Triggers triggers;
    private float stepsDue;

    internal PhysicsWorld() => (Dynamics, triggers) = (new Dynamics(this), new Triggers(this));

    /// <summary>Every live collider, triggers included. Its shape is placed by its object's world matrix.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    internal Dynamics Dynamics { get; }

    internal void Advance(float seconds)
    {
        CatchUp();
        stepsDue += seconds / StepSeconds;
        if (stepsDue < 1)
            return;

        for (; stepsDue >= 1; stepsDue--)
            Dynamics.Step(StepSeconds);

        CatchUp();
        triggers.Report();
    }

    internal void Enrol(Collider collider)
    {
        collider.IsAway = false;
        collider.Index = colliders.Count;
        colliders.Add(collider);
        NoteStale(collider);
    }

    internal void Dismiss(Collider collider)
    {
        (colliders[collider.Index] = colliders[^1]).Index = collider.Index;
        colliders.RemoveAt(colliders.Count - 1);
        Withdraw(collider);

        // A mover that is only switched off still stands where it is, as a player does who hides.
        if (collider is CapsuleMover { Enabled: false, IsDestroyed: false, Owner.IsActive: true })
            triggers.KeepVisitsOf(collider);
        else
            triggers.EndVisitsOf(collider);
    }

    /// <summary>A collider that was away has gone for good, and so has left wherever it was.</summary>
    internal void Release(Collider collider) => triggers.EndVisitsOf(collider);

    /// <summary>Takes a collider in anew. Its visits go on through a change of shape, but not through one of role.</summary>
    internal void Renew(Collider collider, bool hasNewRole)
    {
        Withdraw(collider);
        NoteStale(collider);
        if (hasNewRole)
            triggers.EndVisitsOf(collider);
    }

    internal void NoteStale(Collider collider)
    {
        if (!collider.IsStale)
            stale.Enqueue(collider);

        collider.IsStale = true;
    }

    private void Withdraw(Collider collider)
    {
        foreach (var volume in collider.Volumes)
        {
            Dynamics.Forget(volume);
            tree.Remove(volume);
        }

        collider.Volumes = [];
        collider.Carrier?.Disturb();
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
        var (isNew, body) = (collider.Volumes.Length == 0, collider.Body);
        if (isNew)
            collider.Volumes = collider.MakeVolumes();

        if (isNew || body != collider.Carrier)
        {
            collider.Carrier?.Disturb();
            body?.Disturb();
        }

        collider.Carrier = body;
        collider.Presence = body is { DetectsCollisions: false } ? Layers.None : collider.Owner.Layer;
        var region = Extent.Empty;
        foreach (var volume in collider.Volumes)
        {
            Dynamics.Forget(volume);
            collider.Pose(volume);
            region = region.Including(volume.Extent);
            if (isNew)
                tree.Add(volume);
            else
                tree.Update(volume);
        }

        Dynamics.NoteArrived(collider, region);
        triggers.NoteMoved(collider, region, tree);
    }
}
