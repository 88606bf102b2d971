using System.Diagnostics;
using Dimward.Desktop.Hosting;

namespace Dimward.Benchmarks.Figures;

/// <summary>From starting the game's own executable until the intro's first picture is on the screen.</summary>
internal static class FirstFrame
{
    // The first frame opens the film, and the second shows its first picture.
    private const string Frames = "2";

    public static Benchmark Benchmark => new(["first_frame_ms"], () => [Samples.Median(7, Launch)]);

    private static double Launch()
    {
        var data = Directory.CreateTempSubdirectory("dimward");
        var watch = Stopwatch.StartNew();
        using var game = FreshProcess.Start("Dimward.Desktop", "--frames", Frames, "--verbose", "--data-dir", data.FullName);
        var log = "";
        while (!log.Contains(GameHost.Farewell))
            log += game.StandardError.ReadLine() ?? throw new InvalidOperationException($"The game ended early: {log}");

        watch.Stop();
        game.WaitForExit();
        data.Delete(recursive: true);
        return log.Contains("Video started playing") ? watch.Elapsed.TotalMilliseconds : throw new InvalidOperationException(log);
    }
}
