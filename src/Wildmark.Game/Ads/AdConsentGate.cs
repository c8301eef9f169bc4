using Wildmark.Game.State;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Game.Ads;

/// <summary>What this run knows of the player's consent, and so whether ads may be loaded. A refusal is remembered across runs.</summary>
public static class AdConsentGate
{
    /// <summary>Raised whenever the answer of <see cref="CanLoadAds"/> may have changed.</summary>
    public static event Action? Changed;

    public static bool ConsentInfoUpdated { get; private set; }
    public static bool ConsentFormWasShown { get; private set; }
    public static bool HasDeclined => PersistentPrefs.GetInt(PrefKeys.UserDeclinedAds) != 0;

    public static bool CanLoadAds() =>
        ConsentInfoUpdated
        && (Engine.Host.Get<IConsent>().Status is ConsentStatus.NotRequired or ConsentStatus.Obtained
            || !(HasDeclined || ConsentFormWasShown));

    public static void NotifyConsentInfoUpdated()
    {
        ConsentInfoUpdated = true;
        RaiseChanged();
    }

    public static void NotifyFormDismissed()
    {
        ConsentFormWasShown = true;
        RaiseChanged();
    }

    public static void NotifyUserDeclined()
    {
        PersistentPrefs.SetFlag(PrefKeys.UserDeclinedAds, true);
        RaiseChanged();
    }

    public static void NotifyConsentObtained()
    {
        if (HasDeclined)
            PersistentPrefs.SetFlag(PrefKeys.UserDeclinedAds, false);

        RaiseChanged();
    }

    private static void RaiseChanged() => Changed?.Invoke();
}
