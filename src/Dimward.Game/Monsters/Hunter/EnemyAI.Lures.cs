/*
 * Draws the monster to screams and to the generator repaired last. Each lure has a start method
 * that notes the place and sets out, a handler that walks there and then counts the time spent
 * standing, and a stop method that clears the flag and picks a patrol point. The two flags shut
 * each other out: a scream is ignored during either visit, and LuringGenerator gives nothing while
 * IsOccupied holds. The scream handler looks out for the player itself, while a generator visit is
 * broken off by PressContact.
 */
using Dimward.Game.Puzzles;

namespace Dimward.Game.Monsters;

public sealed partial class EnemyAI
{
    private const float GeneratorRangePerSight = 1.5f;
    private const float ArrivalSlack = 1.2f;
    private const int GlancesPerHundredFrames = 10;
    private const float GlanceTurnRate = 3;
    private const float GeneratorTurnRate = 5;

    private bool isInvestigatingScream;
    private Vector3 screamInvestigationPosition;
    private float screamInvestigationTimer;
    private bool isInvestigatingGenerator;
    /// <summary>
    /// The stand point beside the generator, not the generator's own position.
    /// </summary>
    private Vector3 generatorPosition;
    private Tally generatorInvestigationTimer;

    /// <summary>
    /// The slack makes arrival independent of the exact spot where the agent brakes: with a
    /// screamStopDistance of 3, anything within 3.6 counts.
    /// </summary>
    private bool IsAtScream => Position.DistanceTo(screamInvestigationPosition) <= ArrivalSlack * screamStopDistance;

    private bool IsAtGenerator => Position.DistanceTo(generatorPosition) <= ArrivalSlack * generatorStopDistance;

    private void HandleScreamDetected(Vector3 screamPosition)
    {
        // A scream that comes while it is busy is dropped, not kept for later.
        var isFree = !IsChasing && !isInvestigatingGenerator && !isInvestigatingScream && !isAttacking;
        if (isFree && Position.DistanceTo(screamPosition) <= screamInvestigationRange)
            StartScreamInvestigation(screamPosition);
    }

    private void StartScreamInvestigation(Vector3 position)
    {
        (screamInvestigationPosition, isInvestigatingScream, screamInvestigationTimer) = (position, true, 0);
        Log.Info($"{Owner.Name} investigating scream at: {position}");
        SetOutFor(position, screamStopDistance);
    }

    private void HandleScreamInvestigation(SceneObject prey)
    {
        if (PerceivesPlayer(prey))
        {
            Log.Info($"{Owner.Name} spotted player during scream investigation! Starting chase.");
            // Stopping comes first because it picks a patrol point, which Pursue then overrides
            // with the player's position.
            StopScreamInvestigation();
            Pursue(prey);
            return;
        }

        // Within the slack WalksOnTo is not called at all, so nothing sets the agent going again
        // while it stands and looks around.
        if (!IsAtScream && WalksOnTo(screamInvestigationPosition))
            return;

        StandStill();
        // About one frame in ten turns it towards a random direction, and only by a small share: 3
        // / 60, or 5 percent, at 60 frames a second.
        if (Dice.Below(100) < GlancesPerHundredFrames)
            Owner.TurnTowards(Dice.InBall(), GlanceTurnRate * Clock.FrameTime);

        screamInvestigationTimer += Clock.FrameTime;
        // Looks again because the glance may have brought the player into view. This comes before
        // the time limit, so a player noticed in the last frame still starts a chase.
        if (PerceivesPlayer(prey))
        {
            Log.Info($"{Owner.Name} found player at scream location! Starting chase.");
            StopScreamInvestigation();
            Pursue(prey);
        }
        else if (screamInvestigationTimer >= screamInvestigationDuration)
        {
            Log.Info($"{Owner.Name} found nothing at scream location. Returning to patrol.");
            StopScreamInvestigation();
        }
    }

    private void StopScreamInvestigation()
    {
        isInvestigatingScream = false;
        Go();
        if (!IsChasing)
            FindNewPatrolPoint();

        Log.Info($"{Owner.Name} finished scream investigation");
    }

    /// <summary>
    /// The generator that was just repaired, if it is near and the monster has nothing better to do. Walls do not matter.
    /// </summary>
    private SceneObject? LuringGenerator() =>
        GeneratorController._lastFixedGenerator.IfAlive()?.Owner is { } generator
        && !IsChasing && !IsOccupied && Owner.DistanceTo(generator) <= GeneratorRangePerSight * detectionRange
            ? generator
            : null;

    private void ApproachGenerator(SceneObject generator)
    {
        // Steps back from the generator towards the monster. With a generatorStopDistance of 2 and
        // level ground, a generator 10 away gives a point 8 away, and navigable ground is sought
        // within 4 of it. If there is none, no visit starts.
        var shortOfIt = generator.Position - Position.DirectionTo(generator.Position).Flat.Unit * generatorStopDistance;
        if (Run.Navigation.Nearest(shortOfIt, 2 * generatorStopDistance) is { } standPoint)
            StartGeneratorInvestigation(standPoint);

        UpdateMovementAnimation();
    }

    private void StartGeneratorInvestigation(Vector3 position)
    {
        (generatorPosition, isInvestigatingGenerator) = (position, true);
        generatorInvestigationTimer.Reset();
        SetOutFor(position, generatorStopDistance);
    }

    private void HandleGeneratorInvestigation()
    {
        if (!IsAtGenerator && WalksOnTo(generatorPosition))
            return;

        StandStill();
        Owner.TurnTowards(Position.DirectionTo(generatorPosition), GeneratorTurnRate * Clock.FrameTime);
        if (generatorInvestigationTimer.Reaches(generatorInvestigationDuration, Clock.FrameTime))
            StopGeneratorInvestigation();
    }

    private void StopGeneratorInvestigation()
    {
        // Forgotten so that LuringGenerator does not pick the same repair again. This also happens
        // when sight of the player cuts the visit short.
        GeneratorController.ResetLastFixedGenerator();
        isInvestigatingGenerator = false;
        Go();
        ShowGait(walks: false, runs: false);
        FindNewPatrolPoint();
    }

    /// <summary>
    /// The lure's stopping distance replaces the usual one, which StartChase puts back.
    /// </summary>
    private void SetOutFor(Vector3 place, float stoppingDistance)
    {
        (agent.StoppingDistance, agent.Speed) = (stoppingDistance, normalSpeed);
        GoTo(place);
        UpdateMovementAnimation();
        targetMusicVolume = 0;
    }

    /// <summary>False once it is as near as it can get: a place out of reach is visited from there, or the visit would never end.</summary>
    private bool WalksOnTo(Vector3 place)
    {
        HeadFor(place);
        // HasArrived is false while a path is pending, so a destination just given does not count
        // as reached.
        if (agent.HasArrived && !isDoorInWay)
            return false;

        ShowGait(walks: true, runs: false);
        Go();
        return true;
    }
}
