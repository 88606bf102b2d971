namespace Dimward.Game.FrontEnd;

public sealed partial class SettingsManager
{
    private const int UsualFrameRate = 60;
    private const int BackgroundFrameRate = 30;

    private int foregroundFrameRate = UsualFrameRate;

    private Quality Quality => Run.Graphics.Quality;

    private int StoredQualityLevel => QualityLevel.Nearest(Run.Preferences.GetInt(graphicsQualityParam));

    public void SetGraphicsQuality(int qualityIndex)
    {
        var level = QualityLevel.Nearest(qualityIndex);
        if (!isRestoring)
            Run.Preferences.SetInt(graphicsQualityParam, level);

        ApplyGraphicsQuality(level);
    }

    public string GetCurrentGraphicsQualityName() => QualityLevel.All[StoredQualityLevel].Name;

    /// <summary>The cheapest picture, until a quality level is next applied or a scene starts.</summary>
    public void ForcePerformanceOptimization()
    {
        Quality.VerticalSync = 1;
        Quality.TargetFrameRate = UsualFrameRate;
        Quality.Samples = 0;
        Quality.Shadows = ShadowStyle.None;
        Quality.ShadowDistance = 20;
        GC.Collect();
    }

    private void ApplyGraphicsQuality(int qualityIndex)
    {
        var level = QualityLevel.All[qualityIndex];
        Quality.Level = qualityIndex;
        level.ApplyTo(Quality);
        GC.Collect();
        Log.Info($"Graphics quality set to: {level.Name}");
    }

    /// <summary>Picking the same level again under its new name applies it again, but is no choice to store.</summary>
    private void UpdateGraphicsDropdownLocalization()
    {
        if (graphicsDropdown is not { } dropdown)
            return;

        var chosen = dropdown.Index;
        dropdown.ClearOptions();
        dropdown.AddOptions(QualityLevel.All.Select(level => level.Name));
        Restoring(() => dropdown.Index = chosen);
    }

    /// <summary>Every scene starts on these, whatever the stored level says about them.</summary>
    private void OptimizeForMobile()
    {
        Quality.TargetFrameRate = UsualFrameRate;
        Quality.Samples = 0;
        Quality.Shadows = ShadowStyle.Hard;
        Quality.ShadowDistance = 30;
        Quality.MipmapLimit = 1;
        Quality.KeepsScreenAwake = true;
    }

    private void Throttle(bool isInBackground)
    {
        // A second controller finds the rate already lowered, and must not take that for the one to come back to.
        if (isInBackground && Quality.TargetFrameRate != BackgroundFrameRate)
            foregroundFrameRate = Quality.TargetFrameRate;

        Quality.TargetFrameRate = isInBackground ? BackgroundFrameRate : foregroundFrameRate;
    }
}
