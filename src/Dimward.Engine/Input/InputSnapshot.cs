namespace Dimward.Engine.Input;

/// <summary>A finger on the screen. Its id, 0 or more, stays the same until it lifts.</summary>
public readonly record struct Finger(int Id, Vector2 Position);

/// <summary>Everything the player did with keyboard, mouse and screen, as the host hands it in once a frame.</summary>
public readonly record struct InputSnapshot
{
    /// <summary>The keys that are down now.</summary>
    public KeySet Held { get; init; }

    /// <summary>Keys that went down since the last frame. Naming them here keeps a tap shorter than a frame from being lost.</summary>
    public KeySet Struck { get; init; }

    /// <summary>Where the mouse points, in pixels from the bottom left.</summary>
    public Vector2 MousePosition { get; init; }

    /// <summary>How far the mouse moved since the last frame, in pixels, right and up.</summary>
    public Vector2 MouseMotion { get; init; }

    /// <summary>The fingers on the screen.</summary>
    public ReadOnlyMemory<Finger> Fingers { get; init; }

    /// <summary>Whether the window had the focus and has lost it.</summary>
    public bool IsInBackground { get; init; }
}
