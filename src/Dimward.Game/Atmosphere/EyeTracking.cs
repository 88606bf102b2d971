/*
 * Steers an eye in its parent's space, starting from the pose recorded in OnStart. Each frame with
 * a living target runs HandleMovement, if canMove is set, and then HandleRotation, if canRotate is
 * set. Movement picks a goal near the resting place and lets SpringTowards ease the eye there,
 * with positionVelocity carried between frames. Rotation turns the target's direction into yaw and
 * pitch, limits them and eases towards the result. The resting pose anchors both, so it must be
 * recorded before the eye is moved.
 */
namespace Dimward.Game.Atmosphere;

/// <summary>An eye that follows a target, the player unless another is set: it turns within limits, and may slide in its socket.</summary>
public sealed class EyeTracking : Behaviour
{
    public SceneObject? target;
    public bool canRotate = true;
    public float rotationSpeed = 5;
    public bool useHorizontalLimits = true;
    public float maxHorizontalAngle = 45;
    public float minHorizontalAngle = -45;
    public bool useVerticalLimits = true;
    public float maxVerticalAngle = 30;
    public float minVerticalAngle = -20;
    public bool canMove;
    public float movementSpeed = 2;
    public bool useMovementLimits = true;
    public float maxZMovement = 0.1f;
    public float minZMovement = -0.1f;
    public float maxYMovement = 0.05f;
    public float minYMovement = -0.05f;
    public float smoothTime = 0.1f;

    /// <summary>
    /// Keeps the division in SpringTowards finite when smoothTime is zero or negative; the rate
    /// then tops out at 2 / 0.0001 = 20000.
    /// </summary>
    private const float ShortestSmoothTime = 1e-4f;

    private Vector3 positionVelocity;
    private Vector3 initialLocalPosition;
    private Quaternion initialLocalRotation = Quaternion.Identity;

    /// <summary>
    /// The velocity is cleared too, or the spring would carry the old motion on from the resting
    /// place.
    /// </summary>
    public void ResetPositionAndRotation() =>
        (Owner.LocalPosition, Owner.LocalRotation, positionVelocity) = (initialLocalPosition, initialLocalRotation, Vector3.Zero);

    public void SetTrackingEnabled(bool enabled) => canMove = canRotate = enabled;

    public void SetRotationLimits(float newMinHorizontal, float newMaxHorizontal, float newMinVertical, float newMaxVertical)
    {
        (minHorizontalAngle, maxHorizontalAngle) = (newMinHorizontal, newMaxHorizontal);
        (minVerticalAngle, maxVerticalAngle) = (newMinVertical, newMaxVertical);
    }

    public void SetMovementLimits(float newMinZ, float newMaxZ, float newMinY, float newMaxY) =>
        (minZMovement, maxZMovement, minYMovement, maxYMovement) = (newMinZ, newMaxZ, newMinY, newMaxY);

    public Vector4 GetRotationLimits() => new(minHorizontalAngle, maxHorizontalAngle, minVerticalAngle, maxVerticalAngle);

    public Vector4 GetMovementLimits() => new(minZMovement, maxZMovement, minYMovement, maxYMovement);

    /// <summary>How far it has slid, as (forward, up).</summary>
    public Vector2 GetCurrentOffset() =>
        new(Owner.LocalPosition.Z - initialLocalPosition.Z, Owner.LocalPosition.Y - initialLocalPosition.Y);

    protected override void OnStart()
    {
        (initialLocalPosition, initialLocalRotation) = (Owner.LocalPosition, Owner.LocalRotation);
        // A living target set beforehand wins; the tag search runs only without one.
        target = target.IfAlive() ?? Stage.Tagged(Tags.Player);
        if (target is null)
            Log.Warning("Target not assigned and no Player found in scene!");
    }

    protected override void OnFrame()
    {
        // With no living target the eye keeps its last pose instead of returning to rest.
        if (target.IfAlive() is not { } watched)
            return;

        if (canMove)
            HandleMovement(watched.Position);
        if (canRotate)
            HandleRotation(watched.Position);
    }

