/*
 * Collects one panel group per assigned button at the start, then each frame compares the player's
 * Hide flag with its own copy and starts fades only when the two differ. The copy begins as false,
 * so a player who already hides on the first frame sets off a fade too. Empty or destroyed entries
 * are logged and passed over, and the rest still fade.
 */
namespace Dimward.Game.Player;

/// <summary>Fades on-screen buttons out while the player hides, and back in when he comes out.</summary>
public sealed class HideUIButtons : Behaviour
{
    public List<PushButton?> buttonsToHide = [];
    public float fadeDuration = 0.5f;

    private readonly List<PanelGroup> buttonCanvasGroups = [];
    private bool isHidden;

    protected override void OnStart()
    {
        foreach (var entry in buttonsToHide)
        {
            if (entry.IfAlive() is { } button)
                buttonCanvasGroups.Add(button.Owner.GetOrAdd<PanelGroup>());
            else
                Log.Warning("Одна из кнопок в списке не назначена!");
        }
    }

    protected override void OnFrame()
    {
        if (PlayerController.Instance is not { } player)
        {
            Log.Warning("PlayerController.Instance не найден!");
        }
        else if (player.Hide != isHidden)
        {
            isHidden = player.Hide;
            ShowButtons(!isHidden);
        }
    }

    private void ShowButtons(bool show)
    {
        if (buttonCanvasGroups.Count == 0)
            Log.Warning("There are no button groups to fade.");

        foreach (var entry in buttonCanvasGroups)
        {
            if (entry.IfAlive() is { } group)
                Fade(group, show);
            else
                Log.Warning("One of the button groups is missing.");
        }
    }

    private void Fade(PanelGroup group, bool show)
    {
        var start = group.Opacity;
        // Input changes at once and only the opacity takes time, so a button that is still fading
        // out already refuses presses.
        group.IsInteractable = group.BlocksPointer = show;
        StartRoutine(Clock.Over(fadeDuration, t => group.Opacity = float.Blend(start, show ? 1 : 0, t)));
    }
}
