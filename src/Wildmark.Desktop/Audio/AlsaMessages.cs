using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wildmark.Desktop.Audio;

/// <summary>Keeps the Linux sound library from printing a line to the console for each card that it fails to find.</summary>
internal static unsafe class AlsaMessages
{
    /// <summary>The library stays loaded, so that SDL finds this copy with the handler in place.</summary>
    public static void Silence()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    /// <summary>The caller clears its arguments away, so they need not be declared.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
