namespace Dimward.Game.Props;

/// <summary>Jitters its object for a while and puts it back where it stood. It shakes once by itself when it starts.</summary>
public sealed class ObjectShake : Behaviour
{
    public float shakeDuration = 0.5f;
    public float shakeIntensity = 0.7f;

    /// <summary>How much of the duration runs down in a second.</summary>
    public float dampingSpeed = 1;

    private Vector3 initialPosition;
    private float currentShakeDuration;

    public float ShakeDuration { get => shakeDuration; set => shakeDuration = value; }

    public float ShakeIntensity { get => shakeIntensity; set => shakeIntensity = value; }

    public bool IsShaking { get; private set; }

    public void StartShake()
    {
        // In the middle of a shake the object is not where it belongs.
        if (!IsShaking)
            initialPosition = Owner.LocalPosition;

        (IsShaking, currentShakeDuration) = (true, shakeDuration);
    }

    /// <summary>Shakes with new settings, which later shakes keep.</summary>
    public void StartShake(float duration, float intensity)
    {
        (shakeDuration, shakeIntensity) = (duration, intensity);
        StartShake();
    }

    public void StopShake() => (IsShaking, currentShakeDuration, Owner.LocalPosition) = (false, 0, initialPosition);

    protected override void OnCreate() => initialPosition = Owner.LocalPosition;

    protected override void OnStart() => StartShake();

    protected override void OnFrame()
    {
        if (currentShakeDuration > 0)
        {
            Owner.LocalPosition = initialPosition + Dice.InBall() * shakeIntensity;
            currentShakeDuration -= Clock.FrameTime * dampingSpeed;
        }
        else if (IsShaking)
        {
            StopShake();
        }
    }
}
