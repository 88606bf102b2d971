namespace Dimward.Engine.Adverts;

/// <summary>Ends a load: with the advert, with an error, or with neither when the network had nothing.</summary>
public delegate void LoadCompletion(FullScreenAdvert? advert, AdvertError? error);

/// <summary>An interstitial or a rewarded advert. It covers the game, and can be shown once.</summary>
public sealed class FullScreenAdvert : Advert
{
    private LoadCompletion? completeLoad;
    private Action<Reward>? reward;

    internal FullScreenAdvert(IAdvertNetwork network, Inbox inbox, string unit, LoadCompletion completeLoad)
        : base(network, inbox, unit) => this.completeLoad = completeLoad;

    /// <summary>Whether watching it to the end earns a reward.</summary>
    public bool IsRewarded { get; internal init; }

    /// <summary>False once it has been shown or destroyed, or has gone stale.</summary>
    public bool CanShow => !IsDestroyed && Network.CanShow(this);

    /// <summary>Raised when it has come up.</summary>
    public SceneEvent Opened { get; } = new();

    /// <summary>Raised when the player has closed it.</summary>
    public SceneEvent Closed { get; } = new();

    /// <summary>Raised, in place of the other two, when it could not be shown.</summary>
    public SceneEvent<AdvertError> ShowFailed { get; } = new();

    /// <summary>Asks for it to be shown. An earned reward is handed over even if whoever asked has been destroyed since.</summary>
    public void Show(Action<Reward>? onReward = null)
    {
        reward = onReward ?? reward;
        Network.Show(this);
    }

    /// <inheritdoc/>
    public override void ReportLoaded() => Report(() => Complete(this, null));

    /// <inheritdoc/>
    public override void ReportLoadFailed(AdvertError? error) => Report(() => Complete(null, error));

    /// <summary>For the network: it has come up.</summary>
    public void ReportOpened() => Report(Opened.Raise);

    /// <summary>For the network: the player has watched enough of it.</summary>
    public void ReportReward(Reward earned) => Report(() => reward?.Invoke(earned));

    /// <summary>For the network: the player has closed it.</summary>
    public void ReportClosed() => Report(Closed.Raise);

    /// <summary>For the network: it could not be shown.</summary>
    public void ReportShowFailed(AdvertError error) => Report(() => ShowFailed.Raise(error));

    // The callback is let go of: a network may keep an unshown advert for good, and would keep the asker's whole scene with it.
    private void Complete(FullScreenAdvert? advert, AdvertError? error) =>
        Interlocked.Exchange(ref completeLoad, null)?.Invoke(advert, error);
}
