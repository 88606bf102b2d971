using System.Runtime.InteropServices;

namespace Dimward.Desktop.Hosting;

/// <summary>
/// A line of our own to the X server, for what the window library does not do well enough: keep the screen awake, notice a
/// click that began and ended between two frames, as a tap on a touchpad does, and make mouse look sound. The library's grab
/// neither holds the pointer inside the window nor always comes back after a restore, and a pointer that wanders out and in
/// again throws its motion off by hundreds of pixels; so motion is read raw here, and the pointer is kept in the middle.
/// </summary>
internal sealed unsafe partial class X11Link : IDisposable
{
    private const string Core = "libX11.so.6";
    private const string InputExtension = "libXi.so.6";
    private const int AllMasterDevices = 1;
    private const int RawButtonPress = 15;
    private const int RawMotion = 17;
    private const int GrabSuccess = 0;
    private const int GrabModeAsync = 1;
    private const nint Cardinal = 6;

    private readonly nint display;
    private readonly nint window;
    private KeySet clicks;
    private Vector2 motion;

    private X11Link(nint display)
    {
        this.display = display;
        window = FindOwnWindow(XDefaultRootWindow(display), depth: 3);

        // From version 2.1 on, raw events also arrive while the game's window has grabbed the pointer.
        var (major, minor) = (2, 1);
        if (!NativeLibrary.TryLoad(InputExtension, out _) || XIQueryVersion(display, ref major, ref minor) != 0)
            return;

        var bits = (1 << RawButtonPress) | (1 << RawMotion);
        HearsRawInput = XISelectEvents(display, XDefaultRootWindow(display), new EventMask(AllMasterDevices, sizeof(int), (nint)(&bits)), 1) == 0;
    }

    /// <summary>Whether the server sends the raw clicks and motion; without them both come from the window library alone.</summary>
    public bool HearsRawInput { get; }

    public static X11Link? Open() => OperatingSystem.IsLinux() && XOpenDisplay(0) is var display and not 0 ? new X11Link(display) : null;

    /// <summary>The mouse buttons that went down, anywhere on the screen, since the last call.</summary>
    public KeySet TakeClicks()
    {
        Listen();
        (var taken, clicks) = (clicks, default);
        return taken;
    }

    /// <summary>How far the mouse moved since the last call, in pixels right and down, wherever the pointer was.</summary>
    public Vector2 TakeMotion()
    {
        Listen();
        (var taken, motion) = (motion, default);
        return taken;
    }

    /// <summary>
    /// Whether the pointer is grabbed, by the window library or anyone else; always so where our window cannot be found or
    /// cannot be grabbed now, as while it is minimised.
    /// </summary>
    public bool IsPointerGrabbed()
    {
        if (window == 0 || XGrabPointer(display, window, 0, 0, GrabModeAsync, GrabModeAsync, 0, 0, 0) != GrabSuccess)
            return true;

        _ = XUngrabPointer(display, 0);
        _ = XFlush(display);
        return false;
    }

    /// <summary>Puts the pointer in the middle of the window, which is this size in pixels.</summary>
    public void CentrePointer(int width, int height)
    {
        if (window == 0)
            return;

        _ = XWarpPointer(display, 0, window, 0, 0, 0, 0, width / 2, height / 2);
        _ = XFlush(display);
    }

    public void ResetScreenSaver() => _ = XResetScreenSaver(display);

    public void Dispose() => _ = XCloseDisplay(display);

    private void Listen()
    {
        while (XPending(display) > 0)
        {
            _ = XNextEvent(display, out var next);
            if (XGetEventData(display, ref next) == 0)
                continue;

            if (next.Type == RawButtonPress)
                clicks += LogicalButton(next.Data->Detail) switch { 1 => Key.MouseLeft, 3 => Key.MouseRight, _ => Key.None };
            else if (next.Type == RawMotion)
                motion += Movement(next.Data);
            XFreeEventData(display, ref next);
        }
    }

