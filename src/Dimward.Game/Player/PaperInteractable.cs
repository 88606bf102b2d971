using Dimward.Game.Interaction;

namespace Dimward.Game.Player;

/// <summary>A note to read. While its page is up the game stands still and all sound is paused.</summary>
public sealed class PaperInteractable : Behaviour
{
    public SceneObject? targetCanvas;
    public SceneObject? player;

    private PlayerControls controls;
    private InteractionPromptUI? intprompt;

    public void EnableCanvas()
    {
        if (Page() is not { } page)
            return;

        page.SetActive(true);
        Required(intprompt).Enabled = false;
        Log.Info("Canvas включен");
        controls.SetEnabled(false);
        Clock.Scale = 0;
        Run.Audio.IsPaused = true;
    }

    /// <summary>Closes the page and lets time run, whatever else had stopped it.</summary>
    public void DisableCanvas()
    {
        if (Page() is not { } page)
            return;

        Required(intprompt).Enabled = true;
        page.SetActive(false);
        controls.SetEnabled(true);
        Clock.Scale = 1;
        Run.Audio.IsPaused = false;
        Log.Info("Canvas выключен");
    }

    public void EnableOnlyCanvas() => targetCanvas.IfAlive()?.SetActive(true);

    public void DisableOnlyCanvas() => targetCanvas.IfAlive()?.SetActive(false);

    protected override void OnStart()
    {
        intprompt = Owner.Get<InteractionPromptUI>();
        controls = PlayerControls.Of(player);
    }

    private SceneObject? Page()
    {
        if (targetCanvas.IfAlive() is null)
            Log.Warning("Target Canvas не назначен в инспекторе");

        return targetCanvas.IfAlive();
    }
}
