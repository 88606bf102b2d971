using Dimward.Game.Player;

namespace Dimward.Game.Items;

/// <summary>The on-screen button of one slot. Unlike the slot's key it never throws: a second press puts the item away.</summary>
public sealed class InventorySlot : Behaviour
{
    public int slotIndex;

    public void SelectSlot()
    {
        if (PlayerController.IsHidden)
            return;

        var inventory = Required(Inventory.instance);
        if (inventory.selectedSlot == slotIndex)
            inventory.PutAway();
        else if (inventory.ItemIn(slotIndex) is not null)
            inventory.Select(slotIndex);

        inventory.UpdateUI();
    }
}
