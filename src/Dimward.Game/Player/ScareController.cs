/*
 * Runs as a loop: a timed call to SpawnScare places the figure and starts ScareSequence, which
 * turns the view, plays the sound, cleans up through EndScare and sets the next timer. OnFrame
 * watches for changes in the player's hiding and breaks the loop when he hides, then restarts it
 * some seconds after he comes out. The sequence and the pending call are stopped separately, so
 * ending a scare early has to deal with both.
 */
namespace Dimward.Game.Player;

/// <summary>After a random pause, puts a figure right behind the player and swings him round to face it. Never while he hides.</summary>
public sealed class ScareController : Behaviour
{
    private const float Volume = 0.8f;
    private const float TurnDuration = 0.1f;
    private const float GraceAfterHiding = 5;

    public Template? scarePrefab;
    public Sound? scareSound;
    public float minSpawnTime;
    public float maxSpawnTime = 60;
    public float scareDuration = 2;
    public float spawnDistance = 2;
    public float spawnHeight = 1.5f;
    public Speaker? audioSource;

    private SceneObject? currentScareObject;
    private bool isScareActive;
    private Routine? scare;
    private bool isPlayerHidden;
    private Routine? rearming;

    /// <summary>Ends a running scare at once and, unless the player hides, begins a new pause.</summary>
    public void StopCurrentScare()
    {
        // Stopped first, or the sequence would later run to its own end and set a second timer.
        scare?.Stop();
        EndScare();
        if (isPlayerHidden)
            return;

        CancelCalls(SpawnScare);
        StartRandomScareTimer();
    }

    protected override void OnStart()
    {
        var speaker = Required(audioSource);
        speaker.SpatialBlend = 1;
        speaker.Volume = Volume;
        StartRandomScareTimer();
    }

    protected override void OnFrame()
    {
        var hidden = PlayerController.IsHidden;
        if (hidden && !isPlayerHidden)
            OnPlayerHidden();
        else if (!hidden && isPlayerHidden)
            OnPlayerExposed();

        isPlayerHidden = hidden;
    }

    protected override void OnDestroy() => currentScareObject?.Destroy();

    private void StartRandomScareTimer()
    {
        if (!isPlayerHidden)
            CallAfter(Dice.Between(minSpawnTime, maxSpawnTime), SpawnScare);
    }

    private void OnPlayerHidden()
    {
        StopCurrentScare();
        // Needed because isPlayerHidden is updated only after this method returns, so
        // StopCurrentScare has just begun a new pause.
        CancelCalls(SpawnScare);
    }

    private void OnPlayerExposed()
    {
        // Coming out twice within the grace period would otherwise leave two waits, each setting a
        // timer.
        rearming?.Stop();
        rearming = StartRoutine(DelayedScareAfterExposure());
    }

    private IEnumerable<Wait> DelayedScareAfterExposure()
    {
        yield return Wait.Seconds(GraceAfterHiding);

        // He may have hidden again during the wait; his next exposure then starts a new one.
        if (PlayerController.Instance is { Hide: false })
            StartRandomScareTimer();
    }

    private void SpawnScare()
    {
        if (isScareActive || PlayerController.Instance is not { isControllUnenabled: false } player || isPlayerHidden)
            return;

        var eyePoint = player.Owner.Position + Vector3.Up * spawnHeight;
        currentScareObject = Stage.Spawn(Required(scarePrefab), eyePoint - player.Owner.Forward * spawnDistance, Quaternion.Identity);
        currentScareObject.Face(eyePoint);
        scare = StartRoutine(ScareSequence(player, eyePoint.DirectionTo(currentScareObject.Position)));
    }

    private IEnumerable<Wait> ScareSequence(PlayerController player, Vector3 towardsFigure)
    {
        isScareActive = true;
        // Without this the controller's own Look would overwrite the turn every frame.
        player.isControllUnenabled = true;

        // The first child is taken as the pivot, so the order of the player's children matters.
        var (body, pivot) = (player.Owner, player.Owner.Children[0]);
        var (bodyStart, pivotStart) = (body.Rotation, pivot.LocalRotation);
        var bodyTarget = Quaternion.Facing(towardsFigure.Flat);
        // The body takes only the level part of the direction and the pivot the slope. Looking up
        // is a negative pitch, so a direction with Y of 0.5 gives -30 degrees.
        var pivotTarget = Quaternion.FromEuler(-float.RadiansToDegrees(MathF.Asin(towardsFigure.Y)), 0, 0);
        yield return Wait.For(Clock.Over(TurnDuration, t =>
        {
            body.Rotation = Quaternion.Arc(bodyStart, bodyTarget, t);
            pivot.LocalRotation = Quaternion.Arc(pivotStart, pivotTarget, t);
        }));

        Required(audioSource).PlayOnce(scareSound);
        yield return Wait.Seconds(scareDuration);

        EndScare();
        StartRandomScareTimer();
    }

    private void EndScare()
    {
        // Death freezes the same controls, and for good.
        PlayerController.Instance?.isControllUnenabled = HealthSystem.Instance is { isDead: true };
        // Also reached when no scare is running, so there may be no figure to remove.
        currentScareObject?.Destroy();
        currentScareObject = null;
        isScareActive = false;
    }
}
