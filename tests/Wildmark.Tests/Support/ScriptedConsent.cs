/*
 * Stands in for the player's consent. Requests are answered through the engine's queue and not
 * inside the call, except for a first refresh that the test holds back. Withdraw and Give change
 * the status and tell the consent gate.
 */
using Wildmark.Game.Ads;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Tests.Support;

/// <summary>Consent that the test gives and takes back, and whose form it can make fail.</summary>
public sealed class ScriptedConsent : IConsent
{
    public ConsentStatus Status { get; set; } = ConsentStatus.Obtained;
    public bool HasForm => true;
    public string? ShowError { get; init; }

    /// <summary>Keeps the first answer back until <see cref="AnswerFirst"/>.</summary>
    public bool HoldsFirstAnswer { get; set; }

    private Action<string?>? _heldAnswer;

    public void Refresh(Action<string?> answer)
    {
        // The held answer is not cleared, so only one is ever held: a second Refresh is answered
        // through the queue and can overtake the first.
        if (HoldsFirstAnswer && _heldAnswer is null)
            _heldAnswer = answer;
        else
            Engine.Post(() => answer(null));
    }

    public void AnswerFirst() => _heldAnswer?.Invoke(null);

    public void LoadForm(Action<string?> answer) => Engine.Post(() => answer(null));

    public void ShowForm(Action<string?> answer) => Engine.Post(() => answer(ShowError));

    public void Withdraw()
    {
        // Set before the gate is told, so that code reacting to the notice reads the new status.
        Status = ConsentStatus.Required;
        AdConsentGate.NotifyUserDeclined();
    }

    public void Give()
    {
        Status = ConsentStatus.Obtained;
        AdConsentGate.NotifyConsentObtained();
    }
}
