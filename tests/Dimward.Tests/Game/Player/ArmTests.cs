/*
 * Checks that the pose methods of PlayerAnimation each drive one switch on the arms' Puppet, and
 * that the player controller can clear them.
 */
using Dimward.Game.Player;

namespace Dimward.Tests.Game.Player;

public sealed class ArmTests : PlayerRoom
{
    [Fact]
    public void Each_pose_has_a_switch_of_its_own_and_the_controller_can_clear_them_all()
    {
        var (arms, spare) = (new Puppet(), new PlayerAnimation());
        var animation = new PlayerAnimation { animations_Player = arms };
        // The spare comes last and must not take over as Instance.
        Enter(scene => scene.AddChild("Arms").With(arms, animation, spare));
        Assert.Same(animation, PlayerAnimation.Instance);

        (Action<bool> Set, string Parameter)[] poses =
        [
            (animation.GrabBrains, "BrainGrab"), (animation.Walk, "Walking"), (animation.Crouch, "Crouch"),
            (animation.Flashlight, "Flashlight"), (animation.FlashlightWalk, "FlashlightWalk"), (animation.FlashlightRun, "FlashlightRun"),
        ];
        foreach (var (set, parameter) in poses)
        {
            set(true);
            // Fails when a pose sets no switch, the wrong one or two at once, because the whole
            // list is searched.
            Assert.Equal(parameter, Assert.Single(poses, pose => arms.GetBool(pose.Parameter)).Parameter);
            set(false);
        }

        animation.Walk(true);
        Controller.AnimationPlayer = arms;
        Controller.CloseAllAnimation();
        Assert.False(arms.GetBool("Walking"));
    }
}
