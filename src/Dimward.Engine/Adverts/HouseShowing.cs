namespace Dimward.Engine.Adverts;

/// <summary>
/// A full-screen house advert while it is up. It takes all input, frees the cursor and holds game time still, whatever a scene
/// that loads behind it does to the time scale.
/// </summary>
public sealed class HouseShowing : Behaviour
{
    private const int SecondsToWatch = 5;

    private static readonly Reward OneView = new("view", 1);

    internal HouseShowing(FullScreenAdvert advert) => Advert = advert;

    /// <summary>The advert that is shown.</summary>
    public FullScreenAdvert Advert { get; }

    /// <summary>For a rewarded advert, raised with the whole seconds left until the reward: at once, and then down to 0.</summary>
    public SceneEvent<int> Counted { get; } = new();

    /// <summary>Takes it down. A reward that has not been earned by now is lost.</summary>
    public void Close()
    {
        if (IsDestroyed)
            return;

        Owner.Destroy();
        Courier.Send(Advert.ReportClosed);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Clock.Holds++;
        Input.Mute(this);
        Input.Cursor.Borrow(this);
        if (Advert.IsRewarded)
            StartRoutine(CountDown());
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Clock.Holds--;
        Input.Unmute(this);
        Input.Cursor.Return(this);
    }

    private IEnumerable<Wait> CountDown()
    {
        var start = Clock.RealNow;
        for (var watched = 0; watched < SecondsToWatch; watched++)
        {
            Counted.Raise(SecondsToWatch - watched);
            yield return Wait.RealSeconds((float)(start + watched + 1 - Clock.RealNow));
        }

        Courier.Send(() => Advert.ReportReward(OneView));
        Counted.Raise(0);
    }
}
