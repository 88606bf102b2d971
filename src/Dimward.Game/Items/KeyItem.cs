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
