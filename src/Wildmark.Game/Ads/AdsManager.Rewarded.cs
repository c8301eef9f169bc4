/*
 * Serves one rewarded request at a time, from the click to the grant. ShowRewardedOnDemand shows a
 * loaded ad at once, or freezes the clock and loads one, after which OnRewardedLoaded leads to the
 * same TryShowLoadedRewarded. The request object travels through each callback and is compared
 * with _requestInFlight, so late answers and old timers are told apart from current ones.
 * EndRequest closes the request as soon as the ad opens, while the grant follows separately from
 * the ad's reward event.
 */
using Wildmark.Platform.Services;

namespace Wildmark.Game.Ads;

public sealed partial class AdsManager
{
    private const float GrantDelaySeconds = 0.1f;

    /// <summary>The game is frozen while an ad loads, so a network that never answers must not be waited for.</summary>
    private const float LongestRewardedWaitSeconds = 15f;

    /// <summary>The overlay that is shown while a rewarded ad loads.</summary>
    [MayBeUnset]
    public Entity? AdsBreak;

    /// <summary>
    /// The ad stays here while it is on screen, because OnRewardedEvent heeds the closing only of
    /// the ad in this field.
    /// </summary>
    private IFullScreenAd? _rewardedAd;
    private RewardType _rewardType;

    /// <summary>The kind of the last rewarded request.</summary>
    internal RewardType LastRewardType => _rewardType;
    private RewardedRequest? _requestInFlight;
    private (float Scale, float PhysicsStep)? _timeBeforeBreak;

    /// <summary>The caller learns the outcome only through <see cref="RewardedButtonSync"/> and through the grant.</summary>
    public void ShowRewardedOnDemand(RewardType reward)
    {
        // A second click while a request is open is dropped without touching the button state,
        // which belongs to the first.
        if (_requestInFlight is not null)
            return;

        if (!PassesRewardedRequestGates() || !CheckInitialization())
        {
            RewardedButtonSync.SetState(RewardedButtonSyncState.Failed);
            return;
        }

        _rewardType = reward;
        // The field has to be set before the load starts, since an answer that came during the
        // call would otherwise not match it.
        RewardedRequest request = _requestInFlight = new RewardedRequest(reward);
        RewardedButtonSync.SetState(RewardedButtonSyncState.Loading);
        // The timer also runs when an ad is ready, which covers a show that never reports its
        // opening.
        StartRoutine(FailUnlessOpened(request));
        if (IsRewardedReady())
            TryShowLoadedRewarded(request);
        else
            LoadRewardedOnDemand(request);
    }

    public bool IsRewardedReady() => _rewardedAd is { CanShow: true };

    private void LoadRewardedOnDemand(RewardedRequest request)
    {
        // Clears out an ad that can no longer be shown; left in the field, it would cause
        // OnRewardedLoaded to dispose the new one.
        DestroyRewarded();
        BeginRewardedLoadBreak();
        LoadFullScreen(AdFormat.Rewarded, rewardedID, (ad, error) => OnRewardedLoaded(request, ad, error));
    }

    private IEnumerable<Wait> FailUnlessOpened(RewardedRequest request)
    {
        // The wait is in real seconds because the load break sets the clock's scale to 0.
        yield return Wait.RealSeconds(LongestRewardedWaitSeconds);
        // A request that has opened, failed or been followed by another is no longer this timer's
        // business.
        if (_requestInFlight != request)
            yield break;

        Log.Warning("AdsManager: the rewarded ad did not open in time.");
        DestroyRewarded();
        EndRequest(RewardedButtonSyncState.Failed);
    }

    /// <summary>
    /// An ad that arrives after its request timed out is kept if the field is empty, so the next
    /// click can show it without loading.
    /// </summary>
    private void OnRewardedLoaded(RewardedRequest request, IFullScreenAd? ad, string? error)
    {
        if (ad is null)
            Log.Error($"Rewarded ad failed to load: {error}");
        else if (_rewardedAd is null)
            _rewardedAd = ad;
        else
            ad.Dispose();

        // This runs after a failed load too: TryShowLoadedRewarded then finds no ad and ends the
        // request as failed.
        if (_requestInFlight == request)
            TryShowLoadedRewarded(request);
    }

    private void TryShowLoadedRewarded(RewardedRequest request)
    {
        // Time is put back before the ad is shown, so the frozen clock does not outlast the load.
        EndRewardedLoadBreak();
        if (_rewardedAd is { CanShow: true } ad
            && Guard.Run(() => ad.Show((happened, detail) => OnRewardedEvent(request, ad, happened, detail))))
            return;

        DestroyRewarded();
        EndRequest(RewardedButtonSyncState.Failed);
    }

