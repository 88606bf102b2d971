/*
 * Moves and tilts the camera holder to suggest steps. OnStart records the holder's resting height
 * and rotation, and input signals keep inputVector up to date. Each frame then makes two separate
 * choices: bob or settle, and lean or straighten. The phase in timer is shared, since Bob advances
 * it, ReturnToRest winds it down and Lean reads it for its pitch sway, so the bob has to come
 * before the lean.
 */
namespace Dimward.Game.Player;

/// <summary>Bobs the view while the player moves on the ground, leans it while he runs, and lets it settle when he stops.</summary>
public sealed class CameraBobbing : Behaviour
{
    private const float ReversalRecoveryRate = 5;
    private const float PitchSway = 2;
    private const float SettledPhase = 0.01f;

    public float walkingBobbingSpeed = 14;
    public float runningBobbingSpeed = 20;
    public float walkingBobbingAmount = 0.05f;
    public float runningBobbingAmount = 0.1f;
    public float midpointOffset;
    public float bobbingResetSpeed = 5;

    public float runningTiltAmount = 5;
    public float tiltSmoothness = 5;
    public float tiltReturnSpeed = 8;

    public PlayerController? playerController;

    /// <summary>An object of its own between the pitch pivot and the camera, since the controller writes to both of those.</summary>
    public SceneObject? cameraHolder;
    public SceneObject? characterTransform;
    public CapsuleMover? characterController;
    public BoundAction? movementInput;
    public BoundAction? runInput;

    private float timer;
    private float defaultPosY;
    private Quaternion defaultRotation;
    private float currentTilt;
    private Vector2 inputVector;
    private Vector3 lastMovementDirection;
    private float directionChangeBlend = 1;

    private SceneObject Holder => cameraHolder ??= Owner;

    private float Height
    {
        get => Holder.LocalPosition.Y;
        set => Holder.LocalPosition = Holder.LocalPosition with { Y = value };
    }

    protected override void OnStart()
    {
        defaultPosY = Height;
        defaultRotation = Holder.LocalRotation;
        playerController ??= Owner.GetAbove<PlayerController>();

        if (runInput is not null)
            Input.Enable(runInput, this);
        if (movementInput is null)
            return;

        Input.Enable(movementInput, this);
        movementInput.Performed.Listen(OnMoveInput);
        movementInput.Cancelled.Listen(OnMoveInput);
    }

    protected override void OnDestroy()
    {
        movementInput?.Performed.Unlisten(OnMoveInput);
        movementInput?.Cancelled.Unlisten(OnMoveInput);
    }

    protected override void OnFrame()
    {
        if (runInput is null || movementInput is null)
        {
            Log.Warning("Input actions are not assigned!");
            return;
        }

        // The touch controls drive neither action, so there the controller's own state stands in for both.
        var player = Required(playerController);
        var move = player.useMobileControls ? player.moveInput : inputVector;
        // With keys, both the controller's running state and the held key are needed; with touch
        // controls the state alone decides.
        var isRunning = player.isRunning && (player.useMobileControls || runInput.IsHeld);

        var isMoving = Required(characterController).IsGrounded && move.Length() > PlayerController.MoveThreshold;
        if (isMoving)
            Bob(move, isRunning);
        else
            ReturnToRest();

        if (isMoving && isRunning)
            Lean(move.X);
        else
            ReturnFromLean();
    }

    private void OnMoveInput(ActionSignal signal) => inputVector = signal.Value;

    private void Bob(Vector2 move, bool isRunning)
    {
        var body = Required(characterTransform);
        var direction = (body.Right.Flat.Unit * move.X + body.Forward.Flat.Unit * move.Y).Unit;
        // A negative dot product means a turn of more than 90 degrees since the last moving frame.
        // After a rest the stored direction is zero, so the product is zero and the first step is
        // not taken for a reversal.
        if (Vector3.Dot(lastMovementDirection, direction) < 0)
        {
            directionChangeBlend = 0;
            // Half a cycle turns the sine's sign round, so the bob carries on from the opposite
            // side of the midpoint.
            timer += MathF.PI;
        }

        lastMovementDirection = direction;
        // After a reversal the phase starts slowly and is back at full speed in 0.2 seconds, as
        // the blend rises from 0 to 1 at 5 per second.
        directionChangeBlend = float.Approach(directionChangeBlend, 1, ReversalRecoveryRate * Clock.FrameTime);

        var (speed, amount) = isRunning ? (runningBobbingSpeed, runningBobbingAmount) : (walkingBobbingSpeed, walkingBobbingAmount);
        timer += speed * Clock.FrameTime * directionChangeBlend;
        // The phase is in radians, so at the default walking speed of 14 one bob takes 2π / 14,
        // about 0.45 seconds, and at full input swings 0.05 either way. A weaker push on a touch
        // stick makes it shallower.
        Height = defaultPosY + amount * MathF.Sin(timer) * move.Length() + midpointOffset;
    }

    private void ReturnToRest()
    {
        var blend = bobbingResetSpeed * Clock.FrameTime;
        timer = float.Blend(timer, 0, blend);
        // Blending by a fraction only creeps towards zero, so the remainder is cut off here.
        if (MathF.Abs(timer) < SettledPhase)
            timer = 0;

        Height = float.Blend(Height, defaultPosY + midpointOffset, blend);
        lastMovementDirection = Vector3.Zero;
    }

    private void Lean(float sideways)
    {
        currentTilt = float.Blend(currentTilt, sideways * runningTiltAmount, tiltSmoothness * Clock.FrameTime);
        // Built from defaultRotation, not from the present rotation, so the lean cannot pile up
        // over the frames. Full sideways input settles at 5 degrees on the last axis and 2.5 on
        // the middle one, while the pitch sways at half the pace of the bob.
        Holder.LocalRotation = defaultRotation * Quaternion.FromEuler(PitchSway * MathF.Sin(timer / 2), currentTilt / 2, currentTilt);
    }

    private void ReturnFromLean()
    {
        var blend = tiltReturnSpeed * Clock.FrameTime;
        // Eased down along with the rotation, so that a run taken up again midway leans from a
        // smaller tilt instead of the old one.
        currentTilt = float.Blend(currentTilt, 0, blend);
        Holder.LocalRotation = Quaternion.Blend(Holder.LocalRotation, defaultRotation, blend);
    }
}
