using Dimward.Engine.Navigation.Baking;

namespace Dimward.Engine.Navigation;

/// <summary>The navigation mesh and its agents.</summary>
public sealed class NavigationWorld
{
    private const float ArrivalTolerance = 0.1f;

    private static readonly Vector3 SketchLift = Vector3.Up * 0.03f;

    private readonly Pathfinder pathfinder = new();
    private readonly List<Barrier> newBarriers = [];
    private readonly List<Hurdle> toCarve = [];
    private WalkMesh? mesh;

    internal List<Agent> Agents { get; } = [];

    internal List<CarvingObstacle> Obstacles { get; } = [];

    internal List<Hurdle> Hurdles { get; } = [];

    internal Ground? Ground { get; set => (field, mesh) = (value, null); }

    /// <summary>Traced when first needed, so that many changes of carving cost as much as one. Null without a floor.</summary>
    internal WalkMesh? Mesh => mesh ??= Ground?.Trace(Carvings);

    private IEnumerable<Footprint> Carvings =>
        Obstacles.Select(obstacle => obstacle.Carving).Concat(Hurdles.Select(hurdle => hurdle.Carving)).OfType<Footprint>();

    /// <summary>The walkable point nearest to another, or null if there is none within the distance.</summary>
    public Vector3? Nearest(Vector3 point, float maxDistance) => Mesh?.Nearest(point, maxDistance)?.Point;

    /// <summary>
    /// Replaces <paramref name="corners"/> with those of the straightened way between the walkable points nearest to two others,
    /// the end included but not the start. Where there is no way, it ends as near as it can get. Empty without a mesh.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Mesh?.Nearest(from, float.MaxValue) is { } start)
            FindPath(start, to, corners);
    }

    /// <summary>Whether there is a way between the walkable points nearest to two others.</summary>
    public bool Connects(Vector3 from, Vector3 to)
    {
        List<Vector3> corners = [];
        FindPath(from, to, corners);
        return corners.Count > 0 && Nearest(to, float.MaxValue) is { } goal && corners[^1].DistanceTo(goal) < ArrivalTolerance;
    }

    /// <summary>Gives the footing at which the path ends.</summary>
    internal Footing? FindPath(Footing start, Vector3 to, List<Vector3> corners)
    {
        var end = Mesh?.Nearest(to, float.MaxValue, start.Tile.Island);
        if (end is { } goal)
            pathfinder.Find(start, goal, corners);
        else
            corners.Clear();

        return end;
    }

    internal void Retrace() => mesh = null;

    internal void Add(Barrier barrier) => newBarriers.Add(barrier);

    internal void Remove(Barrier barrier)
    {
        newBarriers.Remove(barrier);
        if (Hurdles.Exists(hurdle => hurdle.Barrier == barrier && hurdle.Carving is not null))
            Retrace();

        Hurdles.RemoveAll(hurdle => hurdle.Barrier == barrier);
    }

    internal void Advance(float seconds)
    {
        if (seconds <= 0)
            return;

        foreach (var obstacle in Obstacles)
            obstacle.Watch();
        if (Ground is { } ground)
            WatchBarriers(seconds, ground);
        foreach (var agent in Agents)
            agent.Advance(seconds);
    }

    internal void Draw(Sketch sketch)
    {
        if (!sketch.IsOn || Mesh is not { } shown)
            return;

        foreach (var tile in shown.Tiles)
            tile.Draw(sketch, SketchLift, Colour.Cyan);
        foreach (var agent in Agents)
        {
            var from = agent.Feet;
            foreach (var corner in agent.Corners)
            {
                sketch.Line(from + SketchLift, corner + SketchLift, Colour.Magenta);
                from = corner;
            }
        }
    }

    private void WatchBarriers(float seconds, Ground ground)
    {
        // Taken in only now, as a barrier may be put on its object ahead of the collider.
        foreach (var barrier in newBarriers)
        {
            foreach (var collider in barrier.Owner.AllBelow<Collider>(includeInactive: true))
            {
                if (collider.Body is null || collider.Owner == barrier.Owner)
                    Hurdles.Add(new Hurdle(barrier, collider));
            }
        }

        newBarriers.Clear();
        toCarve.Clear();
        foreach (var hurdle in Hurdles)
        {
            if (!hurdle.Watch(seconds, ground, Hurdles))
                continue;

            if (hurdle.Carving is not null)
                Retrace();
            if (hurdle.StandsFree)
                toCarve.Add(hurdle);

            hurdle.Carving = null;
        }

        if (toCarve.Count > 0)
            CarveUnlessSevering(toCarve, ground);
    }

    /// <summary>Carves those of some hurdles that leave everything reachable that was, trying many at once.</summary>
    private void CarveUnlessSevering(List<Hurdle> hurdles, Ground ground)
    {
        var islands = Mesh!.Islands;
        hurdles.ForEach(hurdle => hurdle.Carving = hurdle.Footprint);
        if (ground.Trace(Carvings) is var carved && carved.Islands <= islands)
        {
            mesh = carved;
            return;
        }

        hurdles.ForEach(hurdle => hurdle.Carving = null);
        if (hurdles.Count == 1)
            return;

        CarveUnlessSevering(hurdles[..(hurdles.Count / 2)], ground);
        CarveUnlessSevering(hurdles[(hurdles.Count / 2)..], ground);
    }
}
