using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Ads;

/// <summary>The game's one source of changes between online and offline. It polls in real time, so it also works while paused.</summary>
public sealed class InternetConnectivityWatcher : Component
{
    public const string DefaultOfflineMessage = "No internet connection. Please reconnect to continue.";

    private const float PollIntervalSeconds = 0.5f;

    public bool autoPauseGameplayWhenOffline;
    public bool autoResumeGameplayOnReconnect = true;

    private readonly BorrowedPause _pause = new();
    private bool _wasOnline;
    private Label? _gameplayStatusText;
    private string _gameplayOfflineMessage = DefaultOfflineMessage;

    /// <summary>Carries the new state: true for online. Not raised for the state at start-up.</summary>
    public static event Action<bool>? InternetStatusChanged;

    public static InternetConnectivityWatcher? Instance { get => field.IfSet(); private set; }

    public static bool IsOnline => Engine.Host.Get<IReachability>().IsOnline;

    /// <summary>Start-up hook.</summary>
    public static void AutoCreate()
    {
        if (Instance is null)
            Stage.Survivors.Add(nameof(InternetConnectivityWatcher)).Add<InternetConnectivityWatcher>();
    }

    /// <summary>Lends the watcher a label that says so while the game is offline. The last one registered is used.</summary>
    public void RegisterGameplayStatusText(Label targetText, string? offlineMessage)
    {
        _gameplayStatusText = targetText;
        if (!string.IsNullOrEmpty(offlineMessage))
            _gameplayOfflineMessage = offlineMessage;

        ShowOfflineMessage(!IsOnline);
    }

    public void UnregisterGameplayStatusText(Label targetText)
    {
        if (targetText != _gameplayStatusText)
            return;

        ShowOfflineMessage(false);
        _gameplayStatusText = null;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Entity.Destroy();
            return;
        }

        Instance = this;
        Entity.SurviveSceneLoads();
        _wasOnline = IsOnline;
    }

    protected override void OnEnable() => StartRoutine(Poll());

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            if (IsOnline != _wasOnline)
            {
                _wasOnline = !_wasOnline;

                // Guarded, so that a failing subscriber does not end the polling.
                Guard.Run(_wasOnline, HandleConnectivityStateChanged);
            }

            yield return Wait.RealSeconds(PollIntervalSeconds);
        }
    }

    private void HandleConnectivityStateChanged(bool nowOnline)
    {
        ShowOfflineMessage(!nowOnline);
        if (!nowOnline && autoPauseGameplayWhenOffline)
            _pause.TryPause();
        else if (nowOnline && autoResumeGameplayOnReconnect)
            _pause.TryResume();

        InternetStatusChanged?.Invoke(nowOnline);
    }

    private void ShowOfflineMessage(bool shown)
    {
        if (!_gameplayStatusText.IsSet())
            return;

        _gameplayStatusText.Text = shown ? _gameplayOfflineMessage : "";
        _gameplayStatusText.Entity.Active = shown;
    }
}
