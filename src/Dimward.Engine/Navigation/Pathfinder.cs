using System.Runtime.InteropServices;

namespace Dimward.Engine.Navigation;

/// <summary>
/// Finds short ways by A*. Only forks are queued: a run of tiles that leaves no choice is followed in one go, and a dead end
/// is dropped on sight.
/// </summary>
internal sealed class Pathfinder
{
    private const int NoParent = -1;
    private const float WorthwhileSaving = 0.1f;

    private readonly List<Leg> legs = [];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<Portal> corridor = [];
    private int search;

    /// <summary>Replaces <paramref name="corners"/> with those after the start, the goal last. Both lie on one island.</summary>
    public void Find(Spot start, Spot goal, List<Vector3> corners)
    {
        corners.Clear();
        if (start.Tile != goal.Tile)
        {
            var (from, to) = (start.Tile.OffEdges(start.Point), goal.Tile.OffEdges(goal.Point));
            Retrace(Search(start with { Point = from }, goal with { Point = to }));
            Funnel.Pull(from, CollectionsMarshal.AsSpan(corridor), to, corners);
        }

        corners.Add(goal.Point);
    }

    /// <summary>The leg that enters the goal's tile.</summary>
    private int Search(Spot start, Spot goal)
    {
        search++;
        legs.Clear();
        open.Clear();
        foreach (var exit in start.Tile.Exits)
            Follow(NoParent, null, exit, new Sightline(start.Point), goal);

        while (open.TryDequeue(out var index, out _))
        {
            var (_, _, entrance, line, costs) = legs[index];
            if (entrance.To == goal.Tile)
                return index;
            if (Vector3.GreaterThanAll(costs, entrance.Best.Costs))
                continue;

            foreach (var exit in entrance.To.Exits)
            {
                if (exit.To != entrance.From)
                    Follow(index, entrance, exit, line, goal);
            }
        }

        return NoParent;
    }

    private void Follow(int parent, Portal? entrance, Portal first, Sightline line, Spot goal)
    {
        var last = first;
        line.Pass(entrance, first);
        for (; last.To != goal.Tile && last.Onward is { } next; last = next)
            line.Pass(last, next);

        if (!last.LeadsToFork && last.To != goal.Tile)
            return;

        var (costs, best) = (line.Costs(last, goal.Point), last.Best.Search == search ? last.Best.Costs : Vector3.PositiveInfinity);
        if (Vector3.GreaterThanOrEqualAll(costs + new Vector3(WorthwhileSaving), best))
            return;

        last.Best = (search, Vector3.MinNative(costs, best));
        open.Enqueue(legs.Count, costs.Z);
        legs.Add(new Leg(parent, first, last, line, costs));
    }

    private void Retrace(int index)
    {
        corridor.Clear();
        for (; index != NoParent; index = legs[index].Parent)
        {
            var count = corridor.Count;
            for (var portal = legs[index].First; portal != legs[index].Last; portal = portal.Onward!)
                corridor.Add(portal);

            corridor.Add(legs[index].Last);
            corridor.Reverse(count, corridor.Count - count);
        }

        corridor.Reverse();
    }

    /// <summary>The portals from one fork to the next.</summary>
    private readonly record struct Leg(int Parent, Portal First, Portal Last, Sightline Line, Vector3 Costs);
}
