using Dimward.Desktop.Gpu;

namespace Dimward.Desktop.Rendering.Batching;

/// <summary>
/// A scene's static visuals, merged by look within each cell, and within each square of a grid where there is no cell.
/// All lots are merged with the first frame, so that entering a room costs nothing; one is merged again only when one of its own
/// visuals has come or gone.
/// </summary>
internal sealed class StaticScenery(GpuDevice device) : IDisposable
{
    private const float SquareSide = 12;
    private const float Reach = 0.05f;

    private readonly Dictionary<Plot, Lot> lots = [];
    private CellMap? map;
    private int? version;

    /// <summary>The lots outside all cells.</summary>
    public List<Lot> Outside { get; } = [];

    public Lot? In(RoomCell cell) => lots.GetValueOrDefault(new Plot(cell));

    public void Follow(GraphicsWorld world)
    {
        if (map != world.CellMap)
            Clear();
        if (version == world.StaticVersion)
            return;

        (map, version) = (world.CellMap, world.StaticVersion);
        Regroup(world.Visuals, map?.Cells ?? []);
    }

    public void Clear()
    {
        foreach (var lot in lots.Values)
            lot.Dispose();

        lots.Clear();
        Outside.Clear();
        (map, version) = (null, null);
    }

    public void Dispose() => Clear();

    private static IEnumerable<Plot> PlotsOf(Extent extent, IReadOnlyList<RoomCell> cells)
    {
        var (reach, isEnclosed) = (extent.Grown(Reach), false);
        foreach (var cell in cells.Where(cell => cell.Extent.Touches(reach)))
        {
            isEnclosed |= cell.Extent.Grown(Reach / 10).Contains(extent.Min) && cell.Extent.Grown(Reach / 10).Contains(extent.Max);
            yield return new Plot(cell);
        }

        if (!isEnclosed)
            yield return new Plot(null, Vector3.Round(extent.Centre.Flat / SquareSide));
    }

    private void Regroup(List<Visual> visuals, IReadOnlyList<RoomCell> cells)
    {
        var wanted = visuals.Where(visual => visual.IsStatic).Select(PlacedVisual.Of).OfType<PlacedVisual>()
            .SelectMany(placed => PlotsOf(placed.Extent, cells), (placed, plot) => (placed, plot))
            .ToLookup(pair => pair.plot, pair => pair.placed);

        foreach (var (plot, lot) in lots)
        {
            if (!lot.Visuals.SequenceEqual(wanted[plot]) && lots.Remove(plot))
                lot.Dispose();
        }

        var fresh = wanted.Where(group => !lots.ContainsKey(group.Key))
            .ToDictionary(group => group.Key, group => new Lot(device, [.. group], group.Key.Cell, cells));
        Lot.Prepare(fresh.Values);
        foreach (var (plot, lot) in fresh)
            lots[plot] = lot;

        Outside.Clear();
        Outside.AddRange(lots.Where(entry => entry.Key.Cell is null).Select(entry => entry.Value));
    }

    private readonly record struct Plot(RoomCell? Cell, Vector3 Square = default);
}
