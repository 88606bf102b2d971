using Dimward.Game.Interaction;
using Dimward.Game.Props;

namespace Dimward.Game.Monsters;

/// <summary>What a monster makes of the doors and traps that it comes upon.</summary>
internal static class Encounters
{
    extension(SceneObject thing)
    {
        public bool NeedsKey => thing.Get<DoorWithKey>() is { keyWasUsed: false };

        /// <summary>The object's door, if it is closed and a monster may open it.</summary>
        public DoorScript? DoorToOpen => !thing.NeedsKey && thing.Get<DoorScript>() is { isOpen: false } door ? door : null;

        /// <summary>Snaps shut the trap that the object belongs to, if there is one, and gives it back.</summary>
        public TrapController? SpringTrap()
        {
            var trap = thing.GetAbove<TrapController>();
            trap?.CloseTrap();
            return trap;
        }
    }
}
