namespace Dimward.Desktop.Gpu;

/// <summary>The GPU's copies of things, each made when it is first needed and freed when it has lain unused for some frames.</summary>
internal class GpuCache<TSource, TCopy>(Func<TSource, TCopy> copy, int patience) : IDisposable
    where TSource : notnull
    where TCopy : GpuObject
{
    private readonly Dictionary<TSource, Entry> entries = [];
    private long frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
                entries[source] = entry = new Entry(copy(source));

            entry.LastUse = frame;
            return entry.Copy;
        }
    }

    /// <summary>Ends a frame.</summary>
    public void Sweep() => FreeUnusedSince(++frame - patience);

    public void Clear() => FreeUnusedSince(long.MaxValue);

    /// <summary>Frees every copy but those of some sources.</summary>
    public void ClearAllBut(IReadOnlySet<TSource> kept)
    {
        foreach (var (source, entry) in entries)
        {
            if (!kept.Contains(source) && entries.Remove(source))
                entry.Copy.Dispose();
        }
    }

    public void Dispose() => Clear();

    private void FreeUnusedSince(long limit)
    {
        foreach (var (source, entry) in entries)
        {
            if (entry.LastUse < limit && entries.Remove(source))
                entry.Copy.Dispose();
        }
    }

    private sealed record Entry(TCopy Copy)
    {
        public long LastUse { get; set; }
    }
}
