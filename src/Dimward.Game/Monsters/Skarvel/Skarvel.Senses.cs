/*
 * Notices the player by sight or through a spot of the trail and turns that into a chase. Both
 * ways store his last known place first and then run DetectionSequence, which stands and stares
 * for a second before StartChasing. The flag isDetecting silences CheckForPlayer during the stare.
 * CheckForPlayer and CanSeePlayer share IsInView but take their direction from different heights,
 * the eye point and the owner's position.
 */
using Dimward.Game.Player;

namespace Dimward.Game.Monsters;

public sealed partial class Skarvel
{
    private const float PlayerCheckInterval = 0.1f;
    private const float DetectionHeightLimit = 5;
    private const float StareSeconds = 1;
    private const float SpotRangePerSight = 2;

    private Tally playerCheckTimer;
    private bool isDetecting;
    private bool isPlayerHiding;
    private Tally hideSearchTimer;
    private bool spotDetectionActive;
    private Tally spotDetectionTimer;

    private Vector3 EyePoint => Position + Vector3.Up * detectionHeightOffset;

    private void CheckPlayerHidingStatus()
    {
        if (player.IfAlive()?.Get<PlayerController>() is not { } controller)
            return;

        isPlayerHiding = controller.Hide;
        // Cleared whenever he is in the open, so time from an earlier hiding place does not carry
        // over.
        if (!isPlayerHiding)
            hideSearchTimer.Reset();
    }

    private void CheckForPlayer()
    {
        if (player.IfAlive() is not { } prey || isDetecting || State == EnemyState.Attacking)
            return;
        // Applies to spot detection too: more than 5 above or below the eye point he goes
        // unnoticed.
        if (MathF.Abs(EyePoint.Y - prey.Position.Y) > DetectionHeightLimit)
            return;

        // A spot that he stepped on gives him away at any distance, through walls and behind its back.
        if (!spotDetectionActive && !IsInView(EyePoint.DirectionTo(prey.Position), Owner.DistanceTo(prey)))
            return;

        Remember(prey);
        PlayerDetected(prey.Position);
    }

    private bool CanSeePlayer() => player.IfAlive() is { } prey && IsInView(Position.DirectionTo(prey.Position), Owner.DistanceTo(prey));

    /// <summary>
    /// The ray comes last, so it is cast only for a point within radius and angle. It is no longer
    /// than the distance, so an obstacle behind him does not count.
    /// </summary>
    private bool IsInView(Vector3 direction, float distance) =>
        distance <= detectionRadius
        && Owner.Faces(direction, detectionAngle)
        && Physics.Ray(EyePoint, direction, distance, obstacleLayerMask) is null;

    private void PlayerDetected(Vector3 playerPosition)
    {
        if (State is EnemyState.Chasing or EnemyState.Attacking)
            return;

        (shouldLookAtPlayer, lastKnownPlayerPosition) = (true, playerPosition);
        if (State != EnemyState.Detecting)
            StartRoutine(DetectionSequence());
    }

    private void HandlePlayerSteppedOnSpot(Vector3 spotPosition)
    {
        // With a radius of 10 it reacts to spots nearer than 20, measured to the spot and not to
        // the player.
        if (player.IfAlive() is null || Position.DistanceTo(spotPosition) >= detectionRadius * SpotRangePerSight)
            return;

        (lastKnownPlayerPosition, spotDetectionActive) = (spotPosition, true);
        spotDetectionTimer.Reset();
        // During a stare or a chase only the place and the timer are renewed, so the stare does
        // not start over.
        if (State is not (EnemyState.Detecting or EnemyState.Chasing))
            StartRoutine(DetectionSequence());
    }

    private IEnumerable<Wait> DetectionSequence()
    {
        (isDetecting, State) = (true, EnemyState.Detecting);
        // StartChasing lets it go again after the stare.
        agent.Halt();
        audioSource?.PlayOnce(detectionSound);
        yield return Wait.Seconds(StareSeconds);

        isDetecting = false;
        StartChasing();
    }
}
