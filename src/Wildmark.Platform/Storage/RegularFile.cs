using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wildmark.Platform.Storage;

/// <summary>
/// Opens what a path names, its links followed, only when that is a regular file, and never in a way that can wait: a pipe
/// with nobody at its other end, a device or a folder in a file's place is refused at once.
/// </summary>
public static class RegularFile
{
    private const int CurrentFolder = -100, EmptyPath = 0x1000, WantKind = 0x1;
    private const int KindMask = 0xF000, RegularKind = 0x8000;

    /// <summary>The size of the kernel's record of a file, and where in it the file's kind and mode are.</summary>
    private const int StatusSize = 256, ModeOffset = 28;

    /// <exception cref="NotARegularFileException">Something other than a regular file stands there.</exception>
    /// <exception cref="FileNotFoundException">Nothing does.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static FileStream OpenRead(string path)
    {
        FileSystemInfo target;
        try
        {
            target = File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);
        }
        catch (IOException)
        {
            throw new NotARegularFileException(path, "a link that leads round in a circle");
        }

        if (Directory.Exists(target.FullName))
            throw new NotARegularFileException(path, "a folder");
        if (!target.Exists)
        {
            throw target.FullName == Path.GetFullPath(path)
                ? new FileNotFoundException($"{path} is not there.", path)
                : new NotARegularFileException(path, "a link that leads nowhere");
        }

        try
        {
            if (OperatingSystem.IsLinux())
                return OpenWithoutWaiting(path);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the usual C library, or one too old to tell a file's kind this way: as elsewhere, then.
        }

        // Elsewhere a pipe or a device is told by its lack of length, which costs an empty file nothing: it holds nothing to read.
        if (!OperatingSystem.IsWindows() && new FileInfo(target.FullName).Length == 0)
            throw new NotARegularFileException(path, "empty, or a pipe or a device");
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
    }

    /// <summary>
    /// A pipe opened for reading waits for a writer, and opening it even without waiting wakes one, so its kind is asked first
    /// and nothing but a regular file is opened. That is done without waiting all the same, and the kind asked again of what
    /// was opened, so that a pipe swapped in between the two cannot stall the game either.
    /// </summary>
    private static FileStream OpenWithoutWaiting(string path)
    {
        byte[] status = new byte[StatusSize];
        RequireRegular(path, Posix.Statx(CurrentFolder, path, 0, WantKind, status), status);
        int descriptor = Posix.Open(path, Posix.ReadFlags);
        if (descriptor < 0)
            throw Failure(path, Marshal.GetLastPInvokeError());

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            RequireRegular(path, Posix.Statx(descriptor, "", EmptyPath, WantKind, status), status);

            // A regular file never makes a read wait, but the stream takes a handle opened without waiting for one of its own.
            Posix.MakeBlocking(descriptor);
            return new FileStream(handle, FileAccess.Read);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static void RequireRegular(string path, int result, byte[] status)
    {
        if (result != 0)
            throw Failure(path, Marshal.GetLastPInvokeError());

        int kind = BitConverter.ToUInt16(status, ModeOffset) & KindMask;
        if (kind != RegularKind)
            throw new NotARegularFileException(path, KindName(kind));
    }

    private static string KindName(int kind) => kind switch
    {
        0x1000 => "a pipe",
        0x2000 or 0x6000 => "a device",
        0xC000 => "a socket",
        _ => "something else",
    };

    private static Exception Failure(string path, int error) => error switch
    {
        Posix.NotFound => new FileNotFoundException($"{path} is not there.", path),
        Posix.NotPermitted or Posix.AccessDenied => new UnauthorizedAccessException($"{path} may not be read."),
        _ => new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}"),
    };
}
