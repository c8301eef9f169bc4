using System.Text.Json;

namespace Wildmark.Platform.Storage;

/// <summary>Tells the failures that a bad disk or a damaged file causes from mistakes in the code.</summary>
public static class FileFailure
{
    public static bool Is(Exception exception) => exception is IOException or UnauthorizedAccessException or JsonException;
}