    /// <summary>The first two valuators are across and down; the values come only for those that are set, in order.</summary>
    private static Vector2 Movement(RawEvent* raw)
    {
        var set = raw->MaskLength > 0 ? raw->Mask[0] : 0;
        var values = raw->RawValues;
        var hasX = (set & 1) != 0;
        var hasY = (set & 2) != 0;
        var x = hasX ? *values++ : 0;
        var y = hasY ? *values : 0;
        return new Vector2((float)x, (float)y);
    }

    /// <summary>Raw events name the physical button, and a left-handed player has swapped them.</summary>
    private int LogicalButton(int physical)
    {
        const int Buttons = 3;
        var mapping = stackalloc byte[Buttons];
        return physical is >= 1 and <= Buttons && XGetPointerMapping(display, mapping, Buttons) >= physical ? mapping[physical - 1] : 0;
    }

    /// <summary>The window that this process has opened, found by the process id that the window library puts on it.</summary>
    private nint FindOwnWindow(nint parent, int depth)
    {
        if (XQueryTree(display, parent, out _, out _, out var children, out var count) == 0)
            return 0;

        try
        {
            for (var i = 0; i < count; i++)
            {
                if (ProcessOf(children[i]) == Environment.ProcessId)
                    return children[i];
            }

            for (var i = 0; i < count && depth > 1; i++)
            {
                if (FindOwnWindow(children[i], depth - 1) is var found and not 0)
                    return found;
            }

            return 0;
        }
        finally
        {
            if (children is not null)
                _ = XFree(children);
        }
    }

    private long ProcessOf(nint candidate)
    {
        var atom = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
        if (atom == 0 || XGetWindowProperty(display, candidate, atom, 0, 1, 0, Cardinal, out _, out var format, out var items,
                out _, out var value) != 0 || value is null)
            return -1;

        var process = format == 32 && items == 1 ? *(long*)value : -1;
        _ = XFree(value);
        return process;
    }

    [LibraryImport(Core)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Core)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Core)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Core)]
    private static partial int XPending(nint display);

    [LibraryImport(Core)]
    private static partial int XNextEvent(nint display, out Event next);

    [LibraryImport(Core)]
    private static partial int XGetEventData(nint display, ref Event cookie);

    [LibraryImport(Core)]
    private static partial void XFreeEventData(nint display, ref Event cookie);

    [LibraryImport(Core)]
    private static partial int XGetPointerMapping(nint display, byte* mapping, int length);

    [LibraryImport(Core)]
    private static partial int XResetScreenSaver(nint display);

    [LibraryImport(Core)]
    private static partial int XGrabPointer(
        nint display, nint window, int ownerEvents, uint eventMask, int pointerMode, int keyboardMode, nint confineTo, nint cursor, nint time);

    [LibraryImport(Core)]
    private static partial int XUngrabPointer(nint display, nint time);

    [LibraryImport(Core)]
    private static partial int XWarpPointer(
        nint display, nint source, nint destination, int sourceX, int sourceY, uint sourceWidth, uint sourceHeight, int x, int y);

    [LibraryImport(Core)]
    private static partial int XFlush(nint display);

    [LibraryImport(Core)]
    private static partial int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint* children, out uint count);

    [LibraryImport(Core, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Core)]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length, int delete,
        nint type, out nint actualType, out int format, out nuint items, out nuint bytesAfter, out byte* value);

    [LibraryImport(Core)]
    private static partial int XFree(void* data);

    [LibraryImport(InputExtension)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(InputExtension)]
    private static partial int XISelectEvents(nint display, nint window, in EventMask mask, int count);

    private readonly record struct EventMask(int Device, int Length, nint Bits);

    /// <summary>A generic event's cookie: which event of the extension it is, and its data once fetched.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Event
    {
        [FieldOffset(36)]
        public int Type;

        [FieldOffset(48)]
        public RawEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct RawEvent
    {
        [FieldOffset(56)]
        public int Detail;

        [FieldOffset(64)]
        public int MaskLength;

        [FieldOffset(72)]
        public byte* Mask;

        [FieldOffset(88)]
        public double* RawValues;
    }
}
