using System.Runtime.InteropServices;

namespace Dimward.Tests.Desktop;

/// <summary>
/// Asks the X server whether the pointer is grabbed, by trying to grab it: X refuses a second grab, so only a free pointer
/// is taken, and it is let go at once.
/// </summary>
internal static partial class PointerGrab
{
    private const string Core = "libX11.so.6";
    private const int AlreadyGrabbed = 1;
    private const int GrabModeAsync = 1;

    public static bool IsHeld(string display)
    {
        var connection = XOpenDisplay(display);
        Assert.NotEqual(0, connection);
        try
        {
            var answer = XGrabPointer(connection, XDefaultRootWindow(connection), 0, 0, GrabModeAsync, GrabModeAsync, 0, 0, 0);
            if (answer != AlreadyGrabbed)
            {
                Assert.Equal(0, answer);
                _ = XUngrabPointer(connection, 0);
            }

            _ = XSync(connection, 0);
            return answer == AlreadyGrabbed;
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    [LibraryImport(Core, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Core)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Core)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Core)]
    private static partial int XGrabPointer(
        nint display, nint window, int ownerEvents, uint eventMask, int pointerMode, int keyboardMode, nint confineTo, nint cursor, nint time);

    [LibraryImport(Core)]
    private static partial int XUngrabPointer(nint display, nint time);

    [LibraryImport(Core)]
    private static partial int XSync(nint display, int discard);
}
