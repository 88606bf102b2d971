/*
 * Takes a chase from first contact to giving up. PressContact attacks or pursues a player it is in
 * touch with, while ChaseFromMemory heads for lastKnownPlayerPosition and searches there.
 * StartChase and StopChase switch IsChasing together with the speed, gait and music that depend on
 * it. Contact resets the timers, so each loss of the player is timed afresh.
 */
using Dimward.Game.Player;

namespace Dimward.Game.Monsters;

public sealed partial class EnemyAI
{
    private const float GiveUpSeconds = 5;

    private float originalStoppingDistance;
    private Vector3 lastKnownPlayerPosition;
    private bool isSearching;
    private bool playerWasHidden;
    private Tally farAwayChaseTimer;
    private Tally searchTimer;

    private void NoticeHiding(SceneObject prey)
    {
        var hasJustHidden = PlayerController.IsHidden && !playerWasHidden;
        // Updated before the early return, so hiding outside a chase is noted too and does not
        // count as new once a chase begins.
        playerWasHidden = PlayerController.IsHidden;
        if (!hasJustHidden || !IsChasing)
            return;

        StopChase();
        // Must follow StopChase, which picks a nearby patrol point that this one replaces.
        FindFarPatrolPoint(prey);
    }

    private void PressContact(SceneObject prey)
    {
        if (isInvestigatingGenerator)
            StopGeneratorInvestigation();

        (isSearching, hasHeardSound) = (false, false);
        searchTimer.Reset();
        soundDetectionTimer.Reset();
        farAwayChaseTimer.Reset();
        if (Owner.DistanceTo(prey) <= attackRange && postAttackTimer <= 0)
        {
            Attack();
            return;
        }

        Pursue(prey);
        UpdateMovementAnimation();
    }

    private void Pursue(SceneObject prey)
    {
        lastKnownPlayerPosition = prey.Position;
        if (!IsChasing)
            StartChase();

        HeadFor(prey.Position);
    }

    private void ChaseFromMemory(SceneObject prey)
    {
        // Time counts double beyond longDistanceThreshold, so it gives up after 2.5 seconds there
        // instead of 5.
        var impatience = Owner.DistanceTo(prey) > longDistanceThreshold ? 2 : 1;
        if (farAwayChaseTimer.Reaches(GiveUpSeconds, Clock.FrameTime * impatience))
        {
            StopChase();
            return;
        }

        HeadFor(lastKnownPlayerPosition);
        // The give-up timer above keeps running during the search, so whichever limit is reached
        // first ends the chase.
        if (agent.HasArrived)
            Search();

        UpdateMovementAnimation();
    }

    private void Search()
    {
        // Called every time while it stands at the spot: the first call starts the search, later
        // ones count its time.
        if (!isSearching)
        {
            StartSearching();
        }
        else if (searchTimer.Reaches(searchDuration, Clock.FrameTime))
        {
            StopSearching();
            StopChase();
        }
    }

    private void StartChase()
    {
        // A stunned monster cannot begin a chase, so IsChasing, speed and music stay as they are.
        if (isStunned)
            return;

        farAwayChaseTimer.Reset();
        IsChasing = true;
        (agent.Speed, agent.StoppingDistance) = (chaseSpeed, originalStoppingDistance);
        Go();
        UpdateChaseAnimation();
        SwellMusic();
    }

    private void StopChase()
    {
        (IsChasing, isSearching) = (false, false);
        farAwayChaseTimer.Reset();
        agent.Speed = normalSpeed;
        Go();
        FindNewPatrolPoint();
        UpdatePatrolAnimation();
        targetMusicVolume = 0;
        StartRoutine(StopMusicAfterFade());
    }

    private void StartSearching()
    {
        isSearching = true;
        searchTimer.Reset();
        StandStill();
    }

    private void StopSearching()
    {
        isSearching = false;
        Go();
    }
}
