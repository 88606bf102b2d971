/*
 * Runs the game from its first scene and checks the opening film: its caption and skip button in
 * two languages, its picture, sound and length, and the way on to the menu. The film is either
 * left to play out or skipped by a key. The test of loudness loads the scene a second time,
 * because the setting has to be stored before the film starts.
 */
using Dimward.Content.Scenes;
using Dimward.Engine.Video;

namespace Dimward.Tests.Content.Scenes;

public sealed class IntroSceneTests
{
    [Theory]
    [InlineData("en", "With the patients inside.", "Skip")]
    [InlineData("ru", "Вместе с пациентами.", "Пропустить")]
    public void The_game_opens_with_the_captioned_film_and_goes_on_to_the_menu(string language, string caption, string skip)
    {
        using var play = Play.Through(GameScenes.All(touch: false), Play.Defaults with { SystemLanguage = language }).For(5);
        var film = play.The<FilmPlayer>();

        Assert.Equal([caption, skip], play.ScreenTexts());
        // Somewhere a pixel is bright in red and weaker in blue, which neither a black nor a white
        // picture would have.
        Assert.Contains(film.Target!.Pixels.Chunk(4), pixel => pixel[0] > 200 && pixel[2] < 160);
        Assert.True(film.Speaker!.IsPlaying);
        Assert.Equal(IntroTimes.TheEnd, film.Length, tolerance: 0.01);
        Assert.InRange(new FileInfo(film.Location).Length, 0, 4_000_000);

        // Five seconds have gone by already, so these nine are for the rest of the film and the
        // change of scene.
        play.Until(() => play.Run.Scenes.Current!.Name == "Menu", within: 9);
        Assert.DoesNotContain(play.Log, line => line.Level > LogLevel.Info);
    }

    [Fact]
    public void The_film_is_as_loud_as_the_player_left_the_sound_slider()
    {
        using var play = Play.Through(GameScenes.All(touch: false));
        play.Run.Preferences.SetFloat("SoundVolume", 0.1f);
        play.Run.Scenes.Load("Intro");

        Assert.Equal(0.1f, play.Frames().Run.Audio.GainOf(play.The<FilmPlayer>().Speaker!.Group), tolerance: 1e-4f);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    [InlineData(Key.MouseLeft)]
    public void It_can_be_skipped_and_hammering_the_key_does_not_hold_the_menu_back(Key key)
    {
        using var play = Play.Through(GameScenes.All(touch: false)).For(1);
        // The pointer rests on the button so that the mouse click lands there too.
        play.PointAt(play.Stage.Named("Skip")!.ScreenCentre());
        // The presses go on while the menu is being loaded. It must be there right after the
        // twelfth, with no further wait.
        for (var press = 0; press < 12; press++)
            play.Press(key);

        Assert.Equal("Menu", play.Run.Scenes.Current!.Name);
    }
}
