/*
 * Runs a small state machine on the player's distance: Hidden, Emerging, Observing, Hiding, then
 * destruction. OnFrame measures the distance once and hands it to the current state's handler,
 * which moves the figure through SlidesUpTo and may change the state. targetPosition carries the
 * chosen place from one frame to the next. Both near-distance checks and outside callers retreat
 * through ForceHide.
 */
namespace Dimward.Game.Atmosphere;

/// <summary>A figure that leans out from behind a corner while the player is far away, and is gone for good when he comes near.</summary>
public sealed class CornerPeekEffect : Behaviour
{
    public SceneObject? player;
    public float maxDetectionDistance = 25;
    public float hideDistance = 8;
    public float reappearDistance = 20;
    /// <summary>
    /// The three places are in world space, since they are assigned to and compared with
    /// Owner.Position.
    /// </summary>
    public Vector3 hiddenPosition;
    public Vector3 peekPosition;
    public Vector3 fullViewPosition;
    public float emergeSpeed = 2;
    public float hideSpeed = 8;
    public float returnSpeed = 4; // No effect.

    private const float ArrivalDistance = 0.1f;

    // How far beyond reappearDistance the player must be for it to show itself whole: on coming out, and while watching.
    private const float BoldOnEmerging = 5;
    private const float BoldWhileObserving = 3;

    private Vector3 targetPosition;

    /// <summary>The stages of its one appearance.</summary>
    public enum ObserverState
    {
        Hidden,
        Emerging,
        Observing,
        Hiding,
    }

    public ObserverState State { get; private set; }

    /// <summary>
    /// Works only while the figure is out. A hidden one ignores it and can still emerge later.
    /// </summary>
    public void ForceHide()
    {
        if (State is ObserverState.Emerging or ObserverState.Observing)
            State = ObserverState.Hiding;
    }

    protected override void OnStart() => Owner.Position = hiddenPosition;

    protected override void OnFrame()
    {
        // Without a living player the figure freezes where it is, even halfway through hiding.
        if (player.IfAlive() is not { } watched)
            return;

        var distance = Owner.DistanceTo(watched);
        switch (State)
        {
            case ObserverState.Hidden:
                HandleHiddenState(distance);
                break;
            case ObserverState.Emerging:
                HandleEmergingState(distance);
                break;
            case ObserverState.Observing:
                HandleObservingState(distance);
                break;
            case ObserverState.Hiding:
                HandleHidingState();
                break;
        }
    }

    protected override void OnSketch(Sketch sketch)
    {
        sketch.Sphere(Owner.Position, maxDetectionDistance, Colour.Yellow);
        sketch.Sphere(Owner.Position, reappearDistance, Colour.Green);
        sketch.Sphere(Owner.Position, hideDistance, Colour.Red);
        sketch.Sphere(hiddenPosition, ArrivalDistance, Colour.Red);
        sketch.Sphere(peekPosition, ArrivalDistance, Colour.Yellow);
        sketch.Sphere(fullViewPosition, ArrivalDistance, Colour.Green);
    }

    private void HandleHiddenState(float distance)
    {
        // Only a player inside the ring triggers it, by default from 20 to 25 away; one who is
        // already at 15 does not.
        if (distance <= maxDetectionDistance && distance >= reappearDistance)
            (State, targetPosition) = (ObserverState.Emerging, peekPosition);
    }

    private void HandleEmergingState(float distance)
    {
        if (SlidesUpTo(targetPosition, emergeSpeed))
        {
            State = ObserverState.Observing;
            // With the defaults it goes on to the full view only beyond 20 + 5 = 25; otherwise it
            // stays at the peek until the next state chooses again.
            if (distance > reappearDistance + BoldOnEmerging)
                targetPosition = fullViewPosition;
        }

        // Checked after the arrival, so a near player overrides an Observing state set in this
        // same frame.
        if (distance <= hideDistance)
            ForceHide();
    }

    private void HandleObservingState(float distance)
    {
        // Slides at half speed to the place chosen in the last frame, then chooses again: beyond
        // 20 + 3 = 23 by default the full view, else back to the peek.
        SlidesUpTo(targetPosition, emergeSpeed * 0.5f);
        targetPosition = distance > reappearDistance + BoldWhileObserving ? fullViewPosition : peekPosition;
        if (distance <= hideDistance)
            ForceHide();
    }

    private void HandleHidingState()
    {
        if (!SlidesUpTo(hiddenPosition, hideSpeed))
            return;

        State = ObserverState.Hidden;
        Owner.Destroy();
    }

    /// <summary>Slides towards a place and tells whether it has got there.</summary>
    private bool SlidesUpTo(Vector3 place, float rate)
    {
        // Each frame covers a share of what is left, 2 * 0.02 = 4% at the default emergeSpeed and
        // 50 frames a second. The steps shrink towards the end, so arrival means being within
        // ArrivalDistance, not equality.
        Owner.Position = Vector3.Blend(Owner.Position, place, rate * Clock.FrameTime);
        return Owner.Position.DistanceTo(place) < ArrivalDistance;
    }
}
