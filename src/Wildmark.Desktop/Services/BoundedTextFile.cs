using System.Text;
using Wildmark.Platform.Storage;

namespace Wildmark.Desktop.Services;

/// <summary>A file of lines that is moved to <c>NAME.old</c> when it grows too large, so that at most two such files exist.</summary>
public sealed class BoundedTextFile(string path, Action<string> warn, long largestBytes = 1 << 20)
{
    private readonly Lock _gate = new();
    private bool _failing;

    /// <summary>
    /// Safe from any thread. A link in the file's place is replaced, never written through; anything else but a regular file
    /// is left as it is and not written. A line that cannot be written is dropped, and of a run of such lines only the first
    /// is warned of, so that a bad file or a full disk costs one warning rather than one for every line.
    /// </summary>
    public void AppendLine(string line)
    {
        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, LinkTarget: null } file && file.Length >= largestBytes)
                    File.Move(path, path + ".old", overwrite: true);

                using FileStream stream = PlainFile.Open(path, FileAccess.Write, FileShare.ReadWrite);
                stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
                _failing = false;
            }
            catch (Exception exception) when (FileFailure.Is(exception))
            {
                if (!_failing)
                    warn($"{Path.GetFileName(path)} could not be written: {exception.Message}");
                _failing = true;
            }
        }
    }
}
