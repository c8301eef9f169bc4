using System.Runtime.InteropServices;

namespace Wildmark.Desktop;

/// <summary>Gives back what a scene has left behind when the next one loads, which is the one moment at which a pause goes unseen.</summary>
public static class MemorySweep
{
    public static void Install() => Stage.SceneLoaded += static _ =>
    {
        GC.Collect();
        TrimNativeHeap();
    };

    /// <summary>The C library of most Linux systems keeps what the graphics driver has freed until it is asked for it.</summary>
    private static unsafe void TrimNativeHeap()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
