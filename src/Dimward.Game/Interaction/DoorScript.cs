namespace Dimward.Game.Interaction;

/// <summary>A plain hinged door, which the player and the monsters open alike.</summary>
public sealed class DoorScript : Behaviour
{
    public float openAngle = 90;
    public float rotationSpeed = 90;
    public bool rotateX;
    public bool rotateY = true;
    public bool rotateZ;

    /// <summary>The door is open, or swinging open.</summary>
    public bool isOpen;

    private DoorSwing? swing;

    /// <summary>Swings to the other state; ignored while the door is swinging.</summary>
    public void ToggleDoor() =>
        (swing ??= new DoorSwing(Owner)).Toggle(ref isOpen, DoorSwing.Opening(openAngle, rotateX, rotateY, rotateZ));

    public void SetDoorState(bool open)
    {
        if (open != isOpen)
            ToggleDoor();
    }

    protected override void OnStart() => swing ??= new DoorSwing(Owner);

    protected override void OnFrame() => swing?.Advance(rotationSpeed * Clock.FrameTime);
}
