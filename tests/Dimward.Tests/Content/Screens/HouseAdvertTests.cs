/*
 * Shows adverts in a small scene and checks what they do to the game running behind them. Begin
 * builds that scene around what the test adds, with Russian as the system language, and runs two
 * frames so that the components have started. A test then calls an advert component directly, lets
 * time pass through the returned play, and reads the clock, the input, the log or the screen
 * texts.
 */
using Dimward.Content.Screens.Adverts;
using Dimward.Game.Advertising;
using Dimward.Game.FrontEnd;

namespace Dimward.Tests.Content.Screens;

public sealed class HouseAdvertTests
{
    [Fact]
    public void An_interstitial_keeps_keys_clicks_and_time_from_a_level_that_loads_behind_it()
    {
        var clicks = 0;
        using var play = Begin(scene =>
        {
            scene.AddChild("Adverts").Add(new InterstitialADStartGame());
            scene.AddChild("Menu").With(new Sheet { Order = 100 }, new Picture(), new PushButton { Clicked = { () => clicks++ } });
        });

        InterstitialADStartGame.Instance!.ShowInterstitialAd();
        // The load happens while the advert is up, so the advert has to outlive the scene that
        // opened it.
        play.Frames().Run.Scenes.Load(0);
        play.Frames();
        (play.Clock.Scale, play.Run.Input.Cursor.IsLocked) = (1, true);
        // Read after the scale went back to 1, so that if the clock stands still it is the advert
        // that holds it and not a zero scale.
        var time = play.Clock.Now;
        play.Hold(Key.W).ClickAt(new(300, 300)).For(1);
        Assert.Equal((time, 0, false), (play.Clock.Now, clicks, play.Run.Input.IsHeld(Key.W)));

        // W has been down since before the advert closed, so it must count as held again without a
        // new press.
        play.Click("Close advert").Frames(2);
        Assert.True(play.Clock.Now > time && play.Run.Input.IsHeld(Key.W) && play.Run.Input.Cursor.IsCaptured);
        Assert.True(InterstitialADStartGame.Instance.IsInterstitialReady());
    }

    /// <summary>
    /// At 4.8 s there is 0.2 s to go, which the countdown shows rounded up to 1; closing then
    /// counts no view.
    /// </summary>
    [Theory]
    [InlineData(4.8f, "Награда через 1 с", 0)]
    [InlineData(5.1f, "Награда получена", 1)]
    public void A_rewarded_advert_pays_after_five_real_seconds(float watched, string countdown, int views)
    {
        using var play = Begin(scene => scene.AddChild("Gate").Add(new ADManagerLevelOpen()));
        // With game time stopped, the countdown can move on real time alone, and closing must
        // bring back this 0 rather than 1.
        play.Clock.Scale = 0;
        play.The<ADManagerLevelOpen>().ShowRewardedAd();
        Assert.Contains(countdown, play.For(watched).ScreenTexts());

        play.Click("Close advert").For(1);
        Assert.Equal((views, 0), (play.Run.Preferences.GetInt("WatchedAds"), play.Clock.Scale));
        Assert.Empty(play.ScreenTexts());
    }

    [Fact]
    public void A_second_advert_fails_to_show_over_the_first_and_says_so_in_the_next_frame()
    {
        using var play = Begin(scene => scene.AddChild("Adverts").With(new InterstitialADStartGame(), new ADManagerLevelOpen()));
        play.The<ADManagerLevelOpen>().ShowRewardedAd();
        InterstitialADStartGame.Instance!.ShowInterstitialAd();
        // Both lines are expected after this count, so neither may be logged inside the two calls
        // above.
        var before = play.Log.Count;

        Assert.Equal(
            ["Rewarded ad opening", "Interstitial ad failed to show: Another advert is on the screen. (code 2)"],
            play.Frames().Logged.Skip(before));
    }

    /// <summary>
    /// The centres mirror each other on a 1280 by 720 screen with y counted from the bottom: 234 +
    /// 1046 = 1280 and 30 + 690 = 720.
    /// </summary>
    [Theory]
    [InlineData(BannerPosition.Top, 640, 690)]
    [InlineData(BannerPosition.Bottom, 640, 30)]
    [InlineData(BannerPosition.TopLeft, 234, 690)]
    [InlineData(BannerPosition.TopRight, 1046, 690)]
    [InlineData(BannerPosition.BottomLeft, 234, 30)]
    [InlineData(BannerPosition.BottomRight, 1046, 30)]
    [InlineData(BannerPosition.Centre, 640, 360)]
    public void A_banner_lies_where_it_is_asked_to_until_it_is_hidden(BannerPosition position, float x, float y)
    {
        using var play = Begin(scene => scene.AddChild("Controller").Add(new BannerAdController { bannerPosition = position })).For(0.2f);
        Assert.Equal(new Vector2(x, y), play.Stage.Named("Banner")!.ScreenCentre());
        Assert.Contains("РЕКЛАМА", play.ScreenTexts());

        BannerAdController.Instance!.HideBanner();
        Assert.Empty(play.ScreenTexts());
    }

    private static Play Begin(Action<SceneObject> build) => Play.In(
        scene =>
        {
            scene.AddChild("Language").Add(new LocalizationManager());
            build(scene);
        },
        Play.Defaults with { AdvertNetwork = HouseAdverts.Network, SystemLanguage = "ru" }).Frames(2);
}
