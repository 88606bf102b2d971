/*
 * Steers a wandering screamer by one decision a frame: a player in sight is harried, otherwise a
 * shared target is run to, otherwise it patrols. Sight, alerts, screams and chasing peers all
 * enter a chase through Chase, which stores the target and switches mode and speed only once.
 * StopChase undoes target, mode and speed together. The timers run before the decision, so a
 * target that they find is acted on in the same frame.
 */
using Dimward.Game.Player;

namespace Dimward.Game.Monsters;

/// <summary>
/// The screamer. It does no harm itself: it wanders until it sees the player, screams for the hunters, and runs after him.
/// </summary>
public sealed partial class ScreamerMonsterAI : Behaviour
{
    public SceneObject? player;
    public SceneObject? eyes;
    public Layers detectionMask;
    /// <summary>
    /// Measured to the place where the player was seen, not to the screamer that called.
    /// </summary>
    public float screamDetectionRange = 30;
    public float screamCooldown = 10;
    public Sound? screamSound;
    public float screamVolume = 1;
    public float chaseSpeed = 8;
    public float normalSpeed = 3;
    public float detectionRange = 25;
    public float fieldOfView = 100;
    public float coordinationRange = 50;
    public Layers monsterLayerMask; // No effect.
    public float updateTargetInterval = 2;
    public List<Sound> idleSounds = [];
    public float idleSoundInterval = 15;
    public float idleSoundVolume = 0.5f;
    public string runAnimationBool = MonsterParameters.Run;
    public string walkAnimationBool = MonsterParameters.Walk;

    private const float PatrolRadius = 20;

    private Agent agent = null!;
    private Puppet animator = null!;
    private Speaker audioSource = null!;

    /// <summary>Where it heads while it does not see the player.</summary>
    private Vector3? sharedTarget;
    private float idleSoundTimer;

    public bool IsChasing { get; private set; }

    protected override void OnAttach() =>
        (agent, animator, audioSource) = (Owner.GetOrAdd<Agent>(), Owner.GetOrAdd<Puppet>(), Owner.GetOrAdd<Speaker>());

    protected override void OnCreate()
    {
        eyes ??= Owner;
        player ??= Stage.Tagged(Tags.Player);
        FindOtherScreamers();
        agent.Speed = normalSpeed;
    }

    protected override void OnFrame()
    {
        // Without a living player the whole frame is skipped, timers, sounds and animation
        // included.
        if (player.IfAlive() is not { } prey)
            return;

        HandleTimers();
        HandleIdleSounds();

        // Hiding defeats both of the first two branches, so a chase then falls through to the last
        // one and ends, and the next frame patrols.
        if (CanSeePlayer(prey))
            Harry(prey);
        else if (sharedTarget is { } target && !PlayerController.IsHidden)
            RunTo(target);
        else if (!IsChasing)
            Patrol();
        else if (PlayerController.IsHidden)
            StopChase();

        UpdateAnimation();
    }

    protected override void OnSketch(Sketch sketch)
    {
        sketch.Sphere(Owner.Position, detectionRange, Colour.Yellow);
        sketch.Sphere(Owner.Position, coordinationRange, Colour.Blue);
        sketch.Sphere(Owner.Position, screamDetectionRange, Colour.Red);
        if (sharedTarget is not { } target)
            return;

        sketch.Line(Owner.Position, target, Colour.Green);
        sketch.Sphere(target, 0.5f, Colour.Green);
    }

    private bool CanSeePlayer(SceneObject prey) =>
        !PlayerController.IsHidden && new Sight(eyes ?? Owner, detectionRange, fieldOfView, detectionMask).Finds(prey, Physics);

    private void Harry(SceneObject prey)
    {
        if (canScream)
            Scream(prey.Position);

        // Renewed in each frame of sight, so when sight is lost the shared target is the place
        // where he was last seen.
        Chase(prey.Position);
        agent.Destination = prey.Position;
    }

    private void RunTo(Vector3 target)
    {
        Chase(target);
        agent.Destination = target;
        // Reaching the place without seeing him ends the chase; had he been in sight, Harry would
        // have run instead.
        if (Owner.Position.DistanceTo(target) < agent.StoppingDistance)
            StopChase();
    }

    private void Chase(Vector3 target)
    {
        sharedTarget = target;
        // The target changes with each call, but speed, gait and log entry belong to the start
        // alone.
        if (!IsChasing)
            StartChase();
    }

    private void StartChase()
    {
        (IsChasing, agent.Speed) = (true, chaseSpeed);
        // Shows at once; UpdateAnimation later replaces it by what the agent's movement warrants.
        ShowGait(walks: false, runs: true);
        Log.Info($"{Owner.Name} started chase");
    }

    private void StopChase()
    {
        (sharedTarget, IsChasing, agent.Speed) = (null, false, normalSpeed);
        ShowGait(walks: false, runs: false);
        Log.Info($"{Owner.Name} stopped chase");
    }

    private void Patrol()
    {
        if (agent.HasArrived)
            FindNewPatrolPoint();
    }

    private void FindNewPatrolPoint()
    {
        // With no ground found the old destination stays, and Patrol tries again in a later frame
        // while the agent still counts as arrived.
        if (Run.Navigation.Nearest(Owner.Position + Dice.InBall() * PatrolRadius, PatrolRadius) is { } point)
            agent.Destination = point;
    }

    private void HandleIdleSounds()
    {
        if (idleSounds.Count == 0)
            return;

        // The time also runs during a chase, only the sound is held back. With an interval of 15,
        // a chase from second 10 to 40 is followed by a sound in the next frame.
        idleSoundTimer += Clock.FrameTime;
        if (idleSoundTimer < idleSoundInterval || IsChasing)
            return;

        PlayIdleSound();
        idleSoundTimer = 0;
    }

    private void PlayIdleSound() => audioSource.PlayOnce(Dice.Pick(idleSounds), idleSoundVolume);

    /// <summary>
    /// Standing still clears both flags, even in a chase.
    /// </summary>
    private void UpdateAnimation() => ShowGait(walks: agent.IsMoving && !IsChasing, runs: agent.IsMoving && IsChasing);

    private void ShowGait(bool walks, bool runs)
    {
        animator.SetBool(walkAnimationBool, walks);
        animator.SetBool(runAnimationBool, runs);
    }
}
