namespace Dimward.Engine.Adverts;

/// <summary>
/// One advert, from its load to its end. The network may report on it from any thread; the game hears of that on its own
/// thread at the start of the next frame, in the order of the reports, unless it has destroyed the advert by then.
/// </summary>
public abstract class Advert : IDestructible
{
    private readonly Inbox inbox;

    private protected Advert(IAdvertNetwork network, Inbox inbox, string unit) => (Network, this.inbox, Unit) = (network, inbox, unit);

    /// <summary>The ad-unit identifier that it is loaded for.</summary>
    public string Unit { get; }

    /// <inheritdoc/>
    public bool IsDestroyed { get; private set; }

    private protected IAdvertNetwork Network { get; }

    /// <summary>Takes it off the screen and releases it.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Network.Destroy(this);
    }

    /// <summary>For the network: the load succeeded.</summary>
    public abstract void ReportLoaded();

    /// <summary>For the network: the load failed or, without an error, came back empty.</summary>
    public abstract void ReportLoadFailed(AdvertError? error);

    private protected void Report(Action tell) => inbox.Post(() =>
    {
        if (!IsDestroyed)
            tell();
    });
}
