namespace Wildmark.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _lock;

    /// <exception cref="StartupException">The folder cannot be written, or is in use.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            File.Create(Path.Combine(Folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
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
            return new FileStream(Path.Combine(Folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Wildmark is already running on the data folder '{Folder}'.");
        }
    }
}
