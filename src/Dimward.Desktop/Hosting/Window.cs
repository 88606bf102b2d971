using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Dimward.Desktop.Hosting;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed unsafe partial class Window : IDisposable
{
    private const int UsualRefreshRate = 60;
    private const uint DisplayRequired = 2;
    private static readonly TimeSpan WakeInterval = TimeSpan.FromSeconds(20);
    private static readonly string[] NoDisplayWarnings = ["GLFW: Failed to initialize GLFW", "GLFW: Failed to get primary monitor"];

    // The numbers stand for no OpenGL at all, not this version, and no fitting pixel format.
    private static readonly string[] NoOpenGlWarnings =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize Window"];

    private readonly int refreshRate;
    private long lastWake;
    private bool waitsForDisplay;

    public Window(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&HearLibrary);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, "Dimward");
        Raylib.SetExitKey(KeyboardKey.Null);
        refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is var rate and > 0 ? rate : UsualRefreshRate;
        X11 = X11Link.Open();
    }

    /// <summary>The line to the X server; null on other systems.</summary>
    public X11Link? X11 { get; }

    /// <summary>The size in the units of the mouse position.</summary>
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The size of the picture, which on a dense display may be larger.</summary>
    public (int Width, int Height) Pixels => (Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool HoldsCursor { get; private set; }

    /// <summary>Whether the pointer is ours to grab and to move: the cursor is held, and the window is up and has the focus.</summary>
    public bool OwnsPointer => HoldsCursor && Raylib.IsWindowFocused() && !IsMinimised;

    /// <summary>The most frames a second that the settings allow.</summary>
    public int FrameRateFor(Quality quality) => FramePacer.RateFor(quality, refreshRate);

    /// <summary>Brings vertical sync, screen sleep and the cursor into line with what the game wants.</summary>
    public void Follow(Quality quality, CursorState cursor)
    {
        if (waitsForDisplay != quality.VerticalSync > 0)
        {
            waitsForDisplay = !waitsForDisplay;
            if (waitsForDisplay)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }

        if (HoldsCursor != cursor.IsCaptured)
        {
            HoldsCursor = !HoldsCursor;
            if (HoldsCursor)
                Capture();
            else
                Raylib.EnableCursor();
        }
        else if (OwnsPointer && X11 is { } x11 && !x11.IsPointerGrabbed())
        {
            // The library keeps believing in a grab that the X server no longer holds, as after a restore: take it again.
            Raylib.EnableCursor();
            Capture();
        }

        if (quality.KeepsScreenAwake && !IsMinimised && Stopwatch.GetElapsedTime(lastWake) > WakeInterval)
            WakeScreen();
    }

    /// <summary>Keeps the pointer in the middle of the window, where it cannot wander out, while the cursor is held.</summary>
    public void KeepPointerInside()
    {
        if (OwnsPointer)
            X11?.CentrePointer(Pixels.Width, Pixels.Height);
    }

    /// <summary>Lets the library's own 2D drawing begin, in window units from the top left.</summary>
    public void BeginPainting() => Raylib.BeginDrawing();

    public void EndPainting() => Rlgl.DrawRenderBatchActive();

    // Not EndDrawing, which would also poll the input before the pacer sleeps, and save a file whenever F12 is pressed.
    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose()
    {
        X11?.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Hides the cursor and holds it; whatever the mouse did before this belongs to the free cursor.</summary>
    private void Capture()
    {
        Raylib.DisableCursor();
        _ = X11?.TakeMotion();
    }

    private void WakeScreen()
    {
        lastWake = Stopwatch.GetTimestamp();
        X11?.ResetScreenSaver();
        if (OperatingSystem.IsWindows())
            _ = SetThreadExecutionState(DisplayRequired);
    }

    /// <summary>The library only warns when it gets no window, and then crashes: the warning is our last chance to leave.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void HearLibrary(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (NoDisplayWarnings.Any(warning.StartsWith))
            Environment.Exit(Failure.Of("There is no display to open a window on."));
        if (NoOpenGlWarnings.Any(warning.StartsWith))
            Environment.Exit(Failure.Of("No window could be opened: the game needs a graphics driver with OpenGL 3.3."));
    }

    [LibraryImport("kernel32")]
    private static partial uint SetThreadExecutionState(uint needs);
}
