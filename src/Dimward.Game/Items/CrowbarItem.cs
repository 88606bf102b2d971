namespace Dimward.Game.Items;

/// <summary>Marks the crowbar, which forces metal.</summary>
public sealed class CrowbarItem() : ToolMarker("crowbar", "Монтировка")
{
    public static bool IsCrowbarInHand() => Hand.Holds<CrowbarItem>();

    public bool CheckCrowbarInHand() => IsCrowbarInHand();
}
