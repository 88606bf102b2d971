using Dimward.Content.Screens.Adverts;
using Dimward.Desktop.Gpu;
using Dimward.Desktop.Painting;
using Dimward.Desktop.Platform;
using Dimward.Desktop.Rendering;
using Dimward.Desktop.Speakers;

namespace Dimward.Desktop.Hosting;

/// <summary>
/// A run of the game in a real window. <see cref="Play"/> is the frame loop; benchmarks and soak tests call its parts
/// themselves. A process has one host at a time, on its main thread.
/// </summary>
public sealed class GameHost : IDisposable
{
    /// <summary>The line of the developer log that follows the last frame.</summary>
    public const string Farewell = "The last frame has been shown.";

    // A share of the frame at sixty frames a second, which a loading screen can spare.
    private static readonly TimeSpan PreparationInFrame = TimeSpan.FromMilliseconds(6);

    private readonly Window window;
    private readonly WindowInput input;
    private readonly GpuDevice device;
    private readonly TextureCache textures;
    private readonly Renderer renderer;
    private readonly InterfacePainter painter;
    private readonly SoundOutput sound;
    private (SceneLoad? Load, List<Texture> Textures) pictures = (null, []);

    /// <summary>Opens the window and begins the first scene. Where no window can be opened, it says why and ends the process.</summary>
    public GameHost(IReadOnlyList<Scene> scenes, LaunchOptions options)
    {
        window = new Window(options.Size.Width, options.Size.Height);
        input = new WindowInput(window);
        device = new GpuDevice();
        textures = new TextureCache(device);
        renderer = new Renderer(device);
        painter = new InterfacePainter(device, textures);

        Run = new Run(scenes, new RunOptions
        {
            Seed = options.Seed,
            ScreenSize = window.Size,
            DataFolder = options.DataFolder,
            SystemLanguage = SystemLanguage.Detect(),
            OpenLink = LinkOpener.Open,
            LogLevel = options.IsVerbose ? LogLevel.Info : LogLevel.Warning,
            WriteLog = line => WriteLog(line, options.IsVerbose),
            AdvertNetwork = HouseAdverts.Network,
            Sketches = options.Sketches,
            BuildsScenesOnAnotherThread = true,
            PreparesScenes = true,
        });
        sound = new SoundOutput(Run);
        Run.Scenes.Loaded.Add(renderer.ForgetScene);
        Run.Scenes.Loaded.Add(_ => NativeHeap.GiveBack());
        Run.Begin(options.Scene ?? scenes[0].Name);
    }

    public Run Run { get; }

    /// <summary>How many meshes, textures, targets and shaders live on the GPU.</summary>
    public int GpuObjects => device.LiveObjects;

    /// <summary>What the last picture of the world took.</summary>
    public DrawCount Drawn => renderer.Drawn;

    /// <summary>What the next picture of the world will take, found without drawing it.</summary>
    public DrawCount Plan() => renderer.Plan(Run, window.Pixels.Width, window.Pixels.Height);

    /// <summary>Plays in real time until the game quits, the window is closed, or so many frames have passed.</summary>
    public void Play(int? frames = null)
    {
        var pacer = new FramePacer();
        for (var frame = 0; frame != frames && !Run.WantsToQuit && !window.IsClosing; frame++)
            PlayFrame(pacer.AwaitFrame(window.FrameRateFor(Run.Graphics.Quality)));

        Log.Info(Farewell);
    }

    /// <summary>One frame as the window plays it: with the window's input, unless a script's hands stand in for the player's.</summary>
    public void PlayFrame(float seconds, in InputSnapshot? scripted = null)
    {
        var polled = input.Poll();
        Step(seconds, scripted ?? polled);
        window.Follow(Run.Graphics.Quality, Run.Input.Cursor);
        if (window.IsMinimised)
            return;

        Draw();
        Present();
    }

    /// <summary>Plays one frame without drawing it.</summary>
    public void Step(float seconds, in InputSnapshot snapshot = default)
    {
        Run.ScreenSize = window.Size;
        Run.Step(seconds, snapshot);
        sound.Update();
    }

    /// <summary>Draws the world, and the interface over it; and uploads a share of what a scene that waits to come in will draw.</summary>
    public void Draw()
    {
        if (Run.Scenes.Pending is { Built: { } built } load)
            Prepare(load, built);

        var (width, height) = window.Pixels;
        renderer.Draw(Run, width, height);
        window.BeginPainting();
        painter.Paint(Run, height / Run.ScreenSize.Y);
        window.EndPainting();
        textures.Sweep();
    }

    /// <summary>Draws nothing but black: the least that a frame can cost.</summary>
    public void Clear() => device.Clear(Colour.Black);

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => window.Present();

    /// <summary>Waits until the GPU has done all that it was given.</summary>
    public void AwaitGpu() => device.Gl.Finish();

    /// <summary>Draws the present frame and reads its pixels.</summary>
    public Texture Photograph()
    {
        Draw();
        return device.ReadPixels(window.Pixels.Width, window.Pixels.Height);
    }

    public void Dispose()
    {
        sound.Dispose();
        Run.Dispose();
        renderer.Dispose();
        painter.Dispose();
        textures.Dispose();
        window.Dispose();
    }

    /// <summary>The world's share of the work is spread over frames; the interface's pictures are few, and kept until they show.</summary>
    private void Prepare(SceneLoad load, IReadOnlyList<SceneObject> built)
    {
        if (load.Preparation < 1)
            load.Preparation = renderer.Prepare(load, built, Run.Graphics.Quality, PreparationInFrame);

        if (pictures.Load != load)
            pictures = (load, [.. SceneLoad.GoingLive<Picture>(built).Select(picture => picture.Texture).OfType<Texture>().Distinct()]);

        pictures.Textures.ForEach(painter.Stock);
    }

    private static void WriteLog(LogLine line, bool isVerbose)
    {
        Console.Error.WriteLine($"{line.Level}: {line.Text}");
        if (isVerbose && line.Fault is not null)
            Console.Error.WriteLine(line.Fault);
    }
}
