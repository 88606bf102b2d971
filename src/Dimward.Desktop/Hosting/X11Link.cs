using System.Runtime.InteropServices;

namespace Dimward.Desktop.Hosting;

/// <summary>
/// A line of our own to the X server, for two things the window library cannot do: keep the screen awake, and notice a click
/// that began and ended between two frames, as a tap on a touchpad does.
/// </summary>
internal sealed unsafe partial class X11Link : IDisposable
{
    private const string Core = "libX11.so.6";
    private const string InputExtension = "libXi.so.6";
    private const int AllMasterDevices = 1;
    private const int RawButtonPress = 15;

    private readonly nint display;

    private X11Link(nint display)
    {
        this.display = display;

        // From version 2.1 on, raw events also arrive while the game's window has grabbed the pointer.
        var (major, minor) = (2, 1);
        if (!NativeLibrary.TryLoad(InputExtension, out _) || XIQueryVersion(display, ref major, ref minor) != 0)
            return;

        var bits = 1 << RawButtonPress;
        _ = XISelectEvents(display, XDefaultRootWindow(display), new EventMask(AllMasterDevices, sizeof(int), (nint)(&bits)), 1);
    }

    public static X11Link? Open() => OperatingSystem.IsLinux() && XOpenDisplay(0) is var display and not 0 ? new X11Link(display) : null;

    /// <summary>The mouse buttons that went down, anywhere on the screen, since the last call.</summary>
    public KeySet TakeClicks()
    {
        KeySet clicks = default;
        while (XPending(display) > 0)
        {
            _ = XNextEvent(display, out var next);
            if (XGetEventData(display, ref next) == 0)
                continue;

            clicks += LogicalButton(next.Data->Button) switch { 1 => Key.MouseLeft, 3 => Key.MouseRight, _ => Key.None };
            XFreeEventData(display, ref next);
        }

        return clicks;
    }

    public void ResetScreenSaver() => _ = XResetScreenSaver(display);

    public void Dispose() => _ = XCloseDisplay(display);

    /// <summary>Raw events name the physical button, and a left-handed player has swapped them.</summary>
    private int LogicalButton(int physical)
    {
        const int Buttons = 3;
        var mapping = stackalloc byte[Buttons];
        return physical is >= 1 and <= Buttons && XGetPointerMapping(display, mapping, Buttons) >= physical ? mapping[physical - 1] : 0;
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

    [LibraryImport(InputExtension)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(InputExtension)]
    private static partial int XISelectEvents(nint display, nint window, in EventMask mask, int count);

    private readonly record struct EventMask(int Device, int Length, nint Bits);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Event
    {
        [FieldOffset(48)]
        public RawEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct RawEvent
    {
        [FieldOffset(56)]
        public int Button;
    }
}
