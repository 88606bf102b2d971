using Dimward.Engine.Navigation.Baking;

namespace Dimward.Engine.Navigation;

/// <summary>One collider of a <see cref="Navigation.Barrier"/>, watched as it moves and comes to rest.</summary>
internal sealed class Hurdle
{
    private const float ThickestLeaf = 0.4f;
    private const float WidestChink = 0.25f;
    private const float WideOpen = 45;
    private const float Tremor = 0.02f;
    private const float SettlingSeconds = 0.15f;

    private readonly Collider collider;
    private readonly Footprint home;
    private Matrix4x4 placement;
    private Footprint lastMove;
    private float stillSeconds = SettlingSeconds;
    private bool isPresent, isSettled, isShut, isShutAtHome;

    public Hurdle(Barrier barrier, Collider collider)
    {
        (Barrier, this.collider, placement) = (barrier, collider, collider.Owner.WorldMatrix);
        Footprint = lastMove = home = Footprint.Of(collider.Shape.Extent, placement);
    }

    public Barrier Barrier { get; }

    public Footprint Footprint { get; private set; }

    /// <summary>What of it is cut out of the mesh.</summary>
    public Footprint? Carving { get; set; }

    /// <summary>Whether it stands shut across an opening, where paths lead through it.</summary>
    public bool IsShut => isPresent && isShut;

    /// <summary>Whether paths had better go round it.</summary>
    public bool StandsFree => isPresent && !isShut;

    /// <summary>
    /// Whether agents must be kept out of it as they walk. An open leaf that could not be carved without cutting the level in
    /// two lets them brush through, which is better than trapping them.
    /// </summary>
    public bool Holds => isPresent && (!isSettled || isShut || (Carving is null && IsHome));

    private bool IsHome => Footprint.ShiftFrom(home) <= Tremor;

    /// <summary>Such a leaf is open even where its tip happens to meet a cupboard or the wall opposite.</summary>
    private bool HasSwungOpen => isShutAtHome && Footprint.Along.AngleTo(home.Along) > WideOpen
        && Footprint.Centre.DistanceTo(home.Centre) <= 2 * home.HalfLength;

    /// <summary>Follows the collider. True when it has just come to rest, appeared or gone.</summary>
    public bool Watch(float seconds, Ground ground, List<Hurdle> all)
    {
        var wasPresent = isPresent;
        isPresent = collider is { IsLive: true, IsTrigger: false };
        if (isPresent && collider.Owner.WorldMatrix != placement)
        {
            placement = collider.Owner.WorldMatrix;
            Footprint = Footprint.Of(collider.Shape.Extent, placement);
            if (Footprint.ShiftFrom(lastMove) > Tremor)
                (lastMove, stillSeconds, isSettled) = (Footprint, -seconds, false);
        }

        stillSeconds += seconds;
        if (isPresent == wasPresent && (isSettled || stillSeconds < SettlingSeconds))
            return false;

        isSettled = true;
        isShut = 2 * Footprint.HalfThickness <= ThickestLeaf && !HasSwungOpen && Abuts(-1, ground, all) && Abuts(1, ground, all);
        isShutAtHome |= isShut && IsHome;
        return true;
    }

    /// <summary>Whether one end meets a wall or, as in a double door, another barrier.</summary>
    private bool Abuts(int end, Ground ground, List<Hurdle> all)
    {
        // High up, where a table beside an open door does not reach.
        var point = Footprint.Centre + Footprint.Along * Footprint.HalfLength * end + Vector3.Up * Footprint.HalfHeight / 2;
        return ground.HasSolidNear(point, WidestChink) || (IsHome && all.Exists(other => other.Barrier != Barrier
            && point.Y > other.Footprint.Bottom && point.Y < other.Footprint.Top && other.Footprint.GapTo(point, out _) <= WidestChink));
    }
}
