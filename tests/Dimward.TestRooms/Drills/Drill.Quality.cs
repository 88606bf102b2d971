using Dimward.Game.FrontEnd;

namespace Dimward.TestRooms.Drills;

internal sealed partial class Drill
{
    private const int Medium = 1;
    private const int High = 2;
    private const int FramesAtQuality = 10;

    /// <summary>Takes stock of the GPU at Medium in the menu, and again after a moment at High and back.</summary>
    private void Quality()
    {
        Load("Menu");
        var settings = SettingsManager.Instance!;
        settings.SetGraphicsQuality(Medium);
        Frames(FramesToSettle);
        Report("gpu-before", host.GpuObjects);

        settings.SetGraphicsQuality(High);
        Frames(FramesAtQuality);
        settings.SetGraphicsQuality(Medium);
        Frames(FramesToSettle);
        Report("gpu-after", host.GpuObjects);
    }
}
