/*
 * Shows one prepared ad a single time. Show uses up CanShow and puts the canvas up, and each event
 * reaches the listener through Engine.Post, not from within the call.
 */
using Wildmark.Content.Screens.Ads;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Desktop.Services.Ads;

/// <summary>One showing of an interstitial or rewarded ad. The reward comes with the close, so that its effect can be seen.</summary>
internal sealed class BuiltInFullScreenAd(AdCopy copy, bool isRewarded) : IFullScreenAd
{
    private Entity? _canvas;

    public bool CanShow { get; private set; } = true;

    public void Show(Action<AdEvent, string> listener)
    {
        if (!CanShow)
        {
            Report(AdEvent.FailedToOpen, "The ad has been used.");
            return;
        }

        // Cleared before the canvas goes up, so a second Show, even while the ad is open, ends in
        // FailedToOpen.
        CanShow = false;
        _canvas = isRewarded ? FullScreenAd.Rewarded(copy, Close) : FullScreenAd.Interstitial(copy, () => Close(earned: false));
        Stage.Survivors.Add(_canvas);
        Report(AdEvent.Opened);
        Report(AdEvent.Impression);

        void Close(bool earned)
        {
            Dispose();
            if (earned)
                Report(AdEvent.RewardEarned);
            Report(AdEvent.Closed);
        }

        void Report(AdEvent happened, string detail = "") => Engine.Post(() => listener(happened, detail));
    }

    /// <summary>
    /// Also uses up an ad that was never shown. Called from outside while the ad is open, it
    /// removes the canvas without a Closed event.
    /// </summary>
    public void Dispose()
    {
        CanShow = false;
        _canvas?.Destroy();
    }
}
