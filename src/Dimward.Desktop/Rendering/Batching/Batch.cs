using Dimward.Desktop.Gpu;

namespace Dimward.Desktop.Rendering.Batching;

/// <summary>One visual's share of a batch: its indices, the box around them, and the size of the whole visual.</summary>
internal readonly record struct BatchPart(IndexRun Run, Extent Extent, float Size);

/// <summary>Static visuals of one look, merged into one mesh of which any choice of parts is drawn in one call.</summary>
internal sealed record Batch(GpuMesh Mesh, Material Material, bool CastsShadow, BatchPart[] Parts);
