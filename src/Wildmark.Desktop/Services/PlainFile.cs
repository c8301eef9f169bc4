using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Wildmark.Platform.Storage;

namespace Wildmark.Desktop.Services;

/// <summary>
/// Opens the files that the desktop keeps open or appends to in the data folder, and only a regular file standing at the
/// path itself: never through a link, and never a pipe or a device, whose opening can wait for ever.
/// </summary>
internal static class PlainFile
{
    private const int Attempts = 3;
    private const int SharingViolation = unchecked((int)0x80070020);

    /// <summary>
    /// Opens the file at its end, or makes it when nothing stands there. A link in its place is removed first, so that the
    /// file is made anew in the folder. <see cref="FileShare.None"/> also keeps every other such open out until it is closed.
    /// </summary>
    /// <exception cref="FileInUseException">Another process holds the file.</exception>
    /// <exception cref="IOException">Something other than a regular file stands there.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public static FileStream Open(string path, FileAccess access, FileShare share)
    {
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            try
            {
                // Fails on whatever stands at the path, a link to nowhere included, so this never makes a file elsewhere.
                return new FileStream(path, FileMode.CreateNew, access, share, bufferSize: 0);
            }
            catch (IOException) when (DataFile.Exists(path))
            {
            }

            if (OpenStanding(path, access, share) is { } standing)
                return standing;
        }

        throw new IOException($"{path} kept changing while it was opened.");
    }

    /// <summary>Null when what stood there was a link, now removed, or is gone: the caller makes the file anew.</summary>
    private static FileStream? OpenStanding(string path, FileAccess access, FileShare share)
    {
        if (!Posix.IsAvailable)
            return OpenWithoutPosix(path, access, share);

        int descriptor = Posix.Open(path, Posix.WriteFlags(access));
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (RemovedLink(path) || !DataFile.Exists(path))
                return null;
            if (error is Posix.NotPermitted or Posix.AccessDenied)
                throw new UnauthorizedAccessException($"{path} may not be written.");
            throw new IOException($"{path} is not a regular file.");
        }

        var stream = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), access, bufferSize: 0);
        try
        {
            // A pipe that someone reads opens at once, but cannot seek; a regular file can.
            if (!stream.CanSeek)
                throw new IOException($"{path} is not a regular file.");
            if (share == FileShare.None && Posix.LockExclusively(descriptor) != 0)
                throw new FileInUseException($"{path} is held by another process.");
            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>Where links are rare and pipes do not stand in folders, the check before opening is the best there is.</summary>
    private static FileStream? OpenWithoutPosix(string path, FileAccess access, FileShare share)
    {
        if (RemovedLink(path))
            return null;

        try
        {
            var stream = new FileStream(path, FileMode.Open, access, share, bufferSize: 0);
            stream.Seek(0, SeekOrigin.End);
            return stream;
        }
        catch (IOException exception) when (exception.HResult == SharingViolation)
        {
            throw new FileInUseException($"{path} is held by another process.");
        }
    }

    /// <summary>Deleting a link removes the link itself, never what it names.</summary>
    private static bool RemovedLink(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is null)
            return false;

        entry.Delete();
        return true;
    }
}
