namespace Dimward.Game.Monsters;

/// <summary>
/// The hunter. It patrols, sees and hears the player, chases, strikes and backs off; it opens doors, answers screams and
/// repaired generators, and loses a player who hides. Its mode is a set of flags, and the order in which a frame tests them
/// is their order of priority.
/// </summary>
public sealed partial class EnemyAI : Behaviour
{
    private Agent agent = null!;
    private Puppet animator = null!;
    private Speaker audioSource = null!;

    /// <summary>Whether it is after the player; attacks, retreats and the search where it lost him are part of a chase.</summary>
    public bool IsChasing { get; private set; }

    private Vector3 Position => Owner.Position;

    protected override void OnAttach() =>
        (agent, animator, audioSource) = (Owner.GetOrAdd<Agent>(), Owner.GetOrAdd<Puppet>(), Owner.GetOrAdd<Speaker>());

    protected override void OnStart()
    {
        originalStoppingDistance = agent.StoppingDistance;
        ScreamerMonsterAI.OnScreamDetected.Listen(HandleScreamDetected);
        originalSpeed = normalSpeed;
        musicAudioSource = Owner.Add(new Speaker { Sound = chaseMusic, Loops = true, Volume = 0 });
        eyes ??= Owner;
        player ??= Stage.Tagged(Tags.Player);
        FindNewPatrolPoint();
        periodicSoundTimer = periodicSoundInterval;
    }

    protected override void OnDestroy() => ScreamerMonsterAI.OnScreamDetected.Unlisten(HandleScreamDetected);

    protected override void OnFrame()
    {
        if (player.IfAlive() is not { } prey || isStunned || isOpeningDoor)
            return;

        if (retreat.IsUnderWay)
        {
            HandleRetreat();
            return;
        }

        if (postAttackTimer > 0)
            postAttackTimer -= Clock.FrameTime;

        ScanForDoorsWhenDue();
        if (!isAttacking)
            Decide(prey);
        else if (IsChasing)
            agent.Destination = prey.Position;

        // A patrol or a visit has just set it walking again, and would have it glide into the door that it stopped for.
        if (isOpeningDoor)
            StandStill();
    }

    private void Decide(SceneObject prey)
    {
        HandleFootsteps();
        HandlePeriodicSound();
        UpdateChaseMusic();

        var hasContact = PerceivesPlayer(prey);
        var lure = LuringGenerator();
        if (agent.IsStopped && !IsOccupied && !isDoorInWay)
            Go();

        WatchForIdling();
        NoticeHiding(prey);

        if (isInvestigatingScream)
            HandleScreamInvestigation(prey);
        else if (hasContact)
            PressContact(prey);
        else if (lure is not null)
            ApproachGenerator(lure);
        else if (isInvestigatingGenerator)
            HandleGeneratorInvestigation();
        else if (IsChasing)
            ChaseFromMemory(prey);
        else
            Roam();
    }

    /// <summary>Lets the agent move, unless a trap holds it.</summary>
    private void Go() => agent.IsStopped = isStunned;

    private void GoTo(Vector3 destination)
    {
        agent.Destination = destination;
        Go();
    }

    private void HeadFor(Vector3 destination)
    {
        if (!isDoorInWay)
            agent.Destination = destination;
    }

    private void StandStill()
    {
        agent.Halt();
        ShowGait(walks: false, runs: false);
    }
}
