namespace Dimward.Engine.Navigation;

/// <summary>
/// A taut string on its way through portals, as the search estimates it: the last corner it bent round, its length up to there,
/// and the wedge in which it can go on straight. Points are (X, Z).
/// </summary>
internal struct Sightline
{
    private const float LeastDepth = 1e-4f;

    private Vector2 corner, leftPost, rightPost;
    private float length, leftDrift, rightDrift;

    public Sightline(Vector3 start) => BendAt(corner = start.FromAbove);

    /// <summary>Threads it through the portal that follows on another.</summary>
    public void Pass(Portal? previous, Portal next)
    {
        if (previous is not null && previous.Heading != next.Heading)
        {
            var turnsRight = next.Left > previous.Left;
            var pivot = new Vector2(turnsRight ? previous.Right : previous.Left, previous.Z);
            (length, corner) = (LengthTo(pivot), pivot);
            BendAt(new Vector2(turnsRight ? next.Left : next.Right, next.Z));
            return;
        }

        var (left, right) = Drifts(next);
        if (right < leftDrift || left > rightDrift)
        {
            BendAt(right < leftDrift ? leftPost : rightPost);
            (left, right) = Drifts(next);
        }

        if (left > leftDrift)
            (leftDrift, leftPost) = (left, new Vector2(next.Left, next.Z));
        if (right < rightDrift)
            (rightDrift, rightPost) = (right, new Vector2(next.Right, next.Z));
    }

    /// <summary>
    /// Its length to the left end (X) and the right end (Y) of the portal that it last passed, and to the goal if nothing more
    /// were in the way (Z). One figure would not do: of two ways to a wide portal, each may be the better for one side.
    /// </summary>
    public readonly Vector3 Costs(Portal last, Vector3 goal)
    {
        var crossing = Crossing(last, goal);
        var toGoal = LengthTo(crossing) + Vector2.Distance(crossing, goal.FromAbove);
        return new Vector3(LengthTo(new Vector2(last.Left, last.Z)), LengthTo(new Vector2(last.Right, last.Z)), toGoal);
    }

    /// <summary>The least that its whole length could be if it went on through a portal.</summary>
    public readonly float LeastThrough(Portal portal, Vector3 goal)
    {
        var crossing = Crossing(portal, goal);
        return length + Vector2.Distance(corner, crossing) + Vector2.Distance(crossing, goal.FromAbove);
    }

    /// <summary>Where the shortest line from the corner to the goal that touches a portal does so.</summary>
    private readonly Vector2 Crossing(Portal portal, Vector3 goal)
    {
        var (before, after) = (MathF.Abs(portal.Z - corner.Y), MathF.Abs(goal.Z - portal.Z));
        var x = corner.X + (goal.X - corner.X) * before / (before + after + LeastDepth);
        return new Vector2(float.ClampNative(x, portal.Left, portal.Right), portal.Z);
    }

    /// <summary>Its length up to a point of the portal that it last passed, round a post if that is out of sight.</summary>
    private readonly float LengthTo(Vector2 point)
    {
        var drift = (point.X - corner.X) / (MathF.Abs(point.Y - corner.Y) + LeastDepth);
        var via = drift < leftDrift ? leftPost : drift > rightDrift ? rightPost : corner;
        return length + Vector2.Distance(corner, via) + Vector2.Distance(via, point);
    }

    private readonly (float Left, float Right) Drifts(Portal portal)
    {
        var perDepth = 1 / (MathF.Abs(portal.Z - corner.Y) + LeastDepth);
        return ((portal.Left - corner.X) * perDepth, (portal.Right - corner.X) * perDepth);
    }

    private void BendAt(Vector2 post)
    {
        length += Vector2.Distance(corner, post);
        (corner, leftDrift, rightDrift) = (post, float.MinValue, float.MaxValue);
    }
}
