using Dimward.Game.Items;

namespace Dimward.Game.Puzzles;

/// <summary>A box of live wires, which gives in to the wire cutter and shocks bare hands.</summary>
public sealed class ElectronicBox() : HarmfulObstacle("wire_cutter")
{
    public Sound? interactionSoundwithCutter;
    public Sound? interactionSoundwithoutCutter;

    protected override bool IsToolInHand => WireCutter.IsWireCutterInHand();

    protected override Reaction ToTool => new("Взаимодействие с электронной коробкой с резаком проводов", interactionSoundwithCutter);

    protected override Reaction ToBareHands => new("Взаимодействие с электронной коробкой без резака", interactionSoundwithoutCutter);
}
