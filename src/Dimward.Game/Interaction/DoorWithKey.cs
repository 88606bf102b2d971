using Dimward.Game.Items;

namespace Dimward.Game.Interaction;

/// <summary>A locked door. It opens to the right key in the hand, and once it has taken that key it opens and closes freely.</summary>
public sealed class DoorWithKey : Approachable
{
    /// <summary>The <see cref="KeyItem.keyID"/> of the key that fits.</summary>
    public string keyItemName = "Key";
    public float interactionDistance = 2;
    public Key interactKey = Key.E;
    public readonly SceneEvent onDoorOpened = new();
    public readonly SceneEvent onDoorLocked = new();
    public bool consumeKey = true;
    public float openAngle = 90;
    public float rotationSpeed = 90;
    public bool rotateX;
    public bool rotateY = true;
    public bool rotateZ;

    /// <summary>The door has taken its key; until then the monsters leave it alone.</summary>
    public bool keyWasUsed;

    private DoorSwing? swing;
    private bool isOpened;

    public void TryOpenDoor()
    {
        if (!IsPlayerWithin(interactionDistance))
            return;

        if (keyWasUsed)
            ToggleDoor();
        else if (KeyItem.IsKeyInHand(keyItemName))
            TurnKey();
        else
            onDoorLocked.Raise();
    }

    protected override void OnStart() => swing ??= new DoorSwing(Owner);

    protected override void OnFrame()
    {
        if (WasPressedNearby(interactKey))
            TryOpenDoor();

        swing?.Advance(rotationSpeed * Clock.FrameTime);
    }

    private void TurnKey()
    {
        if (consumeKey)
        {
            Hand.UseUpItem();
            keyWasUsed = true;
        }

        ToggleDoor();
        onDoorOpened.Raise();
    }

    private void ToggleDoor() =>
        (swing ??= new DoorSwing(Owner)).Toggle(ref isOpened, DoorSwing.Opening(openAngle, rotateX, rotateY, rotateZ));
}
