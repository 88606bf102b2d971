using Dimward.Game.Player;

namespace Dimward.Game.Puzzles;

/// <summary>An obstacle that hurts whoever tries it without its tool.</summary>
public abstract class HarmfulObstacle(string toolID) : ToolObstacle
{
    public string requiredToolID = toolID; // Has no effect: it is the kind of tool that counts.
    public readonly SceneEvent onInteractWithTool = new();
    public readonly SceneEvent onInteractWithoutTool = new();
    public Key interactKey = Key.E; // Only a metal structure listens for it.

    private const float Damage = 1;

    protected abstract bool IsToolInHand { get; }

    protected abstract Reaction ToTool { get; }

    protected abstract Reaction ToBareHands { get; }

    protected sealed override bool HasSounds => ToTool.Sound is not null || ToBareHands.Sound is not null;

    /// <summary>Whether a use now would hurt the player: he stands within reach without the tool in his hand.</summary>
    public bool WouldHurt => IsInReach && !IsToolInHand;

    public void TryInteract()
    {
        if (IsInReach)
            ForceInteract(IsToolInHand);
    }

    /// <summary>Brings about one of the two outcomes, wherever the player is and whatever he holds.</summary>
    public void ForceInteract(bool withTool)
    {
        if (withTool)
            InteractWithTool();
        else
            InteractWithoutTool();
    }

    private void InteractWithTool()
    {
        Show(ToTool);
        onInteractWithTool.Raise();
    }

    private void InteractWithoutTool()
    {
        Show(ToBareHands);
        HealthSystem.Instance?.TakeDamage(Damage);
        onInteractWithoutTool.Raise();
    }
}
