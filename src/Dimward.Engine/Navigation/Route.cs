using System.Runtime.InteropServices;

namespace Dimward.Engine.Navigation;

/// <summary>The path that an agent is following.</summary>
internal sealed class Route
{
    /// <summary>A distance that counts as none.</summary>
    public const float Hair = 1e-4f;

    // How far the end may wander from where it was planned before the way there is searched again.
    private const float Leeway = 0.5f;

    private readonly List<Vector3> corners = new(32);
    private int next;
    private Footing? end;
    private Vector3 plannedEnd;

    public ReadOnlySpan<Vector3> Ahead => CollectionsMarshal.AsSpan(corners)[next..];

    public Vector3? End => end?.Point;

    public void Clear()
    {
        corners.Clear();
        (next, end) = (0, null);
    }

    public void Plan(NavigationWorld world, Footing start, Vector3 destination)
    {
        end = world.FindPath(start, destination, corners);
        (next, plannedEnd) = (0, end?.Point ?? default);
    }

    /// <summary>Moves just the end, if a new destination is only a few steps over open ground from the old.</summary>
    public bool TryRedirect(WalkMesh mesh, Footing start, Vector3 destination)
    {
        if (end is not { } old || mesh.Nearest(destination, float.MaxValue, start.Tile.Island) is not { } goal)
            return false;

        var shift = (goal.Point - old.Point).Flat;
        if (goal.Point.DistanceTo(plannedEnd) > Leeway || mesh.Slide(old, shift).Point.DistanceTo(goal.Point) > Hair)
            return false;

        (end, corners[^1]) = (goal, goal.Point);
        return true;
    }

    /// <summary>The level offset to the next corner. Those within a reach count as passed, except the last.</summary>
    public Vector3 Aim(Vector3 from, float reach)
    {
        while (next < corners.Count - 1 && (corners[next] - from).Flat.Length() <= reach)
            next++;

        return next < corners.Count ? (corners[next] - from).Flat : default;
    }

    public float LengthFrom(Vector3 point)
    {
        var length = 0f;
        foreach (var corner in Ahead)
            (length, point) = (length + (corner - point).Flat.Length(), corner);

        return length > Hair ? length : 0;
    }
}
