/*
 * Mouse movement is added to a target yaw and pitch, and each frame the current angles ease toward
 * that target and become the object's world rotation. Input is read before the easing, so a
 * movement already shows in its own frame. Releasing the button stops only the input; the easing
 * still runs on to the target.
 */
namespace Dimward.Game.Props;

/// <summary>Turns its object with the mouse while the right button is held. It owns the object's rotation from the first frame.</summary>
public sealed class MouseRotator : Behaviour
{
    public float rotationSpeed = 5;
    public float smoothness = 5;
    public bool invertX;
    public bool invertY;
    public bool clampVerticalRotation = true;
    public float minVerticalAngle = -80;
    public float maxVerticalAngle = 80;

    private const float SlowestSpeed = 0.1f;

    // Yaw and upward pitch, in degrees.
    private Vector2 currentRotation;
    private Vector2 targetRotation;
    private bool isRotating;

    public void ResetRotation() => (currentRotation, targetRotation, Owner.Rotation) = (default, default, Quaternion.Identity);

    public void SetRotationSpeed(float speed) => rotationSpeed = MathF.Max(speed, SlowestSpeed);

    public void SetRotationEnabled(bool enabled) => isRotating = Input.Cursor.IsLocked = enabled;

    protected override void OnFrame()
    {
        HandleMouseInput();
        ApplyRotation();
    }

    private void HandleMouseInput()
    {
        if (Input.WasPressed(Key.MouseRight))
            SetRotationEnabled(true);
        if (Input.WasReleased(Key.MouseRight))
            SetRotationEnabled(false);
        if (!isRotating)
            return;

        targetRotation += Input.MouseAxes * new Vector2(invertX ? -1 : 1, invertY ? -1 : 1) * rotationSpeed;
        // Only the target is clamped, and the current pitch follows it. If the limits are crossed,
        // the maximum wins.
        if (clampVerticalRotation)
            targetRotation.Y = MathF.Min(MathF.Max(targetRotation.Y, minVerticalAngle), maxVerticalAngle);
    }

    private void ApplyRotation()
    {
        // With smoothness 5, a frame of 0.02 seconds closes a tenth of the gap. The cap at 1 keeps
        // a long frame from overshooting.
        currentRotation += (targetRotation - currentRotation) * float.Saturate(smoothness * Clock.FrameTime);
        Owner.Rotation = Quaternion.FromEuler(-currentRotation.Y, currentRotation.X, 0);
    }
}
