/*
 * Each throw starts a routine that waits for the item to settle, then tests whether it can be
 * taken from the thrower's spot or from walkable ground connected to it. If neither works, the
 * item is put back at that spot. A pickup stops the routine, so an item in the hand is not moved.
 */
using Dimward.Game;
using Dimward.Game.Items;
using Dimward.Game.Player;

namespace Dimward.Content.Glue.Props;

/// <summary>Brings a thrown item back to where the player stood if it comes to rest where he could not pick it up.</summary>
public sealed class Retrievable : Behaviour
{
    private const float LongestFlight = 5;
    private const float HighestShelf = 1.2f;
    private const float FarthestStretch = 1.3f;
    private const float EyeHeight = 1.6f;
    private const float DropHeight = 0.3f;

    private Routine? watch;

    protected override void OnCreate()
    {
        var item = Required(Owner.Get<ItemPickup>());
        item.onThrow.Listen(() => watch = StartRoutine(WatchLanding(Required(PlayerController.Instance?.characterController))));
        item.onPickup.Listen(() => watch?.Stop());
    }

    private IEnumerable<Wait> WatchLanding(CapsuleMover thrower)
    {
        // Taken at the throw, so walking on meanwhile does not shift the spot.
        var feet = thrower.Owner.Position + Vector3.Down * thrower.Height / 2;
        var (body, latest) = (Required(Owner.Get<Body>()), Clock.Now + LongestFlight);
        // The time limit ends the wait for a body that never falls asleep.
        yield return Wait.Until(() => body.IsAsleep || Clock.Now > latest);

        if (!IsWithinReachOf(feet))
            (Owner.Position, Owner.Rotation, body.Velocity) = (feet + Vector3.Up * DropHeight, Quaternion.Identity, Vector3.Zero);
    }

    private bool IsWithinReachOf(Vector3 feet)
    {
        var middle = Required(Owner.Get<Collider>()).Extent.Centre;
        return CanBeTakenFrom(feet, middle)
            || Run.Navigation.Nearest(middle, HighestShelf + FarthestStretch) is { } ground
            && Run.Navigation.Connects(feet, ground)
            && CanBeTakenFrom(ground, middle);
    }

    /// <summary>
    /// An item 1 up and 1 away passes if the line from eye height meets it first; one 1.3 up fails.
    /// </summary>
    private bool CanBeTakenFrom(Vector3 ground, Vector3 middle) =>
        middle - ground is { Y: > -DropHeight and < HighestShelf } offset
        && offset.Flat.Length() < FarthestStretch
        && Physics.Line(ground + Vector3.Up * EyeHeight, middle, Layer.Default | GameLayers.Interactable)?.Object == Owner;
}
