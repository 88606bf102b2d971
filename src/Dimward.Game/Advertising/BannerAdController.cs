/*
 * Creates a banner through the advert service and brings it back after failed loads, scene changes
 * and returns from the background. Once the service is initialised, RequestBanner replaces the
 * current banner and starts a load; success leads to ForceShowBanner, failure to another request
 * after a delay. What the game wants is kept in shouldShowBanner, apart from whether a banner
 * exists in bannerView. Routines do the waiting, and because either may change meanwhile, those
 * that show a banner look at both again before they act.
 */
namespace Dimward.Game.Advertising;

/// <summary>Keeps one banner on screen for as long as its scene lasts, trying again and again when a load fails.</summary>
public sealed class BannerAdController : Behaviour
{
    private const float ForcedShowSeconds = 0.1f;
    private const float AwaitedViewSeconds = 1;
    private const float ResumeSeconds = 0.5f;

    // Of the four identifiers only androidBannerID has an effect.
    public string androidAppID = Publisher.AdvertApplication;
    public string iosAppID = Publisher.AdvertApplication;
    public string androidBannerID = Publisher.BannerUnit;
    public string iosBannerID = Publisher.BannerUnit;

    /// <summary>
    /// Read only when a banner is created, so a change takes effect with the next RequestBanner.
    /// </summary>
    public BannerPosition bannerPosition = BannerPosition.Bottom;
    public bool showBannerOnStart = true;
    /// <summary>
    /// In seconds of game time, so no retry comes due while the game stands still. Even 0 waits for
    /// the next frame.
    /// </summary>
    public float retryDelay = 5;

    private Banner? bannerView;
    private bool isInitialized;
    /// <summary>
    /// Stays true after the first request that finds the network ready. With bannerView null it
    /// means that creating a banner threw and a retry is due.
    /// </summary>
    private bool bannerRequested;
    private bool shouldShowBanner;

    public static BannerAdController? Instance => Sole<BannerAdController>.Instance;

    /// <summary>Replaces the banner with a new one, as soon as the network is ready.</summary>
    public void RequestBanner()
    {
        if (!isInitialized)
        {
            Log.Warning("Ads not initialized yet. Waiting for initialization...");
            StartRoutine(WaitForInitialization());
            return;
        }

        bannerRequested = true;
        // The old banner goes before the new one is made, so this controller never holds two. If
        // creation then throws, bannerView stays null until the retry.
        DestroyBanner();
        try
        {
            bannerView = Run.Adverts.CreateBanner(GetBannerAdID(), Banner.StandardSize, bannerPosition);
            bannerView.Loaded.Listen(HandleBannerAdLoaded);
            bannerView.LoadFailed.Listen(HandleBannerAdLoadFailed);
            bannerView.Load(new AdvertRequest());
            Log.Info($"Banner ad requested: {GetBannerAdID()}");
        }
        catch (Exception fault)
        {
            // A network is somebody else's code, and may throw anything.
            Log.Error($"Error creating banner: {fault.Message}");
            StartRoutine(RetryLoadBanner(retryDelay));
        }
    }

    public void ShowBanner()
    {
        // Set before anything else, because a banner requested below is shown by
        // HandleBannerAdLoaded only if this is already true.
        shouldShowBanner = true;
        if (bannerView is not null)
        {
            bannerView.Show();
            Log.Info("Banner shown");
        }
        else if (bannerRequested)
        {
            Log.Info("Banner not created yet, but requested. Waiting...");
            StartRoutine(WaitAndShowBanner());
        }
        else
        {
            Log.Info("No banner requested. Requesting new banner...");
            RequestBanner();
        }
    }

    public void HideBanner()
    {
        // Cleared even when there is no banner, so that a load or a delayed showing still under
        // way does not bring one up.
        shouldShowBanner = false;
        if (bannerView is null)
            return;

        bannerView.Hide();
        Log.Info("Banner hidden");
    }

    public void ToggleBanner()
    {
        // Goes by what is wanted, not by what is on screen: while a wanted banner is still
        // loading, a toggle calls it off.
        if (shouldShowBanner)
            HideBanner();
        else
            ShowBanner();
    }

