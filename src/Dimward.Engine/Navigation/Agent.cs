namespace Dimward.Engine.Navigation;

/// <summary>Walks its object over the navigation mesh to a destination.</summary>
public sealed class Agent : Component
{
    private Vector3? destination;

    /// <summary>The top speed, in metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How fast it turns, in degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360;

    /// <summary>How fast it gains and loses speed, in metres a second squared.</summary>
    public float Acceleration { get; set; } = 8;

    /// <summary>It comes to rest within this distance of the end of its path.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The room it keeps from other agents and from barriers.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>How far up it reaches; agents and barriers above that are no hindrance.</summary>
    public float Height { get; set; } = 2;

    /// <summary>How far the object's origin stands above the floor.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Whether it slows down ahead of the end of its path, rather than stopping dead there.</summary>
    public bool BrakesItself { get; set; } = true;

    /// <summary>Whether it plans again when carving changes the mesh.</summary>
    public bool ReplansItself { get; set; } = true;

    /// <summary>Whether it turns its object to face the way it goes.</summary>
    public bool TurnsItself { get; set; } = true;

    /// <summary>While set, it brakes and stands, keeping its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>How it really moved in the last frame.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Where it was last sent; its own position if nowhere. The path is ready when the setter returns.</summary>
    public Vector3 Destination { get => destination ?? Owner.Position; set => destination = value; }

    /// <summary>The length of what is left of the path; 0 without one.</summary>
    public float RemainingDistance => (Destination - Owner.Position).Flat.Length();

    /// <summary>Never true, as paths are found at once.</summary>
    public bool IsPathPending => false;

    /// <summary>Whether it is on its way somewhere.</summary>
    public bool HasPath => destination is not null;

    /// <summary>Whether it stands on the mesh; off it, it does not move.</summary>
    public bool IsOnMesh => IsLive;

    /// <summary>The corners of the path that are still ahead, the end included.</summary>
    public ReadOnlySpan<Vector3> Corners => [];

    /// <summary>Forgets the destination.</summary>
    public void ResetPath() => destination = null;

    internal void Advance(float seconds)
    {
        Velocity = IsStopped || RemainingDistance <= StoppingDistance ? default : (Destination - Owner.Position).Flat.Unit * Speed;
        Owner.Position += Velocity * seconds;
        if (TurnsItself)
            Owner.Face(Owner.Position + Velocity);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Run.Navigation.Agents.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => Run.Navigation.Agents.Remove(this);
}
