using System.Diagnostics;
using Dimward.Content.Scenes;
using Dimward.Desktop.Hosting;
using Dimward.Game.FrontEnd;

namespace Dimward.Benchmarks.Figures;

/// <summary>The picture of the sanatorium that takes longest, with flashlight and readouts, until it is on the screen.</summary>
internal static class Drawing
{
    private const int High = 2;
    private const int Directions = 8;
    private const int Finalists = 24;
    private const int FinalTries = 5;
    private const int Frames = 101;

    public static Benchmark Benchmark => new(["draw_ms", "draw_high_ms", "draw_vs_clear"], Measure);

    private static double[] Measure()
    {
        using var host = new GameHost(GameScenes.All(touch: false), new LaunchOptions { Scene = Wards.Name });
        Wards.Prepare(host.Run);
        var finalists = Wards.Views(host.Run, Directions).OrderByDescending(view => Try(host, view, tries: 1)).Take(Finalists).ToList();

        var atStart = Busiest(host, finalists);
        var clearing = Samples.Of(Frames, () => Show(host, host.Clear)).MedianMilliseconds;
        SettingsManager.Instance!.SetGraphicsQuality(High);
        return [atStart, Busiest(host, finalists), atStart / clearing];
    }

    private static double Busiest(GameHost host, List<Wards.View> views)
    {
        var busiest = views.MaxBy(view => Try(host, view, FinalTries));
        Wards.Visit(host, busiest);
        var samples = Samples.Of(Frames, () => Show(host, host.Draw));
        Console.Error.WriteLine($"# The busiest view is from {busiest.Feet:0.0} at a yaw of {busiest.Yaw}: {host.Drawn}");
        return samples.MedianMilliseconds;
    }

    private static double Try(GameHost host, Wards.View view, int tries)
    {
        Wards.Visit(host, view);
        return Samples.Median(tries, () =>
        {
            var start = Stopwatch.GetTimestamp();
            Show(host, host.Draw);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });
    }

    private static void Show(GameHost host, Action draw)
    {
        draw();
        host.Present();
        host.AwaitGpu();
    }
}
