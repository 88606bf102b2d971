using System.Diagnostics;
using Dimward.Content;
using Dimward.Content.Scenes;
using Dimward.Content.Sounds;
using Dimward.Desktop.Hosting;
using Dimward.Game.FrontEnd;

namespace Dimward.Benchmarks.Figures;

/// <summary>
/// What a player sees of the frames, in the window, at sixty frames a second: from the menu through the loading screen into the
/// sanatorium, and then a minute of the fixed <see cref="Route"/>; once at the start settings and once at High. A frame is timed
/// from its input to its picture on the screen, and the next one waits until it is due. The frames are counted from the one in
/// which the loading panel goes; the one in which the level comes in lies under its last moments.
/// </summary>
internal static class Playing
{
    private const string Menu = "Menu";
    private const int High = 2;
    private const int FrameRate = 60;
    private const int FramesInLevel = 60 * FrameRate;
    private const int FramesInMenu = 2 * FrameRate;
    private const int LongestLoad = 60 * FrameRate;
    private const double Hitch = 20;
    private const double Megabyte = 1 << 20;
    private const int LongFramesShown = 5;

    public static Benchmark AtStart =>
        FreshProcess.Figures(["play_worst_ms", "play_p99_ms", "play_over_20ms", "play_frame_bytes"], () => Measure(isHigh: false));

    public static Benchmark AtHigh => FreshProcess.Figures(
        ["play_worst_high_ms", "play_p99_high_ms", "play_over_20ms_high", "play_peak_mb_high"], () => Measure(isHigh: true));

    private static double[] Measure(bool isHigh)
    {
        using var host = new GameHost(GameScenes.All(touch: false), new LaunchOptions { Scene = Menu });
        var settings = isHigh ? "High" : "the start settings";

        // As after the intro, whose time is spent on these.
        Task.WaitAll(SoundLibrary.WarmUp(), ArtLibrary.WarmUp());
        var frames = new Frames(host);
        for (var frame = 0; frame < FramesInMenu; frame++)
            frames.Play();

        // Chosen in the menu's settings; a level starts on the modest settings, so it is chosen again in the level, as from the pause.
        if (isHigh)
            SettingsManager.Instance!.SetGraphicsQuality(High);

        LoadingScreen.Instance!.LoadScene(Wards.Name);
        for (var waited = 0; LoadingScreen.Instance!.loadingScreen!.IsActive || host.Run.Scenes.Current!.Name == Menu; waited++)
        {
            if (waited > LongestLoad)
                throw new InvalidOperationException("The sanatorium never came in, or its loading screen never went.");

            if (isHigh && host.Run.Scenes.Current!.Name == Wards.Name && host.Run.Graphics.Quality.Samples == 0)
                SettingsManager.Instance!.SetGraphicsQuality(High);

            frames.Play();
        }

        frames.Clear();
        using var route = new Route(host.Run, Wards.FrameTime).Frames().GetEnumerator();
        var walked = 0;
        while (frames.Count < FramesInLevel)
        {
            var (hasMore, frame) = route.MoveNext() ? (true, route.Current) : (false, default);
            walked += hasMore ? 1 : 0;
            frames.Play(frame);
        }

        if (walked < frames.Count - 1)
            throw new InvalidOperationException($"At {settings} the route was done after {walked / (double)FrameRate:0.0} s of the minute.");

        Console.Error.WriteLine($"# At {settings} the minute ended at {Wards.Player.Owner.Position}");
        foreach (var (index, milliseconds, calls) in frames.Longest(LongFramesShown))
            Console.Error.WriteLine($"# At {settings}, frame {index} ({index / (double)FrameRate:0.00} s) took {milliseconds:0.0} ms, {calls} draw calls");

        using var process = Process.GetCurrentProcess();
        return
        [
            frames.Percentile(1), frames.Percentile(0.99), frames.Over(Hitch),
            isHigh ? process.PeakWorkingSet64 / Megabyte : frames.BytesInSteadyPlay,
        ];
    }

    /// <summary>Plays frames at their pace, and keeps what each took and allocated.</summary>
    private sealed class Frames(GameHost host)
    {
        private static readonly double Period = Stopwatch.Frequency / (double)FrameRate;

        private readonly List<(double Milliseconds, long Bytes, int Calls)> kept = [];
        private double due = Stopwatch.GetTimestamp();

        public int Count => kept.Count;

        /// <summary>What a frame allocated on average in the second half of the minute, when the level has long been under way.</summary>
        public double BytesInSteadyPlay => kept.Skip(kept.Count / 2).Average(frame => (double)frame.Bytes);

        /// <summary>Forgets the frames so far, but for the last, which is the first to be kept from now on.</summary>
        public void Clear() => kept.RemoveRange(0, kept.Count - 1);

        public void Play(InputSnapshot? scripted = null)
        {
            while (Stopwatch.GetTimestamp() < due)
            {
                var left = (due - Stopwatch.GetTimestamp()) / Stopwatch.Frequency;
                if (left > 0.002)
                    Thread.Sleep(TimeSpan.FromSeconds(left - 0.001));
            }

            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            host.PlayFrame(Wards.FrameTime, scripted ?? default(InputSnapshot));
            var (end, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread() - allocated);
            kept.Add((Stopwatch.GetElapsedTime(start, end).TotalMilliseconds, bytes, host.Drawn.Calls));

            // A frame that ran late is not made up for by hurrying the next.
            due = Math.Max(due + Period, end);
        }

        public double Percentile(double share) =>
            kept.Select(frame => frame.Milliseconds).Order().ElementAt((int)Math.Ceiling(share * (kept.Count - 1)));

        public double Over(double milliseconds) => kept.Count(frame => frame.Milliseconds > milliseconds);

        public IEnumerable<(int Index, double Milliseconds, int Calls)> Longest(int count) =>
            kept.Select((frame, index) => (index, frame.Milliseconds, frame.Calls)).OrderByDescending(frame => frame.Milliseconds).Take(count);
    }
}
