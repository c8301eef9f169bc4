namespace Wildmark.Desktop.Services;

/// <summary>A file of lines that is moved to <c>NAME.old</c> when it grows too large, so that at most two such files exist.</summary>
public sealed class BoundedTextFile(string path, long largestBytes = 1 << 20)
{
    private readonly Lock _gate = new();

    /// <summary>Safe from any thread. Fails as file operations do. A link in the file's place is replaced, never written through.</summary>
    public void AppendLine(string line)
    {
        lock (_gate)
        {
            var file = new FileInfo(path);
            if (file.LinkTarget is not null)
                file.Delete();
            else if (file is { Exists: true } && file.Length >= largestBytes)
                File.Move(path, path + ".old", overwrite: true);

            File.AppendAllText(path, line + "\n");
        }
    }
}
