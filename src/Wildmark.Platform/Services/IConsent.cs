namespace Wildmark.Platform.Services;

/// <summary>The player's consent to ads. Each call answers later, on the main thread, with an error's text or with null.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }
    bool HasForm { get; }

    void Refresh(Action<string?> answer);

    void LoadForm(Action<string?> answer);

    /// <summary>Answers when the player has dismissed the form.</summary>
    void ShowForm(Action<string?> answer);
}
