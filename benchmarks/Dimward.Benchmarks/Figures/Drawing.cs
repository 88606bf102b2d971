using System.Diagnostics;
using Dimward.Content.Scenes;
using Dimward.Desktop.Hosting;
using Dimward.Desktop.Rendering;
using Dimward.Game.FrontEnd;

namespace Dimward.Benchmarks.Figures;

/// <summary>
/// The pictures of the sanatorium that ask most of the renderer, with flashlight and readouts, until they are on the screen.
/// The views are chosen by what is in them, which no other work on the machine can change, so every run times the same ones:
/// at the start settings and at High, the view with the most draw calls, the most triangles, the most lamps to add up and the
/// most shadows. Each is timed alternately with a frame that only clears, so that both meet the same load.
/// </summary>
/// <remarks>
/// With <c>DIMWARD_PICTURES</c> naming a folder, each chosen view is also photographed at every level. A picture that the folder
/// lacks is saved there; one that it has is compared with the new one, pixel by pixel.
/// </remarks>
internal static class Drawing
{
    private const int Low = 0;
    private const int Medium = 1;
    private const int High = 2;
    private const int Directions = 8;
    private const int WarmUpFrames = 4;
    private const int Frames = 41;

    // The noise of the shaders hides steps of one shade; a change that shows is larger.
    private const int Tolerance = 2;

    private static readonly (string Name, Func<DrawCount, int> Measure)[] Loads =
    [
        ("draw calls", count => count.Calls),
        ("triangles", count => count.Triangles),
        ("lamps", count => count.Lamps),
        ("shadows", count => count.Casters),
    ];

    public static Benchmark Benchmark => new(["draw_ms", "draw_high_ms", "draw_vs_clear"], Measure);

    private static double[] Measure()
    {
        using var host = new GameHost(GameScenes.All(touch: false), new LaunchOptions { Scene = Wards.Name });
        Wards.Prepare(host.Run);
        var atStart = Settings.Of(host.Run.Graphics.Quality);
        var views = Wards.Views(host.Run, Directions);

        var chosen = Choose(host, views, "the start settings").ToList();
        SettingsManager.Instance!.SetGraphicsQuality(High);
        chosen = [.. chosen.Union(Choose(host, views, "High"))];

        atStart.ApplyTo(host.Run.Graphics.Quality);
        var start = chosen.Select(view => Time(host, views, view, "the start settings")).MaxBy(timing => timing.Draw);
        SettingsManager.Instance.SetGraphicsQuality(High);
        var high = chosen.Select(view => Time(host, views, view, "High")).MaxBy(timing => timing.Draw);

        if (Environment.GetEnvironmentVariable("DIMWARD_PICTURES") is { Length: > 0 } folder)
            Photograph(host, views, chosen, atStart, folder);

        return [start.Draw, high.Draw, start.Draw / start.Clear];
    }

    /// <summary>For each kind of load, the view that has most of it; the first such view where several have as much.</summary>
    private static IEnumerable<int> Choose(GameHost host, List<Wards.View> views, string settings)
    {
        var loads = views.Select(view =>
        {
            Wards.Visit(host, view);
            return host.Plan();
        }).ToList();

        foreach (var (name, measure) in Loads)
        {
            var busiest = Enumerable.Range(0, views.Count).MaxBy(index => (measure(loads[index]), -index));
            Console.Error.WriteLine($"# At {settings}, view {Describe(views, busiest)} has the most {name}: {loads[busiest]}");
            yield return busiest;
        }
    }

    /// <summary>The medians of frames of the view that alternate with frames that only clear.</summary>
    private static Timing Time(GameHost host, List<Wards.View> views, int index, string settings)
    {
        Wards.Visit(host, views[index]);
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            Show(host, host.Draw);
            Show(host, host.Clear);
        }

        // Software tidies up after a frame as the next one begins, so each timed frame follows one of its own kind.
        var (drawing, clearing) = (new double[Frames], new double[Frames]);
        for (var frame = 0; frame < Frames; frame++)
        {
            Show(host, host.Draw);
            drawing[frame] = Show(host, host.Draw);
            Show(host, host.Clear);
            clearing[frame] = Show(host, host.Clear);
        }

        var timing = new Timing(Median(drawing), Median(clearing));
        Console.Error.WriteLine(
            $"# At {settings}, view {Describe(views, index)} takes {timing.Draw:0.00} ms against {timing.Clear:0.00} to clear: {host.Drawn}");
        return timing;
    }

    private static void Photograph(GameHost host, List<Wards.View> views, List<int> chosen, Settings atStart, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (level, apply) in new (string, Action)[]
                 {
                     ("start", () => atStart.ApplyTo(host.Run.Graphics.Quality)),
                     ("low", () => SettingsManager.Instance!.SetGraphicsQuality(Low)),
                     ("medium", () => SettingsManager.Instance!.SetGraphicsQuality(Medium)),
                     ("high", () => SettingsManager.Instance!.SetGraphicsQuality(High)),
                 })
        {
            apply();
            foreach (var index in chosen)
            {
                Wards.Visit(host, views[index]);
                host.Photograph();
                Pictures.SaveOrCompare(host.Photograph(), Path.Combine(folder, $"view-{index}-{level}.png"), Tolerance);
            }
        }
    }

    private static string Describe(List<Wards.View> views, int index) =>
        $"{index}, from {views[index].Feet:0.0} at a yaw of {views[index].Yaw}";

    private static double Show(GameHost host, Action draw)
    {
        var start = Stopwatch.GetTimestamp();
        draw();
        host.Present();
        host.AwaitGpu();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);

    private readonly record struct Timing(double Draw, double Clear);

    /// <summary>The graphics settings that a scene starts with, before the player's level is applied.</summary>
    private sealed record Settings(ShadowStyle Shadows, float ShadowDistance, int Samples, int MipmapLimit, Anisotropy Anisotropy, float LodBias)
    {
        public static Settings Of(Quality quality) =>
            new(quality.Shadows, quality.ShadowDistance, quality.Samples, quality.MipmapLimit, quality.Anisotropy, quality.LodBias);

        public void ApplyTo(Quality quality) =>
            (quality.Shadows, quality.ShadowDistance, quality.Samples, quality.MipmapLimit, quality.Anisotropy, quality.LodBias) =
            (Shadows, ShadowDistance, Samples, MipmapLimit, Anisotropy, LodBias);
    }
}
