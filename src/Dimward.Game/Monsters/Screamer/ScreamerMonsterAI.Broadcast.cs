/*
 * Shares sightings of the player among the screamers and with whoever listens to the scream event.
 * Scream stores the place and time in one class-wide record and raises the event, while
 * HandleTimers, run once a frame by each screamer, advances the cooldown, looks for targets to
 * share and lets the record go stale. Record and event are common to the class, but the timers and
 * the list of peers belong to each screamer.
 */
namespace Dimward.Game.Monsters;

public sealed partial class ScreamerMonsterAI
{
    private const float ScreamLifetime = 5;

    private static readonly ClassWide<SceneEvent<Vector3>> Listeners = new(() => new());
    private static readonly ClassWide<(Vector3 Position, float Time, bool IsActive)> LastScream = new(() => default);

    private List<ScreamerMonsterAI> otherScreamers = [];
    private bool canScream = true;
    private Tally screamTimer;
    private Tally updateTargetTimer;

    /// <summary>Raised at every scream, with the place where the player was seen.</summary>
    public static SceneEvent<Vector3> OnScreamDetected => Listeners.Value;

    public static Vector3 LastScreamPosition => LastScream.Value.Position;

    public static float LastScreamTime => LastScream.Value.Time;

    /// <summary>Whether the last scream is still fresh enough to draw other screamers.</summary>
    public static bool HasActiveScream => LastScream.Value.IsActive;

    /// <summary>Sends it running to a place, unless it is chasing already or a scream is in the air.</summary>
    public void ReceiveAlert(Vector3 targetPosition)
    {
        if (IsChasing || HasActiveScream)
            return;

        Chase(targetPosition);
        Log.Info($"{Owner.Name} received alert for position: {targetPosition}");
    }

    /// <summary>
    /// Peers that are destroyed later stay in the list, so a reader has to test each with IfAlive.
    /// </summary>
    private void FindOtherScreamers() => otherScreamers = Stage.All<ScreamerMonsterAI>().FindAll(other => other != this);

    private void HandleTimers()
    {
        if (!canScream)
            canScream = screamTimer.Reaches(screamCooldown, Clock.FrameTime);
        if (updateTargetTimer.Reaches(updateTargetInterval, Clock.FrameTime))
            CheckForSharedTargets();
        // A scream made at second 100 goes stale in the first frame past 105, whichever screamer
        // gets there first.
        if (Clock.Time - LastScreamTime > ScreamLifetime)
            LastScream.Value.IsActive = false;
    }

    private void Scream(Vector3 playerPosition)
    {
        canScream = false;
        audioSource.PlayOnce(screamSound, screamVolume);
        // Written before the event is raised, so that a listener already reads the new place and
        // time.
        LastScream.Value = (playerPosition, Clock.Time, IsActive: true);
        OnScreamDetected.Raise(playerPosition);
        Log.Info($"{Owner.Name} screamed at position: {playerPosition}");
    }

    private void CheckForSharedTargets()
    {
        if (HasActiveScream && !IsChasing && Owner.Position.DistanceTo(LastScreamPosition) <= screamDetectionRange)
            Chase(LastScreamPosition);

        // The first chasing peer in reach replaces a target taken from the scream above, since its
        // Chase comes later.
        foreach (var other in otherScreamers)
        {
            if (other.IfAlive() is { IsChasing: true } peer && Owner.DistanceTo(peer.Owner) <= coordinationRange)
            {
                Chase(peer.Owner.Position);
                return;
            }
        }
    }
}
