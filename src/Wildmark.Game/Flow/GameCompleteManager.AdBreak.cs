/*
 * Runs the pause between the end of a level and its results panel. AdBreak opens the panel at once
 * when the one-time first-install skip is set; otherwise it starts RunAdBreak, which waits, calls
 * ShowAds and then opens the panel. For a won level with ads on and a connection, the flag
 * _starRevealWaitsForInterstitial holds the routine back until
 * NotifyInterstitialFlowFinishedForStars clears it, and RevealStars waits on the same flag.
 */
using Wildmark.Game.Ads;
using Wildmark.Game.State;

namespace Wildmark.Game.Flow;

// The interstitial between a completed level and its panel.
public sealed partial class GameCompleteManager
{
    private const float AdBreakSeconds = 1.5f;
    private const float UngatedAdSeconds = 0.25f;

    [MayBeUnset] public Entity? adBreak;

    private bool _starRevealWaitsForInterstitial;
    private bool _interstitialOpened;

    public void AdBreak()
    {
        if (FirstInstallDirectLevelFlow.TryConsumeFirstResultInterstitialSkip())
        {
            Log.Info("GameComplete: skipping result interstitial and opening panel directly.");
            OpenPanel(state);
            return;
        }

        Log.Info("GameComplete: starting result interstitial break.");
        adBreak.Hide();
        StartRoutine(RunAdBreak());
    }

    public void ShowAds()
    {
        if (!FirstInstallDirectLevelFlow.TryConsumeFirstResultInterstitialSkip() && InternetConnectivityWatcher.IsOnline && Ads is { } ads)
            ads.TryShowLevelEndInterstitial(GetEarnedStarsForCompletionUi(), NotifyInterstitialFlowFinishedForStars);
        else
            NotifyInterstitialFlowFinishedForStars();
    }

    /// <summary>Makes the panel and its stars wait until the interstitial flow reports back.</summary>
    public void BeginStarRevealInterstitialGate()
    {
        (_starRevealWaitsForInterstitial, _interstitialOpened) = (true, false);
        Log.Info("GameComplete: star reveal waiting for interstitial close.");
    }

    /// <summary>The flow also finishes when there was no ad to show; this tells that there was one.</summary>
    public void NotifyInterstitialOpened() => _interstitialOpened = true;

    /// <summary>
    /// ShowAds also calls this directly when it asks for no ad, so the gate opens then too. With
    /// the gate already open it returns at once, so a repeated report logs no second event.
    /// </summary>
    public void NotifyInterstitialFlowFinishedForStars()
    {
        if (!_starRevealWaitsForInterstitial)
            return;

        _starRevealWaitsForInterstitial = false;
        if (_interstitialOpened)
        {
            FirebaseAnalyticsService.LogEvent(
                "interstitialAdWatched", [FirebaseAnalyticsService.CreateParam("InterstitialContext", "LevelEndScreen")]);
        }

        Log.Info("GameComplete: interstitial finished, star gate opened.");
    }

    private IEnumerable<Wait> RunAdBreak()
    {
        yield return Wait.RealSeconds(AdBreakSeconds);
        Banners?.HideTopMidBanner();
        bool gated = state == GameStatus.gameComplete && InternetConnectivityWatcher.IsOnline && AreAdsEnabled;
        // The gate has to close before ShowAds, which can report back within the call. Closed
        // afterwards, it would miss that report and the wait below would not end.
        if (gated)
            BeginStarRevealInterstitialGate();

        ShowAds();
        yield return gated ? Wait.Until(() => !_starRevealWaitsForInterstitial) : Wait.RealSeconds(UngatedAdSeconds);
        adBreak.Hide();
        Log.Info($"GameComplete: ad break finished, opening panel state={state}");
        OpenPanel(state);
    }
}
