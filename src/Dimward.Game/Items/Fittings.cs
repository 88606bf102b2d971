namespace Dimward.Game.Items;

/// <summary>Marks a key, which fits the door that asks for its ID.</summary>
public sealed class KeyItem : ItemMarker
{
    public string keyID = "default_key";
    public string keyName = "Ключ"; // Shown nowhere.

    internal override string ID => keyID;

    public static bool IsKeyInHand(string? requiredKeyID) => Hand.Holds<KeyItem>(requiredKeyID);

    public bool CheckKeyInHand() => IsKeyInHand(keyID);
}

/// <summary>Marks a fuse, which fits the slot of a fuse box that asks for its ID.</summary>
public sealed class FuseItem : ItemMarker
{
    public string fuseID = "default_fuse";
    public string fuseName = "Предохранитель"; // Shown nowhere.

    internal override string ID => fuseID;

    public static bool IsFuseInHand(string? requiredFuseID) => Hand.Holds<FuseItem>(requiredFuseID);

    public bool CheckFuseInHand() => IsFuseInHand(fuseID);
}

/// <summary>Marks a valve wheel, which fits the socket that asks for its ID.</summary>
public sealed class Ventil : ItemMarker
{
    public string ventilID = "default_ventil";
    public string ventilName = "Вентиль"; // Shown nowhere.

    internal override string ID => ventilID;

    public static bool IsVentilInHand(string? requiredVentilID) => Hand.Holds<Ventil>(requiredVentilID);

    public bool CheckVentilInHand() => IsVentilInHand(ventilID);
}
