using Raylib_cs;

namespace Dimward.Desktop.Hosting;

/// <summary>Turns the window's keyboard, mouse and focus into one snapshot a frame.</summary>
internal sealed class WindowInput(Window window)
{
    // The library names keys by their place on a US keyboard, whatever the layout, just as the engine does.
    private static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(letter => (KeyboardKey.A + letter, Key.A + letter)),
        .. Enumerable.Range(0, 10).Select(digit => (KeyboardKey.Zero + digit, Key.Digit0 + digit)),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.RightShift),
        (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.RightControl),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
    ];

    private InputSnapshot last;
    private bool hasHadFocus;
    private bool heldCursor;

    public InputSnapshot Poll()
    {
        // Taken first, so that the library has by now heard of the move that led up to each click.
        var clicks = window.X11?.TakeClicks() ?? default;
        Raylib.PollInputEvents();

        // A window that nobody has focused, as where there is no window manager, has not lost the focus either.
        hasHadFocus |= Raylib.IsWindowFocused();
        var isInBackground = hasHadFocus && !Raylib.IsWindowFocused();

        var motion = Motion();
        if (motion != Vector2.Zero)
            window.KeepPointerInside();

        var areClicksOurs = !last.IsInBackground && (window.HoldsCursor || Raylib.IsCursorOnScreen());
        return last = new InputSnapshot
        {
            Held = HeldKeys(),
            Struck = StruckKeys() + (areClicksOurs ? clicks - last.Held : default),
            MousePosition = Raylib.GetMousePosition() with { Y = window.Size.Y - Raylib.GetMousePosition().Y },
            MouseMotion = motion with { Y = -motion.Y },
            IsInBackground = isInBackground,
        };
    }

    private Vector2 Motion()
    {
        // The raw motion of the mouse, on X, is what the hand did, however the pointer was moved or where it stood.
        if (window.X11 is { HearsRawInput: true } x11)
            return x11.TakeMotion() is var raw && window.OwnsPointer ? raw : Vector2.Zero;

        // Opening or resizing the window or capturing the cursor moves it, and that is no motion of the player's.
        var library = heldCursor && window.HoldsCursor && !Raylib.IsWindowResized() ? Raylib.GetMouseDelta() : Vector2.Zero;
        heldCursor = window.HoldsCursor;
        return library;
    }

    private static KeySet HeldKeys()
    {
        KeySet held = default;
        foreach (var (native, key) in Keys)
            held += Raylib.IsKeyDown(native) ? key : Key.None;

        held += Raylib.IsMouseButtonDown(MouseButton.Left) ? Key.MouseLeft : Key.None;
        held += Raylib.IsMouseButtonDown(MouseButton.Right) ? Key.MouseRight : Key.None;
        return held;
    }

    private static KeySet StruckKeys()
    {
        KeySet struck = default;
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            foreach (var (native, key) in Keys)
                struck += native == pressed ? key : Key.None;
        }

        return struck;
    }
}
