using Dimward.Game.Player;

namespace Dimward.Game.Items;

/// <summary>The hot-bar of five slots. The item of the selected slot is in the hand; the others are switched off.</summary>
public sealed partial class Inventory : Behaviour
{
    public ItemPickup? currentHandItem;
    public List<ItemPickup?> items = [null, null, null, null, null];
    public List<Picture?> itemUISlots = [null, null, null, null, null];
    public List<Label?> slotNumbers = [null, null, null, null, null];
    public Texture? emptySlotSprite;
    public SceneObject? handTransform;
    public int selectedSlot = NoSlot;

    /// <summary>The impulse with which a slot's key throws its item.</summary>
    public const float ThrowForce = 5;

    internal const string FullMessage = "Инвентарь полон!";

    private const int NoSlot = -1;

    private readonly ButtonAction selectSlotAction =
        new("SelectSlot", KeySet.Of(Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5));

    public static Inventory? instance => Sole<Inventory>.Instance;

    private static SceneObject? PlayerCamera => PlayerController.Instance?.Owner.GetBelow<Camera>()?.Owner;

    private int FirstFreeSlot => items.FindIndex(static item => item.IfAlive() is null);

    public bool CanAddItem() => FirstFreeSlot != NoSlot;

    /// <summary>Puts an item into the first free slot and straight into the hand. A refusal changes nothing.</summary>
    public bool AddItem(ItemPickup item)
    {
        var slot = FirstFreeSlot;
        if (slot == NoSlot)
        {
            Log.Info(FullMessage);
            return false;
        }

        currentHandItem.IfAlive()?.Owner.SetActive(false);
        items[slot] = item;
        TakeInHand(slot, item);
        UpdateUI();
        return true;
    }

    /// <summary>Takes an item out of the hand and out of its slot. What becomes of its object is up to the caller.</summary>
    public void RemoveItemFromHand(ItemPickup item)
    {
        if (currentHandItem == item)
            currentHandItem = null;

        Vacate(item);
        UpdateUI();
    }

    /// <summary>Empties a slot. If it is the selected one, its item is let go into the world.</summary>
    public void RemoveItem(int index)
    {
        if (ItemIn(index) is not { } item || PlayerController.IsHidden)
            return;

        if (index == selectedSlot)
            item.LetGo(PlayerCamera?.Forward * ThrowForce);

        RemoveItemFromHand(item);
    }

    public ItemPickup? GetSelectedItem() => ItemIn(selectedSlot);

    public bool HasItemInHand(string itemName) => currentHandItem.IfAlive() is { } item && item.Owner.Name == itemName;

    /// <summary>Switches the selected item's object off, and leaves it selected.</summary>
    public void ClearHandItem() => GetSelectedItem()?.Owner.SetActive(false);

    public void ThrowCurrentItem(float throwForce)
    {
        if (currentHandItem.IfAlive() is not { } item || PlayerController.Instance is null)
            return;

        Vacate(item);
        var camera = PlayerCamera;
        if (camera is not null)
            item.Owner.Position = ItemPickup.ThrowStart(camera);

        item.ThrowItem(throwForce, camera);
        currentHandItem = null;
        UpdateUI();
    }

    internal ItemPickup? ItemIn(int slot) => slot >= 0 && slot < items.Count ? items[slot].IfAlive() : null;

    /// <summary>Puts the held item back into its slot and takes out that of another. An empty slot leaves the hand empty.</summary>
    internal void Select(int slot)
    {
        PutAway();
        if (ItemIn(slot) is { } item)
            TakeInHand(slot, item);
    }

    internal void PutAway()
    {
        ClearHandItem();
        (currentHandItem, selectedSlot) = (null, NoSlot);
    }

    protected override void OnCreate()
    {
        if (!Sole<Inventory>.ClaimOrDestroy(this))
            return;

        NoteSlotScales();
        selectSlotAction.Performed.Listen(OnSelectSlot);
        Input.Enable(selectSlotAction, this);
        UpdateUI();
    }

    protected override void OnDestroy()
    {
        Input.Disable(selectSlotAction);
        selectSlotAction.Performed.Unlisten(OnSelectSlot);
    }

    private void OnSelectSlot(ActionSignal signal)
    {
        var slot = signal.Key - Key.Digit1;
        if (PlayerController.IsHidden || slot < 0 || slot >= items.Count)
            return;

        if (slot == selectedSlot)
        {
            ThrowCurrentItem(ThrowForce);
            selectedSlot = NoSlot;
        }
        else
        {
            Select(slot);
        }
    }

    private void TakeInHand(int slot, ItemPickup item)
    {
        selectedSlot = slot;
        item.Owner.SetActive(true);
        item.PlaceToHand(Required(handTransform));
        currentHandItem = item;
    }

    private void Vacate(ItemPickup item)
    {
        var slot = items.IndexOf(item);
        if (slot == NoSlot)
            return;

        items[slot] = null;
        if (slot == selectedSlot)
            selectedSlot = NoSlot;
    }
}