    protected override void OnSketch(Sketch sketch)
    {
        // The limits are offsets from the resting rotation, so the four corner rays start from
        // that, carried into world space by the parent, and not from where the eye now looks.
        var rest = (Owner.Parent?.Rotation ?? Quaternion.Identity) * initialLocalRotation;
        foreach (var yaw in (ReadOnlySpan<float>)[minHorizontalAngle, maxHorizontalAngle])
        {
            foreach (var pitch in (ReadOnlySpan<float>)[minVerticalAngle, maxVerticalAngle])
                sketch.Ray(Owner.Position, (rest * Quaternion.FromEuler(-pitch, yaw, 0)).Turn(Vector3.Forward), Colour.Yellow);
        }

        sketch.Ray(Owner.Position, Owner.Forward, Colour.Red);
    }

    /// <summary>Where the limits cross, the lower one wins.</summary>
    private static float Limit(float value, float lower, float upper) => MathF.Max(MathF.Min(value, upper), lower);

    private void HandleMovement(Vector3 watched)
    {
        if (Owner.Parent is not { } socket)
        {
            Log.Warning("Eye object must have a parent for local movement!");
            return;
        }

        // Brings the direction into the parent's axes and drops X, so the eye slides only up and
        // down or forward and back, never sideways.
        var towards = socket.Rotation.Reversed.Turn(watched - Owner.Position) with { X = 0 };
        var slide = towards.Unit * movementSpeed * Clock.FrameTime;
        // The limits are measured from the resting place, not from the eye's present position.
        if (useMovementLimits)
            slide = new Vector3(0, Limit(slide.Y, minYMovement, maxYMovement), Limit(slide.Z, minZMovement, maxZMovement));

        SpringTowards(initialLocalPosition + slide);
    }

    /// <summary>One frame of a critically damped spring, solved exactly so that it is stable at any frame rate.</summary>
    private void SpringTowards(Vector3 goal)
    {
        // At the default smoothTime of 0.1 the rate is 2 / 0.1 = 20. From standstill, an offset of
        // 1 after 0.02 s gives a drift of 0.4 and a decay of exp(-0.4), about 0.67, so the offset
        // becomes 1.4 * 0.67, about 0.94, and the velocity about -5.4.
        var rate = 2 / MathF.Max(smoothTime, ShortestSmoothTime);
        var decay = MathF.Exp(-rate * Clock.FrameTime);
        var offset = Owner.LocalPosition - goal;
        var drift = (positionVelocity + offset * rate) * Clock.FrameTime;
        Owner.LocalPosition = goal + (offset + drift) * decay;
        positionVelocity = (positionVelocity - drift * rate) * decay;
    }

    private void HandleRotation(Vector3 watched)
    {
        // Both points must be in the space that LocalRotation works in. Without a parent, world
        // and local space are the same.
        var towards = (Owner.Parent?.ToLocal(watched) ?? watched) - Owner.LocalPosition;
        // Zero yaw is straight along Z; a target at X = 1, Z = 1 gives 45 degrees, just at the
        // default limit. Pitch is the height over the level distance, positive upwards, which is
        // why it is negated below.
        var yaw = float.RadiansToDegrees(MathF.Atan2(towards.X, towards.Z));
        var pitch = float.RadiansToDegrees(MathF.Atan2(towards.Y, towards.Flat.Length()));
        if (useHorizontalLimits)
            yaw = Limit(yaw, minHorizontalAngle, maxHorizontalAngle);
        if (useVerticalLimits)
            pitch = Limit(pitch, minVerticalAngle, maxVerticalAngle);

        var goal = initialLocalRotation * Quaternion.FromEuler(-pitch, yaw, 0);
        // The product is the share of the remaining turn made this frame, 5 * 0.02 = 0.1 by
        // default at 50 frames a second, so the eye slows as it nears the goal.
        Owner.LocalRotation = Quaternion.Arc(Owner.LocalRotation, goal, rotationSpeed * Clock.FrameTime);
    }
}
