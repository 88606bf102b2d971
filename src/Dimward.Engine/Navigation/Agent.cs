namespace Dimward.Engine.Navigation;

/// <summary>Walks its object over the navigation mesh to a destination.</summary>
public sealed partial class Agent : Component
{
    // How far from the mesh its feet may be for it to be put on it.
    private const float Foothold = 1.5f;

    // The share of the stopping distance at which it comes to rest: clearly inside, so that no comparison is left to rounding.
    private const float RestingShare = 0.8f;

    private readonly Route route = new();
    private Vector3? destination;
    private Vector3 velocity;

    // Where it stands, on which mesh, and where its object was when that was last settled.
    private Footing? footing;
    private WalkMesh? mesh;
    private Vector3 knownPosition;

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

    /// <summary>Whether it plans again when carving changes the mesh, rather than giving up its path.</summary>
    public bool ReplansItself { get; set; } = true;

    /// <summary>Whether it turns its object to face the way it goes.</summary>
    public bool TurnsItself { get; set; } = true;

    /// <summary>While set, it brakes and stands, keeping its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>How it really moved in the last frame. Setting it changes its momentum.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => drive = (velocity = value.HasFiniteParts ? value : default).Flat;
    }

    /// <summary>
    /// Where it was last sent; its own position if nowhere. The path is ready when the setter returns, and leads to the nearest
    /// point that can be reached. A point that is not finite is ignored.
    /// </summary>
    public Vector3 Destination
    {
        get => destination ?? Owner.Position;
        set
        {
            if (!value.HasFiniteParts || value == destination)
                return;

            destination = value;
            if (Locate() is { } here && !route.TryRedirect(mesh!, here, value))
                Plan();
        }
    }

    /// <summary>The length of what is left of the path, as seen from above; 0 without one.</summary>
    public float RemainingDistance => Locate() is { } here ? route.LengthFrom(here.Point) : 0;

    /// <summary>Never true, as paths are found at once.</summary>
    public bool IsPathPending => false;

    /// <summary>Whether it has some way yet to go before it comes to rest.</summary>
    public bool HasPath => DistanceToRest > 0;

    /// <summary>Whether it stands on the mesh; off it, it does not move.</summary>
    public bool IsOnMesh => Locate() is not null;

    /// <summary>The corners of the path that are still ahead, the end included.</summary>
    public ReadOnlySpan<Vector3> Corners => Locate() is null ? [] : route.Ahead;

    internal Vector3 Feet => Owner.Position - Vector3.Up * BaseOffset;

    private float DistanceToRest => RemainingDistance - StoppingDistance * RestingShare is var left and > Route.Hair ? left : 0;

    /// <inheritdoc/>
    protected override void OnEnable() => Run.Navigation.Agents.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Run.Navigation.Agents.Remove(this);
        (footing, mesh, Velocity) = (null, null, default);
    }

    /// <summary>Where it stands, found anew if its object was moved from outside or the mesh has changed.</summary>
    private Footing? Locate()
    {
        if (!IsLive)
            return null;

        var (current, wasMoved) = (Run.Navigation.Mesh, Owner.Position != knownPosition);
        if (current == mesh && !wasMoved)
            return footing;

        var earlier = wasMoved ? null : footing;
        (mesh, knownPosition) = (current, Owner.Position);
        footing = mesh?.Nearest(earlier?.Point ?? Feet, Foothold);
        lag = earlier is null || footing is null ? default : Feet - footing.Value.Point;
        if (earlier is not null && !ReplansItself)
            destination = null;

        Plan();
        return footing;
    }

    private void Plan()
    {
        (isAstray, sincePlanning) = (false, 0);
        if (footing is { } here && destination is { } target)
            route.Plan(Run.Navigation, here, target);
        else
            route.Clear();
    }
}
