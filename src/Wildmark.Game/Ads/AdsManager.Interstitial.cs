/*
 * Keeps one interstitial slot that two placements share, each with its own record of whether it
 * has tried to load and has shown. Prepare either adopts a showable ad already in the slot or
 * starts a load, and the answer to that load fills the slot only if it is still empty and consent
 * still holds. The slot is emptied through DestroyInterstitial, which also forgets the owner and
 * the load under way. The records of the placements are kept apart from the slot, so resetting one
 * does not by itself discard an ad.
 */
using Wildmark.Game.State;
using Wildmark.Platform.Services;

namespace Wildmark.Game.Ads;

// The start and the end of a level share one interstitial: either may adopt what the other loaded.
public sealed partial class AdsManager
{
    private readonly InterstitialPlacement _levelStart = new();
    private readonly InterstitialPlacement _levelEnd = new();
    private IFullScreenAd? _interstitial;
    /// <summary>
    /// The placement whose load filled the slot, not one that adopted the ad later. It gets its
    /// attempt back if the ad goes stale.
    /// </summary>
    private InterstitialPlacement? _interstitialOwner;
    private bool _interstitialLoadInFlight;

    public static bool IsInterstitialReady(IFullScreenAd? interstitial) => interstitial is { CanShow: true };

    public static bool IsLevelStartInterstitialEnabledByRemoteConfig() =>
        RemoteConfigManager.Instance is { IsReady: true } remote
        && remote.GetBool(RemoteConfigManager.MenuLoadingInterstitialEnabledKey, RemoteConfigManager.DefaultMenuLoadingInterstitialEnabled);

    public bool IsInterstitialReady() => IsInterstitialReady(_interstitial);

    /// <summary>
    /// Only an ad that can no longer be shown is dropped here; a showable one stays for the new
    /// visit to adopt.
    /// </summary>
    public void ResetLevelStartInterstitialForAnimalInfoVisit()
    {
        _levelStart.Reset();
        DestroyStaleInterstitialIfPresent();
    }

    public void ResetLevelEndInterstitialForNewAttempt() => _levelEnd.Reset();

    public void PrepareLevelStartInterstitial() => Prepare(_levelStart, IsLevelStartInterstitialEnabledByRemoteConfig());

    public void PrepareLevelEndInterstitial() => Prepare(_levelEnd, mayLoad: true);

    /// <summary>
    /// Empties the slot whichever placement loaded the ad, and gives the level end its attempt back
    /// so that a later prepare can load again.
    /// </summary>
    public void DiscardLevelEndInterstitial()
    {
        if (_levelEnd.Shown)
            return;

        DestroyInterstitial();
        _levelEnd.LoadAttempted = false;
    }

    private void Prepare(InterstitialPlacement placement, bool mayLoad)
    {
        if (placement.Shown)
            return;

        if (IsInterstitialReady())
        {
            // Adopting counts as an attempt, so this placement starts no load through Prepare
            // until the flag is cleared.
            placement.LoadAttempted = true;
            return;
        }

        DestroyStaleInterstitialIfPresent();
        // CanRequestInterstitial comes last because it is more than a test: through
        // CheckInitialization it can set the network's start going.
        if (mayLoad && !placement.LoadAttempted && !_interstitialLoadInFlight && CanRequestInterstitial())
            LoadInterstitialOnce(placement);
    }

    private bool CanRequestInterstitial() => PassesInterstitialPlacementGates() && CheckInitialization();

    private void LoadInterstitialOnce(InterstitialPlacement placement)
    {
        _interstitialLoadInFlight = true;
        // An ad that arrives when the slot has been filled or consent has gone is disposed at
        // once, as nothing else would hold it. LoadAttempted is set only on success, so a failed
        // load leaves the placement free to try again.
        LoadFullScreen(AdFormat.Interstitial, interstitialID, (ad, error) =>
        {
            _interstitialLoadInFlight = false;
            if (ad is null)
                Log.Warning($"Interstitial placement load failed: {error}");
            else if (_interstitial is not null || !AdConsentGate.CanLoadAds())
                ad.Dispose();
            else
                (_interstitial, _interstitialOwner, placement.LoadAttempted) = (ad, placement, true);
        });
    }

    /// <summary>Passes on one answer to each load, also when the network throws or answers twice.</summary>
    private static void LoadFullScreen(AdFormat format, string unit, Action<IFullScreenAd?, string?> answer)
    {
        bool answered = false;
        if (!Guard.Run(() => Network.LoadFullScreen(format, unit, AnswerOnce)))
            AnswerOnce(null, "the request could not be made");

        void AnswerOnce(IFullScreenAd? ad, string? error)
        {
            if (answered)
                return;

            answered = true;
            answer(ad, error);
        }
    }

    private void DestroyStaleInterstitialIfPresent()
    {
        // An empty slot must leave here too: going on to DestroyInterstitial would clear the
        // in-flight flag of a load that is still running.
        if (_interstitial is not { CanShow: false })
            return;

        // This has to come before the destruction, which sets the owner to null.
        _interstitialOwner?.LoadAttempted = false;
        DestroyInterstitial();
    }

    private void DestroyInterstitial()
    {
        _interstitial?.Dispose();
        (_interstitial, _interstitialOwner, _interstitialLoadInFlight) = (null, null, false);
    }

    /// <summary>
    /// Resetting both placements lets them load afresh if consent is given again later.
    /// </summary>
    private void ReleaseInterstitial()
    {
        DestroyInterstitial();
        _levelStart.Reset();
        _levelEnd.Reset();
    }

    /// <summary>How far a placement has come in this visit to the creature panel, or in this attempt.</summary>
    private sealed class InterstitialPlacement
    {
        public bool LoadAttempted { get; set; }
        public bool Shown { get; set; }

        public void Reset() => (LoadAttempted, Shown) = (false, false);
    }
}
