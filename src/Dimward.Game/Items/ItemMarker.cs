namespace Dimward.Game.Items;

/// <summary>Says what kind of thing a carryable item is, and names the item's object after its ID.</summary>
public abstract class ItemMarker : Behaviour
{
    internal abstract string ID { get; }

    protected sealed override void OnCreate()
    {
        Owner.GetOrAdd<ItemPickup>();
        Owner.Name = ID;
    }
}
