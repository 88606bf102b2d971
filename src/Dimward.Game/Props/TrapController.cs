namespace Dimward.Game.Props;

/// <summary>A jawed trap that the player arms and a monster springs. It is good for one snap, and gone soon after.</summary>
public sealed class TrapController : Behaviour
{
    /// <summary>The trigger volume, tagged as a trap; on only while the trap is armed.</summary>
    public Collider? trapCollider;
    public List<SceneObject> movingParts = [];
    public float activationDuration = 1;

    // One set of Euler angles for each moving part.
    public List<Vector3> openRotations = [];
    public List<Vector3> closeRotations = [];

    private const float SecondsUntilRemoval = 5;

    private readonly List<Quaternion> initialRotations = [];
    private bool isActivated;
    private bool isAnimating;
    private float animationTimer;

    /// <summary>Arms the trap.</summary>
    public void OpenTrap()
    {
        if (!isActivated)
            StartMoving(arm: true);
    }

    /// <summary>Snaps an armed trap shut. Nothing saves it from being removed after that.</summary>
    public void CloseTrap()
    {
        if (!isActivated)
            return;

        StartMoving(arm: false);
        CallAfter(SecondsUntilRemoval, DestroyTrap);
    }

    public void ToggleTrap()
    {
        if (isActivated)
            CloseTrap();
        else
            OpenTrap();
    }

    /// <summary>Disarms the trap and shuts it at once.</summary>
    public void ResetTrap()
    {
        StartMoving(arm: false);
        NotePose();
        Pose(1);
    }

    protected override void OnStart()
    {
        NotePose();
        trapCollider?.Enabled = isActivated;

        var (tooFewOpen, tooFewShut) = (openRotations.Count < movingParts.Count, closeRotations.Count < movingParts.Count);
        if (tooFewOpen || tooFewShut)
        {
            var setting = tooFewOpen ? nameof(openRotations) : nameof(closeRotations);
            var other = tooFewOpen && tooFewShut ? $" and '{nameof(closeRotations)}'" : "";
            Log.Error($"{this}: fewer entries in '{setting}'{other} than in '{nameof(movingParts)}'");
        }
    }

    protected override void OnFrame()
    {
        if (!isAnimating)
            return;

        animationTimer += Clock.FrameTime;
        Pose(float.Saturate(animationTimer / activationDuration));
    }

    private void StartMoving(bool arm)
    {
        (animationTimer, isActivated, isAnimating) = (0, arm, true);
        trapCollider?.Enabled = arm;
    }

    private void Pose(float progress)
    {
        var targets = isActivated ? openRotations : closeRotations;
        for (var i = 0; i < Math.Min(movingParts.Count, targets.Count); i++)
            movingParts[i].LocalRotation = Quaternion.Blend(initialRotations[i], Quaternion.FromEuler(targets[i]), progress);

        isAnimating = progress < 1;
        if (!isAnimating)
            NotePose();
    }

    private void NotePose()
    {
        initialRotations.Clear();
        initialRotations.AddRange(movingParts.Select(part => part.LocalRotation));
    }

    private void DestroyTrap() => Owner.Destroy();
}
