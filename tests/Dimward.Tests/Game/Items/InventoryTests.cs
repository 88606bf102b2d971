/*
 * Exercises the five-slot inventory through pickups, digit keys, slot buttons and direct calls.
 * Items are put into the Workshop before Open starts the play, and Use then picks them up. Digit
 * keys count from one and slots from zero, so Digit1 means slot 0. AssertHolding checks that the
 * hand, the selected item and the selected slot agree, with null and -1 for an empty hand.
 */
using Dimward.Game.Items;

namespace Dimward.Tests.Game.Items;

public sealed class InventoryTests
{
    private readonly Workshop shop = new();

    private Inventory Inventory => shop.Inventory;

    [Fact]
    public void A_new_item_takes_the_first_free_slot_and_the_hand()
    {
        var (first, second, third) = (shop.AddItem(), shop.AddItem(), shop.AddItem());
        using var play = shop.Open().Use(first.Owner).Use(second.Owner);
        AssertHolding(second, slot: 1);
        Assert.False(first.Owner.IsActive);

        // The item is stored in slot 0 but not held, so removing it frees that slot and leaves
        // slot 1 selected.
        Inventory.RemoveItemFromHand(first);
        AssertHolding(second, slot: 1);

        // Slots 0, 2, 3 and 4 are free now. The lowest wins, so the item does not go behind the
        // second one.
        play.Use(third.Owner);
        AssertHolding(third, slot: 0);
        Assert.Equal([third, second, null, null, null], Inventory.items);
    }

    [Fact]
    public void A_slots_key_selects_it_then_throws_and_an_empty_slots_key_empties_the_hand()
    {
        var (first, second) = (shop.AddItem(), shop.AddItem());
        using var play = shop.Open().Use(first.Owner).Use(second.Owner);

        play.Press(Key.Digit1);
        AssertHolding(first, slot: 0);
        Assert.False(second.Owner.IsActive);

        play.Press(Key.Digit5);
        AssertHolding(null, slot: -1);
        Assert.False(first.Owner.IsActive);

        // The hand is empty, so the first press only selects slot 1. The second finds it already
        // selected and throws the item, which clears the slot too.
        play.Press(Key.Digit2).Press(Key.Digit2);
        AssertHolding(null, slot: -1);
        Assert.Equal([first, null, null, null, null], Inventory.items);
        Assert.False(second.IsPickedUp);
    }

    [Fact]
    public void A_slots_button_never_throws_and_that_of_an_empty_slot_changes_nothing()
    {
        var item = shop.AddItem();
        var (own, empty) = (shop.Room.Add(new InventorySlot()), shop.Room.Add(new InventorySlot { slotIndex = 3 }));
        using var play = shop.Open().Use(item.Owner);

        empty.SelectSlot();
        AssertHolding(item, slot: 0);

        // The button of the selected slot puts the item away: it stays picked up and stored, but
        // inactive, so the next click can bring it back.
        own.SelectSlot();
        AssertHolding(null, slot: -1);
        Assert.True(item is { IsPickedUp: true, Owner.IsActive: false });

        own.SelectSlot();
        AssertHolding(item, slot: 0);
    }

    [Fact]
    public void Nothing_changes_the_selection_while_the_player_hides()
    {
        var item = shop.AddItem();
        var button = shop.Room.Add(new InventorySlot());
        using var play = shop.Open().Use(item.Owner);

        play.Player.Hide = true;
        play.Press(Key.Digit1).Press(Key.Digit2);
        button.SelectSlot();
        // Hiding blocks even this direct call, not just keys and buttons.
        Inventory.RemoveItem(0);
        AssertHolding(item, slot: 0);
    }

    [Fact]
    public void A_full_inventory_refuses_a_sixth_item_and_changes_nothing()
    {
        var items = Enumerable.Range(0, 6).Select(_ => shop.AddItem()).ToList();
        using var play = shop.Open();
        // The sixth Use is refused and logs the full message once; the direct AddItem below logs
        // it again, hence the count of 2.
        items.ForEach(item => play.Use(item.Owner));

        Assert.False(Inventory.AddItem(items[5]));
        AssertHolding(items[4], slot: 4);
        Assert.True(items[5] is { IsPickedUp: false, Owner.Parent.Name: "Workshop" });
        Assert.False(items[5].Owner.Get<Body>()!.IsKinematic);
        Assert.Equal(2, play.Logged.Count(line => line == "Инвентарь полон!"));
    }

    [Fact]
    public void An_item_removed_from_the_selected_slot_can_be_picked_up_again()
    {
        var item = shop.AddItem();
        using var play = shop.Open().Use(item.Owner).LookAt(Workshop.Ahead);

        Inventory.RemoveItem(0);
        AssertHolding(null, slot: -1);
        Near.Equal(Vector3.Forward * 5, item.Owner.Get<Body>()!.Velocity, 0.1f);

        // The argument is evaluated after For(3) has run, so the walk aims one metre short of
        // where the item is after its flight, not where it was thrown.
        play.For(3).WalkTo(item.Owner.Position - Vector3.Forward).Use(item.Owner);
        AssertHolding(item, slot: 0);
    }

    [Fact]
    public void The_slots_show_icons_and_the_selected_one_grows_in_game_time()
    {
        var (icon, blank) = (new Texture(1, 1), new Texture(1, 1));
        var item = shop.AddItem(new ItemPickup { inventoryIcon = icon });
        var pictures = Inventory.itemUISlots = [.. Inventory.items.Select(_ => shop.AddWidget("Slot", default).Add(new Picture()))];
        Inventory.slotNumbers = [.. pictures.Select(picture => picture!.Owner.Add(new Label()))];
        Inventory.emptySlotSprite = blank;
        var first = pictures[0]!.Owner;
        first.LocalScale = new Vector3(2);

        using var play = shop.Open().Use(item.Owner).For(2);
        Assert.Equal([icon, blank, blank, blank, blank], pictures.Select(picture => picture!.Texture));
        Assert.Equal(["1", "2", "3", "4", "5"], Inventory.slotNumbers.Select(label => label!.Text));
        Near.Equal(new Vector3(2.4f), first.LocalScale);

        // With game time frozen, deselecting the slot must not shrink it yet. It stays at 2 × 1.2
        // = 2.4 until the clock runs again.
        play.Clock.Scale = 0;
        play.Press(Key.Digit2).For(1);
        Near.Equal(new Vector3(2.4f), first.LocalScale);

        play.Clock.Scale = 1;
        play.For(2);
        Near.Equal(new Vector3(2), first.LocalScale);
    }

    /// <summary>
    /// Passing null expects an empty hand and skips the check that the item is active and parented
    /// to the player's hand.
    /// </summary>
    private void AssertHolding(ItemPickup? item, int slot)
    {
        Assert.Equal((item, item, slot), (Inventory.currentHandItem, Inventory.GetSelectedItem(), Inventory.selectedSlot));
        Assert.True(item is null || item.Owner.IsActive && item.Owner.Parent == shop.Player.Hand);
    }
}
