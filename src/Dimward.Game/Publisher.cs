namespace Dimward.Game;

/// <summary>Everything that names the game's publisher to the outside world, to be filled in for a release.</summary>
public static class Publisher
{
    public const string ContactLink = "https://example.com/dimward/contact";

    public const string AdvertApplication = "dimward";
    public const string InterstitialUnit = "dimward/interstitial";
    public const string BannerUnit = "dimward/banner";
    public const string RewardedUnit = "dimward/rewarded";
}
