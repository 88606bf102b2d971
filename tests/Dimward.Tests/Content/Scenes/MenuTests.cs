/*
 * Drives the menu by clicks on named controls and checks adverts, settings, hidden surprises and
 * layout. Begin pairs the real menu with two bare levels that carry only the lasting services, so
 * changing scene is quick and a level shows no text of its own. Arrive relies on that: it waits
 * until the level is current and the screen is free of text. The menu counts as the first scene
 * load, which decides when an advert comes, so an added load would shift the later ones.
 */
using Dimward.Content.Glue.FrontEnd;
using Dimward.Content.Scenes.Menu;
using Dimward.Content.Screens;
using Dimward.Content.Screens.Adverts;
using Dimward.Game;
using Dimward.Game.FrontEnd;
using Dimward.Tests.Content.Templates;

namespace Dimward.Tests.Content.Scenes;

public sealed class MenuTests
{
    /// <summary>
    /// Seconds to let the menu appear before anything is clicked; Begin waits this long, as does
    /// the test that comes back to the menu.
    /// </summary>
    private const float FadeIn = 1.2f;

    [Fact]
    public void Play_is_free_the_first_time_and_passes_an_advert_the_next()
    {
        using var play = Begin();

        play.Click("Play").For(3);
        Assert.Contains("Loading…", play.ScreenTexts());
        Arrive(play, "Wards").Run.Scenes.Load("Menu");

        // The third scene load brings an advert of its own, which holds the menu back until it is closed.
        play.For(0.2f).Click("Close advert").For(FadeIn).Click("Play").For(5);
        // This time the advert stands before the loading screen, and only closing it lets the
        // level load.
        Assert.DoesNotContain("Loading…", play.ScreenTexts());
        Arrive(play.Click("Close advert"), "Wards");
        Assert.DoesNotContain(play.Log, line => line.Level > LogLevel.Info);
    }

    [Fact]
    public void The_boiler_house_opens_with_the_fifth_advert_watched()
    {
        using var play = Begin().Click("Map");

        for (var views = 0; views < 5; views++)
        {
            // Views are counted from 0 to 4 at the top of each round, and the way in must still be
            // missing; the fifth view ends the loop and brings it.
            Assert.Contains($"Viewed: {views} / 5", play.ScreenTexts());
            Assert.Null(play.Stage.Named("Enter BoilerHouse"));
            play.Click("Watch an advert").For(5.2f).Click("Close advert").For(0.2f);
        }

        Arrive(play.Click("Enter BoilerHouse"), "BoilerHouse");
    }

    [Fact]
    public void Every_third_scene_load_brings_an_advert_wherever_it_leads()
    {
        using var play = Begin();

        // The menu itself was the first.
        string[] loads = ["Wards", "Menu", "BoilerHouse", "BoilerHouse", "Wards", "Menu", "Wards"];
        foreach (var (index, scene) in loads.Index())
        {
            play.Run.Scenes.Load(scene);
            // Index 0 is the second load, so the third and sixth are at 1 and 4, where the
            // remainder is 1. Loading the same scene twice counts as well. The scene's name is in
            // both tuples so that a failure tells which load it was.
            Assert.Equal((scene, index % 3 == 1), (scene, play.For(0.2f).Shows("Close advert")));
            if (play.Shows("Close advert"))
                play.Click("Close advert").For(0.2f);
        }
    }

    [Fact]
    public void Every_control_does_what_it_says()
    {
        Uri? opened = null;
        // The link is caught here instead of being opened.
        using var play = Begin(Play.Defaults with { OpenLink = link => opened = link });
        var settings = SettingsManager.Instance!;

        play.Click("Settings").Slide(settings.musicSlider!, 0).Slide(settings.soundSlider!, 1).Slide(settings.sensitivitySlider!, 1);
        play.Choose(settings.graphicsDropdown!, 2).Click("Русский");
        var stored = play.Run.Preferences;
        // Silence is stored as 0, so the fallback of -1 tells it from nothing stored at all. A
        // full sensitivity slider comes to 2.5.
        Assert.Equal((0, 1, 2.5f), (stored.GetFloat("MusicVolume", -1), stored.GetFloat("SoundVolume"), settings.sensitivity_Set));
        // The third quality level was chosen before the language, so its name has to change along
        // with the rest.
        Assert.Contains("Высокое", play.ScreenTexts());

        var lamps = play.Run.Graphics.Lamps.Count;
        play.Press(Key.Escape).Click("Leave the light on");
        Assert.Equal(lamps - 1, play.Run.Graphics.Lamps.Count);

        // The first click put one lamp out; two more bring the apparition to within two metres of
        // the camera.
        play.Click("Leave the light on").Click("Leave the light on");
        Assert.InRange(play.The<Apparition>().Owner.DistanceTo(play.The<Camera>().Owner), 0, 2);

        play.Click("Contact us").Click("Quit");
        Assert.Equal((Publisher.ContactLink, true), (opened?.ToString(), play.Run.WantsToQuit));
    }

    [Theory]
    [InlineData(800, 600, "ru")]
    [InlineData(1280, 720, "en")]
    [InlineData(3440, 1440, "ru")]
    public void Every_control_lies_on_the_screen_clear_of_the_banner_and_of_the_others(int width, int height, string language)
    {
        using var play = Begin(Play.Defaults with { ScreenSize = new(width, height), SystemLanguage = language });

        AssertReachable();
        foreach (var window in new[] { "Map", "Settings" })
        {
            play.Click(window);
            AssertReachable();
            play.Click("Back");
        }

        void AssertReachable()
        {
            // A control counts only if its own picture takes the pointer.
            var controls = play.Stage.All<Control>().FindAll(control => control.Owner.Get<Picture>() is { CatchesPointer: true });
            // Pairs each control with two points, 2% in from opposite corners, so that rounding at
            // the very edge does not matter.
            foreach (var (control, corner) in controls.SelectMany(_ => new Vector2[] { new(0.02f), new(0.98f) }, ValueTuple.Create))
            {
                var point = control.Area.Frame.OnScreen(corner);
                // Clamping leaves a point as it was only if it lies on the screen.
                Assert.Equal(point, Vector2.Clamp(point, Vector2.Zero, play.Run.ScreenSize));
                // What the pointer would hit there must be the control or something inside it, and
                // not the banner or a neighbour.
                Assert.True(play.Run.Interface.ObjectAt(point)?.IsWithin(control.Owner), $"{control} is covered");
            }
        }
    }

    private static Play Begin(RunOptions? options = null) => Play.Through(
        [MenuScene.Scene, Level("Wards"), Level("BoilerHouse")],
        (options ?? Play.Defaults) with { AdvertNetwork = HouseAdverts.Network }).For(FadeIn);

    private static Scene Level(string name) => new(name, root => root.AddChild(Services.Lasting.Build()));

    /// <summary>
    /// The name alone is not enough, as a loading text or an advert may still be up.
    /// </summary>
    private static Play Arrive(Play play, string level) =>
        play.Until(() => play.Run.Scenes.Current?.Name == level && play.ScreenTexts().Count == 0, within: 5);
}
