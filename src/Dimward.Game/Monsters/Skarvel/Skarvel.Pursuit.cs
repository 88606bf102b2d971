/*
 * Pursues the player by sight, then by memory, then by his real position, and searches once all
 * three fail. ChasePlayer picks the target, attacks if it can and otherwise steers. Search roams
 * around the last known place until it sees him and chases again, or runs out of time and returns
 * to patrol. StartChasing and StartSearching each set state, speed and stopping distance together,
 * so a change of mode should go through them.
 */
namespace Dimward.Game.Monsters;

public sealed partial class Skarvel
{
    /// <summary>
    /// With an attack range of 2 the agent stops at 1.6, inside its own reach.
    /// </summary>
    private const float StopShareOfAttackRange = 0.8f;
    private const float ReplanDistance = 1;
    private const float ScentRangePerSight = 1.2f;
    private const float SlowestPredictedSpeed = 0.1f;
    private const float SearchSpeedShare = 0.7f;

    private bool hasMemoryOfPlayer;
    private Tally memoryTimer;
    private Vector3 lastKnownPlayerPosition;
    private Vector3 predictedPlayerPosition;
    private double lastChaseUpdateTime;
    private float searchTimer;

    private void StartChasing()
    {
        State = EnemyState.Chasing;
        Go();
        (agent.Speed, agent.StoppingDistance) = (chaseSpeed, attackRange * StopShareOfAttackRange);
        audioSource?.PlayOnce(chaseSound);
    }

    private void ChasePlayer()
    {
        if (player.IfAlive() is not { } prey || Clock.Now - lastChaseUpdateTime < minChaseUpdateInterval)
            return;

        lastChaseUpdateTime = Clock.Now;
        var isSeen = CanSeePlayer();
        if (isSeen)
            Remember(prey);

        // With its memory gone it follows his scent to where he really is, as long as that is near.
        var target = isSeen ? predictedPlayerPosition : hasMemoryOfPlayer ? lastKnownPlayerPosition : prey.Position;
        // For a player in sight this is the distance to the predicted point, not to the player
        // himself.
        var distance = Position.DistanceTo(target);
        if (isSeen && distance <= attackRange && canAttack && IsPlayerInAttackAngle(prey) && postAttackTimer <= 0)
        {
            Attack(prey);
            return;
        }

        // A new path is asked for only if the target lies more than 1 from the present destination
        // or no path exists, and not while one is still being worked out.
        if (agent is { IsOnMesh: true, IsPathPending: false } && (agent.Destination.DistanceTo(target) > ReplanDistance || !agent.HasPath))
            agent.Destination = target;

        if (agent.IsMoving)
            SmoothRotationTowards(agent.Velocity.Unit);
        else if (isSeen)
            SmoothRotationTowards(Position.DirectionTo(prey.Position));

        // Here the target is his real position, so with a radius of 10 it gives up beyond 12.
        if (!isSeen && !hasMemoryOfPlayer && distance > detectionRadius * ScentRangePerSight)
            StartSearching();
    }

    private void Remember(SceneObject prey)
    {
        (lastKnownPlayerPosition, hasMemoryOfPlayer) = (prey.Position, true);
        // Each sighting starts the memory time afresh.
        memoryTimer.Reset();
        PredictPlayerPosition(prey);
    }

    private void PredictPlayerPosition(SceneObject prey)
    {
        // Without a body he counts as standing, and the prediction is his own position. At a
        // velocity of 5 and a factor of 0.7 it lies 3.5 ahead of him.
        var velocity = prey.Get<Body>()?.Velocity ?? Vector3.Zero;
        predictedPlayerPosition =
            prey.Position + (velocity.Length() > SlowestPredictedSpeed ? velocity * predictivePursuitFactor : default);
    }

    private void SmoothRotationTowards(Vector3 direction) => Owner.TurnTowards(direction, rotationSpeed * Clock.FrameTime);

    private void StartSearching()
    {
        // A repeated call must not restart the timer, or the search might not end.
        if (State == EnemyState.Searching)
            return;

        State = EnemyState.Searching;
        searchTimer = isPlayerHiding ? hideSearchDuration - hideSearchTimer.Seconds : 0;
        (agent.Speed, agent.StoppingDistance) = (chaseSpeed * SearchSpeedShare, pointReachedDistance);
        GenerateRandomSearchPoint();
    }

    private void Search()
    {
        searchTimer += Clock.FrameTime;
        // The limit is chosen anew each frame: if he hides at second 7 of a search, the limit
        // drops from 15 to 6 and the search ends at once.
        if (searchTimer >= (isPlayerHiding ? hideSearchDuration : searchDuration))
        {
            ReturnToPatrol();
            return;
        }

        if (agent.HasArrived)
            GenerateRandomSearchPoint();

        // True in the first frame past a whole second: at 3.01 with a frame of 0.02 the remainder
        // 0.01 is smaller than the frame. Sight is thus tested about once a second.
        var hasPassedWholeSecond = searchTimer % 1 < Clock.FrameTime;
        if (hasPassedWholeSecond && CanSeePlayer())
            StartChasing();
    }

    private void GenerateRandomSearchPoint()
    {
        if (GroundAround(lastKnownPlayerPosition, searchRadius) is { } point)
            agent.Destination = point;
    }
}
