using Dimward.Game.Interaction;

namespace Dimward.Game.Player;

/// <summary>A note to read. While its page is up the game stands still and all sound is paused.</summary>
public sealed class PaperInteractable : Behaviour
{
    public SceneObject? targetCanvas;
    public SceneObject? player;

    private PlayerControls controls;
    private InteractionPromptUI? intprompt;

    public void EnableCanvas() => SetOpen(true);

    /// <summary>Closes the page and lets time run, whatever else had stopped it.</summary>
    public void DisableCanvas() => SetOpen(false);

    public void EnableOnlyCanvas() => targetCanvas.IfAlive()?.SetActive(true);

    public void DisableOnlyCanvas() => targetCanvas.IfAlive()?.SetActive(false);

    protected override void OnStart()
    {
        intprompt = Owner.Get<InteractionPromptUI>();
        controls = PlayerControls.Of(player);
    }

    private void SetOpen(bool isOpen)
    {
        if (targetCanvas.IfAlive() is not { } page)
        {
            Log.Warning("Target Canvas не назначен в инспекторе");
            return;
        }

        page.SetActive(isOpen);
        Required(intprompt).Enabled = !isOpen;
        controls.SetEnabled(!isOpen);
        Clock.Scale = isOpen ? 0 : 1;
        Run.Audio.IsPaused = isOpen;
        Log.Info(isOpen ? "Canvas включен" : "Canvas выключен");
    }
}
