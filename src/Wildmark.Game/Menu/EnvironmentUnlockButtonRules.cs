namespace Wildmark.Game.Menu;

/// <summary>How the button of an environment that an ad unlocks behaves.</summary>
public static class EnvironmentUnlockButtonRules
{
    public static bool ResolveInteractable(bool environmentUnlocked, bool rewardedAdsAvailable) =>
        environmentUnlocked || rewardedAdsAvailable;

    public static bool ShouldShowBlockedLoadingLabel(bool environmentUnlocked, bool rewardedAdsAvailable) =>
        !ResolveInteractable(environmentUnlocked, rewardedAdsAvailable);
}
