/*
 * Works as a chain of callbacks: refresh the consent information, load a form if there is one,
 * show it if consent is required, then refresh again and report the player's choice. A failed step
 * is logged and ends the chain early.
 */
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Game.Ads;

/// <summary>Runs the consent flow once at start-up and reports each outcome to the <see cref="AdConsentGate"/>.</summary>
public sealed class GDPRscript : Component
{
    private bool _formShown;

    private static IConsent Consent => Engine.Host.Get<IConsent>();

    protected override void OnStart() => Consent.Refresh(OnConsentInfoUpdated);

    private static bool Succeeded(string? error)
    {
        if (error is not null)
            Log.Error($"GDPRscript: {error}");
        return error is null;
    }

    private static void OnShowForm(string? error)
    {
        // Time is released before the error is looked at, so a form that failed to show does not
        // leave the game frozen.
        Clock.Scale = 1f;
        if (Succeeded(error))
            Consent.Refresh(OnConsentDismissUpdated);
        else
            AdConsentGate.NotifyConsentInfoUpdated();
    }

    private static void OnConsentDismissUpdated(string? error)
    {
        // The result is ignored on purpose: an error is only logged, and the status then decides
        // between consent and refusal.
        Succeeded(error);
        AdConsentGate.NotifyConsentInfoUpdated();
        AdConsentGate.NotifyFormDismissed();
        if (Consent.Status == ConsentStatus.Obtained)
            AdConsentGate.NotifyConsentObtained();
        else
            AdConsentGate.NotifyUserDeclined();
    }

    private void OnConsentInfoUpdated(string? error)
    {
        // The gate is told even when the refresh failed, before the form is considered.
        AdConsentGate.NotifyConsentInfoUpdated();
        if (Succeeded(error) && Consent.HasForm)
            Consent.LoadForm(OnLoadConsentForm);
    }

    private void OnLoadConsentForm(string? error)
    {
        if (!Succeeded(error) || Consent.Status != ConsentStatus.Required || _formShown)
            return;

        _formShown = true;
        Clock.Scale = 0f;
        Consent.ShowForm(OnShowForm);
    }
}
