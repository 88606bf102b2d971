/*
 * A toggle starts a slide between two world positions, and OnFrame carries it through in
 * moveDuration seconds. The flag isAtOriginalPosition tells at which end the object last came to
 * rest; it flips only on arrival, so the direction holds for the whole slide. A toggle during a
 * slide is ignored, without a sound.
 */
namespace Dimward.Game.Props;

/// <summary>Slides something, such as a drawer, out along one of the world's axes and back.</summary>
public sealed class ToggleMove : Behaviour
{
    public bool moveDirectionPositive = true;

    /// <summary>0 for X, 1 for Y, 2 for Z; along any other it does not move.</summary>
    public int movementAxis;
    public float moveDistance = 2;
    public float moveDuration = 1;

    /// <summary>What slides; this behaviour's own object if none is given.</summary>
    public SceneObject? objectTransform;
    public Speaker? komodSource;
    public Sound? openSound;

    private const float SketchRadius = 0.1f;

    private Vector3 originalPosition;
    private Vector3 targetPosition;
    private bool isMoving;
    private bool isAtOriginalPosition = true;
    private float moveProgress;

    public void ToggleMovement()
    {
        if (isMoving)
            return;

        (moveProgress, isMoving) = (0, true);
        komodSource?.PlayOnce(openSound);
    }

    protected override void OnStart()
    {
        objectTransform ??= Owner;
        originalPosition = objectTransform.Position;
        // Both ends are worked out here once, so later changes to the axis, the distance or the
        // direction have no effect.
        CalculateTargetPosition();
    }

    protected override void OnFrame()
    {
        if (!isMoving)
            return;

        var (from, to) = isAtOriginalPosition ? (originalPosition, targetPosition) : (targetPosition, originalPosition);
        // Saturating makes the last step land on the end: 0.98 plus 0.05 gives 1, not 1.03.
        moveProgress = float.Saturate(moveProgress + Clock.FrameTime / moveDuration);
        objectTransform?.Position = Vector3.Blend(from, to, moveProgress);
        if (moveProgress >= 1)
            (isMoving, isAtOriginalPosition) = (false, !isAtOriginalPosition);
    }

    protected override void OnSketch(Sketch sketch)
    {
        sketch.Sphere(originalPosition, SketchRadius, Colour.Green);
        sketch.Sphere(targetPosition, SketchRadius, Colour.Red);
        sketch.Line(originalPosition, targetPosition, Colour.White);
    }

    private void CalculateTargetPosition() => targetPosition = originalPosition + GetMovementVector();

    /// <summary>
    /// The switch binds tighter than the product, so the axis is picked first. Distance 2 with
    /// moveDirectionPositive off and axis 1 gives two units against Vector3.Up.
    /// </summary>
    private Vector3 GetMovementVector() => (moveDirectionPositive ? moveDistance : -moveDistance) * movementAxis switch
    {
        0 => Vector3.Right,
        1 => Vector3.Up,
        2 => Vector3.Forward,
        _ => Vector3.Zero,
    };
}
