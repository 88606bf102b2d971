using Dimward.Game.Interaction;

namespace Dimward.Content.Glue.Props;

/// <summary>
/// A door that stands open when the level begins. It is found open rather than seen swinging: a swing would end just after the
/// loading panel goes, and the monsters' ways would be laid anew round the open leaf then, in the middle of the player's
/// first look round.
/// </summary>
public sealed class StandsOpen : Behaviour
{
    // So fast that the first swing ends in the frame after it begins.
    private const float Flung = 1_000_000;

    private DoorScript? door;
    private Quaternion closed;
    private float swingSpeed;

    protected override void OnStart() => (door, closed) = (Required(Owner.Get<DoorScript>()), Owner.Rotation);

    protected override void OnFrame()
    {
        if (door is null)
            return;

        if (!door.isOpen)
        {
            (swingSpeed, door.rotationSpeed) = (door.rotationSpeed, Flung);
            door.ToggleDoor();
        }
        else if (Owner.Rotation.AngleTo(closed) >= MathF.Abs(door.openAngle) - 0.5f)
        {
            // Its own pace again, for the player and the monsters.
            door.rotationSpeed = swingSpeed;
            Enabled = false;
        }
    }
}
