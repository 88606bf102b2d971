using Dimward.Desktop.Gpu;

namespace Dimward.Desktop.Rendering.Batching;

/// <summary>Static visuals of one look, merged into one mesh with the largest first, so that the small can be left off its end.</summary>
internal sealed record Batch(GpuMesh Mesh, Material Material, bool CastsShadow, Extent Extent, (float Size, int End)[] Parts)
{
    /// <summary>How many indices hold everything of at least a size.</summary>
    public int IndicesDownTo(float size)
    {
        var kept = Parts.Length;
        while (kept > 0 && Parts[kept - 1].Size < size)
            kept--;

        return kept == 0 ? 0 : Parts[kept - 1].End;
    }
}
