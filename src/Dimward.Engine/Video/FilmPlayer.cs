namespace Dimward.Engine.Video;

/// <summary>
/// Plays an AVI file of Motion JPEG and 16-bit PCM into a texture, with its sound on a speaker. It runs on real time, and like
/// its sound it stands under the global pause.
/// </summary>
public sealed class FilmPlayer : Behaviour
{
    private const int NoFrame = -1;

    private Film? film;
    private bool isPreparing;
    private int shownFrame = NoFrame;

    /// <summary>The path of the file.</summary>
    public string Location { get; set; } = "";

    /// <summary>What it draws into; the texture takes the film's size.</summary>
    public Texture? Target { get; set; }

    /// <summary>What plays its sound; without one it is silent.</summary>
    public Speaker? Speaker { get; set; }

    /// <summary>Raised when the file has been opened and can be played.</summary>
    public SceneEvent Prepared { get; } = new();

    /// <summary>Raised when the last frame has had its time.</summary>
    public SceneEvent Ended { get; } = new();

    /// <summary>Raised with the reason when the file cannot be opened or played on; the player has stopped by then.</summary>
    public SceneEvent<string> Failed { get; } = new();

    /// <summary>Whether a file is open.</summary>
    public bool IsPrepared => film is not null;

    /// <summary>Whether it has been started, and has neither ended nor been stopped.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The seconds that the film lasts; 0 until it is prepared.</summary>
    public double Length => film?.Length ?? 0;

    /// <summary>How many seconds into the film it is.</summary>
    public double Position { get; private set; }

    /// <summary>Opens the file at <see cref="Location"/> in the next frame step.</summary>
    public void Prepare()
    {
        Stop();
        isPreparing = true;
    }

    /// <summary>Plays a prepared film from its beginning.</summary>
    public void Play()
    {
        if (film is null)
            return;

        (IsPlaying, Position) = (true, 0);
        Speaker?.Sound = film.Soundtrack;
        Speaker?.Play();
    }

    /// <summary>Stops playing or preparing, and closes the file. The target keeps the last picture.</summary>
    public void Stop()
    {
        if (IsPlaying)
            Speaker?.Stop();

        film?.Dispose();
        (film, isPreparing, IsPlaying, shownFrame) = (null, false, false, NoFrame);
    }

    /// <inheritdoc/>
    protected internal override void OnFrame()
    {
        if (isPreparing)
            Open();
        else if (IsPlaying && !Run.Audio.IsPaused)
            Advance(film!);
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Stop();

    private static bool IsFaultOfFile(Exception fault) =>
        fault is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    private void Open()
    {
        isPreparing = false;
        try
        {
            film = Film.Open(Location);
        }
        catch (Exception fault) when (IsFaultOfFile(fault))
        {
            Fail(fault);
            return;
        }

        Prepared.Raise();
    }

    private void Advance(Film playing)
    {
        Position += Clock.RealFrameTime;
        if (Position >= playing.Length)
        {
            IsPlaying = false;
            Speaker?.Stop();
            Ended.Raise();
            return;
        }

        if (Speaker is not null)
            Run.Audio.Pin(Speaker, Position);

        var frame = playing.FrameAt(Position);
        if (Target is null || frame == shownFrame || frame == NoFrame)
            return;

        try
        {
            playing.Draw(frame, Target);
            shownFrame = frame;
        }
        catch (Exception fault) when (IsFaultOfFile(fault))
        {
            Fail(fault);
        }
    }

    private void Fail(Exception fault)
    {
        Stop();
        Failed.Raise(fault.Message);
    }
}
