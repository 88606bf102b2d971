/*
 * Checks the life of banners and full-screen adverts served by the house network. A play is
 * started with that network and a recording look, so tests can act on the adverts, run a frame,
 * and then compare the stage with what the look was asked to dress.
 */
namespace Dimward.Tests.Engine.Adverts;

public sealed class HouseNetworkTests
{
    private readonly Look look = new();

    [Fact]
    public void A_banner_shown_before_it_has_loaded_comes_up_once_it_has_and_goes_for_good_when_destroyed()
    {
        using var play = Begin();
        var banner = play.Run.Adverts.CreateBanner("strip", Banner.StandardSize, BannerPosition.Top);
        banner.Show();
        // The early Show is remembered but puts nothing on the stage; loading below brings the
        // banner up without a second Show.
        Assert.Empty(play.Frames().Stage.All<Sheet>());

        banner.Load(new AdvertRequest());
        var strip = Assert.Single(look.Strips);
        Assert.True(play.Frames().Stage.Named("Banner")?.IsActive);

        banner.Destroy();
        // A destroyed banner must ignore Show and not come back.
        banner.Show();
        Assert.Empty(play.Frames().Stage.All<Sheet>());
        Assert.True(strip.IsDestroyed);
    }

    [Fact]
    public void A_full_screen_advert_shows_once_each_in_its_turn_and_goes_when_destroyed()
    {
        using var play = Begin();
        var (first, second) = (Load(play), Load(play));
        var failures = new List<int>();
        first.ShowFailed.Listen(error => failures.Add(error.Code));

        first.Show();
        play.Frames();
        look.Showings[^1].Close();
        play.Frames();
        // This advert is already spent, so the call is refused with code 1 and uses up no turn:
        // the second advert still gets turn 1.
        first.Show();
        second.Show();
        play.Frames();
        Assert.Equal([1], failures);
        Assert.Equal([0, 1], look.Turns);

        second.Destroy();
        Assert.False(second.CanShow);
        Assert.Empty(play.Frames().Stage.All<HouseShowing>());
        Assert.True(look.Showings[^1].IsDestroyed);
    }

    private static FullScreenAdvert Load(Play play)
    {
        // Filled by the callback, so the frame below is run before it is checked.
        FullScreenAdvert? loaded = null;
        play.Run.Adverts.LoadInterstitial("break", new AdvertRequest(), (advert, _) => loaded = advert);
        play.Frames();
        return Assert.IsType<FullScreenAdvert>(loaded);
    }

    private Play Begin() => Play.In(_ => { }, Play.Defaults with { AdvertNetwork = run => new HouseNetwork(run, look) }).Frames();

    /// <summary>Keeps what it was asked to dress, and in which turn.</summary>
    private sealed class Look : IHouseLook
    {
        public List<SceneObject> Strips { get; } = [];

        public List<HouseShowing> Showings { get; } = [];

        public List<int> Turns { get; } = [];

        public void DressBanner(SceneObject strip, int turn) => Strips.Add(strip);

        public void DressScreen(HouseShowing showing, int turn)
        {
            Showings.Add(showing);
            Turns.Add(turn);
        }
    }
}
