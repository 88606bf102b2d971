using System.Diagnostics;
using Dimward.Content;
using Dimward.Content.Scenes;
using Dimward.Content.Sounds;
using Dimward.Desktop.Hosting;
using Dimward.Game.FrontEnd;

namespace Dimward.Benchmarks.Figures;

/// <summary>
/// How much longer than usual the longest frame is when the sanatorium comes in from the menu, behind the loading screen: from
/// the frame in which the panel goes, and the player first sees the level, to some seconds into the level. The frame in which
/// the level comes in lies under the panel's last moments, and is not counted.
/// </summary>
internal static class LevelHitch
{
    private const string Menu = "Menu";
    private const double SecondsInMenu = 2;
    private const double SecondsInLevel = 5;
    private const double LongestLoad = 60;

    public static Benchmark Benchmark => FreshProcess.Figure("level_hitch_ratio", processes: 3, Measure);

    private static double Measure()
    {
        using var host = new GameHost(GameScenes.All(touch: false), new LaunchOptions { Scene = Menu });

        // As after the intro, whose time is spent on these.
        Task.WaitAll(SoundLibrary.WarmUp(), ArtLibrary.WarmUp());
        var frames = new Frames(host);
        frames.PlayFor(SecondsInMenu);

        LoadingScreen.Instance!.LoadScene(Wards.Name);
        var waited = Stopwatch.StartNew();
        while (host.Run.Scenes.Current!.Name == Menu)
        {
            if (waited.Elapsed.TotalSeconds > LongestLoad)
                throw new InvalidOperationException("The sanatorium never came in.");

            frames.Play();
        }

        while (LoadingScreen.Instance!.loadingScreen!.IsActive)
        {
            if (waited.Elapsed.TotalSeconds > LongestLoad)
                throw new InvalidOperationException("The loading screen never went.");

            frames.Play();
        }

        frames.Clear();
        frames.PlayFor(SecondsInLevel);
        return frames.Longest / frames.Median;
    }

    /// <summary>Plays as the game does, but as fast as it can, and keeps the time that each frame took.</summary>
    private sealed class Frames(GameHost host)
    {
        private readonly List<double> seconds = [];
        private float last = Wards.FrameTime;

        public double Longest => seconds.Max();

        public double Median => seconds.Order().ElementAt(seconds.Count / 2);

        /// <summary>Forgets the frames so far, but for the last, which is the first to be kept from now on.</summary>
        public void Clear()
        {
            seconds.Clear();
            seconds.Add(last);
        }

        public void PlayFor(double limit)
        {
            for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start).TotalSeconds < limit;)
                Play();
        }

        public void Play()
        {
            var start = Stopwatch.GetTimestamp();
            host.Step(last);
            host.Draw();
            host.Present();
            last = (float)Stopwatch.GetElapsedTime(start).TotalSeconds;
            seconds.Add(last);
        }
    }
}
