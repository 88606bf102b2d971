using Dimward.Desktop.Gpu;

namespace Dimward.Desktop.Rendering.Batching;

/// <summary>The static visuals of one cell, or of one square outside the cells.</summary>
internal sealed class Lot(GpuDevice device, PlacedVisual[] visuals, RoomCell? cell, IReadOnlyList<RoomCell> allCells) : IDisposable
{
    private Batch[]? batches;

    public PlacedVisual[] Visuals => visuals;

    public Extent Extent { get; } = visuals.Aggregate(Extent.Empty, (box, placed) => box.Including(placed.Extent));

    /// <summary>Furniture comes before walls, so that the pixels it hides are never shaded.</summary>
    public Batch[] Batches => batches ??= Merge();

    public void Dispose()
    {
        foreach (var batch in batches ?? [])
            batch.Mesh.Dispose();
    }

    private Batch[] Merge()
    {
        var builders = new Dictionary<(Material Material, bool CastsShadow), BatchBuilder>();
        foreach (var placed in visuals.OrderBy(placed => placed.Size))
        {
            // The colour goes into the vertices, so looks that differ in nothing else share a batch.
            var look = (placed.Visual.Material! with { Colour = Colour.White }, placed.Visual.CastsShadow);
            if (!builders.TryGetValue(look, out var builder))
                builders[look] = builder = new BatchBuilder(cell, allCells);

            builder.Add(placed);
        }

        return
        [
            .. builders.Where(entry => !entry.Value.IsEmpty).OrderBy(entry => entry.Value.Coarseness)
                .Select(entry => entry.Value.Finish(device, entry.Key.Material, entry.Key.CastsShadow)),
        ];
    }
}
