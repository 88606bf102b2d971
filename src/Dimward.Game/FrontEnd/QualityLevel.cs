/*
 * Holds the table of graphics levels, from cheapest to richest. A level's place in it is the
 * number that SettingsManager stores and its dropdown selects, so a reordering would change what
 * stored choices mean.
 */
namespace Dimward.Game.FrontEnd;

/// <summary>One of the three graphics levels that the player chooses from.</summary>
internal sealed record QualityLevel(
    string RussianName,
    string EnglishName,
    int FrameRate,
    ShadowStyle Shadows,
    int Samples,
    float ShadowDistance,
    int MipmapLimit,
    Anisotropy Anisotropy,
    float LodBias)
{
    public static IReadOnlyList<QualityLevel> All { get; } =
    [
        new("Низкое", "Low", FrameRate: 60, ShadowStyle.None, Samples: 0, ShadowDistance: 20, MipmapLimit: 2, Anisotropy.Off, 0.5f),
        new("Среднее", "Medium", FrameRate: 60, ShadowStyle.Hard, Samples: 2, ShadowDistance: 40, MipmapLimit: 1, Anisotropy.On, 0.8f),
        new("Высокое", "High", FrameRate: -1, ShadowStyle.Soft, Samples: 4, ShadowDistance: 70, MipmapLimit: 0, Anisotropy.Forced, 1),
    ];

    public string Name => LocalizationManager.Choose(RussianName, EnglishName);

    /// <summary>
    /// Pulls an index outside the table to the nearer end, so -1 gives 0 and 7 gives 2, and the
    /// result can index All.
    /// </summary>
    public static int Nearest(int index) => Math.Clamp(index, 0, All.Count - 1);

    /// <summary>
    /// At a scene's start SettingsManager then overwrites all of these but Anisotropy and LodBias.
    /// </summary>
    public void ApplyTo(Quality quality)
    {
        quality.TargetFrameRate = FrameRate;
        quality.Shadows = Shadows;
        quality.Samples = Samples;
        quality.ShadowDistance = ShadowDistance;
        quality.MipmapLimit = MipmapLimit;
        quality.Anisotropy = Anisotropy;
        quality.LodBias = LodBias;
    }
}
