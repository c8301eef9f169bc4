/*
 * Opens the pin puzzles, at once if they are unlocked and otherwise after a rewarded ad. The ad's
 * completion stores the unlock and goes straight on to the load, without a second click.
 */
using Wildmark.Game.Ads;
using Wildmark.Game.State;

namespace Wildmark.Game.Menu;

public sealed partial class MenuHandler
{
    private const float PinPullLoadSeconds = 2f;

    /// <summary>The puzzles cost one rewarded ad in each run of the game.</summary>
    public static bool IsPinPullUnlocked => PersistentPrefs.GetInt(PrefKeys.SessionStart) != 0;

    public void ClickOnPinPullBtn()
    {
        if (IsPinPullUnlocked)
            StartRoutine(LoadPinPull());
        else
            MenuActions.RequestRewardedAd(AdsManager.RewardType.EnalePinPullMode);
    }

    public void OnCompleteEanblePinPull()
    {
        PersistentPrefs.SetInt(PrefKeys.SessionStart, 1);
        StartRoutine(LoadPinPull());
    }

    public void ClickOnPInPull() => Stage.Load(SceneNames.PinPull);

    private IEnumerable<Wait> LoadPinPull()
    {
        LoadingTemp.Active = true;
        // Waits in real time, so a changed game clock cannot stretch it.
        yield return Wait.RealSeconds(PinPullLoadSeconds);
        ClickOnPInPull();
    }
}
