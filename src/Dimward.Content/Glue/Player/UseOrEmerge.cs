using Dimward.Game.Interaction;
using Dimward.Game.Player;

namespace Dimward.Content.Glue.Player;

/// <summary>
/// What the use key and the use button do. In a hiding place they bring the player out whichever way he looks, and nothing
/// else can be aimed at from there.
/// </summary>
public sealed class UseOrEmerge : Behaviour
{
    /// <summary>Shown while he hides.</summary>
    public SceneObject? emergeHint;
    public readonly SceneEvent onUsed = new();

    private List<HidingPlace> hidingPlaces = [];
    private bool wasHidden;

    public void Press()
    {
        if (hidingPlaces.Find(static place => place.IsHiding || place.IsAnimating) is { } occupied)
        {
            occupied.ToggleHide();
        }
        else if (InteractableSystem.Instance is { AimedAt: not null } sensor)
        {
            sensor.TryInteract();
            onUsed.Raise();
        }
    }

    protected override void OnStart() => hidingPlaces = Stage.All<HidingPlace>(includeInactive: true);

    protected override void OnFrame()
    {
        if (Required(PlayerController.Instance).Hide == wasHidden)
            return;

        wasHidden = !wasHidden;
        emergeHint?.SetActive(wasHidden);
        InteractableSystem.SetInteractionAllowed(!wasHidden);
    }
}
