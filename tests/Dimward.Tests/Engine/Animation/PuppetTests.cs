namespace Dimward.Tests.Engine.Animation;

public sealed class PuppetTests
{
    private static readonly Clip Idle = new("Idle", 1) { Loops = true, Cues = [new(0, "Breath"), new(0.5f, "Breath")] };

    private static readonly Clip Point = new("Point", 1) { Loops = true, Tracks = [new("Arm", Turn: Motions.Hold(new(80, 0, 0)))] };

    private static readonly Clip Strike = new("Strike", 1)
    {
        Tracks = [new("Arm", Shift: Motions.Keys((0, Vector3.Zero), (1, Vector3.Forward)))],
        Cues = [new(1, "Landed")],
        Pace = puppet => 1 + puppet.GetFloat("Haste"),
    };

    private static readonly StateChart Chart = new(
        Idle,
        new(Strike) { Trigger = "Strike", FadeSeconds = 0 },
        new(Point) { WaitsForEnd = true, When = puppet => puppet.GetBool("Points"), FadeSeconds = 1 },
        new(Idle) { WaitsForEnd = true, When = puppet => !puppet.GetBool("Points"), FadeSeconds = 1 });

    private readonly Puppet puppet = new() { Chart = Chart };
    private readonly SceneObject arm = new("Arm") { LocalPosition = Vector3.Up };

    [Fact]
    public void An_interrupted_cross_fade_goes_on_from_the_pose_it_had_reached()
    {
        using var play = Begin();
        puppet.SetBool("Points", true);
        play.For(0.5f);
        Near.Equal(Quaternion.FromEuler(40, 0, 0), arm.LocalRotation);

        puppet.SetBool("Points", false);
        play.For(0.5f);
        Near.Equal(Quaternion.FromEuler(20, 0, 0), arm.LocalRotation);
    }

    [Fact]
    public void A_trigger_plays_its_clip_once_to_the_end_at_the_clips_pace()
    {
        using var play = Begin();
        var blows = 0;
        puppet.On("Landed", () => blows++);
        puppet.SetFloat("Haste", 1);
        puppet.SetTrigger("Strike");

        play.For(0.25f);
        Near.Equal(new Vector3(0, 1, 0.5f), arm.LocalPosition);

        play.For(3);
        Assert.Equal((1, Idle), (blows, puppet.Playing));
        Near.Equal(Vector3.Up, arm.LocalPosition);
    }

    [Fact]
    public void A_loop_raises_its_cues_on_every_round_and_none_while_time_stands()
    {
        using var play = Begin();
        var breaths = 0;
        puppet.On("Breath", () => breaths++);
        play.For(2.9f);
        play.Clock.Scale = 0;
        play.For(2);
        Assert.Equal(6, breaths);
    }

    [Fact]
    public void Rebinding_clears_the_parameters_and_puts_the_parts_at_rest()
    {
        using var play = Begin();
        puppet.SetBool("Points", true);
        play.For(2);
        puppet.SetTrigger("Strike");

        puppet.Rebind();
        Near.Equal(Quaternion.Identity, arm.LocalRotation);
        play.For(0.5f);
        Assert.Same(Idle, puppet.Playing);
    }

    private Play Begin() => Play.In(scene => scene.AddChild("Figure").With(puppet).AddChild(arm));
}
