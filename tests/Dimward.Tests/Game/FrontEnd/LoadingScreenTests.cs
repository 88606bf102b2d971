/*
 * Follows the loading screen through scene changes: when its panel is up, how its bar fills and
 * which scene lies beneath. Tests reach the one lasting screen through LoadingScreen.Instance,
 * call LoadScene, advance the play and read the scene and panel together with Sight. A load with a
 * fast scene takes a little under four seconds from the request until the panel is down, and the
 * waits are chosen around that.
 */
using Dimward.Game.FrontEnd;

namespace Dimward.Tests.Game.FrontEnd;

public sealed class LoadingScreenTests
{
    private static LoadingScreen Screen => LoadingScreen.Instance!;

    private static bool IsUp => Screen.loadingScreen!.IsActive;

    private static float Bar => Screen.progressBarImage!.Fill;

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_panel_stays_its_time_with_a_growing_bar_and_covers_the_new_scene_for_a_moment(float timeScale)
    {
        using var play = Start();
        var first = Screen;
        Assert.False(IsUp);

        play.Clock.Scale = timeScale;
        Screen.LoadScene("Level");
        List<float> fills = [];
        // Real time is used because with a time scale of 0 the game's clock stands still, and the
        // panel must keep going all the same.
        while (play.Clock.RealNow < 3.4)
        {
            fills.Add(Bar);
            play.Frames();
        }

        // A list equal to its sorted self never goes down, so the bar does not jump back.
        Assert.Equal(fills.Order(), fills);
        Assert.InRange(fills[0], 0, 0.01f);
        Assert.Equal(1, fills[^1]);
        Assert.Equal(("Menu", true), Sight(play));
        // At about 3.75 s the new scene is in place but still covered, and by 3.9 s the panel is
        // gone.
        Assert.Equal(("Level", true), Sight(play.For(0.35f)));
        Assert.Equal(("Level", false), Sight(play.For(0.15f)));
        Assert.Same(first, play.The<LoadingScreen>());
    }

    [Fact]
    public void A_slow_scene_keeps_the_panel_up_and_the_bar_short_of_full()
    {
        using var built = new ManualResetEventSlim();
        // Level is built on another thread and waits for the event, so the play can run on for 10
        // s with the load unfinished.
        using var play = Play.Through(
            [new Scene("Menu", AddScreen), new Scene("Level", _ => built.Wait())],
            Play.Defaults with { BuildsScenesOnAnotherThread = true });
        Screen.LoadScene("Level");

        play.For(10);
        // The values are taken before the builder is released but checked after, so a failed check
        // does not leave that thread waiting.
        var waiting = (Sight(play), Bar);
        built.Set();
        Assert.Equal((("Menu", true), 0.7f), waiting);

        // The builder finishes in its own time, so the number of frames is not known and the loop
        // waits for the panel instead.
        while (IsUp)
            play.Frames();
        Assert.Equal((("Level", false), 1), (Sight(play), Bar));
    }

    [Fact]
    public void A_second_request_during_a_load_is_ignored_but_a_later_one_is_not()
    {
        using var play = Start();
        // The screen has to work without a bar as well, so the image is removed for this test.
        Screen.progressBarImage = null;
        Screen.LoadScene("Level");
        play.For(1);
        Screen.LoadScene("Menu");
        // Eight seconds would be enough for a queued request to be carried out too, so being in
        // Level proves that the second was dropped.
        Assert.Equal(("Level", false), Sight(play.For(8)));

        Screen.LoadScene("Menu");
        Assert.Equal(("Menu", false), Sight(play.For(4)));
    }

    [Fact]
    public void An_unknown_scene_logs_an_error_and_leaves_the_panel_down()
    {
        using var play = Start();
        Screen.LoadScene("Attic");
        Assert.Equal(("Menu", false), Sight(play));
        Assert.Equal(LogLevel.Error, Assert.Single(play.Log).Level);

        // The failed request must not count as a load in progress, or this one would be ignored.
        Screen.LoadScene("Level");
        Assert.True(IsUp);
    }

    private static Play Start() => Play.Through([new Scene("Menu", AddScreen), new Scene("Level", AddScreen)]);

    private static (string Scene, bool IsUp) Sight(Play play) => (play.Run.Scenes.Current!.Name, IsUp);

    /// <summary>
    /// The component sits on the sheet and not on the panel, so switching the panel off does not
    /// switch off the screen itself. The panel is built switched on, and the screen takes it down
    /// when it starts.
    /// </summary>
    private static void AddScreen(SceneObject scene)
    {
        var sheet = scene.AddChild("Loading").With(new Sheet());
        var panel = sheet.AddChild("Panel");
        sheet.Add(new LoadingScreen { loadingScreen = panel, progressBarImage = panel.Add(new Picture()) });
    }
}
