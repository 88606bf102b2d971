/*
 * Walks between random points, pauses at each, and finds a new way when stuck. Patrol alternates
 * by isWaiting between walking until arrival and standing for a time drawn at that moment.
 * GenerateRandomPatrolPoint sets the agent going again after a pause, a stun or a return from a
 * search. ReturnToPatrol also puts back the speed and stopping distance that a chase or search
 * replaced.
 */
namespace Dimward.Game.Monsters;

public sealed partial class Skarvel
{
    private const float PatrolRetrySeconds = 1;
    private const float StuckThreshold = 3;

    private Vector3 currentPatrolPoint;
    private bool isWaiting;
    private float waitTime;
    private Tally waitTimer;
    private Tally stuckTimer;

    private void ReturnToPatrol()
    {
        State = EnemyState.Returning;
        (agent.Speed, agent.StoppingDistance) = (patrolSpeed, pointReachedDistance);
        GenerateRandomPatrolPoint();
        State = EnemyState.Patrolling;
    }

    private void Patrol()
    {
        if (!isWaiting)
        {
            if (agent.HasArrived)
                StartWaiting();
        }
        else if (waitTimer.Reaches(waitTime, Clock.FrameTime))
        {
            isWaiting = false;
            GenerateRandomPatrolPoint();
        }
    }

    private void StartWaiting()
    {
        (isWaiting, waitTime) = (true, Dice.Between(minPatrolWaitTime, maxPatrolWaitTime));
        agent.IsStopped = true;
    }

    private void GenerateRandomPatrolPoint()
    {
        if (GroundAround(Position, patrolRadius) is not { } point)
        {
            // Calls itself again each second until ground is found; until then neither the
            // destination nor the stop is touched.
            CallAfter(PatrolRetrySeconds, GenerateRandomPatrolPoint);
            return;
        }

        Go();
        agent.Destination = currentPatrolPoint = point;
    }

    /// <summary>
    /// Null means that no ground was found: a patrol then retries later, a search keeps its old
    /// destination.
    /// </summary>
    private Vector3? GroundAround(Vector3 centre, float radius) => Run.Navigation.Nearest(centre + Dice.InBall().Flat * radius, radius);

    private void HandleStuck()
    {
        // Waits and doors are proper reasons to stand, so only three unbroken seconds of standing
        // with a path count as stuck.
        if (!agent.IsStanding || !agent.HasPath || isWaiting || isOpeningDoor)
        {
            stuckTimer.Reset();
        }
        else if (stuckTimer.Reaches(StuckThreshold, Clock.FrameTime))
        {
            Log.Info("NPC stuck, generating new path");
            FindItsWayAgain();
        }
    }

    private void FindItsWayAgain()
    {
        if (State == EnemyState.Chasing && player.IfAlive() is { } prey)
            agent.Destination = prey.Position;
        else
            GenerateRandomPatrolPoint();
    }
}
