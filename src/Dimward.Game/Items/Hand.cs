namespace Dimward.Game.Items;

/// <summary>The player's hand, as the level's mechanisms see it. Items in the other slots do not count.</summary>
internal static class Hand
{
    private static ItemPickup? Item => Inventory.instance?.currentHandItem.IfAlive();

    /// <summary>Whether the item in the hand carries a marker of this kind.</summary>
    public static bool Holds<T>() where T : ItemMarker => Item?.Owner.Get<T>() is not null;

    /// <summary>Whether the item in the hand carries a marker of this kind with exactly this ID. An empty ID matches nothing.</summary>
    public static bool Holds<T>(string? id) where T : ItemMarker => !string.IsNullOrEmpty(id) && Item?.Owner.Get<T>()?.ID == id;

    /// <summary>Takes the item in the hand out of the inventory and destroys it.</summary>
    public static void UseUpItem()
    {
        if (Item is not { } item)
            return;

        Inventory.instance?.RemoveItemFromHand(item);
        item.Owner.Destroy();
    }
}
