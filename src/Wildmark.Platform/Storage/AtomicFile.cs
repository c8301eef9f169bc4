using System.Text;

namespace Wildmark.Platform.Storage;

/// <summary>Replaces files so that a process killed at any moment leaves the old content or the new, whole.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Asked before each write whether the disk still takes it. A test host answers no from some write on, which leaves the
    /// files as a game killed at that moment would have left them.
    /// </summary>
    public static Func<string, bool>? Admits { get; set; }

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Never writes through a link: the temporary file is made new, and the rename replaces a link rather than its target.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (Admits?.Invoke(path) == false)
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";

        // A leftover of a killed process, or a link put in its place. Deleting removes the entry, never what a link names.
        File.Delete(temporary);
        try
        {
            using var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            // A full disk leaves a part written; keep it from standing in the way of the next attempt.
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw;
        }

        File.Move(temporary, path, overwrite: true);
    }
}
