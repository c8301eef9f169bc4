using System.Text;

namespace Wildmark.Platform.Storage;

/// <summary>
/// Reads the game's own small files, refusing anything a real one never is: a pipe or a device, which would stall the game or
/// never end, and a file far larger than the game ever writes.
/// </summary>
public static class DataFile
{
    /// <summary>Far beyond what a long-played save or settings file reaches.</summary>
    public const int LargestBytes = 8 << 20;

    /// <summary>Whether a file stands at the path, of whatever kind.</summary>
    public static bool Exists(string path) => new FileInfo(path).Exists;

    /// <exception cref="IOException">It is not a regular file, or it is larger than <paramref name="largestBytes"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[] ReadBytes(string path, int largestBytes = LargestBytes)
    {
        // A pipe or a device reports no length; a regular file of that length reads as nothing, so neither need be opened.
        var file = new FileInfo(path);
        if (!file.Exists || file.Length == 0)
            return file.Exists ? [] : throw new FileNotFoundException($"{path} is not there.", path);
        if (file.Length > largestBytes)
            throw new IOException($"{path} is {file.Length} bytes long, more than the game ever writes.");

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (!stream.CanSeek)
            throw new IOException($"{path} is not a regular file.");

        // Read no further than the limit, even should the file grow while it is read.
        byte[] buffer = new byte[Math.Min(file.Length, largestBytes)];
        int filled = 0;
        for (int read; filled < buffer.Length && (read = stream.Read(buffer, filled, buffer.Length - filled)) > 0;)
            filled += read;
        return filled == buffer.Length ? buffer : buffer[..filled];
    }

    /// <inheritdoc cref="ReadBytes"/>
    public static string ReadText(string path, int largestBytes = LargestBytes)
    {
        byte[] bytes = ReadBytes(path, largestBytes);
        int start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        return Encoding.UTF8.GetString(bytes, start, bytes.Length - start);
    }
}
