/*
 * Checks how one scene gives way to another, at once or in the background, and what happens when
 * it cannot. Play.Through starts in the first of the scenes it is given, a test then asks for
 * another by name or place, and the change shows after the next frame. A load in the background
 * can also be held back by the test or wait for the host's preparation. The last test covers
 * events, whose listeners depend on the life of the scene's objects.
 */
using System.Globalization;

namespace Dimward.Tests.Engine.Scenes;

public sealed class SceneLoadingTests
{
    /// <summary>
    /// The order matters: tests load by place, with Hall at 0 and Cellar at 1, and rely on starting
    /// in Hall. Ruin is a known scene whose recipe fails.
    /// </summary>
    private static readonly Scene[] Scenes =
    [
        new("Hall", scene => scene.AddChild("Coat").AddChild("Torch")),
        new("Cellar", scene => scene.AddChild("Barrel")),
        new("Ruin", _ => throw new InvalidOperationException("collapsed")),
    ];

    [Fact]
    public void Only_lasting_objects_live_through_a_load()
    {
        using var play = Play.Through(Scenes);
        // The torch hangs below the coat, which goes with its scene. Being kept makes the torch a
        // root of its own, listed ahead of what the next scene brings.
        play.Stage.Named("Torch")!.KeepAcrossScenes();

        play.Run.Scenes.Load(1);
        play.Frames();
        Assert.Equal(["Torch", "Barrel"], play.Stage.Roots.Select(root => root.Name));

        play.Run.Scenes.Load(0);
        play.Frames();
        Assert.Equal(["Torch", "Coat"], play.Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void What_a_recipe_puts_on_the_scene_itself_comes_in_with_it()
    {
        using var play = Play.In(scene => scene.Add(new Probe()));

        // Only the end is compared, so the name of the scene's own object does not matter.
        Assert.EndsWith(" start", play.The<Probe>().Diary.Last());
    }

    [Fact]
    public void A_held_back_scene_waits_at_nine_tenths()
    {
        using var play = Play.Through(Scenes);
        var load = play.Run.Scenes.LoadInBackground("Cellar")!;
        // Set before the first frame, as an unheld load would be through by then.
        load.IsHeldBack = true;

        play.Frames(3);
        Assert.Equal((0.9f, false, "Hall"), (load.Progress, load.IsDone, play.Run.Scenes.Current!.Name));

        load.IsHeldBack = false;
        play.Frames();
        Assert.Equal((1f, true, "Cellar"), (load.Progress, load.IsDone, play.Run.Scenes.Current!.Name));
    }

    [Fact]
    public void A_scene_that_the_host_makes_ready_for_reaches_nine_tenths_only_with_the_host()
    {
        using var play = Play.Through(Scenes, Play.Defaults with { PreparesScenes = true });
        var load = play.Run.Scenes.LoadInBackground("Cellar")!;
        load.IsHeldBack = true;
        play.Frames();
        Assert.Equal(0f, load.Progress);
        Assert.Equal(["Barrel"], load.Built!.Select(top => top.Name));

        load.Preparation = 0.5f;
        // The host's share covers the first nine tenths: 0.5 * 0.9 = 0.45. The remaining tenth
        // comes when the scene is let in.
        Assert.Equal(0.45f, load.Progress, 0.001f);
        load.Preparation = 1;
        Assert.Equal(0.9f, load.Progress);

        load.IsHeldBack = false;
        play.Frames();
        Assert.Equal(("Cellar", null), (play.Run.Scenes.Current!.Name, load.Built));
    }

    [Fact]
    public void A_scene_that_cannot_be_built_keeps_no_loading_screen_waiting_for_the_host()
    {
        using var play = Play.Through(Scenes, Play.Defaults with { PreparesScenes = true });
        play.ToleratesFaults = true;
        var load = play.Run.Scenes.LoadInBackground("Ruin")!;
        load.IsHeldBack = true;
        play.Frames();

        // Preparation was never set here, yet progress stands at 0.9. With nothing built there is
        // nothing for the host to prepare, and a screen that waits for nine tenths can go on.
        Assert.Equal((0.9f, null), (load.Progress, load.Built));
    }

    [Theory]
    [InlineData("Attic")]
    [InlineData("Ruin")]
    [InlineData("3")]
    [InlineData("-1")]
    public void A_scene_that_is_unknown_or_cannot_be_built_leaves_the_present_one(string name)
    {
        using var play = Play.Through(Scenes);
        play.ToleratesFaults = true;

        // "3" and "-1" are tried as places, just past either end of the three scenes; the other
        // names go by name.
        if (int.TryParse(name, CultureInfo.InvariantCulture, out var place))
            play.Run.Scenes.Load(place);
        else
            play.Run.Scenes.Load(name);
        play.Frames();

        Assert.NotNull(play.Stage.Named("Coat"));
        Assert.Contains(name, Assert.Single(play.Log, line => line.Level == LogLevel.Error).Text);
    }

    [Fact]
    public void An_event_drops_destroyed_listeners_and_keeps_the_scenes_own()
    {
        using var play = Play.In(scene => scene.AddChild("a").Add(new Probe()));
        var probe = play.The<Probe>();
        var heard = new List<string>();
        // Listeners in the initializer count as the scene's own and outlast UnlistenAll; those
        // added by Listen do not.
        var said = new SceneEvent<string> { heard.Add, probe.Note };
        said.Listen(_ => heard.Add("from code"));

        said.UnlistenAll();
        // No frame follows before the event is raised, so the probe has to be passed over as soon
        // as it is destroyed.
        probe.Owner.Destroy();
        said.Raise("hello");

        Assert.Equal(["hello"], heard);
        Assert.DoesNotContain("a hello", probe.Diary);
    }
}
