namespace Dimward.Game.Items;

/// <summary>Marks the axe, which clears boards.</summary>
public sealed class AxeItem() : ToolMarker("axe", "Топор")
{
    public static bool IsAxeInHand() => Hand.Holds<AxeItem>();

    public bool CheckAxeInHand() => IsAxeInHand();
}
