/*
 * Drives the monster's life from one frame to the next. OnStart finds the player and fills in
 * whatever components were not assigned, and without a player OnFrame does nothing. Otherwise
 * OnFrame goes through a fixed order: timers and checks first, then the action for the current
 * state, then animation and sound, which so reflect what that action decided. A stun, a door or a
 * retreat cuts the frame short, and the tallies further down stand still meanwhile.
 */
namespace Dimward.Game.Monsters;

/// <summary>
/// The crawler. It patrols with pauses and leaves a trail of spots that give the player away; it stares for a second when it
/// detects him, then pursues, strikes, backs off and searches. Hiding does not blind it, it only wears out its patience.
/// </summary>
public sealed partial class Skarvel : Behaviour
{
    private const float TurnDegreesPerSecond = 360;
    private const float Acceleration = 8;
    private const float AgentHeight = 2;
    private const float AgentRadius = 0.5f;

    private SceneObject? player;
    private Agent agent = null!;
    private float spawnTimer;

    /// <summary>What it is about. A trap, a door and a retreat hold the state as it is.</summary>
    public enum EnemyState
    {
        Patrolling,
        Detecting,
        Chasing,
        Searching,
        Returning,
        Attacking,
    }

    public EnemyState State { get; private set; }

    /// <summary>Without a player at the start it never sets itself up, and lies where it is.</summary>
    private bool IsSetUp => player is not null;

    private bool IsHunting => State is EnemyState.Chasing or EnemyState.Searching;

    private bool IsProwling => State is EnemyState.Patrolling or EnemyState.Returning;

    private Vector3 Position => Owner.Position;

    /// <summary>
    /// Listening is tied to being enabled, so a disabled monster does not react to spots and each
    /// Listen has its Unlisten.
    /// </summary>
    protected override void OnEnable() => GrowingSpot.OnPlayerSteppedOnSpot.Listen(HandlePlayerSteppedOnSpot);

    protected override void OnDisable() => GrowingSpot.OnPlayerSteppedOnSpot.Unlisten(HandlePlayerSteppedOnSpot);

    protected override void OnStart()
    {
        player = Stage.Tagged(Tags.Player);
        if (player is null)
        {
            Log.Error("Skarvel: Player not found!");
            return;
        }

        eyes ??= Owner;
        spawnTimer = Dice.Between(spawnIntervalmin, spawnIntervalmax);
        agent = Owner.GetOrAdd<Agent>();
        (agent.Speed, agent.StoppingDistance) = (patrolSpeed, pointReachedDistance);
        (agent.AngularSpeed, agent.Acceleration) = (TurnDegreesPerSecond, Acceleration);
        (agent.BrakesItself, agent.ReplansItself, agent.Height, agent.Radius) = (true, true, AgentHeight, AgentRadius);
        animator ??= Owner.Get<Puppet>();
        initialHeadRotation = headBone?.LocalRotation ?? Quaternion.Identity;
        audioSource ??= Owner.Add(new Speaker { SpatialBlend = 1, Volume = soundVolume });
        GenerateRandomPatrolPoint();
    }

    protected override void OnFrame()
    {
        // This comes before any timer is counted, so a cooldown with two seconds left still has
        // two seconds left when the stun or the door is over.
        if (!IsSetUp || isStunned || isOpeningDoor)
            return;

        if (retreat.IsUnderWay)
        {
            HandleRetreat();
            return;
        }

        var frameTime = Clock.FrameTime;
        if (postAttackTimer > 0)
            postAttackTimer -= frameTime;

        CheckPlayerHidingStatus();
        // The tally stands last in the condition, so it counts only frames in which the player
        // hides and is being hunted. Time gathered in earlier hiding is not cleared here when he
        // comes out.
        if (isPlayerHiding && IsHunting && hideSearchTimer.Reaches(hideSearchDuration, frameTime))
        {
            isPlayerHiding = false;
            ReturnToPatrol();
            return;
        }

        // The cooldown counts only while canAttack is false, and Reaches clears itself on success,
        // so the next cooldown starts from zero.
        if (!canAttack)
            canAttack = attackTimer.Reaches(attackCooldown, frameTime);
        if (playerCheckTimer.Reaches(PlayerCheckInterval, frameTime))
            CheckForPlayer();
        // Reaches answers true once the duration is over, hence the negation: the flag stays up
        // until then and drops in that frame.
        if (spotDetectionActive)
            spotDetectionActive = !spotDetectionTimer.Reaches(spotDetectionDuration, frameTime);
        if (enableSpawning)
            LayTrail();
        if (doorCheckTimer.Reaches(doorCheckInterval, frameTime))
            CheckForDoors();

        UpdateChaseMusic();
        ActOnState();
        // Memory is counted down after ActOnState, so in the frame in which it runs out the state
        // has still acted with it.
        if (hasMemoryOfPlayer)
            hasMemoryOfPlayer = !memoryTimer.Reaches(memoryDuration, frameTime);

        UpdateAnimations();
        UpdateMovementSounds();
        PlayMovementSounds();
        HandleStuck();
    }

    /// <summary>
    /// None of OnFrame's early returns apply here, so the head is updated during a stun, a door or
    /// a retreat as well.
    /// </summary>
    protected override void OnLateFrame()
    {
        UpdateHeadRotation();
        if (IsHunting)
            UpdateBodyRotation();
    }

    private void ActOnState()
    {
        // Detecting and Attacking have no case, so in those states nothing is done from here.
        switch (State)
        {
            case EnemyState.Patrolling:
                Patrol();
                break;
            case EnemyState.Chasing:
                ChasePlayer();
                break;
            case EnemyState.Searching:
                Search();
                break;
            case EnemyState.Returning:
                ReturnToPatrol();
                break;
        }
    }

    private void LayTrail()
    {
        spawnTimer -= Clock.FrameTime;
        if (spawnTimer > 0)
            return;

        SpawnPrefab();
        spawnTimer = Dice.Between(spawnIntervalmin, spawnIntervalmax);
    }

    private void SpawnPrefab()
    {
        if (prefabToSpawn is not null && spawnPoint.IfAlive() is { } point)
            Stage.Spawn(prefabToSpawn, point.Position, point.Rotation);
    }

    /// <summary>Lets the agent move, unless a trap holds it.</summary>
    private void Go() => agent.IsStopped = isStunned;
}
