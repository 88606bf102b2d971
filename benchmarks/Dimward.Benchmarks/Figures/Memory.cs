using System.Diagnostics;
using Dimward.Content;
using Dimward.Content.Scenes;
using Dimward.Content.Sounds;
using Dimward.Desktop.Hosting;

namespace Dimward.Benchmarks.Figures;

/// <summary>The most memory resident in a game that goes from the intro through the menu into every room of the sanatorium.</summary>
internal static class Memory
{
    private const double Megabyte = 1 << 20;
    private const int FramesInScene = 10;

    public static Benchmark Benchmark => FreshProcess.Figure("peak_mb", processes: 3, Measure);

    private static double Measure()
    {
        using var host = new GameHost(GameScenes.All(touch: false), new LaunchOptions());

        // What the intro's time is spent on; a game without a sound device would never make its sounds.
        Task.WaitAll(SoundLibrary.WarmUp(), ArtLibrary.WarmUp());
        foreach (var next in new[] { "Menu", Wards.Name })
        {
            host.Play(FramesInScene);
            host.Run.Scenes.Load(next);
        }

        host.Play(FramesInScene);
        Wards.Prepare(host.Run);
        foreach (var view in Wards.Views(host.Run, directions: 2))
        {
            Wards.Visit(host, view);
            host.Draw();
            host.Present();
        }

        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / Megabyte;
    }
}
