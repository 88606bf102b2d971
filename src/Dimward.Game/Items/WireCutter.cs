namespace Dimward.Game.Items;

/// <summary>Marks the wire cutter, which makes an electronic box safe to work on.</summary>
public sealed class WireCutter() : ToolMarker("wire_cutter", "Резак проводов")
{
    public static bool IsWireCutterInHand() => Hand.Holds<WireCutter>();

    public bool CheckWireCutterInHand() => IsWireCutterInHand();
}
