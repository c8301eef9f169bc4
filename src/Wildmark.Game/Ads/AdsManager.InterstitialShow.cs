/*
 * Takes a placement from the request for an ad to the callback in one routine: RunInterstitial
 * checks the gates, AwaitInterstitial waits for the shared slot to fill, ShowInterstitial presents
 * the ad, and FinishInterstitialPlacement empties the slot and tells the scene. The finish is also
 * reached when the ad is skipped, refused, late or broken, so the caller's flow does not hang on
 * the network. The waits are measured in real time and have an upper limit.
 */
using Wildmark.Game.Flow;
using Wildmark.Game.Menu;
using Wildmark.Game.PinPull;
using Wildmark.Platform.Services;

namespace Wildmark.Game.Ads;

public sealed partial class AdsManager
{
    private const float LongInterstitialWaitSeconds = 12f;
    private const float ShortInterstitialWaitSeconds = 2f;
    private const float LongestInterstitialSeconds = 30f;

    /// <summary>Tells the menu and then calls back, whether or not an ad was shown; at once when none may be.</summary>
    public void TryShowLevelStartInterstitial(Action? onFinished = null) =>
        StartRoutine(RunInterstitial(_levelStart, worthLoading: true, onFinished));

    /// <summary>The same for the results scene. Below two stars no ad is loaded for the occasion.</summary>
    public void TryShowLevelEndInterstitial(int earnedStars, Action? onFinished = null) =>
        StartRoutine(RunInterstitial(_levelEnd, worthLoading: earnedStars > 1, onFinished));

    private void RestoreBannersAfterInterstitial()
    {
        // The order matters: a paused hunt is still running, so the pause has to be tested before
        // the plain running case or its own banners would never be chosen.
        if (GameCompleteManager.Instance is { IsRunning: true } results)
            results.TryRestoreResultBannersAfterInterstitial();
        else if (GameManagerScript.Instance is { IsRunning: true } && GameManagerScript.IsGamePaused)
            ApplyPausePanelBanners();
        else if (GameManagerScript.Instance is { IsRunning: true })
            ApplyTopMidOnlyBanners();
        else if (GameManagerPinPull.Instance is { IsRunning: true })
            GameManagerPinPull.ShowSmartBanner();
    }

    private IEnumerable<Wait> RunInterstitial(InterstitialPlacement placement, bool worthLoading, Action? onFinished)
    {
        // The skip is asked for only at a level's end, and before the gates, so it is asked for
        // even when no ad could have been requested.
        bool skipped = placement == _levelEnd && FirstInstallDirectLevelFlow.TryConsumeFirstResultInterstitialSkip();
        if (!skipped && CanRequestInterstitial())
        {
            yield return Wait.For(AwaitInterstitial(placement, worthLoading));
            // The slot is read again because the wait also ends when time runs out or no load is
            // possible.
            if (_interstitial is { CanShow: true } ad)
                yield return Wait.For(ShowInterstitial(ad, placement));
        }

        FinishInterstitialPlacement(placement, onFinished);
    }

    private void FinishInterstitialPlacement(InterstitialPlacement placement, Action? onFinished)
    {
        // The slot is emptied before anyone is told, so a listener that prepares the next ad does
        // not find the used one.
        DestroyInterstitial();
        if (placement == _levelEnd)
            GameCompleteManager.Instance.IfSet()?.NotifyInterstitialFlowFinishedForStars();
        else
            MenuHandler.Instance?.NotifyMenuLoadingInterstitialFinished();

        onFinished?.Invoke();
    }

    /// <summary>Waits only while a load is under way, and starts one load at most.</summary>
    private IEnumerable<Wait> AwaitInterstitial(InterstitialPlacement placement, bool mayLoad)
    {
        // Without leave to load, the short wait still gives a load already under way a chance. One
        // star gives mayLoad false and at most 2 seconds, or none if nothing is loading; two stars
        // give up to 12.
        float deadline = Clock.RealTime + (mayLoad ? LongInterstitialWaitSeconds : ShortInterstitialWaitSeconds);
        while (!IsInterstitialReady() && Clock.RealTime < deadline)
        {
            DestroyStaleInterstitialIfPresent();
            if (!_interstitialLoadInFlight)
            {
                if (!mayLoad || !CanRequestInterstitial())
                    yield break;

                // Spending the permission makes a failed load final: on the next pass nothing is
                // in flight, mayLoad is false and the routine leaves before the deadline.
                mayLoad = false;
                LoadInterstitialOnce(placement);
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> ShowInterstitial(IFullScreenAd ad, InterstitialPlacement placement)
    {
        bool closed = false;
        // If the call fails, Shown stays false and the caller goes straight on to the finish.
        if (!Guard.Run(() => ad.Show(OnEvent)))
            yield break;

        placement.Shown = true;
        float deadline = Clock.RealTime + LongestInterstitialSeconds;
        // Besides closing, the wait ends when the slot no longer holds this ad, as after a
        // withdrawal of consent, or after 30 seconds, so a network that never reports the closing
        // cannot hold up the game.
        yield return Wait.Until(() => closed || _interstitial != ad || Clock.RealTime >= deadline);

        void OnEvent(AdEvent happened, string detail)
        {
            if (happened == AdEvent.Opened && placement == _levelEnd)
                GameCompleteManager.Instance.IfSet()?.NotifyInterstitialOpened();
            // Only the first closing or failure counts, so the banners are restored once.
            if (closed || happened is not (AdEvent.Closed or AdEvent.FailedToOpen))
                return;

            closed = true;
            if (happened == AdEvent.FailedToOpen)
                Log.Warning("Inter Failed");
            RestoreBannersAfterInterstitial();
        }
    }
}
