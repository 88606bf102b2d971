using Dimward.Game.Player;

namespace Dimward.Content.Glue.FrontEnd;

/// <summary>
/// A screen in a level that needs clicking. For as long as it is up, however it came and however it goes, the cursor is free
/// and the world hears no keys.
/// </summary>
public sealed class Modal : Behaviour
{
    /// <summary>How it is dismissed; null for a screen that only a change of scene takes away.</summary>
    public Action? close;

    /// <summary>Keeps time and sound standing. Starting them again is up to <see cref="close"/>, or to the next scene.</summary>
    public bool stopsTime;

    /// <summary>Seconds of real time in which it fades in; 0 to be there at once.</summary>
    public float fadeSeconds;

    /// <summary>The one that is up now, or null.</summary>
    public static Modal? Open => Sole<Modal>.Instance;

    public void Close()
    {
        if (IsLive)
            close?.Invoke();
    }

    /// <summary>Leaves the player a moment to see what he has done.</summary>
    public void CloseAfter(float seconds) => CallAfter(seconds, Close);

    protected override void OnEnable()
    {
        Sole<Modal>.Instance = this;
        Input.Cursor.Borrow(this);
        Input.Mute(this, except: Key.Escape);
        HoldTime();
        if (fadeSeconds > 0)
            StartRoutine(FadeIn(Owner.GetOrAdd<PanelGroup>()));
    }

    protected override void OnDisable()
    {
        if (Open == this)
            Sole<Modal>.Instance = null;

        CancelCalls();
        Input.Unmute(this);
        Input.Cursor.Return(this);

        // A generator unlocks the cursor and locks it only on a repair. With the level gone there is no player, and it stays free.
        Input.Cursor.IsLocked = PlayerController.Instance is { useMobileControls: false };
    }

    // In every frame, since an advert that closes sets time going whatever had stopped it.
    protected override void OnLateFrame() => HoldTime();

    private void HoldTime()
    {
        if (stopsTime)
            (Clock.Scale, Run.Audio.IsPaused) = (0, true);
    }

    private IEnumerable<Wait> FadeIn(PanelGroup group)
    {
        for (group.Opacity = 0; group.Opacity < 1; group.Opacity += Clock.RealFrameTime / fadeSeconds)
            yield return Wait.Frame;
    }
}
