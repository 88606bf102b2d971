using System.Runtime.InteropServices;
using Dimward.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Dimward.Desktop.Rendering;

/// <summary>One call to the GPU: some triangles of one material, the box around them, and the cell whose lamps light them.</summary>
internal readonly record struct Piece(GpuMesh Mesh, int IndexCount, Material Material, Extent Extent, RoomCell? Cell)
{
    public int FirstIndex { get; init; }

    /// <summary>Where the indices lie, for the scattered parts of a batch. Only those are cut to their cell.</summary>
    public ReadOnlyMemory<IndexRun> Runs { get; init; }

    public Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    public Colour Tint { get; init; } = Colour.White;

    public bool CastsShadow { get; init; }

    /// <summary>Soft, white in its texture and many layers deep, so that it is lit at its corners and not at every pixel.</summary>
    public bool IsVapour { get; init; }

    public bool IsBatched => !Runs.IsEmpty;

    public DrawCount Draw(GpuDevice device)
    {
        Face(device, Placement, Material.IsTwoSided);
        Mesh.Draw(IsBatched ? Runs.Span : [new IndexRun(FirstIndex, IndexCount)]);
        return new DrawCount(1, IndexCount / 3);
    }

    /// <summary>
    /// Draws only the shapes of pieces, which is all that depths need, in as few calls as they allow: neighbours in the list that
    /// share a mesh and a placement, as the batches of a lot do, go in one call for each way of facing. The runs are room for the
    /// indices of a call. Each placement is handed over to be set before its pieces are drawn.
    /// </summary>
    public static void DrawShapes(GpuDevice device, List<Piece> pieces, List<IndexRun> runs, Action<Matrix4x4> place)
    {
        var all = CollectionsMarshal.AsSpan(pieces);
        for (var (first, end) = (0, 0); first < all.Length; first = end)
        {
            place(all[first].Placement);
            foreach (var isTwoSided in (ReadOnlySpan<bool>)[false, true])
            {
                end = GatherShapes(all, first, isTwoSided, runs);
                if (runs.Count == 0)
                    continue;

                Face(device, all[first].Placement, isTwoSided);
                all[first].Mesh.Draw(CollectionsMarshal.AsSpan(runs));
            }
        }
    }

    /// <summary>
    /// Gathers the indices of the pieces from the first on that share its mesh and placement, and face one way; gives where the
    /// next pieces begin.
    /// </summary>
    public static int GatherShapes(ReadOnlySpan<Piece> pieces, int first, bool isTwoSided, List<IndexRun> runs)
    {
        runs.Clear();
        var end = first;
        for (; end < pieces.Length && pieces[end].Mesh == pieces[first].Mesh && pieces[end].Placement == pieces[first].Placement; end++)
        {
            ref readonly var piece = ref pieces[end];
            if (piece.Material.IsTwoSided != isTwoSided)
                continue;

            if (piece.IsBatched)
                runs.AddRange(piece.Runs.Span);
            else
                runs.Add(new IndexRun(piece.FirstIndex, piece.IndexCount));
        }

        return end;
    }

    private static void Face(GpuDevice device, in Matrix4x4 placement, bool isTwoSided)
    {
        device.Switch(EnableCap.CullFace, !isTwoSided);
        device.Gl.FrontFace(placement.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }
}
