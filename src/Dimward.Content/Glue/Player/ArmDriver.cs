/*
 * Turns the player's state into the arm's animation flags in every frame; Reach only sets a
 * deadline, which the following frames compare with the clock.
 */
using Dimward.Game.Items;
using Dimward.Game.Player;

namespace Dimward.Content.Glue.Player;

/// <summary>Tells the player's arm what he is doing. It carries every item the way it carries the flashlight.</summary>
public sealed class ArmDriver(PlayerAnimation arm) : Behaviour
{
    private const float ReachSeconds = 0.25f;

    /// <summary>
    /// Lies before any clock time, so no reach shows until the first call.
    /// </summary>
    private float reachEnds = float.NegativeInfinity;

    public void Reach() => reachEnds = Clock.Time + ReachSeconds;

    protected override void OnFrame()
    {
        var player = Required(PlayerController.Instance);
        // A disabled controller counts as standing, whatever moveInput still holds.
        var isMoving = player.Enabled && player.moveInput.Length() > PlayerController.MoveThreshold;
        // Hiding counts as empty-handed, which also clears the reach and both flashlight gaits.
        var isHolding = !player.Hide && Inventory.instance?.currentHandItem is not null;

        arm.GrabBrains(isHolding && Clock.Time < reachEnds);
        arm.Walk(isMoving);
        arm.Crouch(player.IsCrouching);
        arm.Flashlight(isHolding);
        arm.FlashlightWalk(isHolding && isMoving);
        arm.FlashlightRun(isHolding && isMoving && player.isRunning);
    }
}
