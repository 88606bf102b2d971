/*
 * Filters trigger contacts by the player's tag and tells the outside world of just one of them.
 * Entering the 3D volume raises eventMake, while leaving it or entering a 2D one is merely logged,
 * so listeners never learn that he has left.
 */
namespace Dimward.Game.Player;

/// <summary>A trigger volume that raises an event each time the player walks into it.</summary>
public sealed class PlayerCollisionDetector : Behaviour
{
    public readonly SceneEvent eventMake = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;

        Log.Info($"Игрок вошел в коллайдер: {Owner.Name}");
        eventMake.Raise();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            Log.Info($"Игрок вышел из коллайдера: {Owner.Name}");
    }

    protected override void OnTriggerEnter2D(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            Log.Info($"Игрок вошел в 2D коллайдер: {Owner.Name}");
    }
}
