namespace Dimward.Game.Items;

/// <summary>Marks a fuse, which fits the slot of a fuse box that asks for its ID.</summary>
public sealed class FuseItem : ItemMarker
{
    public string fuseID = "default_fuse";
    public string fuseName = "Предохранитель"; // Shown nowhere.

    internal override string ID => fuseID;

    public static bool IsFuseInHand(string? requiredFuseID) => Hand.Holds<FuseItem>(requiredFuseID);

    public bool CheckFuseInHand() => IsFuseInHand(fuseID);
}
