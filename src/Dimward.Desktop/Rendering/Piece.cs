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
        device.Switch(EnableCap.CullFace, !Material.IsTwoSided);
        device.Gl.FrontFace(Placement.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Mesh.Draw(IsBatched ? Runs.Span : [new IndexRun(FirstIndex, IndexCount)]);
        return new DrawCount(1, IndexCount / 3);
    }
}