    private void OnRewardedEvent(RewardedRequest request, IFullScreenAd ad, AdEvent happened, string detail)
    {
        LogRewardedEvent(happened, detail);
        // The grant comes before the check on the current ad, so a reward earned from an ad that
        // has since been dropped is still paid. Granted limits it to one for each request, even if
        // the event is repeated.
        if (happened == AdEvent.RewardEarned && !request.Granted)
        {
            request.Granted = true;
            StartRoutine(GrantSoon(request.Reward));
        }

        // What an earlier ad says late must not end the request that followed it.
        if (ad != _rewardedAd)
            return;

        // Opening ends the request and so disarms the timer, but the ad is kept until it closes.
        if (happened == AdEvent.Opened)
        {
            EndRequest(RewardedButtonSyncState.Showing);
        }
        else if (happened is AdEvent.Closed or AdEvent.FailedToOpen)
        {
            DestroyRewarded();
            EndRequest(happened == AdEvent.Closed ? RewardedButtonSyncState.Idle : RewardedButtonSyncState.Failed);
        }
    }

    private static void LogRewardedEvent(AdEvent happened, string detail)
    {
        if (happened == AdEvent.FailedToOpen)
        {
            Log.Error($"Rewarded ad failed to open full screen content with error : {detail}");
            return;
        }

        Log.Info("Rewarded ad " + happened switch
        {
            AdEvent.Paid => $"paid {detail}.",
            AdEvent.Impression => "recorded an impression.",
            AdEvent.Clicked => "was clicked.",
            AdEvent.Opened => "full screen content opened.",
            AdEvent.Closed => "full screen content closed.",
            _ => "reported its reward.",
        });
    }

    private static IEnumerable<Wait> GrantSoon(RewardType reward)
    {
        yield return Wait.RealSeconds(GrantDelaySeconds);
        Get_Reward(reward);
    }

    private static void Get_Reward(RewardType reward)
    {
        // The scale is set before the grant, so whatever the grant does to the clock has the last
        // word.
        Clock.Scale = 1f;
        RewardDispatch.Grant(reward);
    }

    /// <summary>
    /// It may be called more than once for a request, as on opening and again on closing: with no
    /// break open the clock is left alone, and only the button state changes.
    /// </summary>
    internal void EndRequest(RewardedButtonSyncState state)
    {
        EndRewardedLoadBreak();
        _requestInFlight = null;
        RewardedButtonSync.SetState(state);
    }

    private void DestroyRewarded()
    {
        if (_rewardedAd is not { } ad)
            return;

        Log.Info("Destroying rewarded ad.");
        // The field is emptied before the disposal, so an event the ad raises while being disposed
        // is no longer taken for the current ad's.
        _rewardedAd = null;
        ad.Dispose();
    }

    private void ReleaseRewarded()
    {
        DestroyRewarded();
        EndRequest(RewardedButtonSyncState.Idle);
    }

    private void BeginRewardedLoadBreak()
    {
        // Only the first call stores the time; storing it again during a break would record the
        // zeros and leave nothing to restore.
        _timeBeforeBreak ??= (Clock.Scale, Clock.PhysicsStep);
        (Clock.Scale, Clock.PhysicsStep) = (0f, 0f);
        AdsBreak?.Active = true;
    }

    /// <summary>
    /// With 1 stored and the scale still 0, the scale returns to 1. With 0 stored from a click in a
    /// pause and the scale since set to 1, it stays 1.
    /// </summary>
    private void EndRewardedLoadBreak()
    {
        if (_timeBeforeBreak is not { } time)
            return;

        _timeBeforeBreak = null;

        // Only what the break stopped goes back: a value set while the ad loaded (by a grant, or a skip that left for the next
        // hunt) knows better than the time of the click, which may be a pause that is over.
        Clock.Scale = Clock.Scale == 0f ? time.Scale : Clock.Scale;
        Clock.PhysicsStep = Clock.PhysicsStep == 0f ? time.PhysicsStep : Clock.PhysicsStep;
        AdsBreak?.Active = false;
    }

    /// <summary>
    /// A class rather than a record, so comparison goes by identity and two requests for the same
    /// reward remain distinct.
    /// </summary>
    private sealed class RewardedRequest(RewardType reward)
    {
        public RewardType Reward => reward;
        public bool Granted { get; set; }
    }
}
