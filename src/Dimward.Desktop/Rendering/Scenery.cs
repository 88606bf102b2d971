using Dimward.Desktop.Gpu;
using Dimward.Desktop.Rendering.Batching;
using Dimward.Desktop.Rendering.Culling;

namespace Dimward.Desktop.Rendering;

/// <summary>The scene's visuals on the GPU, and the choice of those that a view needs.</summary>
internal sealed class Scenery(GpuDevice device) : IDisposable
{
    // At a LOD bias of 1, a thing is drawn up to this many times its own size away, where it is two or three pixels wide.
    private const float SizesInSight = 250;
    private const float DoorwayDepth = 0.15f;
    private const int MeshPatience = 3600;

    private readonly StaticScenery statics = new(device);
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(device, mesh.Vertices, mesh.Indices), MeshPatience);
    private readonly List<PlacedVisual> loose = [];
    private IndexRun[] runs = new IndexRun[4096];
    private int runCount;
    private CellMap? map;
    private float smallestPerMetre;

    /// <summary>What the player holds in this frame.</summary>
    public List<Piece> Held { get; } = [];

    /// <summary>Catches up with the world, once a frame.</summary>
    public void Follow(GraphicsWorld world, Camera camera)
    {
        statics.Follow(world);
        meshes.Sweep();
        (map, smallestPerMetre) = (world.CellMap, 1 / (SizesInSight * world.Quality.LodBias));
        runCount = 0;
        loose.Clear();
        Held.Clear();
        foreach (var visual in world.Visuals)
        {
            if (visual.IsStatic || PlacedVisual.Of(visual) is not { } placed)
                continue;

            if (camera.HeldLayers.Contains(visual.Owner.Layer))
                Held.Add(PieceOf(placed, map?.CellAt(camera.Owner.Position)));
            else
                loose.Add(placed);
        }
    }

    /// <summary>Lists what is in sight, roughly from front to back.</summary>
    public void Collect(Sight sight, List<Piece> pieces)
    {
        foreach (var placed in loose)
        {
            if (IsLargeEnough(placed.Size, placed.Extent, sight) && sight.Sees(placed.Extent) && IsSeen(placed.Extent, sight, out var cell))
                pieces.Add(PieceOf(placed, cell));
        }

        foreach (var cell in sight.Cells)
            Collect(statics.In(cell), cell, sight, pieces);
        foreach (var lot in statics.Outside)
            Collect(lot, null, sight, pieces);
    }

    /// <summary>Whether a box that is not cut to the cells is in sight, and if so the cell whose lamps light it.</summary>
    public bool IsSeen(Extent box, Sight sight, out RoomCell? cell)
    {
        cell = map?.CellAt(box.Centre);
        if (cell is null)
            return sight.Sees(box);

        // A door, or a monster on its way through one, is seen from both sides and takes the light of the nearer.
        var (home, isSeen) = (cell, sight.Sees(box, cell));
        foreach (var opening in home.Openings)
        {
            if (opening.Extent.Grown(DoorwayDepth).Touches(box) && sight.Sees(box, opening.Beyond(home))
                && (!isSeen || opening.DistanceAhead(sight.View.Eye, home) < 0 && opening.Extent.Touches(box.Grown(DoorwayDepth / 3))))
            {
                (cell, isSeen) = (opening.Beyond(home), true);
            }
        }

        return isSeen;
    }

    public Piece PieceOf(PlacedVisual placed, RoomCell? cell = null)
    {
        var (visual, extent) = placed;
        return new Piece(meshes[visual.Mesh!], visual.Mesh!.Indices.Length, visual.Material!, extent, cell)
        {
            Placement = visual.Owner.WorldMatrix,
            Tint = visual.Tint,
            CastsShadow = visual.CastsShadow,
        };
    }

    /// <summary>Uploads a mesh that will soon be drawn.</summary>
    public void Stock(Mesh mesh) => _ = meshes[mesh];

    /// <summary>Lots for a scene that has yet to come in.</summary>
    public StaticScenery.Ahead PlanAhead(List<Visual> visuals, CellMap? cellMap) => statics.PlanAhead(visuals, cellMap);

    /// <summary>Frees what was kept for the scene that has just gone; what was made ahead for the new one is kept.</summary>
    public void Clear(Arrival? arrival = null)
    {
        statics.Clear();
        meshes.ClearAllBut(arrival?.Meshes ?? new HashSet<Mesh>());
        loose.Clear();
        Held.Clear();
        if (arrival is not null)
            statics.Adopt(arrival.Lots);
    }

    public void Dispose() => Clear();

    private bool IsLargeEnough(float size, Extent box, Sight sight) => size >= sight.View.DistanceTo(box) * smallestPerMetre;

    private void Collect(Lot? lot, RoomCell? cell, Sight sight, List<Piece> pieces)
    {
        if (lot is null || !sight.Sees(lot.Extent, cell))
            return;

        foreach (var batch in lot.Batches)
        {
            // Pieces made earlier in the frame go on using the array that they were made with.
            if (runCount + batch.Parts.Length > runs.Length)
                (runs, runCount) = (new IndexRun[2 * runs.Length + batch.Parts.Length], 0);

            var (first, indexCount, extent) = (runCount, 0, Extent.Empty);
            foreach (var part in batch.Parts)
            {
                if (!sight.Sees(part.Extent, cell) || !IsLargeEnough(part.Size, part.Extent, sight))
                    continue;

                if (runCount > first && runs[runCount - 1] is var last && last.End == part.Run.First)
                    runs[runCount - 1] = last with { Count = last.Count + part.Run.Count };
                else
                    runs[runCount++] = part.Run;

                (indexCount, extent) = (indexCount + part.Run.Count, extent.Including(part.Extent));
            }

            if (indexCount == 0)
                continue;

            var piece = new Piece(batch.Mesh, indexCount, batch.Material, extent, cell);
            pieces.Add(piece with { Runs = runs.AsMemory(first..runCount), CastsShadow = batch.CastsShadow });
        }
    }
}
