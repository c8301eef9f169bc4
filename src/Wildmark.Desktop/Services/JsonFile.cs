using Wildmark.Platform.Storage;

namespace Wildmark.Desktop.Services;

/// <summary>A record in a file that the game can do without: a damaged file or a bad disk is only warned of.</summary>
internal sealed class JsonFile<T>(string path)
    where T : class
{
    /// <summary>Null when there is no such file, or none that can be used.</summary>
    public T? Read(Func<T, bool>? isWhole = null)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            if (Json.Read<T>(DataFile.ReadText(path)) is { } read && isWhole?.Invoke(read) != false)
                return read;
            Log.Warning($"{path} is damaged and is ignored.");
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"{path} cannot be read and is ignored: {exception.Message}");
        }

        return null;
    }

    public void Write(T value)
    {
        try
        {
            AtomicFile.Write(path, Json.Write(value, indented: true));
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"{path} could not be written: {exception.Message}");
        }
    }
}
