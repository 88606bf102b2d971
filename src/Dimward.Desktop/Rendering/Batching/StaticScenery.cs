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

    /// <summary>The lots of a scene that has yet to come in, to be merged a few at a time.</summary>
    public Ahead PlanAhead(List<Visual> visuals, CellMap? cellMap)
    {
        var cells = cellMap?.Cells ?? [];
        var planned = Group(visuals, cells).ToDictionary(group => group.Key, group => new Lot(device, [.. group], group.Key.Cell, cells));
        return new Ahead(planned, cellMap);
    }

    /// <summary>Takes the lots made ahead for the scene that has just come in; the next frame keeps those that still fit it.</summary>
    public void Adopt(Ahead ahead)
    {
        Clear();
        ahead.MergeRest();
        foreach (var (plot, lot) in ahead.TakeLots())
            lots[plot] = lot;

        map = ahead.CellMap;
    }

    private static ILookup<Plot, PlacedVisual> Group(List<Visual> visuals, IReadOnlyList<RoomCell> cells) =>
        visuals.Where(visual => visual.IsStatic).Select(PlacedVisual.Of).OfType<PlacedVisual>()
            .SelectMany(placed => PlotsOf(placed.Extent, cells), (placed, plot) => (placed, plot))
            .ToLookup(pair => pair.plot, pair => pair.placed);

    private void Regroup(List<Visual> visuals, IReadOnlyList<RoomCell> cells)
    {
        var wanted = Group(visuals, cells);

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

    internal readonly record struct Plot(RoomCell? Cell, Vector3 Square = default);

    /// <summary>Lots made for a scene before it comes in, and merged one at a time, so that no frame takes long.</summary>
    public sealed class Ahead : IDisposable
    {
        private readonly Dictionary<Plot, Lot> lots;
        private readonly Queue<Lot> unmerged;

        internal Ahead(Dictionary<Plot, Lot> lots, CellMap? cellMap) =>
            (this.lots, unmerged, CellMap) = (lots, new Queue<Lot>(lots.Values), cellMap);

        public CellMap? CellMap { get; }

        public int Count => lots.Count;

        /// <summary>Merges and uploads one more lot; false once all are.</summary>
        public bool MergeNext()
        {
            if (!unmerged.TryDequeue(out var lot))
                return false;

            Lot.Prepare([lot]);
            return true;
        }

        public void Dispose()
        {
            foreach (var lot in lots.Values)
                lot.Dispose();

            lots.Clear();
        }

        internal void MergeRest()
        {
            Lot.Prepare(unmerged);
            unmerged.Clear();
        }

        internal Dictionary<Plot, Lot> TakeLots()
        {
            var taken = new Dictionary<Plot, Lot>(lots);
            lots.Clear();
            return taken;
        }
    }
}
