namespace Dimward.Game.Props;

/// <summary>A wall switch. It starts as "on", drives a list of lamps, and turns its own model half round at each toggle.</summary>
public sealed class LightSwitch : Behaviour
{
    public List<Lamp?> lightsToToggle = [];
    public float flipDuration = 0.3f;

    /// <summary>Seconds after a toggle in which it ignores another.</summary>
    public float lockDelay = 0.1f;

    private const float HalfTurn = 180;

    private bool isOn = true;
    private bool isLocked;
    private Routine? flip;

    // The model's turn is counted from where it hung at first, so that an interrupted flip cannot leave it crooked.
    private Quaternion firstPose;
    private float angle;
    private float restAngle;

    public void ToggleLights()
    {
        if (isLocked)
            return;

        (isLocked, isOn) = (true, !isOn);
        foreach (var lamp in lightsToToggle)
            lamp.IfAlive()?.Enabled = isOn;

        restAngle += HalfTurn;
        flip?.Stop();
        flip = StartRoutine(FlipSwitch());
        StartRoutine(UnlockAfterDelay());
    }

    protected override void OnCreate() => firstPose = Owner.LocalRotation;

    protected override void OnDisable()
    {
        // Deactivation ends both routines where they stand.
        if (Owner.IsActive)
            return;

        isLocked = false;
        TurnTo(restAngle);
    }

    private IEnumerable<Wait> FlipSwitch()
    {
        var start = angle;
        return Clock.Over(flipDuration, t => TurnTo(float.Blend(start, restAngle, t)));
    }

    private IEnumerable<Wait> UnlockAfterDelay()
    {
        yield return Wait.Seconds(lockDelay);
        isLocked = false;
    }

    private void TurnTo(float degrees)
    {
        angle = degrees;
        Owner.LocalRotation = firstPose * Quaternion.Around(Vector3.Forward, degrees);
    }
}
