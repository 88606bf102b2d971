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
    private readonly List<Portal> corridor = [];

    // A leg whose fork is yet to be looked at or, with an exit, a way out of that fork that is yet to be followed.
    private readonly PriorityQueue<(int Leg, Portal? Exit), float> open = new();
    private int search;

    /// <summary>Replaces <paramref name="corners"/> with those after the start, the goal last. Both lie on one island.</summary>
    public void Find(Footing start, Footing goal, List<Vector3> corners)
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
    private int Search(Footing start, Footing goal)
    {
        search++;
        legs.Clear();
        open.Clear();
        var outset = new Sightline(start.Point);
        Offer(NoParent, start.Tile, null, outset, goal);
        while (open.TryDequeue(out var entry, out _))
        {
            if (entry is (NoParent, { } first))
            {
                Follow(NoParent, null, first, outset, goal);
                continue;
            }

            var (_, _, entrance, line, costs) = legs[entry.Leg];
            if (entry.Exit is { } exit)
                Follow(entry.Leg, entrance, exit, line, goal);
            else if (entrance.To == goal.Tile)
                return entry.Leg;
            else if (!Vector3.GreaterThanAll(costs, entrance.Best.Costs))
                Offer(entry.Leg, entrance.To, entrance.From, line, goal);
        }

        return NoParent;
    }

    /// <summary>Queues the ways out of a fork by a quick estimate. A long tile has dozens, and few are ever followed.</summary>
    private void Offer(int leg, Tile fork, Tile? cameFrom, in Sightline line, Footing goal)
    {
        foreach (var exit in fork.Exits)
        {
            if (exit.To != cameFrom)
                open.Enqueue((leg, exit), line.LeastThrough(exit, goal.Point));
        }
    }

    private void Follow(int parent, Portal? entrance, Portal first, Sightline line, Footing goal)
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
        open.Enqueue((legs.Count, null), costs.Z);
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
