namespace Wildmark.Platform.Services;

/// <summary>An interstitial or rewarded ad, good for one showing. Disposing it takes it off the screen without an event.</summary>
public interface IFullScreenAd : IDisposable
{
    bool CanShow { get; }

    /// <summary>The listener gets each event with its detail: the amount and currency when paid, the reason when failed.</summary>
    void Show(Action<AdEvent, string> listener);
}
