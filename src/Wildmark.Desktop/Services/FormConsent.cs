/*
 * Status begins as Unknown, is settled by Refresh from the saved answer, and is replaced and saved
 * when the player answers the form. Callers get their answer through Engine.Post, with null for
 * the error text.
 */
using Wildmark.Content.Screens.Ads;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Desktop.Services;

/// <summary>Asks the player with a form in the window, and keeps the answer in the data folder.</summary>
public sealed class FormConsent(HostContext host) : IConsent
{
    public const string FileName = "consent.json";

    private readonly JsonFile<Answer> _file = new(Path.Combine(host.DataFolder, FileName));

    public ConsentStatus Status { get; private set; }
    public bool HasForm => true;

    public void Refresh(Action<string?> answer) => Engine.Post(() =>
    {
        // The file is read only while the status is Unknown. No saved answer and a saved refusal
        // both give Required, so a refusal does not count as settled in the next run.
        if (Status == ConsentStatus.Unknown)
            Status = _file.Read() is { AdsAllowed: true } ? ConsentStatus.Obtained : ConsentStatus.Required;
        answer(null);
    });

    public void LoadForm(Action<string?> answer) => Engine.Post(() => answer(null));

    public void ShowForm(Action<string?> answer) => ConsentForm.Show(allowed =>
    {
        Status = allowed ? ConsentStatus.Obtained : ConsentStatus.Required;
        _file.Write(new Answer(allowed));
        Engine.Post(() => answer(null));
    });

    private sealed record Answer(bool AdsAllowed);
}
