/*
 * Reports that consent is not required, and hands each answer to Engine.Post instead of calling
 * back inside the request.
 */
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Desktop.Services;

/// <summary>For runs with no player to ask.</summary>
public sealed class WaivedConsent : IConsent
{
    public ConsentStatus Status => ConsentStatus.NotRequired;
    public bool HasForm => false;

    public void Refresh(Action<string?> answer) => Engine.Post(() => answer(null));

    public void LoadForm(Action<string?> answer) => Engine.Post(() => answer("There is no consent form."));

    /// <summary>
    /// With no form to show, the caller gets LoadForm's error text.
    /// </summary>
    public void ShowForm(Action<string?> answer) => LoadForm(answer);
}
