namespace Dimward.Engine.Adverts;

/// <summary>Where the game orders adverts. No answer comes inside the call that asked: each waits for the start of a frame.</summary>
public sealed class AdvertDesk
{
    private readonly Inbox inbox;
    private readonly IAdvertNetwork? network;

    internal AdvertDesk(Run run) => (inbox, network) = (run.Inbox, run.Options.AdvertNetwork?.Invoke(run));

    private IAdvertNetwork Network => network ?? throw new InvalidOperationException("This run has no advert network.");

    /// <summary>Gets the network ready and then calls back, each time it is asked. In a run without a network it never does.</summary>
    public void Initialise(Action done) => network?.Initialise(() => inbox.Post(done));

    /// <summary>Loads an advert for a break in play. In a run without a network it never completes.</summary>
    public void LoadInterstitial(string unit, AdvertRequest request, LoadCompletion done) =>
        network?.Load(new FullScreenAdvert(network, inbox, unit, done), request);

    /// <summary>Loads an advert that rewards its viewer. In a run without a network it never completes.</summary>
    public void LoadRewarded(string unit, AdvertRequest request, LoadCompletion done) =>
        network?.Load(new FullScreenAdvert(network, inbox, unit, done) { IsRewarded = true }, request);

    /// <summary>Makes a banner, which has yet to be loaded and shown. Wait for <see cref="Initialise"/> first.</summary>
    public Banner CreateBanner(string unit, Vector2 size, BannerPosition position) => new(Network, inbox, unit, size, position);
}
