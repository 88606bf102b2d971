using Dimward.Game.Player;

namespace Dimward.Game.Interaction;

/// <summary>Something that the player walks up to and works, with a key inside its trigger volume or through a scene event.</summary>
public abstract class Approachable : Behaviour
{
    private bool playerInRange;

    /// <summary>Whether a key went down in this frame with the player inside the object's trigger volume.</summary>
    protected bool WasPressedNearby(Key key) => playerInRange && Input.WasPressed(key);

    /// <summary>Whether there is a player, and his position is no farther than this from the object's.</summary>
    protected bool IsPlayerWithin(float reach) => PlayerController.Instance is { } player && Owner.DistanceTo(player.Owner) <= reach;

    protected sealed override void OnTriggerEnter(Collider other) => playerInRange |= other.Owner.Tag == Tags.Player;

    protected sealed override void OnTriggerExit(Collider other) => playerInRange &= other.Owner.Tag != Tags.Player;
}
