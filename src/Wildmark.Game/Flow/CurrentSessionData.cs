using System.Diagnostics.CodeAnalysis;
using Wildmark.Game.State;

namespace Wildmark.Game.Flow;

/// <summary>
/// The level attempt in progress. It outlives the gameplay scene, and sees to it that an attempt ends in one analytics event at
/// most: completed or abandoned, never both.
/// </summary>
public sealed class CurrentSessionData : Component
{
    public const string EasyHunt = "easy_hunt";
    public const string ProHunt = "pro_hunt";
    public const string TimeHunt = "time_hunt";

    private const string Unknown = "unknown";

    private Attempt? _attempt;

    private enum Phase
    {
        InProgress,
        OutcomePending,
        Completed,
        Abandoned,
    }

    public static CurrentSessionData? Instance { get => field.IfSet(); private set; }

    public static CurrentSessionData EnsureInstance() =>
        Instance ?? Stage.Survivors.Add(nameof(CurrentSessionData)).Add<CurrentSessionData>();

    /// <summary>Whether the level was reached without the menu, as a first-time player reaches it.</summary>
    public static bool ResolveIsFtuiForAnalytics() =>
        PersistentPrefs.GetFlag(PrefKeys.SinglePathGameplayActive) && !PersistentPrefs.GetFlag(PrefKeys.SinglePathMenuLaunch);

    public void BeginLevelAttempt(string? animal, string? mode, string? gun, long level)
    {
        string knownMode = mode?.Trim().ToLowerInvariant() is (ProHunt or TimeHunt) and string named ? named : EasyHunt;
        _attempt = new Attempt(NameOrUnknown(animal), knownMode, NameOrUnknown(gun), Math.Max(0, level), Clock.RealTime);
    }

    public bool IsLevelAttemptInProgress() => _attempt is { Phase: Phase.InProgress };

    /// <summary>The attempt was won or lost; its event is due on the results scene, so leaving gameplay is no abandonment.</summary>
    public void MarkOutcomePending() => TryAdvance(Phase.InProgress, Phase.OutcomePending);

    public bool TryGetCurrentLevelContext(
        [NotNullWhen(true)] out string? animal, [NotNullWhen(true)] out string? mode, [NotNullWhen(true)] out string? gun, out long level)
    {
        (animal, mode, gun, level) = (_attempt?.Animal, _attempt?.Mode, _attempt?.Gun, _attempt?.Level ?? 0);
        return animal is not null && mode is not null && gun is not null;
    }

    public bool TryMarkLevelCompletedOnce() =>
        TryAdvance(Phase.OutcomePending, Phase.Completed) || TryAdvance(Phase.InProgress, Phase.Completed);

    public bool TryMarkLevelAbandonedOnce() => TryAdvance(Phase.InProgress, Phase.Abandoned);

    public long GetAttemptDurationSeconds() => _attempt is null ? 0 : (long)(Clock.RealTime - _attempt.StartRealTime);

    public void ClearAttempt() => _attempt = null;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Entity.Destroy();
            return;
        }

        Instance = this;
        Entity.SurviveSceneLoads();
    }

    private static string NameOrUnknown(string? name) => string.IsNullOrWhiteSpace(name) ? Unknown : name.Trim();

    private bool TryAdvance(Phase from, Phase to)
    {
        if (_attempt?.Phase != from)
            return false;

        _attempt.Phase = to;
        return true;
    }

    private sealed record Attempt(string Animal, string Mode, string Gun, long Level, float StartRealTime)
    {
        public Phase Phase { get; set; }
    }
}
