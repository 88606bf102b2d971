namespace Dimward.Game.Interaction;

/// <summary>Keeps the monsters' paths clear of a door's leaf while it stands open in the room.</summary>
public sealed class DoorStateMesh : Behaviour
{
    public CarvingObstacle? obstacleNavmesh;

    private bool isOpen;

    /// <summary>Call it at every swing of the door, open or shut.</summary>
    public void OpenDoor()
    {
        isOpen = !isOpen;
        Required(obstacleNavmesh).IsCarving = isOpen;
    }
}
