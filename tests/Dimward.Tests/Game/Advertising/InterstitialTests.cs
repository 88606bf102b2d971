/*
 * Runs the interstitial service, the scene-load counter and a gate together in one simulated
 * scene, with a fake network in place of real adverts. The constructor builds the play, and the
 * gate's three events write into the heard list, whose order is what most checks compare. Tests
 * steer the network through Loads, Lags and FailsShows, and must set these before the frame or
 * call they are meant to affect. Adverts stay on screen until a test calls Close, and a frame or
 * two must then pass before the gate's release is checked.
 */
using Dimward.Game.Advertising;
using static Dimward.Tests.Harness.FakeAdverts;

namespace Dimward.Tests.Game.Advertising;

public sealed class InterstitialTests : IDisposable
{
    private readonly FakeAdverts network = new();
    private readonly List<string> heard = [];
    private readonly Play play;

    public InterstitialTests()
    {
        play = Play.In(Build, network.Options);
        // With frames of 0.1 s, a wait of 119.9 s and then one more frame lands on either side of
        // the gate's 120 s minimum.
        play.FrameTime = 0.1f;

        void Build(SceneObject scene)
        {
            scene.AddChild("Adverts").Add(new InterstitialADStartGame());
            scene.AddChild("Counter").Add(new SceneAdManager());
            scene.AddChild("Gate").Add(new AdTrigger
            {
                onAdStarted = { () => heard.Add("started") },
                onAdSkipped = { () => heard.Add("skipped") },
                onAdCompleted = { () => heard.Add("completed") },
            });
        }
    }

    /// <summary>
    /// Looked up at each use, because Reload builds the scene again and a stored reference could
    /// belong to the one before.
    /// </summary>
    private InterstitialADStartGame Service => play.The<InterstitialADStartGame>();

    private AdTrigger Gate => play.The<AdTrigger>();

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_first_request_is_spared_and_the_next_advert_comes_two_minutes_later()
    {
        play.Frames(2);
        Gate.TryShowInterstitial();
        play.For(119.9f);
        Gate.TryShowInterstitial();
        // The first request gives skipped and completed. The second comes 0.1 s too early and
        // gives completed alone, so a caller is released either way.
        Assert.Equal(["skipped", "completed", "completed"], heard);
        Assert.Equal("First call: False, Time since last ad: 119.9s, Min time: 120s, Waiting for ad: False", Gate.GetAdStateInfo());

        heard.Clear();
        play.Frames();
        Gate.TryShowInterstitial();
        // The advert stops being ready as soon as the gate asks for it, but the clock still runs
        // at 1 and is stopped only during the second that follows.
        Assert.Equal((false, 1), (Service.IsInterstitialReady(), play.Clock.Scale));
        play.For(1);
        Assert.Equal(0, play.Clock.Scale);
        Assert.Equal(["started"], heard);

        network.Close();
        play.Frames(2);

        // Released once, the gate has no business with an advert that another asked for, such as the settings' own button.
        Service.ShowInterstitialAd();
        network.Close();
        play.Frames(2);
        Gate.TryShowInterstitial();
        // The first completed comes from closing the gate's own advert. The second comes from the
        // last request, which is too early again and is released at once. The service's own advert
        // adds nothing between them.
        Assert.Equal(["started", "completed", "completed"], heard);
        Assert.Equal((true, 1), (Service.IsInterstitialReady(), play.Clock.Scale));
    }

    [Fact]
    public void The_spared_request_is_remembered_by_later_gates_until_it_is_reset()
    {
        network.Lags = true;
        Gate.TryShowInterstitial();
        Reload();
        Gate.TryShowInterstitial();
        Assert.Equal(["skipped", "completed", "completed"], heard);
        // The second gate no longer skips, so it asks for an advert, finds none loaded and still
        // releases its caller.
        Assert.Contains("Interstitial ad is not ready", play.Logged);

        Gate.ResetAdState();
        Reload();
        Gate.TryShowInterstitial();
        // The first three entries were checked above. After the reset, a new gate spares its first
        // request again.
        Assert.Equal(["skipped", "completed"], heard[3..]);
    }

