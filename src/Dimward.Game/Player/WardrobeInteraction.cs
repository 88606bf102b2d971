using Dimward.Game.Interaction;

namespace Dimward.Game.Player;

/// <summary>A hiding place whose door swings open and shut around the player. Inside, he cannot even look around.</summary>
public sealed class WardrobeInteraction : HidingPlace
{
    public SceneObject? wardrobeDoor;
    public float doorOpenAngle = 90;
    public float doorSpeed = 2;
    public Speaker? wardrobeAudioSource;
    public Sound? doorOpenSound;
    public Sound? doorCloseSound;

    private Quaternion initialDoorRotation = Quaternion.Identity;
    private InteractionPromptUI? intprompt;

    protected override ref Speaker? Speaker => ref wardrobeAudioSource;

    protected override void OnStart()
    {
        base.OnStart();
        initialDoorRotation = wardrobeDoor?.Rotation ?? Quaternion.Identity;
        intprompt = Owner.Get<InteractionPromptUI>();
    }

    protected override IEnumerable<Wait> Enter()
    {
        Required(intprompt).Enabled = false;
        SetPlayerComponents(false);
        yield return OpenDoor();
        yield return SlideIn();
        yield return CloseDoor();
    }

    protected override IEnumerable<Wait> Exit()
    {
        Required(intprompt).Enabled = true;
        yield return OpenDoor();
        yield return SlideOut();
        yield return CloseDoor();
        SetPlayerComponents(true);
    }

    private Wait OpenDoor()
    {
        PlaySound(doorOpenSound);
        return RotateDoor(initialDoorRotation, Quaternion.FromYaw(doorOpenAngle) * initialDoorRotation);
    }

    private Wait CloseDoor()
    {
        PlaySound(doorCloseSound);
        return RotateDoor(Required(wardrobeDoor).Rotation, initialDoorRotation);
    }

    private Wait RotateDoor(Quaternion from, Quaternion to) =>
        Wait.For(Clock.Over(1 / doorSpeed, t => Required(wardrobeDoor).Rotation = Quaternion.Blend(from, to, t)));

    private void SetPlayerComponents(bool state)
    {
        PlayerControls.Of(player).SetEnabled(state);
        SetCapsuleEnabled(state);
    }
}
