using System.Runtime.InteropServices;
using Dimward.Desktop.Gpu;

namespace Dimward.Desktop.Rendering.Batching;

/// <summary>The static visuals of one cell, or of one square outside the cells.</summary>
internal sealed class Lot(GpuDevice device, PlacedVisual[] visuals, RoomCell? cell, IReadOnlyList<RoomCell> allCells) : IDisposable
{
    private GpuMesh? mesh;

    public PlacedVisual[] Visuals => visuals;

    public Extent Extent { get; } = visuals.Aggregate(Extent.Empty, (box, placed) => box.Including(placed.Extent));

    /// <summary>None until it has been prepared.</summary>
    public Batch[] Batches { get; private set; } = [];

    /// <summary>Makes the batches of many lots at once. Merging is shared among the processors; only this thread may upload.</summary>
    public static void Prepare(IEnumerable<Lot> lots)
    {
        foreach (var (lot, builders) in lots.AsParallel().Select(lot => (lot, lot.Merge())))
            lot.Batches = lot.Upload(builders);
    }

    public void Dispose()
    {
        mesh?.Dispose();
        mesh = null;
    }

    private Dictionary<Look, BatchBuilder> Merge()
    {
        var builders = new Dictionary<Look, BatchBuilder>();
        foreach (var placed in visuals.OrderBy(placed => placed.Size))
        {
            // The colour goes into the vertices, so looks that differ in nothing else share a batch.
            var look = new Look(placed.Visual.Material! with { Colour = Colour.White }, placed.Visual.CastsShadow);
            if (!builders.TryGetValue(look, out var builder))
                builders[look] = builder = new BatchBuilder(cell, allCells);

            builder.Add(placed);
        }

        return builders;
    }

    /// <summary>
    /// Furniture comes before walls, so that the pixels it hides are never shaded. The batches share one mesh, so that what needs
    /// only their shapes, as the flashlight's shadows do, can draw many of them in one call.
    /// </summary>
    private Batch[] Upload(Dictionary<Look, BatchBuilder> builders)
    {
        var ordered = builders.Where(entry => !entry.Value.IsEmpty).OrderBy(entry => entry.Value.Coarseness).ToList();
        if (ordered.Count == 0)
            return [];

        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        var parts = ordered.Select(entry => entry.Value.AppendTo(vertices, indices)).ToList();
        mesh = new GpuMesh(device, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        return [.. ordered.Select((entry, i) => new Batch(mesh, entry.Key.Material, entry.Key.CastsShadow, parts[i]))];
    }

    private readonly record struct Look(Material Material, bool CastsShadow);
}
