using Dimward.Game.Interaction;
using Dimward.Game.Items;

namespace Dimward.Game.Puzzles;

/// <summary>A fuse box with one slot for each fuse that it lacks. Each use takes the fuse in the hand, if a slot wants it.</summary>
public sealed class FuseBoxController : Approachable
{
    public List<string> requiredFuseIDs = ["fuse1", "fuse2"];
    public float interactionDistance = 2;
    public Key interactKey = Key.E;
    public readonly SceneEvent onAllFusesInserted = new();
    public readonly SceneEvent onFuseInserted = new();
    public readonly SceneEvent onNoFuse = new();

    /// <summary>For each slot, the model of its fuse: hidden at the start, shown when the slot is filled.</summary>
    public List<SceneObject?> fuseSlots = [];

    /// <summary>For each slot, something that is switched on when it is filled, such as a lamp.</summary>
    public List<SceneObject?> disabledObjects = [];

    private bool[] fusesInserted = [];
    private bool allFusesInserted;

    public bool AreAllFusesInserted() => allFusesInserted;

    public bool IsFuseInserted(int slotIndex) => fusesInserted.ElementAtOrDefault(slotIndex);

    public void TryInsertFuse()
    {
        if (!IsPlayerWithin(interactionDistance))
            return;

        for (var slot = 0; slot < fusesInserted.Length; slot++)
        {
            if (!fusesInserted[slot] && FuseItem.IsFuseInHand(requiredFuseIDs[slot]))
            {
                InsertFuse(slot);
                return;
            }
        }

        onNoFuse.Raise();
    }

    protected override void OnStart()
    {
        fusesInserted = new bool[requiredFuseIDs.Count];
        foreach (var model in fuseSlots.Take(fusesInserted.Length))
            model?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (WasPressedNearby(interactKey) && !allFusesInserted)
            TryInsertFuse();
    }

    private void InsertFuse(int slotIndex)
    {
        Hand.UseUpItem();
        fusesInserted[slotIndex] = true;
        fuseSlots.ElementAtOrDefault(slotIndex)?.SetActive(true);
        disabledObjects.ElementAtOrDefault(slotIndex)?.SetActive(true);
        onFuseInserted.Raise();
        CheckAllFusesInserted();
    }

    private void CheckAllFusesInserted()
    {
        allFusesInserted = !fusesInserted.Contains(false);
        if (allFusesInserted)
            onAllFusesInserted.Raise();
    }
}
