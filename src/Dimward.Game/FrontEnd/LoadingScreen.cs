namespace Dimward.Game.FrontEnd;

/// <summary>The lasting service that loads a scene behind a panel with a progress bar.</summary>
public sealed class LoadingScreen : Behaviour
{
    private const float ReadyProgress = 0.9f;
    private const float TimeShareOfBar = 0.7f;
    private const float FullBarSeconds = 0.5f;
    private const float CoverSeconds = 0.3f;

    public SceneObject? loadingScreen;
    public Picture? progressBarImage;
    public float fakeLoadingDuration = 3;

    private Routine? loading;

    public static LoadingScreen? Instance => Sole<LoadingScreen>.Instance;

    /// <summary>Starts a load, unless one is under way. An unknown name logs an error and leaves the panel down.</summary>
    public void LoadScene(string sceneName)
    {
        if (loading is not { IsRunning: true })
            loading = StartRoutine(Load(sceneName));
    }

    protected override void OnStart()
    {
        if (!Sole<LoadingScreen>.ClaimOrDestroy(this))
            return;

        Owner.KeepAcrossScenes();
        Required(loadingScreen).SetActive(false);
    }

    // On real time, so that a load from the pause menu finishes.
    private IEnumerable<Wait> Load(string sceneName)
    {
        var panel = Required(loadingScreen);
        if (Run.Scenes.LoadInBackground(sceneName) is not { } load)
            yield break;

        load.IsHeldBack = true;
        panel.SetActive(true);

        var timer = 0f;
        while (true)
        {
            timer += Clock.RealFrameTime;
            var progress = load.Progress;
            ShowProgress(float.Saturate(timer / fakeLoadingDuration), float.Saturate(progress / ReadyProgress));
            if (timer >= fakeLoadingDuration && progress >= ReadyProgress)
                break;

            yield return Wait.Frame;
        }

        yield return Wait.RealSeconds(FullBarSeconds);
        load.IsHeldBack = false;
        yield return Wait.Until(() => load.IsDone);
        yield return Wait.RealSeconds(CoverSeconds);
        panel.SetActive(false);
    }

    // Both shares only grow, so their product does; time alone fills the first part of the bar.
    private void ShowProgress(float timeShare, float loadShare) =>
        progressBarImage?.Fill = timeShare * float.Lerp(TimeShareOfBar, 1, loadShare);
}
