namespace Dimward.Engine.Navigation.Baking;

/// <summary>
/// The baked ground of a level. The slow part, surveying the solids, is done once; a mesh is traced from its lanes afresh
/// whenever carving changes.
/// </summary>
internal sealed class Ground
{
    private readonly Extent[] solids;
    private readonly Lane[][] rows;
    private readonly int firstRow;

    public Ground(List<Prism> solids, Physique physique, List<Vector3> seeds)
    {
        (this.solids, Physique) = ([.. solids.Select(solid => solid.Extent)], physique);
        var everywhere = Survey.Lanes(solids, physique);
        var whole = new WalkMesh(Tracing.Tiles(everywhere, physique.Step));
        var islands = seeds.Select(seed => whole.Nearest(seed, float.PositiveInfinity)?.Tile.Island).ToHashSet();
        var reachable = whole.Tiles.Where(tile => islands.Contains(tile.Island)).SelectMany(tile => tile.Lanes).ToHashSet();
        rows = [.. everywhere.Select(row => Array.FindAll(row, reachable.Contains)).SkipWhile(row => row.Length == 0)];
        firstRow = rows is [[var first, ..], ..] ? first.Row : 0;
    }

    public Physique Physique { get; }

    /// <summary>Whether a point lies in or near the box around any baked solid.</summary>
    public bool HasSolidNear(Vector3 point, float reach) => solids.Any(solid => solid.Nearest(point).DistanceTo(point) <= reach);

    /// <summary>The mesh that keeps the walker's radius from some further boxes.</summary>
    public WalkMesh Trace(IEnumerable<Footprint> carvings)
    {
        Lane[][] carved = [.. rows];
        foreach (var carving in carvings)
        {
            var hole = carving.Widened(Physique.Radius);
            var low = carving.Bottom - Physique.Height;
            var high = carving.Top - MathF.Min(Physique.Step, (carving.Top - carving.Bottom) / 2);
            for (var row = Math.Max(hole.Rows.Start, firstRow); row < Math.Min(hole.Rows.End, firstRow + rows.Length); row++)
            {
                var (start, end) = hole.ColumnsIn(row);
                carved[row - firstRow] = [.. carved[row - firstRow].SelectMany(lane => lane.Without(start, end, low, high))];
            }
        }

        return new WalkMesh(Tracing.Tiles(carved, Physique.Step));
    }
}
