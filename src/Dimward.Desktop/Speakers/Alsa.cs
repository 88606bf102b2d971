using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Dimward.Desktop.Speakers;

/// <summary>Linux's sound library, which prints dozens of lines about every device that it tries and does not find.</summary>
internal static unsafe class Alsa
{
    /// <summary>Keeps it from printing, where it is installed.</summary>
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
