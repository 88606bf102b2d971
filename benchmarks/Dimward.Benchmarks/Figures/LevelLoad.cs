using System.Diagnostics;
using Dimward.Content.Scenes;

namespace Dimward.Benchmarks.Figures;

/// <summary>The sanatorium from nothing: its art, its objects, its navigation mesh, and a first frame that carves the doors.</summary>
internal static class LevelLoad
{
    public static Benchmark Benchmark => FreshProcess.Figure("level_load_ms", processes: 5, Measure);

    private static double Measure()
    {
        var watch = Stopwatch.StartNew();
        using var run = Headless.Begin(GameScenes.All(touch: false), Wards.Name);
        run.Step(Wards.FrameTime, default);
        _ = run.Navigation.Nearest(Wards.Player.Owner.Position, 2) ?? throw new InvalidOperationException("The bake left no floor.");
        return watch.Elapsed.TotalMilliseconds;
    }
}
