/*
 * Looks for closed doors at intervals and opens them after a pause. CheckForDoors stores what its
 * rays find in doorToOpen and isDoorInWay, then starts HandleDoorOpening, which stands still,
 * pushes the door, clears that state and sends the monster on. Patrol and lure code read
 * isDoorInWay so that a stop at a door does not pass for an arrival.
 */
using Dimward.Game.Interaction;

namespace Dimward.Game.Monsters;

public sealed partial class EnemyAI
{
    private const float DoorRayHeight = 0.5f;
    private const float DoorSwingSeconds = 0.5f;

    private float doorCheckTimer;
    private DoorScript? doorToOpen;
    private bool isDoorInWay;
    private bool isOpeningDoor;

    private Vector3 DoorRayOrigin => Position + Vector3.Up * DoorRayHeight;

    /// <summary>Lets an animation open the door in its way at once.</summary>
    public void OpenDoor()
    {
        if (doorToOpen.IfAlive() is not { } door)
            return;

        Push(door);
        // Started mainly for its clean-up here, as the routine pushes only a door that is still
        // closed.
        StartRoutine(HandleDoorOpening());
    }

    private static void Push(DoorScript door)
    {
        Log.Info($"Opening door: {door.Owner.Name}");
        door.ToggleDoor();
    }

    private void ScanForDoorsWhenDue()
    {
        doorCheckTimer -= Clock.FrameTime;
        if (doorCheckTimer > 0)
            return;

        CheckForDoors();
        doorCheckTimer = doorCheckInterval;
    }

    private void CheckForDoors()
    {
        // The way it moves comes first, as it can differ from the way it faces. The second ray is
        // cast only if the first yields no door.
        doorToOpen = (agent.IsMoving ? CheckDoorInDirection(agent.Velocity.Unit) : null) ?? CheckDoorInDirection(Owner.Forward);
        isDoorInWay = doorToOpen is not null;
        if (isDoorInWay)
            StartRoutine(HandleDoorOpening());
    }

    private DoorScript? CheckDoorInDirection(Vector3 direction)
    {
        if (Physics.Ray(DoorRayOrigin, direction, doorDetectionRange, doorLayerMask) is not { } hit)
            return null;

        // This only logs: DoorToOpen itself gives null for a locked door.
        if (hit.Object.NeedsKey)
            Log.Info("Door requires key, cannot open");

        return hit.Object.DoorToOpen;
    }

    private IEnumerable<Wait> HandleDoorOpening()
    {
        isOpeningDoor = true;
        StandStill();
        yield return Wait.Seconds(doorOpeningDelay);

        // Checked again after the delay, so a door that was opened in the meantime is not toggled
        // a second time.
        if (doorToOpen.IfAlive() is { isOpen: false } door)
        {
            Push(door);
            yield return Wait.Seconds(DoorSwingSeconds);
        }

        Go();
        (doorToOpen, isDoorInWay, isOpeningDoor) = (null, false, false);
        if (!IsChasing)
            agent.Destination = currentPatrolPoint;
        else if (player.IfAlive() is { } prey)
            agent.Destination = prey.Position;
    }
}
