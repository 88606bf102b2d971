namespace Dimward.Engine.Navigation.Baking;

/// <summary>Stacks lanes, row upon row, into as few trapezoids as follow their ends, and joins those that touch by portals.</summary>
internal static class Tracing
{
    // In cells. Under one, so that a step in a straight wall stays a step; over the 0.71 by which cells miss a diagonal.
    private const float Tolerance = 0.9f;
    private const int MostRows = 64;

    public static List<Tile> Tiles(Lane[][] rows, float step)
    {
        var (stacks, joints) = (new List<List<Lane>>(), new List<(int Near, int Far)>());
        var (previous, previousStacks) = (Array.Empty<Lane>(), Array.Empty<int>());
        var contacts = new List<(int Near, int Far)>();
        foreach (var row in rows)
        {
            FindContacts(previous, row, step, contacts);
            var rowStacks = new int[row.Length];
            for (var far = 0; far < row.Length; far++)
            {
                if (OnlyPartner(contacts, far) is { } near && Fits(stacks[previousStacks[near]], row[far]))
                {
                    stacks[rowStacks[far] = previousStacks[near]].Add(row[far]);
                    continue;
                }

                rowStacks[far] = stacks.Count;
                stacks.Add([row[far]]);
            }

            foreach (var (near, far) in contacts)
            {
                if (previousStacks[near] != rowStacks[far])
                    joints.Add((previousStacks[near], rowStacks[far]));
            }

            (previous, previousStacks) = (row, rowStacks);
        }

        var tiles = stacks.ConvertAll(stack => new Tile([.. stack]));
        foreach (var (near, far) in joints)
            Portal.Join(tiles[near], tiles[far]);

        return tiles;
    }

    private static void FindContacts(Lane[] nearRow, Lane[] farRow, float step, List<(int Near, int Far)> contacts)
    {
        contacts.Clear();
        for (var far = 0; far < farRow.Length; far++)
        {
            for (var near = 0; near < nearRow.Length; near++)
            {
                if (nearRow[near].Adjoins(farRow[far], step))
                    contacts.Add((near, far));
            }
        }
    }

    /// <summary>The lane of the row before that a lane touches, if neither of the two touches another.</summary>
    private static int? OnlyPartner(List<(int Near, int Far)> contacts, int far)
    {
        var (partner, count) = (-1, 0);
        foreach (var contact in contacts)
            partner = contact.Far == far ? contact.Near : partner;
        foreach (var contact in contacts)
            count += contact.Far == far || contact.Near == partner ? 1 : 0;

        return count == 1 ? partner : null;
    }

    private static bool Fits(List<Lane> stack, Lane next) =>
        stack.Count < MostRows && IsStraight(stack, next, static lane => lane.Start) && IsStraight(stack, next, static lane => lane.End);

    /// <summary>Whether a straight side from the first lane to the next passes near both corners at that end of every lane.</summary>
    private static bool IsStraight(List<Lane> stack, Lane next, Func<Lane, int> end)
    {
        var first = end(stack[0]);
        var drift = (end(next) - first) / (stack.Count + 1f);
        var allowance = Tolerance * MathF.Sqrt(1 + drift * drift) - MathF.Abs(drift) / 2;
        for (var i = 0; i <= stack.Count; i++)
        {
            if (MathF.Abs(end(i < stack.Count ? stack[i] : next) - first - drift * (i + 0.5f)) > allowance)
                return false;
        }

        return true;
    }
}
