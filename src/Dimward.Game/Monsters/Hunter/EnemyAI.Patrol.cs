/*
 * Moves the monster between random points when it has nothing to chase. Roam goes after a heard
 * sound first and otherwise patrols, unless a search is on. WatchForIdling is the backstop that
 * sends it off when it has stood too long without a reason. The door code returns to
 * currentPatrolPoint, so the methods that choose a point store it as well as going there.
 */
namespace Dimward.Game.Monsters;

public sealed partial class EnemyAI
{
    private Vector3 currentPatrolPoint;
    private Tally waitTimer;
    private Tally idleTimer;

    /// <summary>Whether it has a reason to stand that is not a door.</summary>
    private bool IsOccupied => isSearching || isInvestigatingScream || isInvestigatingGenerator;

    private void Roam()
    {
        if (hasHeardSound)
        {
            InvestigateSound();
        }
        else if (!isSearching)
        {
            Patrol();

            // The wait counts a second time, so a stop lasts half of patrolPointWaitTime.
            if (!isDoorInWay)
                WaitAtPatrolPoint();
        }

        UpdateMovementAnimation();
    }

    private void Patrol()
    {
        WaitAtPatrolPoint();
        Go();
    }

    private void WaitAtPatrolPoint()
    {
        // Reaches also does the counting, so time adds up only while the agent has arrived.
        if (agent.HasArrived && waitTimer.Reaches(patrolPointWaitTime, Clock.FrameTime))
            FindNewPatrolPoint();
    }

    private void WatchForIdling()
    {
        if (!agent.IsStanding || IsOccupied)
            idleTimer.Reset();
        else if (idleTimer.Reaches(maxIdleTime, Clock.FrameTime))
            FindNewPatrolPoint();
    }

    private void InvestigateSound()
    {
        GoTo(lastHeardSoundPosition);
        ShowGait(walks: true, runs: false);
        // CanHearPlayer resets this timer, so the visit is timed from the last sound heard, not
        // the first.
        if (!soundDetectionTimer.Reaches(soundInvestigationDuration, Clock.FrameTime))
            return;

        hasHeardSound = false;
        FindNewPatrolPoint();
    }

    private void FindNewPatrolPoint()
    {
        // If no navigable ground is found within patrolRadius, the old point and destination stay.
        if (Run.Navigation.Nearest(Position + Dice.InBall() * patrolRadius, patrolRadius) is { } point)
            GoTo(currentPatrolPoint = point);
    }

    private void FindFarPatrolPoint(SceneObject prey)
    {
        // Leads directly away from the player: 25 by default, plus a random offset scaled by 12.5.
        var candidate = Position + prey.Position.DirectionTo(Position) * farPatrolRadius + Dice.InBall() * (farPatrolRadius / 2);
        if (Run.Navigation.Nearest(candidate, farPatrolRadius) is not { } point)
        {
            FindNewPatrolPoint();
            return;
        }

        GoTo(currentPatrolPoint = point);
        Log.Info($"Player hidden! Moving to far point: {point}");
    }
}
