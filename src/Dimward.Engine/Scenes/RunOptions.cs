namespace Dimward.Engine.Scenes;

/// <summary>What the host, be it the desktop window or a test, decides about a run.</summary>
public sealed record RunOptions
{
    /// <summary>The same seed and the same inputs give the same game.</summary>
    public int Seed { get; init; }

    /// <summary>The size of the window in pixels at the start.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Where the preferences are kept; without a folder they last as long as the run.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The read-only folder of files that ship with the game.</summary>
    public string MediaFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "media");

    /// <summary>The two-letter code of the user's language, in lower case.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Shows a link that <see cref="Run.OpenLink"/> has let through.</summary>
    public Action<Uri> OpenLink { get; init; } = _ => { };

    /// <summary>Makes whoever supplies the adverts; without a network there are none.</summary>
    public Func<Run, IAdvertNetwork>? AdvertNetwork { get; init; }

    /// <summary>Lines of the developer log below this level are dropped.</summary>
    public LogLevel LogLevel { get; init; } = LogLevel.Warning;

    /// <summary>Takes the lines of the developer log.</summary>
    public Action<LogLine> WriteLog { get; init; } = _ => { };

    /// <summary>Whether the developer's sketch is drawn.</summary>
    public bool Sketches { get; init; }

    /// <summary>Keeps a loading screen moving, at the price that the frame in which a scene is ready depends on the machine.</summary>
    public bool BuildsScenesOnAnotherThread { get; init; }

    /// <summary>
    /// Whether the host makes ready for each scene that is loaded in the background once it is built, as by uploading what it
    /// will draw. Such a scene counts as still loading until the host has said so through <see cref="SceneLoad.Preparation"/>.
    /// </summary>
    public bool PreparesScenes { get; init; }
}
