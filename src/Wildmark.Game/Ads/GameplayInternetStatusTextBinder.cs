using Wildmark.Platform.UI;

namespace Wildmark.Game.Ads;

/// <summary>Lends a HUD label to the connectivity watcher. The watcher hides the label's entity, so put this on another.</summary>
public sealed class GameplayInternetStatusTextBinder : Component
{
    public Label statusText = null!;
    public string offlineMessage = InternetConnectivityWatcher.DefaultOfflineMessage;

    protected override void OnEnable() => InternetConnectivityWatcher.Instance?.RegisterGameplayStatusText(statusText, offlineMessage);

    protected override void OnDisable() => InternetConnectivityWatcher.Instance?.UnregisterGameplayStatusText(statusText);
}
