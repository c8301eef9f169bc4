using Wildmark.Game.State;

namespace Wildmark.Game.Flow;

/// <summary>Sets up the level that was handed over (its group, timer, objective and firing position) and keeps its creatures.</summary>
public sealed partial class LevelManager : Component
{
    private const int NoSlot = -1;
    private const int RetiredFacingSlot = 5;
    private static readonly TimeLimit DefaultTimeLimit = new(9, 0);

    /// <summary>One inactive group of objects for each level slot.</summary>
    public Entity?[] SinglePath_Levels = [];

    /// <summary>The player's spawn point for each level slot.</summary>
    public Entity?[] SinglePathPos = [];

    /// <summary>The spawn points of a retired mode.</summary>
    public Entity[] Pos = [];

    public TimeLimit[] singlePathGameplayTimers = [];
    public TimeLimit[] timeHuntGameplayTimers = [];

    /// <summary>Stands in for the slots that <see cref="singlePathGameplayTimers"/> lacks.</summary>
    public TimeLimit[] timer = [];

    /// <summary>The root of the player rig, from its activation on.</summary>
    [RuntimeState] public Entity? fpsMain;

    private int _pendingSinglePathSpawnIndex = NoSlot;

    private static int HandedOverSlot => PersistentPrefs.GetInt(PrefKeys.SinglePathGameplayLevelIndex, 0);
    private static int FallbackSlot => Math.Max(0, HuntSelection.LevelNumber - 1);

    public void ApplyPendingPlayerSpawn()
    {
        if (_pendingSinglePathSpawnIndex == NoSlot || !fpsMain.IsSet())
            return;

        Entity spawn = SinglePathPos[_pendingSinglePathSpawnIndex]!;
        _pendingSinglePathSpawnIndex = NoSlot;
        (fpsMain.Position, fpsMain.LocalRotation) = (spawn.Position, spawn.LocalRotation);
    }

    /// <summary>Turns the player the way that the retired mode began.</summary>
    public void Set_Pos()
    {
        if (Pos.ElementAtOrDefault(RetiredFacingSlot) is { } point)
            fpsMain.IfSet()?.LocalRotation = point.LocalRotation;
    }

    public bool TryGetActiveSinglePathSpawnWorldPosition(out Vector3 position)
    {
        int slot = ActiveSlot();
        position = IsValidSlot(slot) ? SinglePathPos[slot]!.Position : Vector3.Zero;
        return IsValidSlot(slot);
    }

    protected override void OnStart()
    {
        if (!GameManagerScript.Instance.IsSet())
        {
            Log.Error("LevelManager: GameManagerScript.Instance is null; level setup skipped.");
        }
        else if (!HuntSelection.IsGameplayActive)
        {
            Log.Warning("LevelManager: GameplayActiveKey unset; single-path level setup skipped.");
        }
        else
        {
            GameManagerScript.Instance.gameMode = GameManagerScript.GameMode.SinglePath;
            StartHandedOverLevel();

            // The start of a level of the track is logged when its world and its player are in place.
            if (GameplayEnvironmentSceneLoader.ShouldLoadGameplayStack())
                return;
        }

        LogLevelStartedAnalytics();
    }

    private void StartHandedOverLevel()
    {
        int slot = HandedOverSlot;
        if (!TryStartSlot(slot))
        {
            Log.Warning($"LevelManager: SinglePath mapped index {slot} failed, falling back to level index {FallbackSlot}.");
            TryStartSlot(FallbackSlot);
        }

        string scene = PersistentPrefs.GetString(PrefKeys.LoadScene, "");
        Log.Info($"LevelManager: SinglePath start level={HuntSelection.LevelNumber}, mappedIndex={slot}, scene={scene}.");
    }

    private int ActiveSlot()
    {
        if (HuntSelection.IsGameplayActive)
            return IsValidSlot(HandedOverSlot) ? HandedOverSlot : FallbackSlot;

        return HuntSelection.IsSinglePathMode ? HuntSelection.LevelNumber - 1 : NoSlot;
    }

    private bool IsValidSlot(int slot) =>
        SinglePath_Levels.ElementAtOrDefault(slot).IsSet() && SinglePathPos.ElementAtOrDefault(slot).IsSet();

    private bool TryStartSlot(int slot)
    {
        if (!IsValidSlot(slot))
        {
            Log.Warning($"LevelManager: single-path mapped level needs SinglePath_Levels[{slot}] and SinglePathPos[{slot}] "
                + "assigned in this scene.");
            return false;
        }

        Entity group = SinglePath_Levels[slot]!;
        group.Active = true;
        dinoCountScript = dinoCountScript.IfSet() ?? group.GetInChildren<DinoCountScript>(includeInactive: true);
        Stage.Find<Timer>(includeInactive: true)?.Set(TimeLimitOf(slot));
        _pendingSinglePathSpawnIndex = slot;
        ApplyPendingPlayerSpawn();
        ApplyKillObjectiveFromThreeStarThreshold(slot + 1);
        return true;
    }

    private TimeLimit TimeLimitOf(int slot) =>
        HuntSelection.IsTimeHuntSelected() && slot < timeHuntGameplayTimers.Length ? timeHuntGameplayTimers[slot]
        : slot < singlePathGameplayTimers.Length ? singlePathGameplayTimers[slot]
        : slot < timer.Length ? timer[slot]
        : DefaultTimeLimit;
}
