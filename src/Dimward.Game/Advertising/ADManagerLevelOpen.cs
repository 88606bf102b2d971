/*
 * Counts rewarded adverts in the preferences and, once enough are watched, activates one object
 * and deactivates another. OnStart restores the count, tests it and starts the advert service,
 * whose callback loads the first advert. ShowRewardedAd shows a loaded advert or else asks for a
 * new one; closing or a failed showing leads to the next load, and a failed load to a delayed
 * retry. The reward arrives by a callback of its own, apart from the advert's events.
 */
using Dimward.Game.FrontEnd;

namespace Dimward.Game.Advertising;

/// <summary>Unlocks an object once the player has watched enough rewarded adverts, in this launch and earlier ones together.</summary>
public sealed class ADManagerLevelOpen : Behaviour
{
    private const float RetrySeconds = 5;

    public string androidRewardedID = Publisher.RewardedUnit;
    public int requiredViews = 5;
    public Label? progressText;

    /// <summary>Without it nothing is unlocked, and nothing deactivated.</summary>
    public SceneObject? objectToActivate;

    public SceneObject? objectToDeactivate;
    /// <summary>
    /// Gates with the same key share one count. Under a changed key, views stored under the old one
    /// no longer count.
    /// </summary>
    public string WatchedAdsKey = "WatchedAds";

    private FullScreenAdvert? rewardedAd;
    /// <summary>
    /// Counts only together with rewardedAd, since ForgetAd clears that field and leaves this one
    /// as it is.
    /// </summary>
    private bool isLoaded;
    private int watchedViews;

    /// <summary>Is never raised.</summary>
    public SceneEvent<AdvertValue> OnAdPaid { get; } = new();

    public void ShowRewardedAd()
    {
        if (isLoaded && rewardedAd is { CanShow: true })
        {
            rewardedAd.Show(HandleUserEarnedReward);
            return;
        }

        Log.Warning("Rewarded ad not loaded or not ready to show.");
        LoadRewardedAd();
    }

    public void LoadRewardedAd()
    {
        // Unlistening first keeps late events of the old advert from starting further loads. Its
        // reward still arrives, because that callback was handed to Show.
        ForgetAd();
        Run.Adverts.LoadRewarded(GetRewardedAdID(), new AdvertRequest(), CompleteLoad);
    }

    protected override void OnStart()
    {
        watchedViews = Run.Preferences.GetInt(WatchedAdsKey);
        UpdateProgressText();
        CheckActivation();
        Run.Adverts.Initialise(() =>
        {
            // The service may answer after this behaviour is gone, and then no advert should be
            // loaded for it.
            if (IsDestroyed)
                return;

            Log.Info("Ads initialized in RewardedAdManager");
            LoadRewardedAd();
        });
    }

    protected override void OnDestroy() => ForgetAd();

    private string GetRewardedAdID() => androidRewardedID;

    /// <summary>The advert is not destroyed: it may be on screen, with a reward still to come.</summary>
    private void ForgetAd()
    {
        rewardedAd?.Opened.Unlisten(HandleRewardedAdOpening);
        rewardedAd?.Closed.Unlisten(HandleRewardedAdClosed);
        rewardedAd?.ShowFailed.Unlisten(HandleRewardedAdFailedToShow);
        rewardedAd = null;
    }

    private void CompleteLoad(FullScreenAdvert? ad, AdvertError? error)
    {
        if (IsDestroyed)
        {
            // This advert has never been shown, so no reward can be pending and it can be
            // destroyed, unlike one dropped by ForgetAd.
            ad?.Destroy();
        }
        else if (error is not null)
        {
            HandleRewardedAdFailedToLoad(error);
        }
        else if (ad is null)
        {
            Log.Error("Rewarded ad failed to load: ad is null");
        }
        else
        {
            (rewardedAd, isLoaded) = (ad, true);
            Log.Info($"Rewarded ad loaded successfully: {ad.Unit}");
            ad.Opened.Listen(HandleRewardedAdOpening);
            ad.Closed.Listen(HandleRewardedAdClosed);
            ad.ShowFailed.Listen(HandleRewardedAdFailedToShow);
        }
    }

    private void HandleRewardedAdFailedToLoad(AdvertError error)
    {
        isLoaded = false;
        Log.Error($"Rewarded ad failed to load: {error.Message}");
        CallAfter(RetrySeconds, LoadRewardedAd);
    }

    private static void HandleRewardedAdOpening() => Log.Info("Rewarded ad opening");

    private void HandleRewardedAdClosed()
    {
        Log.Info("Rewarded ad closed");
        isLoaded = false;
        LoadRewardedAd();
    }

    private void HandleRewardedAdFailedToShow(AdvertError error)
    {
        Log.Error($"Rewarded ad failed to show: {error.Message}");
        isLoaded = false;
        LoadRewardedAd();
    }

    /// <summary>
    /// Can run after this behaviour is destroyed: the view is still saved, and only the label and
    /// the objects are left alone. If this gate read 2 at its start and another has since stored 3,
    /// the new count is 4.
    /// </summary>
    private void HandleUserEarnedReward(Reward reward)
    {
        // Counted from the store, which another gate on the same key may have added to.
        watchedViews = Run.Preferences.GetInt(WatchedAdsKey) + 1;
        SaveProgress();
        if (!IsDestroyed)
        {
            UpdateProgressText();
            CheckActivation();
        }

        Log.Info($"User earned reward! Watched views: {watchedViews}, Reward: {reward.Type}, Amount: {reward.Amount}");
    }

    private void SaveProgress()
    {
        Run.Preferences.SetInt(WatchedAdsKey, watchedViews);
        Run.Preferences.Flush();
    }

    private void UpdateProgressText() =>
        progressText?.Text = $"{LocalizationManager.Choose("Просмотрено", "Viewed")}: {watchedViews} / {requiredViews}";

    /// <summary>
    /// Also called from OnStart, so a count completed in an earlier launch unlocks without another
    /// advert. With 5 required, 4 returns early and 5 goes on.
    /// </summary>
    private void CheckActivation()
    {
        if (watchedViews < requiredViews || objectToActivate.IfAlive() is not { } prize)
            return;

        prize.SetActive(true);
        objectToDeactivate.IfAlive()?.SetActive(false);
        Log.Info("Объект активирован после достижения требуемого количества просмотров.");
    }
}
