using System.Diagnostics;
using Dimward.Desktop.Platform;
using Dimward.Desktop.Rendering.Batching;

namespace Dimward.Desktop.Rendering;

/// <summary>
/// What a scene on its way in will draw, put on the GPU a little at a time while the present scene plays on: its textures, the
/// meshes of what moves, and the merged lots of what stands still. Otherwise the frame in which it comes in would do it all.
/// </summary>
internal sealed class Arrival : IDisposable
{
    private readonly IEnumerator<int> work;
    private readonly int total;
    private int done;

    public Arrival(SceneLoad load, IReadOnlyList<SceneObject> built, Quality quality, Scenery scenery, SurfacePass surfaces)
    {
        Load = load;
        List<Visual> visuals = [.. SceneLoad.GoingLive<Visual>(built)];

        // The cell map that goes live last is the one that holds.
        Lots = scenery.PlanAhead(visuals, SceneLoad.GoingLive<CellMap>(built).LastOrDefault());
        Textures = [.. visuals.Select(visual => visual.Material?.Texture).OfType<Texture>()];
        Meshes = [.. visuals.Where(visual => !visual.IsStatic && visual.Material is not null).Select(visual => visual.Mesh).OfType<Mesh>()];
        total = Textures.Count + Meshes.Count + Lots.Count;
        work = Work(quality, scenery, surfaces).GetEnumerator();
    }

    public SceneLoad Load { get; }

    public HashSet<Texture> Textures { get; }

    public HashSet<Mesh> Meshes { get; }

    public StaticScenery.Ahead Lots { get; }

    /// <summary>Goes on with the work for at most so long, but at least one piece of it; gives the share that is done.</summary>
    public float Advance(TimeSpan allowed)
    {
        var start = Stopwatch.GetTimestamp();
        while (done < total && work.MoveNext())
        {
            done++;
            if (Stopwatch.GetElapsedTime(start) >= allowed)
                break;
        }

        return total == 0 ? 1 : done / (float)total;
    }

    public void Dispose()
    {
        work.Dispose();
        Lots.Dispose();
    }

    private IEnumerable<int> Work(Quality quality, Scenery scenery, SurfacePass surfaces)
    {
        foreach (var texture in Textures)
        {
            surfaces.Stock(texture, quality);
            yield return 0;
        }

        // The pixels handed over to the GPU would lie on the heap beside its copies until the collector came by, and what the
        // C library freed while they were made would stay resident; both are seen to while the loading panel hides the frames.
        GC.Collect();
        NativeHeap.GiveBack();

        foreach (var mesh in Meshes)
        {
            scenery.Stock(mesh);
            yield return 0;
        }

        while (Lots.MergeNext())
            yield return 0;
    }
}
