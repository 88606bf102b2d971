/*
 * Checks the frame rate that FramePacer.RateFor gives for a target, a vertical sync count and a
 * display's refresh rate.
 */
using Dimward.Desktop.Hosting;

namespace Dimward.Tests.Desktop.Hosting;

public sealed class FramePacerTests
{
    /// <summary>
    /// The count divides the refresh rate and the lower number wins: 144 / 4 = 36 beats a target of
    /// 60.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 60, 60)]
    [InlineData(-1, 0, 144, 144)]
    [InlineData(30, 0, 144, 30)]
    [InlineData(300, 0, 60, 300)]
    [InlineData(300, 1, 60, 60)]
    [InlineData(30, 1, 60, 30)]
    [InlineData(-1, 2, 60, 30)]
    [InlineData(60, 4, 144, 36)]
    [InlineData(60, 200, 60, 1)]
    public void The_frame_rate_follows_the_target_and_vertical_sync_caps_it_at_the_display(
        int target, int verticalSync, int refreshRate, int framesPerSecond)
    {
        var quality = new Quality { TargetFrameRate = target, VerticalSync = verticalSync };

        Assert.Equal(framesPerSecond, FramePacer.RateFor(quality, refreshRate));
    }
}
