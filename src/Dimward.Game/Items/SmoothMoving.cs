/*
 * Moves the held item around a rest pose taken from ItemPickup's hand offsets. OnStart looks up
 * the player and that pose; OnFrame then sways the item, eases it back, snaps it back or leaves it
 * alone. wasMovingLastFrame means that the pose may still be off its rest, and it stays true until
 * a return is finished. ItemPickup enables this behaviour at pickup and disables it when the item
 * goes back to the world.
 */
using Dimward.Game.Player;

namespace Dimward.Game.Items;

/// <summary>Sways, bobs and tilts the item in the hand while the player walks, and eases it back when he stops.</summary>
public sealed class SmoothMoving : Behaviour
{
    public float walkSwayAmount = 0.05f;
    public float runSwayAmount = 0.1f;
    public float swaySpeed = 8;
    public float walkBobAmount = 0.1f;
    public float runBobAmount = 0.2f;
    public float bobSpeed = 12;
    public float walkTiltAmount = 3;
    public float runTiltAmount = 5;
    public float tiltSpeed = 6;
    public float returnToDefaultSpeed = 4;

    // These three are replaced at the start by those of the object tagged as the player; the last has no effect.
    public PlayerController? playerController;
    public CapsuleMover? characterController;
    public SceneObject? characterTransform;

    /// <summary>The keyboard's move action; without it the item sways only on the touch path.</summary>
    public BoundAction? movementInput;
    public BoundAction? runInput; // Has no effect.

    private const float LeastInput = 0.1f;
    private const float RunPace = 1.5f;
    private const float MidStridePhase = 0.5f;
    private const float BobsPerPhase = 2;
    private const float ForwardSwaysPerPhase = 0.8f;
    private const float ForwardTiltShare = 0.5f;
    private const float RestDistance = 0.001f;

    private ItemPickup? itemPickupScript;
    private Vector3 defaultPosition;
    private Quaternion defaultRotation;
    private float swayTimer;
    private float bobTimer;
    private bool wasMovingLastFrame;

    /// <summary>
    /// With neither touch controls nor a bound action this is the zero vector, which counts as
    /// standing still.
    /// </summary>
    private Vector2 MoveInput =>
        playerController is { useMobileControls: true } ? playerController.moveInput : movementInput?.Value ?? default;

    private bool IsMoving => playerController is not null && characterController is { IsGrounded: true } && MoveInput.Length() > LeastInput;

    protected override void OnStart()
    {
        itemPickupScript = Owner.Get<ItemPickup>();
        characterTransform = Stage.Tagged(Tags.Player);
        playerController = characterTransform?.Get<PlayerController>();
        characterController = characterTransform?.Get<CapsuleMover>();
        // Read once, so later changes to the pickup's offsets do not move the rest pose. They are
        // the same offsets that HangBelow applies.
        defaultPosition = Required(itemPickupScript).handPositionOffset;
        defaultRotation = Quaternion.FromEuler(Required(itemPickupScript).handRotationOffset);
        if (movementInput is not null)
            Input.Enable(movementInput, this);

        // If the player is already walking, the phases start at 0.5 instead of 0, so the swing
        // begins away from its centre: sin(0.5) is about 0.48.
        if (IsMoving)
            (wasMovingLastFrame, swayTimer, bobTimer) = (true, MidStridePhase, MidStridePhase);
    }

    protected override void OnFrame()
    {
        // The rest pose is an offset from the hand. Anywhere else it would be a point near the world's origin.
        if (itemPickupScript is not { IsUnderHand: true })
            wasMovingLastFrame = false;
        else if (itemPickupScript.IsPickedUp && IsMoving)
            Sway(MoveInput, playerController is { isRunning: true });
        else if (wasMovingLastFrame && itemPickupScript.IsPickedUp)
            EaseToRest();
        else if (wasMovingLastFrame)
            (Owner.LocalPosition, Owner.LocalRotation, wasMovingLastFrame) = (defaultPosition, defaultRotation, false);
    }

    private void Sway(Vector2 input, bool isRunning)
    {
        var (sway, bob, tilt, pace) = isRunning
            ? (runSwayAmount, runBobAmount, runTiltAmount, RunPace)
            : (walkSwayAmount, walkBobAmount, walkTiltAmount, 1);
        // The timers are sine phases in radians, scaled by frame time so that the pace does not
        // depend on the frame rate. A 0.02 s frame adds 0.02 * 8 = 0.16 when walking and 0.24 when
        // running.
        swayTimer += pace * Clock.FrameTime * swaySpeed;
        bobTimer += pace * Clock.FrameTime * bobSpeed;

        // Input scales the sideways and forward sway but not the bob, which has its full height at
        // any input that counts as moving. Walking at bobSpeed 12, the doubled phase gives 24
        // radians, or about 3.8 bobs, a second.
        Owner.LocalPosition = defaultPosition + new Vector3(
            input.X * sway * MathF.Sin(swayTimer),
            bob * MathF.Sin(BobsPerPhase * bobTimer),
            input.Y * sway * MathF.Sin(ForwardSwaysPerPhase * swayTimer));

        // The roll is opposite in sign to the sideways input, and forward input tilts by half:
        // walking straight ahead at input 1 gives 0.5 * 1 * 3 = 1.5.
        var tilted = defaultRotation * Quaternion.FromEuler(ForwardTiltShare * input.Y * tilt, 0, -input.X * tilt);
        Owner.LocalRotation = Quaternion.Blend(Owner.LocalRotation, tilted, tiltSpeed * Clock.FrameTime);
        wasMovingLastFrame = true;
    }

    private void EaseToRest()
    {
        var step = returnToDefaultSpeed * Clock.FrameTime;
        Owner.LocalPosition = Vector3.Blend(Owner.LocalPosition, defaultPosition, step);
        Owner.LocalRotation = Quaternion.Blend(Owner.LocalRotation, defaultRotation, step);
        // A blend closes only a share of the gap in each frame, so being within 0.001 counts as
        // arrived. Zeroed phases let the next sway start at the rest position without a jump.
        if (Owner.LocalPosition.DistanceTo(defaultPosition) < RestDistance)
            (wasMovingLastFrame, swayTimer, bobTimer) = (false, 0, 0);
    }
}
