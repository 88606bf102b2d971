namespace Dimward.Game.Items;

/// <summary>Marks a valve wheel, which fits the socket that asks for its ID.</summary>
public sealed class Ventil : ItemMarker
{
    public string ventilID = "default_ventil";
    public string ventilName = "Вентиль"; // Shown nowhere.

    internal override string ID => ventilID;

    public static bool IsVentilInHand(string? requiredVentilID) => Hand.Holds<Ventil>(requiredVentilID);

    public bool CheckVentilInHand() => IsVentilInHand(ventilID);
}
