using System.ComponentModel;
using System.Diagnostics;

namespace Dimward.Desktop.Platform;

/// <summary>Hands a link to the user's browser or mail program: as one argument of the system's opener, never through a shell.</summary>
public static class LinkOpener
{
    public static void Open(Uri link)
    {
        try
        {
            using var opener = Process.Start(CommandFor(link.AbsoluteUri));
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"The link '{link}' could not be opened: {failure.Message}");
        }
    }

    private static ProcessStartInfo CommandFor(string link) =>
        OperatingSystem.IsWindows() ? new(Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler", link])
        : OperatingSystem.IsMacOS() ? new("/usr/bin/open", [link])
        : new("xdg-open", [link]);
}
