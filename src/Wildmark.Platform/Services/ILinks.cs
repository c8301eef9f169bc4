namespace Wildmark.Platform.Services;

/// <summary>Opens web pages outside the game.</summary>
public interface ILinks
{
    /// <summary>Tells the player when the address is blank or cannot be opened.</summary>
    void Open(string address);
}
