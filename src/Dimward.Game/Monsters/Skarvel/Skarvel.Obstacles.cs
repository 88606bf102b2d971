/*
 * Deals with doors and traps, each in a routine that stops the agent, waits over many frames and
 * then calls Go. While they run, isOpeningDoor and isStunned tell the rest of the class why it
 * stands. Neither routine changes State.
 */
using Dimward.Game.Interaction;

namespace Dimward.Game.Monsters;

public sealed partial class Skarvel
{
    private const float ShortestStun = 40;
    private const float LongestStun = 120;

    private readonly List<Collider> collidersNearby = [];
    private Tally doorCheckTimer;
    private bool isOpeningDoor;
    private bool isStunned;

    /// <summary>Whether a trap holds it.</summary>
    public bool IsStunned => isStunned;

    protected override void OnTriggerEnter(Collider other)
    {
        // While stunned it does not spring another trap, so stuns neither overlap nor add up.
        if (other.Owner.Tag != Tags.Trap || isStunned || !IsSetUp)
            return;

        other.Owner.SpringTrap();
        StartRoutine(HandleTrapCollision());
    }

    /// <summary>It opens any door within reach, also one that it only passes.</summary>
    private void CheckForDoors()
    {
        Physics.OverlapSphere(Position, doorDetectionRange, doorLayerMask, collidersNearby);
        foreach (var collider in collidersNearby)
        {
            if (collider.Owner.DoorToOpen is { } door)
            {
                // One door at a time: the return keeps a second door in reach from starting its
                // own routine.
                StartRoutine(HandleDoorOpening(door));
                return;
            }
        }
    }

    private IEnumerable<Wait> HandleDoorOpening(DoorScript door)
    {
        (isOpeningDoor, agent.IsStopped) = (true, true);
        yield return Wait.Seconds(doorOpeningDelay);
        // Asked again after the delay, since the door may be gone or no longer offer itself for
        // opening, and a toggle would then be wrong.
        door.IfAlive()?.Owner.DoorToOpen?.ToggleDoor();
        yield return Wait.Seconds(doorWaitAfterOpening);

        Go();
        isOpeningDoor = false;
    }

    private IEnumerable<Wait> HandleTrapCollision()
    {
        isStunned = true;
        agent.Halt();
        ShowGait(walks: false, runs: false, idles: true);
        yield return Wait.Seconds(Dice.Between(ShortestStun, LongestStun));

        isStunned = false;
        Go();
        GenerateRandomPatrolPoint();
    }
}
