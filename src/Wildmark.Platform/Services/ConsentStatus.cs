namespace Wildmark.Platform.Services;

/// <summary>What is known of the player's consent.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
