/*
 * Schedules the network checks and leads the player from interruption to claim. CheckLoop waits
 * out a grace period, then checks at a fixed interval; being offline leads to Interrupt, which
 * shows the panel and pauses. TryClaimAfterReconnect grants the reward once online and closes the
 * panel after a delay, while NoThanksBtn closes it at once. Both ways end in Close, which hides
 * the panel and gives back the pause. A rifle queued earlier is applied after the grace period and
 * on scene loads.
 */
using Wildmark.Game.State;

namespace Wildmark.Game.Ads;

/// <summary>
/// Asks the player to stay online. Every few minutes it looks at the network; without one it pauses the hunt behind a panel
/// that promises a rifle, or coins, for reconnecting. All its waits count real time.
/// </summary>
public sealed partial class InternetOfflineRewardGate : Component
{
    private const string LogPrefix = "InternetOfflineRewardGate: ";
    private const float DefaultGraceMinutes = 8f;
    private const float ShortestCheckIntervalSeconds = 5f;

    public float gracePeriodMinutes = DefaultGraceMinutes;
    public float firstInstallGracePeriodMinutes = DefaultGraceMinutes;
    public float checkIntervalMinutes = 8f;
    public float postClaimCloseDelaySeconds = 2f;

    private readonly BorrowedPause _pause = new();
    private bool _isClaimInProgress;

    public static InternetOfflineRewardGate? Instance { get => field.IfSet(); private set; }

    public void TryClaimAfterReconnect()
    {
        if (_isClaimInProgress)
        {
            Log.Info(LogPrefix + "claim ignored because a claim is already in progress.");
            return;
        }

        if (!InternetConnectivityWatcher.IsOnline)
        {
            // Opens the panel afresh with the other message, so the player can try again.
            Interrupt(stillOfflineMessage);
            Log.Info(LogPrefix + "claim attempted while still offline.");
            return;
        }

        // Set before FollowNetwork, which then disables the claim button and does not write the
        // "restored" message.
        _isClaimInProgress = true;
        FollowNetwork();
        ShowGranted(TryGrantGunOrFallback());
        _closeAfterClaimRoutine = StartRoutine(CloseAfterClaim());
    }

    public void NoThanksBtn() => Close();

    protected override void OnCreate()
    {
        // The first instance survives scene loads, so a second one that arrives with a scene
        // removes itself.
        if (Instance is not null)
        {
            Entity.Destroy();
            return;
        }

        Instance = this;
        Entity.SurviveSceneLoads();
        FirstOpen.RecordIfAbsent();
    }

    protected override void OnEnable()
    {
        LookUpPanelDefaults();
        // Forgetting the last state makes the first check after enabling write a status text.
        _lastKnownInternetState = null;
        Stage.SceneLoaded += OnSceneLoaded;
        StartRoutine(CheckLoop());
    }

    protected override void OnDisable()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        StopRoutines();
    }

    /// <summary>
    /// The store's catalogue comes with the menu, so a queued rifle may become grantable on any
    /// load.
    /// </summary>
    private void OnSceneLoaded(Scene scene) => TryApplyPendingUnlock();

    private IEnumerable<Wait> CheckLoop()
    {
        // Always at least a frame, so that the services created with this one are in place.
        yield return Wait.RealSeconds((float)GraceSecondsLeft());
        TryApplyPendingUnlock();
        while (true)
        {
            CheckAndReactToInternet();
            // The setting is in minutes: 8 gives 480 seconds, while 0 is raised to 5 so that the
            // loop cannot spin.
            yield return Wait.RealSeconds(MathF.Max(checkIntervalMinutes * 60f, ShortestCheckIntervalSeconds));
        }
    }

    private void CheckAndReactToInternet()
    {
        FollowNetwork();
        if (!InternetConnectivityWatcher.IsOnline)
            Interrupt(offlineMessage);
    }

    private double GraceSecondsLeft()
    {
        bool isFirstInstall = !PersistentPrefs.GetFlag(PrefKeys.FirstInstallInternetGraceConsumed);
        // The flag is set on the first call, so later starts use gracePeriodMinutes alone.
        PersistentPrefs.SetFlag(PrefKeys.FirstInstallInternetGraceConsumed, true);
        // The first-install grace counts only while some of it is left; at 0 or below, the normal
        // one decides.
        return isFirstInstall && FirstOpen.SecondsLeftOf(firstInstallGracePeriodMinutes) is > 0 and var left
            ? left
            : FirstOpen.SecondsLeftOf(gracePeriodMinutes);
    }

    private void Interrupt(string status)
    {
        ShowOfflinePanel();
        // Comes after ShowOfflinePanel, whose watch may write its own status text, so that the
        // caller's message is the one that stays.
        SetStatusText(status);
        PauseGameplayIfPossible();
    }

    private void PauseGameplayIfPossible()
    {
        if (_pause.TryPause())
            Log.Info(LogPrefix + "gameplay paused because internet is OFF.");
    }

    private IEnumerable<Wait> CloseAfterClaim()
    {
        // A delay of 0 or less closes the panel without a wait.
        if (postClaimCloseDelaySeconds > 0f)
            yield return Wait.RealSeconds(postClaimCloseDelaySeconds);

        Close();
    }

    private void Close()
    {
        HideOfflinePanel();
        ResumeGameplayIfPausedByThisScript();
    }

    private void ResumeGameplayIfPausedByThisScript()
    {
        if (_pause.TryResume())
            Log.Info(LogPrefix + "gameplay resumed after reconnect claim.");
    }
}
