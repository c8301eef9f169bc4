using System.Text;

namespace Wildmark.Platform.Storage;

/// <summary>
/// Reads the game's own small files, refusing anything a real one never is: a pipe or a device, which would stall the game or
/// never end, a folder, and a file far larger than the game ever writes. A link is followed to what it names.
/// </summary>
public static class DataFile
{
    /// <summary>Far beyond what a long-played save or settings file reaches.</summary>
    public const int LargestBytes = 8 << 20;

    /// <summary>Whether anything stands at the path, of whatever kind, a link that leads nowhere included.</summary>
    public static bool Exists(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <exception cref="NotARegularFileException">It is not a regular file.</exception>
    /// <exception cref="IOException">It is not there, or it is larger than <paramref name="largestBytes"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[] ReadBytes(string path, int largestBytes = LargestBytes)
    {
        using FileStream stream = RegularFile.OpenRead(path);
        long length = stream.Length;
        if (length > largestBytes)
            throw new IOException($"{path} is {length} bytes long, more than the game ever writes.");

        // Read no further than the length found, even should the file grow while it is read.
        byte[] buffer = new byte[length];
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
