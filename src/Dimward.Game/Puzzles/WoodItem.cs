using Dimward.Game.Items;

namespace Dimward.Game.Puzzles;

/// <summary>Boards or the like, which give in to the axe and do nothing to bare hands.</summary>
public sealed class WoodItem : ToolObstacle
{
    public readonly SceneEvent onAxeInteract = new();
    public Sound? interactionSound;

    protected override bool HasSounds => interactionSound is not null;

    public void TryInteractWithAxe()
    {
        if (!IsInReach)
            return;

        if (AxeItem.IsAxeInHand())
            InteractWithAxe();
        else
            Log.Info("Нужен топор для взаимодействия");
    }

    public void Interact() => TryInteractWithAxe();

    /// <summary>Raises the event alone, with no test, effect or sound.</summary>
    public void ForceInteract() => onAxeInteract.Raise();

    private void InteractWithAxe()
    {
        Show(new Reaction("Древесина обработана топором", interactionSound));
        onAxeInteract.Raise();
    }
}
