namespace Dimward.Desktop.Hosting;

/// <summary>How the game is started: what the command line says.</summary>
public sealed record LaunchOptions
{
    /// <summary>The scene to begin with; null for the first of the list.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; }

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>Where the preferences are kept; without a folder they are not.</summary>
    public string? DataFolder { get; init; }

    public bool IsVerbose { get; init; }

    public bool Sketches { get; init; }

    /// <summary>The game quits after so many frames; null to play on.</summary>
    public int? Frames { get; init; }

    /// <summary>The file that takes a picture of the last frame.</summary>
    public string? Screenshot { get; init; }
}
