namespace Dimward.Engine.Physics;

/// <summary>A solid or a trigger volume. It follows its object, however that is moved, turned or scaled.</summary>
public class Collider : Component
{
    private static readonly Shape UnitBox = Shape.Box(Vector3.One);

    /// <summary>Its form in the object's own space; a cube of one metre unless set.</summary>
    public Shape Shape { get; set => Change(ref field, value, isRole: false); } = UnitBox;

    /// <summary>A trigger volume stops nothing, and reports the movers and bodies that enter it.</summary>
    public bool IsTrigger { get; set => Change(ref field, value, isRole: true); }

    /// <summary>Makes a trigger volume flat: it ignores its own depth, and reports by the 2D entry notice alone.</summary>
    public bool IsFlat { get => field && IsTrigger; init; }

    /// <summary>The nearest body on its object or above, or null.</summary>
    public Body? Body => Owner.GetAbove<Body>();

    /// <summary>The box around it in the world.</summary>
    public virtual Extent Extent => Shape.Extent.Through(Owner.WorldMatrix);

    /// <summary>The convex pieces by which the world knows it; none until it has been placed there.</summary>
    internal Volume[] Volumes { get; set; } = [];

    /// <summary><see cref="Body"/> as it was when the collider was last placed.</summary>
    internal Body? Carrier { get; set; }

    /// <summary>The layer under which queries find it; none while it takes no part in anything.</summary>
    internal Layers Presence { get; set; }

    /// <summary>Its place in the world's list.</summary>
    internal int Index { get; set; }

    /// <summary>Whether it is waiting to be placed.</summary>
    internal bool IsStale { get; set; }

    /// <summary>Whether it is waiting for the triggers to look at it.</summary>
    internal bool IsStirred { get; set; }

    /// <summary>Whether it is switched off but keeps its place in the trigger volumes that it was in.</summary>
    internal bool IsAway { get; set; }

    /// <summary>Where its object was when the triggers last looked.</summary>
    internal Vector3? LastSeenAt { get; set; }

    internal virtual Volume[] MakeVolumes() => Shape is TriangleShape { Mesh: var mesh } ? Facets(mesh) : [new RoundedBox(this)];

    internal virtual void Pose(Volume volume) => volume.Follow();

    /// <inheritdoc/>
    protected internal sealed override void OnMoved()
    {
        if (IsLive)
            Run.Physics.NoteStale(this);
    }

    /// <inheritdoc/>
    protected internal sealed override void OnLayerChanged() => OnMoved();

    /// <inheritdoc/>
    protected sealed override void OnEnable() => Run.Physics.Enrol(this);

    /// <inheritdoc/>
    protected sealed override void OnDisable() => Run.Physics.Dismiss(this);

    /// <inheritdoc/>
    protected sealed override void OnDestroy() => LeaveForGood();

    internal override void NoticeDeactivation() => LeaveForGood();

    private void LeaveForGood()
    {
        if (IsAway)
            Run.Physics.Release(this);
    }

    private Volume[] Facets(Mesh mesh) => [.. Enumerable.Range(0, mesh.Indices.Length / 3).Select(i => new Facet(this, mesh, 3 * i))];

    private void Change<T>(ref T setting, T value, bool isRole)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsLive)
            Run.Physics.Renew(this, isRole);
    }
}
