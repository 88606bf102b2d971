/*
 * Draws the hot-bar: UpdateUI rewrites icons and numbers when the contents change, while OnFrame
 * eases the pictures' sizes. NoteSlotScales runs once in OnCreate, before any enlargement, so the
 * noted scales are the true resting sizes.
 */
namespace Dimward.Game.Items;

public sealed partial class Inventory
{
    private const float SelectionScaleFactor = 1.2f;
    private const float AnimationSpeed = 5;

    private List<Vector3> originalScales = [];

    /// <summary>Redraws the slots' pictures and numbers.</summary>
    public void UpdateUI()
    {
        for (var slot = 0; slot < items.Count; slot++)
        {
            var item = ItemIn(slot);
            // An item destroyed while selected reads as null here. Dropping the selection keeps
            // the slot's key from treating the next press as a throw.
            if (item is null && slot == selectedSlot)
                selectedSlot = NoSlot;

            if (itemUISlots.ElementAtOrDefault(slot) is { } picture)
                (picture.Texture, picture.Enabled) = (item is null ? emptySlotSprite : item.inventoryIcon, true);

            slotNumbers.ElementAtOrDefault(slot)?.Text = $"{slot + 1}";
        }
    }

    protected override void OnFrame()
    {
        for (var slot = 0; slot < originalScales.Count; slot++)
        {
            // Indexed by the count noted at creation, so itemUISlots must not become shorter
            // afterwards.
            if (itemUISlots[slot]?.Owner is not { } picture)
                continue;

            var factor = slot == selectedSlot && ItemIn(slot) is not null ? SelectionScaleFactor : 1;
            // At 0.02 s a frame the blend weight is 0.02 * 5 = 0.1.
            picture.LocalScale = Vector3.Blend(picture.LocalScale, originalScales[slot] * factor, Clock.FrameTime * AnimationSpeed);
        }
    }

    private void NoteSlotScales() => originalScales = itemUISlots.ConvertAll(picture => picture?.Owner.LocalScale ?? Vector3.One);
}
