/*
 * Runs a cycle of load, show and reload for one full-screen advert. Creation claims the sole
 * instance and initialises the advert service, whose callback starts the first load; CompleteLoad
 * then keeps the advert or books a retry. ShowInterstitialAd shows the held advert, and its closed
 * or failed event leads to EndShow, which tells listeners and every AdTrigger before loading
 * again. The two flags steer this: isInterstitialLoaded means one is ready, isShowing bars loads
 * while one is up.
 */
namespace Dimward.Game.Advertising;

/// <summary>The lasting interstitial service: it keeps one advert loaded, shows it on request and tells the gates of its end.</summary>
public sealed class InterstitialADStartGame : Behaviour
{
    private const float RetrySeconds = 30;

    /// <summary>Has no effect.</summary>
    public string appId = Publisher.AdvertApplication;

    public string interstitialAdId = Publisher.InterstitialUnit;

    private FullScreenAdvert? interstitialAd;
    private bool isInterstitialLoaded;
    private bool isShowing;

    public static InterstitialADStartGame? Instance => Sole<InterstitialADStartGame>.Instance;

    /// <summary>Raised when an advert closes or fails to show.</summary>
    public SceneEvent OnInterstitialClosed { get; } = new();

    public bool IsInterstitialReady() => isInterstitialLoaded;

    /// <summary>With no advert ready it only starts a load, and no notice of a close follows.</summary>
    public void ShowInterstitialAd()
    {
        if (isInterstitialLoaded && interstitialAd is not null)
        {
            interstitialAd.Show();
            (isInterstitialLoaded, isShowing) = (false, true);
            return;
        }

        Log.Info("Interstitial ad is not ready yet");
        LoadInterstitialAd();
    }

    protected override void OnCreate()
    {
        // When the claim fails nothing below runs, so a duplicate neither outlives its scene nor
        // sets up the adverts again.
        if (!Sole<InterstitialADStartGame>.ClaimOrDestroy(this))
            return;

        Owner.KeepAcrossScenes();
        InitializeAds();
    }

    protected override void OnDestroy() => interstitialAd?.Destroy();

    private void InitializeAds() => Run.Adverts.Initialise(() =>
    {
        if (IsDestroyed)
            return;

        Log.Info("Ads initialized successfully");
        LoadInterstitialAd();
    });

    private void LoadInterstitialAd()
    {
        // The advert on screen is left alone; its end starts the next load.
        if (isShowing)
            return;

        // Destroys the held advert, after a show the one just shown, and clears the ready flag, so
        // nothing counts as ready until the new request completes.
        Hold(null);
        Run.Adverts.LoadInterstitial(interstitialAdId, new AdvertRequest(), CompleteLoad);
    }

    private void CompleteLoad(FullScreenAdvert? ad, AdvertError? error)
    {
        // The answer may come after this object is gone; nobody would then own the advert, so it
        // is destroyed at once and no retry is booked.
        if (IsDestroyed)
        {
            ad?.Destroy();
        }
        else if (ad is null || error is not null)
        {
            Log.Error($"Interstitial ad failed to load: {error}");
            isInterstitialLoaded = false;
            CallAfter(RetrySeconds, LoadInterstitialAd);
        }
        else if (isShowing)
        {
            // Requests can overlap, as a call to show without a ready advert starts another.
            // Holding a late arrival here would destroy the advert on screen.
            ad.Destroy();
        }
        else
        {
            Hold(ad);
            Log.Info("Interstitial ad loaded successfully");
            RegisterInterstitialEvents(ad);
        }
    }

    private void Hold(FullScreenAdvert? ad)
    {
        interstitialAd?.Destroy();
        (interstitialAd, isInterstitialLoaded) = (ad, ad is not null);
    }

    private void RegisterInterstitialEvents(FullScreenAdvert ad)
    {
        ad.Opened.Listen(() =>
        {
            Log.Info("Interstitial ad opened");
            // Scaled game time stands still from here until the close sets the scale to 1.
            Clock.Scale = 0;
        });
        ad.Closed.Listen(() =>
        {
            Log.Info("Interstitial ad closed");
            Clock.Scale = 1;
            EndShow();
        });
        ad.ShowFailed.Listen(error =>
        {
            Log.Error($"Interstitial ad failed to show: {error}");
            EndShow();
        });
    }

    private void EndShow()
    {
        // Must be cleared before the load below, which returns at once while it is set.
        isShowing = false;
        OnInterstitialClosed.Raise();
        NotifyAdClosed();
        LoadInterstitialAd();
    }

    private void NotifyAdClosed()
    {
        foreach (var gate in Stage.All<AdTrigger>())
            gate.OnInterstitialClosed();
    }
}
