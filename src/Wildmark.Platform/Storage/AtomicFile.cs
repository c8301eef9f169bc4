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

    public static void Write(string path, string text)
    {
        if (Admits?.Invoke(path) == false)
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
