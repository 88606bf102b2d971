namespace Dimward.Game.FrontEnd;

/// <summary>Fades a panel in shortly after its scene starts, and keeps it from taking input until it is fully there.</summary>
public sealed class PanelFadeIn : Behaviour
{
    /// <summary>Opacity gained in a second.</summary>
    public float fadeSpeed = 2;

    public float startDelay = 0.5f;

    private bool isFading;

    private PanelGroup Group => Owner.GetOrAdd<PanelGroup>();

    /// <summary>Jumps to the end of a fade that is under way; during the delay it does nothing.</summary>
    public void StopFade()
    {
        if (!isFading)
            return;

        StopRoutines();
        Finish();
    }

    public void RestartFade()
    {
        if (isFading)
            StopRoutines();

        Show(false);
        StartRoutine(FadeIn());
    }

    protected override void OnStart() => RestartFade();

    private IEnumerable<Wait> FadeIn()
    {
        yield return Wait.Seconds(startDelay);
        isFading = true;
        while (Group.Opacity < 1)
        {
            Group.Opacity += fadeSpeed * Clock.FrameTime;
            yield return Wait.Frame;
        }

        Finish();
    }

    private void Finish()
    {
        Show(true);
        isFading = false;
    }

    private void Show(bool isShown) => (Group.Opacity, Group.IsInteractable, Group.BlocksPointer) = (isShown ? 1 : 0, isShown, isShown);
}
