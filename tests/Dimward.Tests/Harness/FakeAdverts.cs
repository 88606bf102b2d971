namespace Dimward.Tests.Harness;

/// <summary>An advert network that a test steers. Like a real one, it reports from another thread.</summary>
public sealed class FakeAdverts : IAdvertNetwork
{
    public static readonly AdvertError Error = new(7, "No luck");

    private readonly Queue<Action> overdue = new();
    private readonly HashSet<Advert> spent = [];

    public enum Outcome { Success, Failure, Empty, Exception }

    /// <summary>How loads end, decided when they are answered.</summary>
    public Outcome Loads { get; set; }

    public bool FailsShows { get; set; }

    /// <summary>While set, every answer waits for <see cref="Answer"/>.</summary>
    public bool Lags { get; set; }

    /// <summary>Every advert whose load was asked for, in order.</summary>
    public List<Advert> Requested { get; } = [];

    public List<Advert> OnScreen { get; } = [];

    public RunOptions Options => Play.Defaults with { AdvertNetwork = _ => this };

    private FullScreenAdvert FullScreen => Assert.Single(OnScreen.OfType<FullScreenAdvert>());

    /// <summary>Gives the oldest answer that is overdue.</summary>
    public void Answer() => Courier.Send(overdue.Dequeue());

    public void Reward() => Courier.Send(() => FullScreen.ReportReward(new Reward("coin", 2.5)));

    public void Close()
    {
        Courier.Send(FullScreen.ReportClosed);
        OnScreen.Remove(FullScreen);
    }

    void IAdvertNetwork.Initialise(Action done) => Report(done);

    void IAdvertNetwork.Load(Advert advert, AdvertRequest request)
    {
        Requested.Add(advert);
        if (Loads == Outcome.Exception)
            throw new InvalidOperationException(Error.Message);

        Report(() =>
        {
            if (Loads == Outcome.Success)
                advert.ReportLoaded();
            else
                advert.ReportLoadFailed(Loads == Outcome.Failure ? Error : null);
        });
    }

    bool IAdvertNetwork.CanShow(FullScreenAdvert advert) => !spent.Contains(advert);

    void IAdvertNetwork.Show(Advert advert)
    {
        if (advert is FullScreenAdvert fullScreen)
        {
            spent.Add(advert);
            Report(FailsShows ? () => fullScreen.ReportShowFailed(Error) : fullScreen.ReportOpened);
        }

        if (!FailsShows && !OnScreen.Contains(advert))
            OnScreen.Add(advert);
    }

    void IAdvertNetwork.Hide(Banner banner) => OnScreen.Remove(banner);

    void IAdvertNetwork.Destroy(Advert advert) => OnScreen.Remove(advert);

    private void Report(Action report)
    {
        if (Lags)
            overdue.Enqueue(report);
        else
            Courier.Send(report);
    }
}
