using Wildmark.Content.Screens.Ads;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;
using Wildmark.Platform.Storage;

namespace Wildmark.Desktop.Services;

/// <summary>Asks the player with a form in the window, and keeps the answer in the data folder.</summary>
public sealed class FormConsent(HostContext host) : IConsent
{
    public const string FileName = "consent.json";

    private readonly string _path = Path.Combine(host.DataFolder, FileName);

    public ConsentStatus Status { get; private set; }
    public bool HasForm => true;

    public void Refresh(Action<string?> answer) => Engine.Post(() =>
    {
        if (Status == ConsentStatus.Unknown)
            Status = WasGiven() ? ConsentStatus.Obtained : ConsentStatus.Required;
        answer(null);
    });

    public void LoadForm(Action<string?> answer) => Engine.Post(() => answer(null));

    public void ShowForm(Action<string?> answer) => ConsentForm.Show(allowed =>
    {
        Status = allowed ? ConsentStatus.Obtained : ConsentStatus.Required;
        Keep(new Answer(allowed));
        Engine.Post(() => answer(null));
    });

    private bool WasGiven()
    {
        try
        {
            return File.Exists(_path) && Json.Read<Answer>(File.ReadAllText(_path)) is { AdsAllowed: true };
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"{_path} cannot be read, so consent is asked for again: {exception.Message}");
            return false;
        }
    }

    private void Keep(Answer answer)
    {
        try
        {
            AtomicFile.Write(_path, Json.Write(answer));
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"{_path} could not be written, so the answer holds for this run only: {exception.Message}");
        }
    }

    private sealed record Answer(bool AdsAllowed);
}
