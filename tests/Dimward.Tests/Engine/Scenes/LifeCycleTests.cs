/*
 * Pins down the order in which behaviours are created, enabled, run and destroyed, mainly by
 * comparing a diary of steps with an expected list. Play builds a scene from a recipe and steps
 * its frames on demand, while the probes from AddProbe write their object's name and the step into
 * the one shared diary. Some tests clear the diary once the scene stands, so that only the steps
 * under test remain. Switch and Needy serve the cases that need a behaviour with a reaction or a
 * lack of its own.
 */
namespace Dimward.Tests.Engine.Scenes;

public sealed class LifeCycleTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_scene_is_created_whole_then_announced_then_started()
    {
        using var play = Play.Through([new Scene("Empty", _ => { }), new Scene("Pair", scene =>
        {
            AddProbe(scene, "a");
            AddProbe(scene, "b");
        })]);
        // Listening starts only now, when the first scene is already in, so just the load of
        // "Pair" is announced in the diary.
        play.Run.Scenes.Loaded.Listen(scene => diary.Add($"{scene.Name} loaded"));

        play.Run.Scenes.Load("Pair");
        play.Frames();

        Assert.Equal(["a create", "b create", "a enable", "b enable", "Pair loaded", "a start", "b start"], diary);
    }

    [Fact]
    public void A_switched_off_behaviour_is_created_at_once_but_starts_only_when_on()
    {
        using var play = Play.In(scene =>
        {
            scene.AddChild("off").Add(new Probe(diary) { Enabled = false });
            // Switched off while the recipe still runs, so this probe is not even created, unlike
            // the one above, which is off itself but sits on an active object.
            AddProbe(scene, "inactive").Owner.SetActive(false);
            AddProbe(scene.AddChild("drawer"), "note").Owner.SetActive(false);
        });
        play.Frames();
        Assert.Equal(["off create"], diary);

        play.Stage.First<Probe>()!.Enabled = true;
        play.Frames();
        Assert.Equal(["off create", "off enable", "off start", "off frame", "off late"], diary);
        diary.Clear();

        // Switching a parent off and on again leaves a child that was switched off itself alone, until it is switched on.
        var drawer = play.Stage.Named("drawer")!;
        drawer.SetActive(false);
        drawer.SetActive(true);
        Assert.Empty(diary);
        // Creation and enabling happen inside this call: the diary is compared without a frame in
        // between.
        drawer.Children[0].SetActive(true);
        Assert.Equal(["note create", "note enable"], diary);

        // What was never created has no destroy step.
        play.Stage.Roots.Single(root => root.Name == "inactive").Destroy();
        play.Frames();
        Assert.DoesNotContain("inactive destroy", diary);
    }

    [Fact]
    public void A_frame_keeps_its_order()
    {
        using var play = Play.In(scene => AddProbe(scene, "a"));
        var probe = play.The<Probe>();
        // The routine runs up to its first wait within this call, so it notes nothing until the
        // frame below.
        probe.Start(Steps());
        probe.After(0, () => probe.Note("call"));
        play.Run.Inbox.Post(() => probe.Note("report"));
        diary.Clear();

        play.Frames();

        Assert.Equal(["a report", "a frame", "a call", "a routine", "a late", "a end", "a disable", "a destroy"], diary);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            probe.Note("routine");
            yield return Wait.EndOfFrame;
            probe.Note("end");
            // Destroyed in the last step of the frame, the object is still disabled and destroyed
            // before that same frame is over.
            probe.Owner.Destroy();
        }
    }

    [Fact]
    public void A_destroyed_branch_is_absent_at_once_and_takes_no_more_steps()
    {
        using var play = Play.In(scene => AddProbe(scene.AddChild("parent"), "child"));
        var probe = play.The<Probe>();
        var parent = probe.Owner.Parent!;
        AddProbe(parent, "sibling");
        diary.Clear();
        Assert.Same(probe, probe.IfAlive());

        parent.Destroy();
        Assert.Null(probe.IfAlive());
        Assert.Null(play.Stage.Named("child"));
        Assert.Null(play.Stage.Named("parent"));

        play.Frames(2);
        // The whole branch is disabled before any of it is destroyed. Neither probe notes a
        // "frame" or "late" step, though two frames have passed.
        Assert.Equal(["child disable", "sibling disable", "child destroy", "sibling destroy"], diary);
        Assert.Empty(play.Stage.Roots);
        Assert.Null(probe.IfAlive());
        Assert.Null(play.Stage.First<Probe>());
    }

    [Fact]
    public void An_object_switched_off_by_an_earlier_creation_step_is_not_created()
    {
        using var play = Play.In(scene =>
        {
            var (keeper, panel) = (AddProbe(scene, "keeper"), AddProbe(scene, "panel"));
            // The keeper was added first, so its creation step comes before the panel's turn and
            // switches the panel off in time.
            keeper.Reacts = _ => panel.Owner.SetActive(false);
        });

        Assert.DoesNotContain(diary, line => line.StartsWith("panel"));
    }

    /// <summary>
    /// The hint's Switch calls SetActive on the lamp while the hint's own SetActive is still under
    /// way, so the nested call is measured as well.
    /// </summary>
    [Fact]
    public void Switching_a_branch_off_and_on_allocates_nothing_also_where_it_switches_another_in_turn()
    {
        SceneObject lamp = null!, hint = null!;
        using var play = Play.In(scene =>
        {
            lamp = scene.AddChild("Lamp").With(new Label(), new Switch());
            hint = scene.AddChild("Hint").With(new Label(), new Switch { other = lamp });
            hint.AddChild("Key").Add(new Switch());
        });

        // Once, so that what is kept between switches has been made.
        hint.SetActive(false);
        hint.SetActive(true);
        var before = GC.GetAllocatedBytesForCurrentThread();
        hint.SetActive(false);
        // Kept in a local and asserted later, so that no assertion allocates between the two
        // readings of the counter.
        var wasLampOn = lamp.IsActive;
        hint.SetActive(true);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((false, true, true), (wasLampOn, lamp.IsActive, hint.Children[0].Get<Switch>()!.IsLive));
    }

    [Fact]
    public void An_exception_is_logged_with_its_path_and_the_frame_goes_on()
    {
        using var play = Play.In(scene =>
        {
            AddProbe(scene.AddChild("Ward"), "Bed");
            AddProbe(scene, "next");
        });
        play.ToleratesFaults = true;
        // The reaction throws in whichever step the bed's probe takes. The entry "next frame" then
        // shows that the fault did not keep the other probe from its turn.
        play.Stage.First<Probe>()!.Reacts = _ => throw new InvalidOperationException("creak");

        play.Frames();

        Assert.Contains("Ward/Bed (Probe): creak", play.Logged);
        Assert.Contains("next frame", diary);
    }

    [Fact]
    public void A_missing_required_setting_fails_the_test_by_name()
    {
        // Play.In itself throws, since it already takes the scene through its start steps, where
        // Needy asks for its target.
        var failure = Assert.Throws<InvalidOperationException>(() => Play.In(scene => scene.AddChild("Eye").Add(new Needy())));

        Assert.Equal("Eye (Needy): the required setting 'target' is missing", failure.Message);
    }

    [Fact]
    public void In_the_background_time_stands_and_closing_sends_the_quit_notice()
    {
        // Held without using, because closing the run is part of what is tested and has to come
        // before the last assertion.
        var play = Play.In(scene => AddProbe(scene, "a"));
        play.The<Probe>().Owner.KeepAcrossScenes();

        play.Focus(false).For(seconds: 1);
        Assert.Equal(0, play.Clock.Now);

        // Even what lasts across scenes is destroyed as the game closes.
        play.Focus(true).Dispose();
        // Intersect yields entries in the order of the diary, each once, whatever the order of its
        // argument. It thus drops the "frame" and "late" steps while the sequence is still
        // checked.
        Assert.Equal(["a away", "a back", "a quit", "a destroy"], diary.Intersect(["a quit", "a back", "a away", "a destroy"]));
    }

    [Fact]
    public void A_new_run_starts_with_clean_class_wide_state()
    {
        var counter = new ClassWide<int>(() => 7);
        var names = new ClassWide<List<string>>(() => ["Ward"]);
        using (Play.In(_ => { }))
        {
            ++counter.Value;
            // The list is changed in place, not replaced. The next run sees only "Ward" because
            // the factory makes a new list; keeping the first one and assigning it again would
            // bring "Cellar" along.
            names.Value.Add("Cellar");
            Assert.Equal(8, counter.Value);
            Assert.Equal(["Ward", "Cellar"], names.Value);
        }

        using (Play.In(_ => { }))
        {
            Assert.Equal(7, counter.Value);
            Assert.Equal(["Ward"], names.Value);
        }
    }

    private Probe AddProbe(SceneObject parent, string name) => parent.AddChild(name).Add(new Probe(diary));

    /// <summary>Switches another object with itself.</summary>
    private sealed class Switch : Behaviour
    {
        /// <summary>
        /// Null for a switch that changes nothing but itself, as on the lamp and the key.
        /// </summary>
        public SceneObject? other;

        protected override void OnEnable() => other?.SetActive(true);

        protected override void OnDisable() => other?.SetActive(false);
    }

    private sealed class Needy(SceneObject? target = null) : Behaviour
    {
        protected internal override void OnStart() => Required(target);
    }
}
