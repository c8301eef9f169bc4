using System.Runtime.InteropServices;

namespace Wildmark.Platform.Storage;

/// <summary>
/// The calls of Linux and macOS that open a file without following a link or waiting for a pipe's other end, and that ask an
/// open file what kind it is. Each system numbers the flags its own way.
/// </summary>
public static class Posix
{
    public const int NotFound = 2;
    public const int NotPermitted = 1;
    public const int AccessDenied = 13;

    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int ReadWrite = 2;
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;
    private const int GetFlags = 3;
    private const int SetFlags = 4;

    public static bool IsAvailable => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>Without waiting, so that a pipe with nobody at its other end is refused at once rather than waited on.</summary>
    public static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    /// <summary>Opening for reading, links followed, without waiting.</summary>
    public static int ReadFlags => ReadOnly | NonBlocking | CloseOnExec;

    /// <summary>Opening for writing at the end, or for reading and writing, never through a link and without waiting.</summary>
    public static int WriteFlags(FileAccess access)
    {
        (int append, int noFollow) = OperatingSystem.IsMacOS() ? (0x8, 0x100) : (0x400, LinuxNoFollow);
        int common = NonBlocking | noFollow | CloseOnExec;
        return access == FileAccess.Write ? WriteOnly | append | common : ReadWrite | common;
    }

    public static int LockExclusively(int descriptor) => flock(descriptor, LockExclusive | LockWithoutWaiting);

    /// <summary>Lets a descriptor opened without waiting wait again, as the runtime's streams expect of their handles.</summary>
    public static int MakeBlocking(int descriptor) => fcntl(descriptor, SetFlags, fcntl(descriptor, GetFlags, 0) & ~NonBlocking);

    /// <summary>Never given a file mode: it never creates a file, so it is called without the variable arguments.</summary>
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    /// <summary>Linux's record of a file (<paramref name="status"/>, 256 bytes), of a path or, with an empty path, of a descriptor.</summary>
    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    public static extern int Statx(int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, byte[] status);

    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    // Linux on Arm and POWER numbers the flag that refuses a link apart from its other ports.
    private static int LinuxNoFollow =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x20000;

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern int fcntl(int descriptor, int command, int argument);
}
