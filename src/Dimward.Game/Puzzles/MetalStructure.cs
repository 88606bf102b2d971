using Dimward.Game.Items;

namespace Dimward.Game.Puzzles;

/// <summary>A grate or the like, which gives in to the crowbar and cuts bare hands.</summary>
public sealed class MetalStructure() : HarmfulObstacle("crowbar")
{
    public Sound? interactionSoundWithCrowbar;
    public Sound? interactionSoundWithoutCrowbar;

    protected override bool IsToolInHand => CrowbarItem.IsCrowbarInHand();

    protected override Reaction ToTool => new("Взаимодействие с металлической структурой с монтировкой", interactionSoundWithCrowbar);

    protected override Reaction ToBareHands =>
        new("Взаимодействие с металлической структурой без монтировки", interactionSoundWithoutCrowbar);

    public void DestroyStructure() => Owner.Destroy();

    /// <summary>Leaves it in sight, but neither in the way nor to be aimed at.</summary>
    public void DisableColliders() => Owner.AllBelow<Collider>().ForEach(collider => collider.Enabled = false);

    protected override void OnFrame()
    {
        if (WasPressedNearby(interactKey))
            TryInteract();
    }
}
