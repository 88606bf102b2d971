namespace Dimward.Desktop.Gpu;

/// <summary>A stretch of a mesh's indices.</summary>
internal readonly record struct IndexRun(int First, int Count)
{
    public int End => First + Count;
}
