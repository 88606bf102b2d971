/*
 * Plays the whole game in one run, from the intro through the menu and both levels and back to the
 * menu. Arrive waits for a scene and clears adverts on the way, and Finish arrives, hands over to
 * the autopilot and checks its diary. Both return the play, so that the next click can be chained
 * on.
 */
using Dimward.Content.Scenes;
using Dimward.Content.Screens.Adverts;
using Dimward.Tests.Content.Templates;
using Xunit.Abstractions;

namespace Dimward.Tests.Playthroughs;

public sealed class WholeGameTests(ITestOutputHelper output)
{
    private const string CloseAdvert = "Close advert";
    private const int AdvertsToWatch = 5;
    private const float AdvertSeconds = 5.2f;
    private const float FadeSeconds = 2;

    [Fact]
    public void A_newcomer_plays_from_the_intro_through_both_levels()
    {
        using var play = Play.Through(GameScenes.All(touch: false), Play.Defaults with { AdvertNetwork = HouseAdverts.Network });
        Assert.Equal("Intro", play.Run.Scenes.Current!.Name);

        Arrive(play, "Menu").Click("Play");
        Finish(play, "Wards").Click("Main menu");

        Arrive(play, "Menu").Click("Map");
        for (var watched = 0; watched < AdvertsToWatch; watched++)
        {
            // Checked before each of the five adverts, so four must not be enough to open the
            // level.
            Assert.False(play.Shows("Enter BoilerHouse"));
            SitThroughAdvert(play.Click("Watch an advert"));
        }

        Finish(play.Click("Enter BoilerHouse"), "BoilerHouse").Click("Main menu");
        Arrive(play, "Menu");
        Assert.DoesNotContain(play.Log, line => line.Level > LogLevel.Info);
    }

    private static void SitThroughAdvert(Play play) => play.For(AdvertSeconds).Click(CloseAdvert).For(FadeSeconds);

    /// <summary>Waits for a scene, sitting through any advert on the way.</summary>
    private static Play Arrive(Play play, string scene)
    {
        // The advert is looked for again after the fade, so one that comes up over the scene he
        // waited for is closed too.
        while (play.Until(() => play.Run.Scenes.Current?.Name == scene || play.Shows(CloseAdvert)).For(FadeSeconds).Shows(CloseAdvert))
            SitThroughAdvert(play);

        return play;
    }

    private Play Finish(Play play, string level)
    {
        var diary = Autopilot.Finish(Arrive(play, level));
        output.WriteLine($"{level}: {diary}");
        Assert.True(diary is { Unwarned: 0, Ambushes: 0 }, $"Blows or meetings that nothing warned of:\n{diary.Story}");
        return play.For(FadeSeconds);
    }
}
