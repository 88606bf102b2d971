/*
 * Checks how a puppet moves between clips, blends poses and raises cues. One chart of three clips
 * serves several tests: Idle is the start, Strike answers a trigger, and Point follows a flag. The
 * puppet poses the child object named Arm, and tests read that object's rotation and position
 * after letting time pass. The motion helpers Wave and Keys are tested by themselves.
 */
namespace Dimward.Tests.Engine.Animation;

public sealed class PuppetTests
{
    /// <summary>
    /// Cue times are fractions of the clip, so this two-second loop breathes once a second.
    /// </summary>
    private static readonly Clip Idle = new("Idle", 2) { Loops = true, Cues = [new(0, "Breath"), new(0.5f, "Breath")] };

    private static readonly Clip Point = new("Point", 1)
    {
        Loops = true,
        Tracks = [new("Arm", Turn: Motions.Hold(new(80, 0, 0)), Shift: Motions.Hold(Vector3.Forward))],
    };

    /// <summary>
    /// Pace multiplies speed: with Haste at 3 the clip runs at 4 times its speed and its 2 s take
    /// 0.5 s.
    /// </summary>
    private static readonly Clip Strike = new("Strike", 2)
    {
        Tracks = [new("Arm", Shift: Motions.Keys((0, Vector3.Zero), (1, Vector3.Forward)))],
        Cues = [new(1, "Landed")],
        Pace = puppet => 1 + puppet.GetFloat("Haste"),
    };

    /// <summary>
    /// Strike cuts in without a fade. The other two wait for a clip's end, which holds back a
    /// Strike under way but not a looping clip: Point starts to fade in from Idle at once.
    /// </summary>
    private static readonly StateChart Chart = new(
        Idle,
        new(Strike) { Trigger = "Strike", FadeSeconds = 0 },
        new(Point) { WaitsForEnd = true, When = puppet => puppet.GetBool("Points"), FadeSeconds = 1 },
        new(Idle) { WaitsForEnd = true, When = puppet => !puppet.GetBool("Points"), FadeSeconds = 1 });

    private readonly Puppet puppet = new() { Chart = Chart };
    /// <summary>
    /// The raised rest position shows that a clip's shift is added to where the part rests and does
    /// not replace it.
    /// </summary>
    private readonly SceneObject arm = new("Arm") { LocalPosition = Vector3.Up };

    [Fact]
    public void An_interrupted_cross_fade_goes_on_from_the_pose_it_had_reached()
    {
        using var play = Begin();
        puppet.SetBool("Points", true);
        play.For(0.5f);
        // Halfway through the one-second fade, the arm has half of Point's 80 degrees and half of
        // its shift.
        Near.Equal(Quaternion.FromEuler(40, 0, 0), arm.LocalRotation);
        Near.Equal(new(0, 1, 0.5f), arm.LocalPosition);

        puppet.SetBool("Points", false);
        play.For(0.5f);
        // The new fade starts from the 40 degrees reached, and half of it leaves 20. Starting from
        // Point's full pose would leave 40.
        Near.Equal(Quaternion.FromEuler(20, 0, 0), arm.LocalRotation);
    }

    [Fact]
    public void A_trigger_plays_its_clip_once_to_the_end_at_the_clips_pace()
    {
        using var play = Begin();
        var blows = 0;
        puppet.On("Landed", () => blows++);
        puppet.SetFloat("Haste", 3);
        puppet.SetTrigger("Strike");

        // 0.25 s at 4 times the speed is 1 s of 2, the middle of the clip, where the eased shift
        // is half done.
        play.For(0.25f);
        Assert.Same(Strike, puppet.Playing);
        Near.Equal(new Vector3(0, 1, 0.5f), arm.LocalPosition);

        play.Until(() => puppet.Playing == Idle);
        Assert.Equal(1, blows);

        // Again while it is still fading out, which starts it over.
        play.For(0.25f);
        puppet.SetTrigger("Strike");
        play.For(3);
        Assert.Equal((2, Idle), (blows, puppet.Playing));
        Near.Equal(Vector3.Up, arm.LocalPosition);
    }

    [Fact]
    public void Of_the_transitions_open_at_once_the_first_is_taken()
    {
        var (first, second) = (new Clip("First", 1), new Clip("Second", 1));
        var chooser = new Puppet { Chart = new(Idle, new(first) { When = _ => true }, new(second) { When = _ => true }) };
        using var play = Play.In(scene => scene.AddChild("Figure").With(chooser));

        play.Frames();

        Assert.Same(first, chooser.Playing);
    }

    [Fact]
    public void A_clip_that_holds_its_last_pose_raises_its_last_cue_once()
    {
        var falls = 0;
        // The cue sits at the very end of a clip that neither loops nor leads anywhere, so it
        // falls due at 0.5 s and must not repeat while the pose is held.
        var fallen = new Puppet { Chart = new(new Clip("Fall", 0.5f) { Cues = [new(1, "Down")] }) };
        fallen.On("Down", () => falls++);
        using var play = Play.In(scene => scene.AddChild("Figure").With(fallen));

        play.For(0.45f);
        Assert.Equal(0, falls);
        play.For(2);
        Assert.Equal(1, falls);
    }

    /// <summary>
    /// The lag counts in cycles, not in phase: at phase 0 the wave stands a quarter cycle before
    /// its zero, at -2.
    /// </summary>
    [Theory]
    [InlineData(0, -2)]
    [InlineData(0.25f, 2)]
    [InlineData(0.5f, -2)]
    public void A_wave_swings_its_cycles_late_by_its_lag(float phase, float value) =>
        Assert.Equal(value, Motions.Wave(new(2, 0, 0), cycles: 2, lag: 0.25f)(phase).X, 0.001f);

    /// <summary>
    /// Phase 0.4 is midway between the keys at 0.2 and 0.6, hence 5. Before the first key its value
    /// holds as well.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.4f, 5)]
    [InlineData(0.6f, 10)]
    [InlineData(0.8f, 10)]
    public void Keys_ease_from_one_to_the_next_and_hold_beyond_the_last(float phase, float value) =>
        Assert.Equal(value, Motions.Keys((0.2f, Vector3.Zero), (0.6f, new(10, 0, 0)))(phase).X, 0.001f);

    [Fact]
    public void A_loop_raises_its_cues_on_every_round_and_none_while_time_stands()
    {
        using var play = Begin();
        var breaths = 0;
        puppet.On("Breath", () => breaths++);
        play.For(5.9f);
        play.Clock.Scale = 0;
        play.For(2);
        // The breaths fall at 0, 1, 2, 3, 4 and 5 s; the two seconds with the clock stopped add
        // none.
        Assert.Equal(6, breaths);
    }

    [Fact]
    public void Rebinding_clears_the_parameters_and_puts_the_parts_at_rest()
    {
        using var play = Begin();
        puppet.SetBool("Points", true);
        play.For(2);
        // The trigger is still pending when Rebind comes, so it must be dropped along with the
        // flag, or Strike would play below.
        puppet.SetTrigger("Strike");

        puppet.Rebind();
        Assert.Same(Idle, puppet.Playing);
        Near.Equal(Quaternion.Identity, arm.LocalRotation);
        play.For(0.5f);
        Assert.Same(Idle, puppet.Playing);
    }

    /// <summary>
    /// The arm must be a child of the puppet's object, under the name that the clips' tracks use.
    /// </summary>
    private Play Begin() => Play.In(scene => scene.AddChild("Figure").With(puppet).AddChild(arm));
}
