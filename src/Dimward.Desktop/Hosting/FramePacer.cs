using System.Diagnostics;

namespace Dimward.Desktop.Hosting;

/// <summary>Holds the frame loop to a rate, and measures its frames.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    /// <summary>
    /// The most frames a second that the settings allow on a display of some refresh rate. Without a target of its own the game
    /// keeps to the display; waiting for every n-th refresh caps it at that share of the display's rate.
    /// </summary>
    public static int RateFor(Quality quality, int refreshRate)
    {
        var wanted = quality.TargetFrameRate > 0 ? quality.TargetFrameRate : refreshRate;
        return quality.VerticalSync > 0 ? Math.Min(wanted, Math.Max(refreshRate / quality.VerticalSync, 1)) : wanted;
    }

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one began.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        // Counted from when the last frame was due, so that oversleeping once is made up for; but a hitch is not.
        due = Math.Max(due + 1.0 / framesPerSecond, watch.Elapsed.TotalSeconds);
        var wait = TimeSpan.FromSeconds(due) - watch.Elapsed;
        if (wait > TimeSpan.Zero)
            Thread.Sleep(wait);

        var before = lastFrame;
        lastFrame = watch.Elapsed.TotalSeconds;
        return (float)(lastFrame - before);
    }
}
