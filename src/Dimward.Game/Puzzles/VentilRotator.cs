/*
 * Keeps the wheel's X angle in one running number, from which ApplyRotation rebuilds the whole
 * rotation with the Y and Z angles read at the start. Two things drive that number: OnFrame while
 * isRotating is set, and the TurnBy routine. They must not run together, so StartRotation stops an
 * eased turn and TurnBy clears isRotating.
 */
namespace Dimward.Game.Puzzles;

/// <summary>Turns a valve wheel about its X axis: in a steady spin, or by eased turns.</summary>
public sealed class VentilRotator : Behaviour
{
    /// <summary>
    /// Degrees a second; a negative speed turns the wheel back. With the defaults a spin covers
    /// about 270 degrees: 90 for 3 seconds.
    /// </summary>
    public float rotationSpeed = 90;
    public bool rotateOnStart;
    public bool stopAfterTime = true;
    public float stopAfterSeconds = 3;
    public float animationDuration = 1;
    public Curve rotationCurve = Curve.EaseInOut;

    private const float FullTurn = 360;

    private bool isRotating;
    private Routine? easedTurn;
    private Routine? stopTimer;
    private float currentRotationX;
    private float initialY;
    private float initialZ;

    public void StartRotation()
    {
        easedTurn?.Stop();
        stopTimer?.Stop();
        isRotating = true;
        if (stopAfterTime)
            stopTimer = StartRoutine(StopLater());
    }

    /// <summary>Ends a spin. An eased turn goes on.</summary>
    public void StopRotation()
    {
        isRotating = false;
        stopTimer?.Stop();
    }

    public void ToggleRotation()
    {
        if (isRotating)
            StopRotation();
        else
            StartRotation();
    }

    public void SetStopTime(float seconds) => stopAfterSeconds = seconds;

    public void SetStopAfterTime(bool stop) => stopAfterTime = stop;

    public void SetRotationSpeed(float newSpeed) => rotationSpeed = newSpeed;

    /// <summary>Eases on by so many degrees from where the wheel is now.</summary>
    public void RotateToAngle(float targetAngle)
    {
        easedTurn?.Stop();
        easedTurn = StartRoutine(TurnBy(targetAngle));
    }

    public void RotateOneTurn() => RotateToAngle(FullTurn);

    public void RotateTurns(int turns) => RotateToAngle(turns * FullTurn);

    public void SetRotationAngle(float angle)
    {
        currentRotationX = angle;
        ApplyRotation();
    }

    /// <summary>
    /// The running angle is not wrapped, and the remainder keeps its sign: 450 gives 90, but -450
    /// gives -90.
    /// </summary>
    public float GetCurrentRotation() => currentRotationX % FullTurn;

    protected override void OnStart()
    {
        var angles = Owner.LocalEuler;
        (currentRotationX, initialY, initialZ) = (angles.X, angles.Y, angles.Z);
        if (rotateOnStart)
            StartRotation();
    }

    protected override void OnFrame()
    {
        if (isRotating)
            SetRotationAngle(currentRotationX + rotationSpeed * Clock.FrameTime);
    }

    private void ApplyRotation() => Owner.LocalRotation = Quaternion.FromEuler(currentRotationX, initialY, initialZ);

    private IEnumerable<Wait> StopLater()
    {
        // The delay is read once, when the timer begins, so a later SetStopTime counts only from
        // the next spin.
        yield return Wait.Seconds(stopAfterSeconds);
        StopRotation();
    }

    private IEnumerable<Wait> TurnBy(float degrees)
    {
        isRotating = false;
        // Both ends are fixed here. A turn of 360 that replaces another at 90 therefore ends at
        // 450, not at 720.
        var (start, end) = (currentRotationX, currentRotationX + degrees);
        yield return Wait.For(Clock.Over(animationDuration, t => SetRotationAngle(float.Blend(start, end, rotationCurve.At(t)))));
        // Lands on the exact end, even if the curve does not finish at 1.
        SetRotationAngle(end);
    }
}
