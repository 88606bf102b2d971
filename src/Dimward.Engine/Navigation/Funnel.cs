namespace Dimward.Engine.Navigation;

/// <summary>Pulls a way through a corridor of portals taut.</summary>
internal static class Funnel
{
    /// <summary>Adds the corners round which the string bends between the start and the goal.</summary>
    public static void Pull(Vector3 start, ReadOnlySpan<Portal> corridor, Vector3 goal, List<Vector3> corners)
    {
        var apex = start.FromAbove;
        var (left, right, leftIndex, rightIndex) = (apex, apex, 0, 0);
        for (var i = 0; i <= corridor.Length; i++)
        {
            var (nextLeft, nextRight) = i < corridor.Length ? Posts(corridor[i]) : (goal.FromAbove, goal.FromAbove);
            var (narrowsLeft, narrowsRight) = (!IsLeftOf(nextLeft, left, apex), !IsLeftOf(right, nextRight, apex));
            var bendsLeft = narrowsRight && IsLeftOf(nextRight, left, apex);
            if (bendsLeft || (narrowsLeft && IsLeftOf(right, nextLeft, apex)))
            {
                (apex, i) = bendsLeft ? (left, leftIndex) : (right, rightIndex);
                (left, right) = (apex, apex);
                corners.Add(corridor[i].To.Grounded(apex.X, apex.Y));
                continue;
            }

            if (narrowsLeft)
                (left, leftIndex) = (nextLeft, i);
            if (narrowsRight)
                (right, rightIndex) = (nextRight, i);
        }
    }

    /// <summary>The ends of a portal to the left and the right of whoever crosses it.</summary>
    private static (Vector2 Left, Vector2 Right) Posts(Portal portal)
    {
        var (low, high) = (new Vector2(portal.Left, portal.Z), new Vector2(portal.Right, portal.Z));
        return portal.Heading > 0 ? (low, high) : (high, low);
    }

    private static bool IsLeftOf(Vector2 point, Vector2 other, Vector2 seenFrom) =>
        (other.X - seenFrom.X) * (point.Y - seenFrom.Y) > (other.Y - seenFrom.Y) * (point.X - seenFrom.X);
}
