namespace Wildmark.Platform.Storage;

/// <summary>Something other than a regular file stands where the game keeps one: a pipe, a device, a folder or a socket.</summary>
public sealed class NotARegularFileException(string path, string kind)
    : IOException($"{path} is {kind}, not a regular file, and is passed over.")
{
    public string Path { get; } = path;
}
