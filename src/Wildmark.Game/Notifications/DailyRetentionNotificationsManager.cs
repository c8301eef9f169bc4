/*
 * Keeps one component alive across scenes. Its start-up routine records the install day, waits for
 * the permission answer, registers the channel and, from the day after the install, claims the
 * launch payload before catching up. Catching up pays and shows what waits in the save file, then
 * rebuilds the schedule. A return to the foreground repeats only the catching up, and only once
 * start-up has finished.
 */
using Wildmark.Game.Menu;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Game.Notifications;

/// <summary>
/// From the day after the install on, keeps the coming weeks' reminders scheduled and pays the reward of the one that the game
/// was started from. It rebuilds the schedule at start-up and whenever the game comes back to the foreground.
/// </summary>
public sealed partial class DailyRetentionNotificationsManager : Component
{
    public const int AndroidNotificationIdBase = 92001000;

    private const string LogPrefix = "[DailyRetentionNotify] ";
    private const string AndroidChannelId = "tolvik_retention";
    private const string AndroidChannelName = "Daily rewards";
    private const string AndroidChannelDescription = "Reminders and optional daily rewards";
    /// <summary>
    /// Bounds both the plan and the range of ids that Reschedule cancels. Lowering it would leave
    /// notifications already scheduled under the higher ids out of reach of the cancelling loop.
    /// </summary>
    private const int MaxScheduledNotificationSlots = 128;
    private const int ShortestWindowDays = 7;
    private const int LongestWindowDays = 31;
    private const float LongestCatalogueWaitSeconds = 45f;
    private const float CataloguePollSeconds = 0.25f;

    private static DailyRetentionNotificationsManager? _instance;

    public int rollingWindowDays = 21;
    public BuiltInPlan builtInPlan = new();

    /// <summary>Replaces the built-in plan when it has any content.</summary>
    public RetentionNotificationsConfig? config;

    /// <summary>
    /// Set at the end of StartUp, on the install day too. Until then a resume does nothing, so it
    /// cannot schedule before the channel is registered.
    /// </summary>
    private bool _bootstrapFinished;

    private static INotifications Service => Engine.Host.Get<INotifications>();

    /// <summary>Start-up hook, for after the first scene has loaded.</summary>
    public static void Bootstrap()
    {
        if (!_instance.IsSet())
            Stage.Survivors.Add(nameof(DailyRetentionNotificationsManager)).Add<DailyRetentionNotificationsManager>();
    }

    protected override void OnCreate()
    {
        if (_instance.IsSet())
        {
            // The first instance keeps the role. A second one goes before it starts a StartUp of
            // its own.
            Entity.Destroy();
            return;
        }

        _instance = this;
        Entity.SurviveSceneLoads();
        StartRoutine(StartUp());
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused || !_bootstrapFinished)
            return;

        try
        {
            CatchUp();
        }
        catch (Exception exception)
        {
            Log.Error($"{LogPrefix}Reschedule on resume failed: {exception.Message}", exception);
        }
    }

    private static IEnumerable<Wait> AwaitCatalogue()
    {
        float deadline = Clock.RealTime + LongestCatalogueWaitSeconds;
        // Giving up loses no reward: without a catalogue, Claim stores the payload as pending for
        // a later CatchUp.
        while (LoadedMenu.Catalogue is null && Clock.RealTime < deadline)
            yield return Wait.RealSeconds(CataloguePollSeconds);
    }

    private IEnumerable<Wait> StartUp()
    {
        yield return Wait.NextFrame;
        InstallAnchor.RecordIfNeeded();

        bool permissionSettled = false;
        Service.RequestPermission(() => permissionSettled = true);
        yield return Wait.Until(() => permissionSettled);

        Service.RegisterChannel(AndroidChannelId, AndroidChannelName, AndroidChannelDescription);
        if (InstallAnchor.Read() is { DaysSince: > 0 })
        {
            yield return Wait.For(AwaitCatalogue());
            Claim(Service.LaunchPayload);
            CatchUp();
        }

        _bootstrapFinished = true;
    }

    private void CatchUp()
    {
        // Paying comes first because it writes the display record. The next call then shows a
        // record that is still waiting, such as one left when no menu was loaded.
        ApplyPendingTapPayload();
        ShowPendingRewardDisplay();
        if (InstallAnchor.Read() is { DaysSince: > 0 } anchor)
            Reschedule(anchor);
    }

    private void Reschedule(InstallAnchor anchor)
    {
        // A setting of 3 becomes 7 and one of 90 becomes 31.
        int days = Math.Clamp(rollingWindowDays, ShortestWindowDays, LongestWindowDays);
        IEnumerable<LocalNotification> plan = config?.HasAnyScheduledContent() == true
            ? new AuthoredPlan(config, anchor, LoadedMenu.Catalogue).Build(days)
            : builtInPlan.Build(anchor, days);
        // The cap cuts in the plan's own order. Sorting afterwards gives the lowest ids to the
        // earliest notifications.
        LocalNotification[] planned = [.. plan.Take(MaxScheduledNotificationSlots).OrderBy(notification => notification.FireUtc)];
        // An empty plan returns before the cancelling, so what was scheduled earlier stays.
        if (planned.Length == 0)
            return;

        // The whole range is cancelled, as the last plan may have been longer: going from 31
        // entries to 21 would otherwise leave ids 21 to 30 above the base.
        for (int slot = 0; slot < MaxScheduledNotificationSlots; slot++)
            Service.Cancel(AndroidNotificationIdBase + slot);
        for (int slot = 0; slot < planned.Length; slot++)
            Service.Schedule(AndroidNotificationIdBase + slot, AndroidChannelId, planned[slot]);
    }
}
