namespace Dimward.Game.Advertising;

/// <summary>A gate in front of a menu action, which is bound to <see cref="onAdCompleted"/>: now and then an advert comes first.</summary>
public sealed class AdTrigger : Behaviour
{
    private const string FIRST_CALL_KEY = "FirstAdCall";

    /// <summary>In seconds of game time.</summary>
    public float minTimeBetweenAds = 120;

    public readonly SceneEvent onAdCompleted = new();
    public readonly SceneEvent onAdSkipped = new();
    public readonly SceneEvent onAdStarted = new();

    private double lastAdTime = double.NegativeInfinity;
    private bool isFirstCall = true;
    private bool isWaitingForAdCompletion;

    private float SinceLastAd => (float)(Clock.Now - lastAdTime);

    /// <summary>The action always goes on: at once, or after an advert if one is due and ready. The first request ever is spared.</summary>
    public void TryShowInterstitial()
    {
        if (isFirstCall)
        {
            Log.Info("First ad call - skipping ad and invoking event immediately");
            StoreFirstCall(false);
            lastAdTime = Clock.Now;
            onAdSkipped.Raise();
        }
        else if (SinceLastAd < minTimeBetweenAds)
        {
            Log.Info($"Not enough time passed since last ad: {SinceLastAd}s");
        }
        else if (InterstitialADStartGame.Instance is { } service && service.IsInterstitialReady())
        {
            RequestAd(service);
            Log.Info("Interstitial ad shown successfully");
            return;
        }
        else
        {
            Log.Info("Interstitial ad is not ready");
        }

        onAdCompleted.Raise();
    }

    /// <summary>Asks for an advert without any pacing. If none is ready, the action waits until some later advert is over.</summary>
    public void ShowAdOnButtonClick()
    {
        if (InterstitialADStartGame.Instance is not { } service)
            return;

        RequestAd(service);
        if (isFirstCall)
            StoreFirstCall(false);
    }

    public void OnInterstitialClosed()
    {
        if (!isWaitingForAdCompletion)
            return;

        isWaitingForAdCompletion = false;
        onAdCompleted.Raise();
        Log.Info("Ad completed, event invoked");
    }

    public void ResetAdState()
    {
        (lastAdTime, isWaitingForAdCompletion) = (double.NegativeInfinity, false);
        StoreFirstCall(true);
        Log.Info("Ad state reset - next call will be skipped");
    }

    public string GetAdStateInfo() =>
        $"First call: {isFirstCall}, Time since last ad: {SinceLastAd:F1}s, Min time: {minTimeBetweenAds}s, "
        + $"Waiting for ad: {isWaitingForAdCompletion}";

    protected override void OnStart() => isFirstCall = Run.Preferences.GetInt(FIRST_CALL_KEY, 1) == 1;

    protected override void OnDestroy() => isWaitingForAdCompletion = false;

    private void RequestAd(InterstitialADStartGame service)
    {
        isWaitingForAdCompletion = true;
        onAdStarted.Raise();
        service.ShowInterstitialAd();
        lastAdTime = Clock.Now;
    }

    private void StoreFirstCall(bool isPending)
    {
        isFirstCall = isPending;
        Run.Preferences.SetInt(FIRST_CALL_KEY, isPending ? 1 : 0);
        Run.Preferences.Flush();
    }
}
