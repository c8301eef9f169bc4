using Wildmark.Desktop.Services;

namespace Wildmark.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream _lock;

    /// <exception cref="StartupException">The folder cannot be written, or is in use.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            new FileStream(Path.Combine(Folder, Path.GetRandomFileName()), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1,
                FileOptions.DeleteOnClose).Dispose();
            _lock = Claim();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Wildmark cannot write to its data folder '{folder}'.");
        }
    }

    public string Folder { get; }

    public void Dispose() => _lock.Dispose();

    private FileStream Claim()
    {
        try
        {
            return PlainFile.Open(Path.Combine(Folder, FileName), FileAccess.ReadWrite, FileShare.None);
        }
        catch (FileInUseException)
        {
            throw new StartupException($"Wildmark is already running on the data folder '{Folder}'.");
        }
    }
}
