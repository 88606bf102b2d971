/*
 * Works out the lanes in which a walker's centre may stand, in two parallel passes. The
 * constructor sorts the solids by row and builds a GroundRow for each; LanesOf then strings
 * footholds with enough room into lanes. The second pass reads neighbouring rows through HasRoom,
 * so it may start only when the first has finished. Rows and columns count from firstRow and
 * firstColumn inside, and from the world's origin in the lanes handed out.
 */
namespace Dimward.Engine.Navigation.Baking;

/// <summary>Finds where a walker may stand among solids. Rows are worked on side by side, and none depends on their order.</summary>
internal sealed class Survey
{
    private readonly GroundRow[] ground;
    private readonly int firstRow;
    private readonly int firstColumn;

    // The walker's disc: for each distance in rows, the cells that it needs to either side.
    private readonly int[] disc;

    private Survey(List<Prism> solids, Physique physique)
    {
        var extent = solids.Aggregate(Extent.Empty, (box, solid) => box.Including(solid.Extent));
        (firstRow, firstColumn) = (Cells.At(extent.Min.Z), Cells.At(extent.Min.X));
        ground = new GroundRow[Cells.At(extent.Max.Z + Cells.Slack) + 1 - firstRow];
        disc = Disc((physique.Radius - Cells.Slack) / Cells.Size);

        var solidsOfRow = Array.ConvertAll(ground, _ => new List<Prism>());
        foreach (var solid in solids)
        {
            for (var (row, end) = solid.Rows; row < end; row++)
                solidsOfRow[row - firstRow].Add(solid);
        }

        var width = Cells.At(extent.Max.X + Cells.Slack) + 1 - firstColumn;
        // Each worker keeps one set of column lists and hands it on from row to row, which works
        // because GroundRow empties them again. An iteration writes only its own place in ground.
        Parallel.For(0, ground.Length, () => Array.ConvertAll(new int[width], _ => new List<Filling>()), (row, _, scratch) =>
        {
            ground[row] = new GroundRow(firstRow + row, firstColumn, solidsOfRow[row], physique, scratch);
            return scratch;
        }, _ => { });
    }

    /// <summary>The lanes of each row, for consecutive rows.</summary>
    public static Lane[][] Lanes(List<Prism> solids, Physique physique)
    {
        if (solids.Count == 0)
            return [];

        var survey = new Survey(solids, physique);
        var rows = new Lane[survey.ground.Length][];
        Parallel.For(0, rows.Length, row => rows[row] = survey.LanesOf(row));
        return rows;
    }

    /// <summary>
    /// The centre may stand anywhere in its cell, so a row n away can begin only n - 1 rows off. A
    /// radius of 2.5 cells gives 3, 3, 3, 2; a radius under one still asks for a cell on every
    /// side.
    /// </summary>
    private static int[] Disc(float radius) =>
    [
        .. Enumerable.Range(0, (int)MathF.Ceiling(MathF.Max(radius, 1)) + 1)
            .Select(rowsAway => Math.Max(rowsAway - 1, 0))
            .Select(gap => (int)MathF.Ceiling(MathF.Sqrt(MathF.Max(radius * radius - gap * gap, 1)))),
    ];

    private Lane[] LanesOf(int row)
    {
        var (here, lanes, heights) = (ground[row], new List<Lane>(), new List<float>());
        var isSeen = new bool[here.Heights.Length];
        for (var start = 0; start < here.Width; start++)
        {
            for (var first = here.FirstOf(start); first < here.FirstOf(start + 1); first++)
            {
                heights.Clear();
                for (var foothold = first; foothold != GroundRow.None && !isSeen[foothold];)
                {
                    // Marked before the test, so a foothold without room is not tried again, and
                    // one already in a lane starts no second. A failure ends the lane, and the
                    // outer loops take up what lies beyond.
                    isSeen[foothold] = true;
                    var (column, height) = (start + heights.Count, here.Heights[foothold]);
                    if (here.Elbowroom[foothold] < disc[0] || !HasRoom(row, column, height, -1) || !HasRoom(row, column, height, 1))
                        break;

                    heights.Add(height);
                    foothold = here.Find(column + 1, height);
                }

                // A Lane takes the minimum of its heights, so it must not be empty.
                if (heights.Count > 0)
                    lanes.Add(new Lane(firstRow + row, firstColumn + start, [.. heights]));
            }
        }

        return [.. lanes];
    }

    /// <summary>Whether half of the disc finds ground, following that ground up or down as it goes.</summary>
    private bool HasRoom(int row, int column, float height, int direction)
    {
        for (var rowsAway = 1; rowsAway < disc.Length; rowsAway++)
        {
            row += direction;
            // The cast turns a row before the first into a huge number, so one comparison covers
            // both ends. Beyond the surveyed rows there is no ground.
            var foothold = (uint)row < (uint)ground.Length ? ground[row].Find(column, height) : GroundRow.None;
            if (foothold == GroundRow.None || ground[row].Elbowroom[foothold] < disc[rowsAway])
                return false;

            // The next row is compared with this height, not the starting one, so a slope may add
            // up to more than a step across the disc.
            height = ground[row].Heights[foothold];
        }

        return true;
    }
}
