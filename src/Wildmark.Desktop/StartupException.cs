namespace Wildmark.Desktop;

/// <summary>A reason why the game cannot start here, in one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
