namespace Wildmark.Desktop.Services;

/// <summary>Another process holds the file that was to be held alone.</summary>
public sealed class FileInUseException(string message) : IOException(message);
