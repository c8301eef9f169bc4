namespace Wildmark.Desktop.Services;

/// <summary>A file of lines that is moved to <c>NAME.old</c> when it grows too large, so that at most two such files exist.</summary>
public sealed class BoundedTextFile(string path, long largestBytes = 1 << 20)
{
    private readonly Lock _gate = new();

    /// <summary>Safe from any thread. Fails as file operations do.</summary>
    public void AppendLine(string line)
    {
        lock (_gate)
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= largestBytes)
                File.Move(path, path + ".old", overwrite: true);

            File.AppendAllText(path, line + "\n");
        }
    }
}
