using System.Runtime.InteropServices;

namespace Dimward.Desktop.Platform;

/// <summary>
/// The C library's heap, in which the software rasteriser keeps textures, buffers and compiled shaders. What it frees stays
/// resident, scattered among what is still in use, until the heap is asked to give it back to the system.
/// </summary>
internal static unsafe class NativeHeap
{
    // Only the GNU C library has the call; with another, or on another system, giving back does nothing.
    private static readonly delegate* unmanaged<nuint, int> Trim = Find();

    /// <summary>Gives back the free pages where the C library can. It takes a few milliseconds, so it waits for a quiet moment.</summary>
    public static void GiveBack()
    {
        if (Trim != null)
            _ = Trim(0);
    }

    private static delegate* unmanaged<nuint, int> Find() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
