using Dimward.Game.Props;

namespace Dimward.Tests.Game.Props;

public sealed class TrapTests
{
    private readonly Workshop shop = new();
    private readonly TrapController trap;
    private readonly SceneObject jaw;

    public TrapTests()
    {
        trap = new TrapController { openRotations = [new(0, 0, 80)], closeRotations = [new(0, 0, 10)] };
        shop.AddMechanism(trap, it => it.ToggleTrap);
        trap.movingParts = [jaw = trap.Owner.AddChild("Jaw")];
        trap.trapCollider = trap.Owner.AddZone("Plate", default, Vector3.One).Get<Collider>();
    }

    [Fact]
    public void A_trap_catches_only_while_armed_and_is_gone_five_seconds_after_its_snap()
    {
        using var play = shop.Open();
        trap.CloseTrap();
        play.For(6);
        Assert.False(trap.IsDestroyed || trap.trapCollider!.Enabled);

        play.Press(Key.E).Frames(28);
        Assert.True(trap.trapCollider!.Enabled);
        AssertJawAt(40);

        // Reset while it opens, it is shut and catches nothing until it is armed again.
        trap.ResetTrap();
        Assert.False(trap.trapCollider.Enabled);
        AssertJawAt(10);

        play.Press(Key.E).For(1).Press(Key.E).Frames(28);
        Assert.False(trap.trapCollider.Enabled);
        AssertJawAt(45);

        trap.ResetTrap();
        AssertJawAt(10);
        play.For(4.4f);
        Assert.False(trap.IsDestroyed);
        play.For(0.2f);
        Assert.True(trap.IsDestroyed);
    }

    [Fact]
    public void Arming_twice_changes_nothing_and_a_pause_holds_the_jaws_and_the_removal()
    {
        using var play = shop.Open().Press(Key.E).Frames(28);
        trap.OpenTrap();
        play.Frames(32);
        AssertJawAt(80);

        trap.CloseTrap();
        play.Clock.Scale = 0;
        play.For(8);
        Assert.False(trap.IsDestroyed);
        AssertJawAt(80);

        play.Clock.Scale = 1;
        play.For(4.9f);
        AssertJawAt(10);
        Assert.False(trap.IsDestroyed);
        play.For(0.2f);
        Assert.True(trap.IsDestroyed);
    }

    [Fact]
    public void The_jaws_open_over_the_activation_time()
    {
        // The traps of the levels open in a fifth of a second, not in the second that a trap takes unless told.
        trap.activationDuration = 0.5f;
        using var play = shop.Open();
        trap.OpenTrap();
        play.For(0.25f);
        AssertJawAt(40);
        play.For(0.3f);
        AssertJawAt(80);
    }

    [Fact]
    public void Missing_poses_are_reported_once_and_the_other_parts_still_move()
    {
        trap.movingParts.Add(trap.Owner.AddChild("Second jaw"));
        using var play = shop.Open().Press(Key.E).For(2);
        AssertJawAt(80);

        var report = Assert.Single(play.Log, line => line.Level == LogLevel.Error).Text;
        Assert.Contains("'openRotations' and 'closeRotations'", report);
    }

    private void AssertJawAt(float roll) => Near.Equal(Quaternion.FromEuler(0, 0, roll), jaw.LocalRotation);
}
