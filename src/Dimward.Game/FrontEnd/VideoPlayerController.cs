/*
 * Runs a film as a chain of routines and player events. OnStart points the player at the file and
 * starts a routine that prepares it, waits frame by frame and then plays it. The film's end, a
 * failure and a skip all lead to LoadNextScene, which waits and then loads the scene by name.
 */
using Dimward.Engine.Video;

namespace Dimward.Game.FrontEnd;

/// <summary>Plays the intro video and goes on to the next scene when it ends, fails or is skipped.</summary>
public sealed class VideoPlayerController : Behaviour
{
    public FilmPlayer? videoPlayer;
    public Speaker? audioSource;
    public Texture? renderTexture;
    public string nextSceneName = "NextScene";
    public float sceneLoadDelay = 1;
    public string? webGLVideoPath; // No effect.
    public string? mobileVideoPath; // Within the media folder, on every system.
    public string? standaloneVideoPath; // No effect.
    public bool isNextSceneGo = true;

    private string videoUrl = "";

    private FilmPlayer Player => Required(videoPlayer);

    public void SkipVideo()
    {
        Log.Info("Video skipped by user");
        // This comes first because a routine still waiting for the film to be prepared would
        // otherwise start it after the stop. It also drops a load already counting down, so the
        // delay begins again.
        StopRoutines();
        Player.Stop();
        audioSource?.Stop();
        StartRoutine(LoadNextScene());
    }

    protected override void OnStart()
    {
        videoPlayer ??= Owner.Get<FilmPlayer>();
        audioSource ??= Owner.Get<Speaker>();
        videoUrl = $"{Run.Options.MediaFolder}/{mobileVideoPath}";
        Log.Info($"Loading video from: {videoUrl}");

        Player.Location = videoUrl;
        Player.Speaker = audioSource;
        // Without a texture from the scene, the player keeps the target it already has.
        Player.Target = renderTexture ?? Player.Target;
        // The listeners are attached before the routine below calls Prepare, so that no early
        // event is missed.
        Player.Prepared.Listen(OnPrepared);
        Player.Ended.Listen(OnEnded);
        Player.Failed.Listen(OnFailed);
        StartRoutine(PlayWhenPrepared());
    }

    protected override void OnDestroy()
    {
        videoPlayer?.Prepared.Unlisten(OnPrepared);
        videoPlayer?.Ended.Unlisten(OnEnded);
        videoPlayer?.Failed.Unlisten(OnFailed);
    }

    private IEnumerable<Wait> PlayWhenPrepared()
    {
        Player.Prepare();
        while (!Player.IsPrepared)
            yield return Wait.Frame;

        // The player starts the audio source too.
        Player.Play();
        Log.Info("Video started playing");
    }

    private void OnPrepared()
    {
        Log.Info($"Video prepared successfully: {videoUrl}");
        Log.Info($"Video duration: {Player.Length} seconds");
    }

    private void OnEnded()
    {
        Log.Info($"Video ended, loading next scene: {nextSceneName}");
        StartRoutine(LoadNextScene());
    }

    private void OnFailed(string message)
    {
        Log.Error($"Video playback error: {message}");
        Log.Error($"Video URL: {videoUrl}");
        StartRoutine(LoadNextScene());
    }

    private IEnumerable<Wait> LoadNextScene()
    {
        // The delay holds after a skip or a failure too, not only after the film's end.
        yield return Wait.Seconds(sceneLoadDelay);

        // With isNextSceneGo off the game stays in this scene, and logs the same warning as for an
        // empty name.
        if (string.IsNullOrEmpty(nextSceneName) || !isNextSceneGo)
            Log.Warning("Next scene name is not specified!");
        else
            Run.Scenes.Load(nextSceneName);
    }
}