    [Fact]
    public void A_failed_show_releases_the_gate_and_leaves_a_pause_alone()
    {
        // The game is already paused here, so the clock must still be at 0 after the failed show
        // and not be set back to 1.
        play.Frames(2).Clock.Scale = 0;
        network.FailsShows = true;
        Service.OnInterstitialClosed.Listen(() => heard.Add("closed"));
        Gate.ShowAdOnButtonClick();
        play.Frames(2);

        Assert.Equal(["started", "closed", "completed"], heard);
        Assert.Equal((true, 0), (Service.IsInterstitialReady(), play.Clock.Scale));
        Assert.Contains("Interstitial ad failed to show: No luck (code 7)", play.Logged);
        // The button goes straight to an advert and uses up the spared first request. The fallback
        // of 1 would be returned if nothing were stored, so 0 proves that it was written.
        Assert.Equal(0, play.Run.Preferences.GetInt("FirstAdCall", 1));
    }

    [Theory]
    [InlineData(Outcome.Failure, "Interstitial ad failed to load: No luck (code 7)")]
    [InlineData(Outcome.Empty, "Interstitial ad failed to load: ")]
    public void A_stale_retry_never_leaves_the_service_ready_without_an_advert(Outcome outcome, string complaint)
    {
        network.Loads = outcome;
        play.Frames(2);
        Assert.Contains(complaint, play.Logged);

        network.Loads = Outcome.Success;
        Gate.ShowAdOnButtonClick();
        play.For(29.9f);
        Assert.Equal(["started"], heard);
        Assert.True(Service.IsInterstitialReady());

        network.Lags = true;
        play.Frames();
        // The three requests are the one that failed, the one that made the service ready, and the
        // retry, due thirty seconds after the failure. The retry replaces the ready advert, and as
        // its answer is held back, the service must report that it has none.
        Assert.Equal((3, false), (network.Requested.Count, Service.IsInterstitialReady()));
    }

    [Fact]
    public void Neither_a_request_nor_a_late_load_takes_the_advert_off_the_screen()
    {
        network.Lags = true;
        play.Frames();
        Service.ShowInterstitialAd();
        network.Answer();
        play.Frames();
        Gate.ShowAdOnButtonClick();
        Service.ShowInterstitialAd();
        network.Answer();
        play.Frames();
        // The first advert requested is still the one shown, although another show was asked for
        // and the network answered again while it was up.
        Assert.Same(network.Requested[0], Assert.Single(network.OnScreen));

        network.Close();
        play.Frames();
        Assert.Equal(["started", "completed"], heard);
    }

    [Fact]
    public void Every_third_scene_load_shows_the_advert_of_the_one_lasting_service_and_a_turn_with_none_ready_is_lost()
    {
        var first = Service;
        // The scene built by the constructor is load 1, so the loop starts at 2. The turns are 3,
        // 6 and 9, and the one at 3 is lost because its advert has just been taken.
        for (var load = 2; load <= 9; load++)
        {
            play.Frames(2);
            if (load == 3)
                TakeTheAdvert();

            Reload();
            // The load number is in both tuples only so that a failing check says which load it
            // was.
            Assert.Equal((load, load is 6 or 9), (load, network.OnScreen.Count == 1));
            if (network.OnScreen.Count == 1)
                network.Close();
            if (load == 3)
            {
                // The advert arrives after the lost turn. Nothing is shown at load 4 or 5, so a
                // missed turn is not made up later.
                network.Lags = false;
                network.Answer();
            }
        }

        // Each reload builds another service, but the first is still the one found. The gate's
        // events stay silent because it did not ask for these adverts.
        Assert.Same(first, Service);
        Assert.Empty(heard);
    }

    /// <summary>Shows the ready advert and closes it, and leaves the next one loading.</summary>
    private void TakeTheAdvert()
    {
        Service.ShowInterstitialAd();
        // Answers are held back before the close, or the next advert could load at once and the
        // service would be ready again.
        network.Lags = true;
        network.Close();
        play.Frames();
        Assert.False(Service.IsInterstitialReady());
    }

    private void Reload()
    {
        play.Run.Scenes.Load(0);
        play.Frames();
    }
}