    /// <summary>Whether a banner is wanted and exists, be it loaded or not.</summary>
    public bool IsBannerVisible() => shouldShowBanner && bannerView is not null;

    protected override void OnCreate()
    {
        if (Sole<BannerAdController>.Claim(this))
            Run.Scenes.Loaded.Listen(OnSceneLoaded);
    }

    protected override void OnStart() => InitializeAds();

    protected override void OnBackground(bool isInBackground)
    {
        if (!isInBackground && shouldShowBanner)
            StartRoutine(RestoreBannerAfterPause());
    }

    protected override void OnDestroy()
    {
        Run.Scenes.Loaded.Unlisten(OnSceneLoaded);
        DestroyBanner();
    }

    private string GetBannerAdID() => androidBannerID;

    private void InitializeAds() => Run.Adverts.Initialise(() =>
    {
        // The answer may come after this behaviour is destroyed, when a new banner would have
        // nobody to remove it.
        if (IsDestroyed)
            return;

        isInitialized = true;
        Log.Info("Ads initialized successfully");
        // Without a showing at the start nothing is requested here, and the first ShowBanner makes
        // the request instead.
        if (!showBannerOnStart)
            return;

        shouldShowBanner = true;
        RequestBanner();
    });

    private void DestroyBanner()
    {
        bannerView?.Destroy();
        bannerView = null;
    }

    private void HandleBannerAdLoaded()
    {
        Log.Info("Banner ad loaded successfully");
        if (shouldShowBanner)
            ForceShowBanner();
    }

    private void HandleBannerAdLoadFailed(AdvertError error)
    {
        Log.Error($"Banner ad failed to load: {error.Message}");
        StartRoutine(RetryLoadBanner(retryDelay));
    }

    private void OnSceneLoaded(Scene scene)
    {
        Log.Info($"Scene loaded: {scene.Name}");
        StartRoutine(RestoreBannerAfterSceneLoad());
    }

    /// <summary>Hides before it shows, for a network that believes a lost banner is still up.</summary>
    private void ForceShowBanner()
    {
        if (bannerView is null)
            return;

        bannerView.Hide();
        StartRoutine(ShowBannerWithDelay(ForcedShowSeconds));
    }

    private IEnumerable<Wait> WaitForInitialization()
    {
        yield return Wait.Until(() => isInitialized);
        RequestBanner();
    }

    private IEnumerable<Wait> RetryLoadBanner(float delay)
    {
        yield return Wait.Seconds(delay);
        Log.Info("Retrying to load banner...");
        RequestBanner();
    }

    private IEnumerable<Wait> ShowBannerWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        // During the delay HideBanner may have been called or the banner destroyed. If it was
        // replaced, the new one is shown.
        if (bannerView is null || !shouldShowBanner)
            yield break;

        bannerView.Show();
        Log.Info("Banner force shown after delay");
    }

    private IEnumerable<Wait> WaitAndShowBanner()
    {
        yield return Wait.Seconds(AwaitedViewSeconds);
        // The banner can still be missing, as the retry takes 5 seconds by default and this wait
        // only 1. The retried banner is then shown when it has loaded.
        if (shouldShowBanner)
            bannerView?.Show();
    }

    private IEnumerable<Wait> RestoreBannerAfterSceneLoad()
    {
        yield return Wait.EndOfFrame;
        if (!bannerRequested)
            yield break;

        // Recreated even if no banner is wanted just now; HandleBannerAdLoaded decides later
        // whether to show it.
        if (bannerView is null)
        {
            Log.Info("Recreating banner after scene change");
            RequestBanner();
        }
        else if (shouldShowBanner)
        {
            Log.Info("Force showing banner after scene change");
            ForceShowBanner();
        }
    }

    private IEnumerable<Wait> RestoreBannerAfterPause()
    {
        // With the pause inside ForceShowBanner, the banner is back about 0.6 seconds of game time
        // after the return: 0.5 here and 0.1 there.
        yield return Wait.Seconds(ResumeSeconds);
        if (shouldShowBanner)
            ForceShowBanner();
    }
}
