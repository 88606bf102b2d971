namespace Dimward.Game.Items;

/// <summary>Marks a tool. Any tool of the right kind does the job, whatever its ID.</summary>
public abstract class ToolMarker(string id, string name) : ItemMarker
{
    public string toolID = id;
    public string toolName = name; // Shown nowhere.

    internal sealed override string ID => toolID;
}

/// <summary>Marks the axe, which clears boards.</summary>
public sealed class AxeItem() : ToolMarker("axe", "Топор")
{
    public static bool IsAxeInHand() => Hand.Holds<AxeItem>();

    public bool CheckAxeInHand() => IsAxeInHand();
}

/// <summary>Marks the wire cutter, which makes an electronic box safe to work on.</summary>
public sealed class WireCutter() : ToolMarker("wire_cutter", "Резак проводов")
{
    public static bool IsWireCutterInHand() => Hand.Holds<WireCutter>();

    public bool CheckWireCutterInHand() => IsWireCutterInHand();
}

/// <summary>Marks the crowbar, which forces metal.</summary>
public sealed class CrowbarItem() : ToolMarker("crowbar", "Монтировка")
{
    public static bool IsCrowbarInHand() => Hand.Holds<CrowbarItem>();

    public bool CheckCrowbarInHand() => IsCrowbarInHand();
}
