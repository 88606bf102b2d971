namespace Dimward.Engine.Scenes;

/// <summary>
/// One run of the game, from launch to quit. The host hands in the time and the input of each frame, and reads what there is
/// to see and hear. A run belongs to the thread that steps it.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? current;

    /// <summary>Sets up an empty stage; <see cref="Begin"/> puts the first scene on it.</summary>
    public Run(IEnumerable<Scene> scenes, RunOptions options)
    {
        current = this;
        Options = options;
        Dice = new Dice(options.Seed);
        Scheduler = new Scheduler(Clock);
        Stage = new Stage(this);
        Scenes = new SceneLoader(this, scenes);
        Sketch = new Sketch(Clock, options.Sketches);
        Preferences = new Preferences(options.DataFolder);
        ScreenSize = options.ScreenSize;
        Interface = new InterfaceWorld(this);
        Adverts = new AdvertDesk(this);
    }

    /// <summary>What the host decided about this run.</summary>
    public RunOptions Options { get; }

    /// <summary>Game time.</summary>
    public Clock Clock { get; } = new();

    /// <summary>The seeded random numbers.</summary>
    public Dice Dice { get; }

    /// <summary>The living objects.</summary>
    public Stage Stage { get; }

    /// <summary>Scene loading.</summary>
    public SceneLoader Scenes { get; }

    /// <summary>Takes reports from other threads.</summary>
    public Inbox Inbox { get; } = new();

    /// <summary>Keys, mouse and cursor.</summary>
    public InputState Input { get; } = new();

    /// <summary>Colliders, bodies and queries.</summary>
    public PhysicsWorld Physics { get; } = new();

    /// <summary>The navigation mesh and its agents.</summary>
    public NavigationWorld Navigation { get; } = new();

    /// <summary>Everything that is posed by animation.</summary>
    public AnimationWorld Animation { get; } = new();

    /// <summary>What there is to see in the world.</summary>
    public GraphicsWorld Graphics { get; } = new();

    /// <summary>What there is to see and press on the screen.</summary>
    public InterfaceWorld Interface { get; }

    /// <summary>What there is to hear.</summary>
    public AudioWorld Audio { get; } = new();

    /// <summary>Banners and full-screen adverts.</summary>
    public AdvertDesk Adverts { get; }

    /// <summary>Values that last from one run to the next.</summary>
    public Preferences Preferences { get; }

    /// <summary>The developer's lines and shapes.</summary>
    public Sketch Sketch { get; }

    /// <summary>The size of the window in pixels. The host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set => field = Vector2.Max(value, Vector2.One); }

    /// <summary>Whether the window has lost the focus; time and sound stand until it comes back.</summary>
    public bool IsInBackground { get; private set; }

    /// <summary>Whether the game has asked the host to close.</summary>
    public bool WantsToQuit { get; private set; }

    internal static Run? OnThisThread => current;

    internal static Run Current => current ?? throw new InvalidOperationException("No run is under way on this thread.");

    internal Scheduler Scheduler { get; }

    internal ClassWideStore ClassWideStore { get; } = new();

    /// <summary>Builds, creates and starts the first scene.</summary>
    public void Begin(string sceneName)
    {
        current = this;
        Scenes.Load(sceneName);
        Scenes.ChangeIfReady();
    }

    /// <summary>Plays one frame that took so many seconds of real time.</summary>
    public void Step(float seconds, in InputSnapshot input)
    {
        current = this;
        NoticeFocus(input.IsInBackground);
        Clock.Advance(IsInBackground ? 0 : seconds);
        Sketch.DropExpired();

        Inbox.Deliver();
        Input.Take(input);
        Interface.DeliverPointerEvents();
        Stage.Behaviours.StartPending();
        Physics.Advance(Clock.FrameTime);
        Stage.Behaviours.Call(new FrameStep());
        Scheduler.RunDelayedCalls();
        Scheduler.ResumeRoutines(atEndOfFrame: false);
        Navigation.Advance(Clock.FrameTime);
        Animation.Advance(Clock.FrameTime);
        Graphics.Advance(Clock.FrameTime);
        Stage.Behaviours.Call(new LateStep());
        DrawOverlay();
        Scheduler.ResumeRoutines(atEndOfFrame: true);
        Stage.FinishDestruction();
        Scenes.ChangeIfReady();
        Audio.Advance(Clock.RealFrameTime);
    }

    /// <summary>Asks the host to show a web page or start a letter. Anything else could run a program, so it only logs a warning.</summary>
    public void OpenLink(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
            Options.OpenLink(link);
        else
            Log.Warning($"The link '{url}' was not opened: only http, https and mailto are.");
    }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public void Quit() => WantsToQuit = true;

    /// <summary>Sends the quit notice, saves the preferences and destroys everything.</summary>
    public void Dispose()
    {
        current = this;
        Stage.Behaviours.Call(new Notice(static behaviour => behaviour.OnQuit()));
        Preferences.Flush();
        Stage.Clear(keepLasting: false);
        Physics.Dynamics.Dispose();
        current = null;
    }

    private void NoticeFocus(bool isInBackground)
    {
        if (isInBackground == IsInBackground)
            return;

        IsInBackground = isInBackground;
        Stage.Behaviours.Call(new Notice(static behaviour => behaviour.OnBackground(behaviour.Run.IsInBackground)));
    }

    private void DrawOverlay()
    {
        Interface.Overlay.Clear();
        Navigation.Draw(Sketch);
        Stage.Behaviours.Call(new OverlayStep(Interface.Overlay));
        if (Sketch.IsOn)
            Stage.Behaviours.Call(new Notice(static behaviour => behaviour.OnSketch(behaviour.Run.Sketch)));
    }
}
