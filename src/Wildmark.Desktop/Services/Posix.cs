using System.Runtime.InteropServices;

namespace Wildmark.Desktop.Services;

/// <summary>The calls of Linux and macOS that open a file without following a link or waiting for a pipe's other end.</summary>
internal static partial class Posix
{
    public const int NotPermitted = 1;
    public const int AccessDenied = 13;

    private const int WriteOnly = 1;
    private const int ReadWrite = 2;
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;

    public static bool IsAvailable => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>Opening for writing at the end, or for reading and writing, with the flags that differ between systems.</summary>
    public static int Flags(FileAccess access)
    {
        // Linux on Arm and POWER numbers the flag that refuses a link apart from its other ports.
        bool arm = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le;
        (int append, int nonBlocking, int noFollow, int closeOnExec) = OperatingSystem.IsMacOS()
            ? (0x8, 0x4, 0x100, 0x1000000)
            : (0x400, 0x800, arm ? 0x8000 : 0x20000, 0x80000);
        int common = nonBlocking | noFollow | closeOnExec;
        return access == FileAccess.Write ? WriteOnly | append | common : ReadWrite | common;
    }

    public static int LockExclusively(int descriptor) => Flock(descriptor, LockExclusive | LockWithoutWaiting);

    /// <summary>Never given a file mode: it never creates a file, so it is called without the variable arguments.</summary>
    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);
}
