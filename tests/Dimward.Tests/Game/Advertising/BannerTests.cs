/*
 * Runs a BannerAdController in a short simulated play against a fake advert network and checks
 * which banners are requested, shown and destroyed. A test first sets how the network behaves,
 * then starts a play, usually through Begin, moves it on by seconds or frames, and reads the
 * network's OnScreen and Requested lists. The two fields are shared by the steps of a test but not
 * between tests, since xUnit makes a new instance of the class for each case.
 */
using Dimward.Game.Advertising;
using static Dimward.Tests.Harness.FakeAdverts;

namespace Dimward.Tests.Game.Advertising;

public sealed class BannerTests
{
    private readonly FakeAdverts network = new();
    private readonly BannerAdController banner = new();

    [Fact]
    public void The_banner_comes_by_itself_blinks_after_a_resume_and_goes_with_its_controller()
    {
        using var play = Begin().For(0.2f);
        Assert.Equal(BannerPosition.Bottom, Assert.IsType<Banner>(Assert.Single(network.OnScreen)).Position);

        // Losing and regaining focus takes the banner down for a while. It is still gone after
        // 0.55 s and back by 0.65 s, so the two checks enclose the moment of return.
        play.Focus(false).Focus(true).For(0.55f);
        Assert.Empty(network.OnScreen);
        play.For(0.1f);
        Assert.Single(network.OnScreen);

        banner.Owner.Destroy();
        play.Frames();
        Assert.Empty(network.OnScreen);
    }

    [Fact]
    public void A_banner_hidden_during_a_forced_show_stays_hidden_until_it_is_toggled()
    {
        using var play = Begin().Frames(3);
        banner.HideBanner();
        // A wanted banner would be back 0.65 s after the focus returns, so a full second is enough
        // to prove that hiding wins.
        play.For(1).Focus(false).Focus(true).For(1);
        Assert.Equal((0, false), (network.OnScreen.Count, banner.IsBannerVisible()));

        banner.ToggleBanner();
        Assert.Equal((1, true), (network.OnScreen.Count, banner.IsBannerVisible()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_banner_that_outlives_its_scene_is_shown_afresh_over_the_next_if_it_is_wanted(bool isWanted)
    {
        Scene[] scenes = [new("First", scene => scene.AddChild("Banner").Add(banner)), new("Second", _ => { })];
        using var play = Play.Through(scenes, network.Options).For(0.2f);
        banner.Owner.KeepAcrossScenes();
        if (!isWanted)
            banner.HideBanner();

        play.Run.Scenes.Load("Second");
        play.Frames(2);
        Assert.Empty(network.OnScreen);

        play.For(0.15f);
        // The request count stays at one in both cases: the advert already loaded is shown again
        // over the second scene, not loaded anew.
        Assert.Equal((isWanted ? 1 : 0, 1), (network.OnScreen.Count, network.Requested.Count));
    }

    [Theory]
    [InlineData(Outcome.Failure, "Banner ad failed to load: No luck")]
    [InlineData(Outcome.Exception, "Error creating banner: No luck")]
    public void A_failed_banner_is_replaced_every_five_seconds(Outcome outcome, string complaint)
    {
        network.Loads = outcome;
        // Attempts fall at about 0, 5 and 10 s, so 9.9 s holds two failures and stops just short
        // of the third, which is then allowed to succeed.
        using var play = Begin().For(9.9f);
        Assert.Equal(2, play.Logged.Count(line => line == complaint));

        network.Loads = Outcome.Success;
        play.For(0.5f);
        Assert.Equal([true, true, false], network.Requested.Select(advert => advert.IsDestroyed));
        Assert.Single(network.OnScreen);
    }

    [Fact]
    public void Requests_made_before_the_network_is_ready_end_in_one_banner()
    {
        (network.Lags, banner.showBannerOnStart) = (true, false);
        using var play = Begin();
        banner.ShowBanner();
        banner.RequestBanner();
        play.For(1);
        Assert.Empty(network.Requested);

        network.Lags = false;
        network.Answer();
        play.For(0.3f);
        // Both calls were held back until the network answered. The second advert requested is the
        // one left on screen.
        Assert.Same(network.Requested[1], Assert.Single(network.OnScreen));
    }

    private Play Begin() => Play.In(scene => scene.AddChild("Banner").Add(banner), network.Options);
}
