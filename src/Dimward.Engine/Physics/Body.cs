namespace Dimward.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its object one rigid thing that triggers notice. Unless it is kinematic it is loose: it
/// falls, tumbles and comes to rest, and its object goes with it.
/// </summary>
public sealed class Body : Component
{
    private const float LeastMass = 1e-3f;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set => Change(ref field, MathF.Max(value, LeastMass)); } = 1;

    /// <summary>A kinematic body goes only where its object is put.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            WasLetGo = IsCreated && !value && (field || WasLetGo);
            if (value)
                (Velocity, Spin, AngularImpulse) = (default, default, default);

            Change(ref field, value);
        }
    }

    /// <summary>While off, nothing touches or finds its colliders.</summary>
    public bool DetectsCollisions { get; set => Change(ref field, value); } = true;

    /// <summary>In metres a second.</summary>
    public Vector3 Velocity
    {
        get => Motion;
        set
        {
            Motion = value;
            Disturb();
        }
    }

    /// <summary>Whether it is at rest, and costs nothing until something disturbs it.</summary>
    public bool IsAsleep => !IsDisturbed && Tumbler is not { IsAwake: true };

    internal bool IsLoose => IsLive && !IsKinematic;

    internal Tumbler? Tumbler { get; set; }

    internal Vector3 Motion { get; set; }

    internal Vector3 Spin { get; set; }

    /// <summary>Waits for the next step, because a thrower may switch the colliders on only after he has thrown.</summary>
    internal Vector3 AngularImpulse { get; set; }

    /// <summary>Whether it has stopped being kinematic since the last step.</summary>
    internal bool WasLetGo { get; set; }

    /// <summary>Whether the game has changed something that the simulation has yet to take in.</summary>
    internal bool IsDisturbed { get; set; }

    /// <summary>Gives a loose body a push through its centre.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>Sets a loose body spinning about an axis of the world.</summary>
    public void AddAngularImpulse(Vector3 impulse)
    {
        if (IsKinematic)
            return;

        AngularImpulse += impulse;
        Disturb();
    }

    internal void Disturb()
    {
        if (IsLoose || Tumbler is not null)
            Run.Physics.Dynamics.NoteDisturbed(this);
    }

    /// <inheritdoc/>
    protected internal override void OnMoved()
    {
        if (Tumbler is { IsMovingObject: false })
            Disturb();
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Announce();

    /// <inheritdoc/>
    protected override void OnDisable() => Announce();

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;

        setting = value;
        if (IsCreated)
            Announce();
    }

    private void Announce()
    {
        Disturb();
        foreach (var collider in Owner.AllBelow<Collider>())
            collider.OnMoved();
    }
}
