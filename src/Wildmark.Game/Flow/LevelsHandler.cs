using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Flow;

/// <summary>The menu's list of levels: it shows their locks and stars, and records the level and hunt mode that the player picks.</summary>
public sealed partial class LevelsHandler
{
    public bool enableSinglePathProgression = true;
    public LevelRow[] singlePathLevels = [];
    public SinglePathStarKillThreshold[] singlePathStarKillThresholds = [];
    public LevelStarsConfig? singlePathStarsConfig;

    public enum ModeButtonRole
    {
        ProHunt,
        TimeHunt,
        EasyHunt,
    }

    /// <summary>The level chosen during this visit to the menu; 0 before the first choice.</summary>
    public int SelectedLevel { get; private set; }

    public ModeButtonRole SelectedMode { get; private set; } = ModeButtonRole.EasyHunt;

    private int LevelCount => singlePathLevels.Length;
    private bool IsListActive => LevelCount > 0 && (enableSinglePathProgression || HuntSelection.IsTrackEnabled);

    public bool IsUnlocked(int level) => level >= 1 && level <= LevelCount
        && StarProgressionService.IsLevelUnlocked(level, StarProgressionService.GetTotalStars(LevelCount), singlePathStarsConfig);

    /// <summary>Called each time the list opens: it selects a level, always in Easy Hunt.</summary>
    public void PrepareLevelSelectionNewPanelSelection(bool playerHasCompletedOnboarding)
    {
        if (IsListActive)
            OpenLevel_SinglePath(playerHasCompletedOnboarding ? SavedOrSuggestedLevel() : 1, true);
    }

    protected override void OnCreate()
    {
        CacheSinglePathArraysFromInspector();
        WarnOfMissingSprites();
        foreach ((int index, LevelRow row) in singlePathLevels.Index())
        {
            row.Entity.Require<Button>().Clicked += () => OpenLevel_SinglePath(index + 1, true);
            foreach (ModeButtonRole role in Enum.GetValues<ModeButtonRole>())
                row.ButtonOf(role).Clicked = () => OnSinglePathModeButtonClicked(index + 1, role);
        }
    }

    protected override void OnStart() => RefreshSinglePathLevelStatus(true);

    private int SavedOrSuggestedLevel()
    {
        int saved = HuntSelection.LevelNumber;
        if (IsUnlocked(saved))
            return saved;

        string fault = saved < 1 || saved > LevelCount ? "out of range" : "locked";
        Log.Warning($"LevelsHandler: Saved selected level {saved} is {fault}. Falling back to default selection.");
        return SuggestedLevel();
    }

    private int SuggestedLevel() => GetSinglePathReadyToPlayLevelNumber() ?? GetSinglePathHighestUnlockedLevelNumber();

    /// <summary>The first open level without a star.</summary>
    private int? GetSinglePathReadyToPlayLevelNumber()
    {
        int[] best = StarProgressionService.GetBestStarsArray(LevelCount);
        return UnlockedLevels().FirstOrDefault(level => best[level - 1] == 0) is > 0 and int ready ? ready : null;
    }

    private int GetSinglePathHighestUnlockedLevelNumber() => UnlockedLevels().LastOrDefault(1);

    private IEnumerable<int> UnlockedLevels() => Enumerable.Range(1, LevelCount).Where(IsUnlocked);

    /// <summary>Stores the kill thresholds for the scenes that have no list, scaled by the multiplier of the moment.</summary>
    private void CacheSinglePathArraysFromInspector() => LevelTrackTables.PublishThresholds(singlePathStarKillThresholds);

    /// <summary>Stores the track's tables for the scenes that have no list.</summary>
    private void PublishTrack()
    {
        LevelTrackTables.Publish(singlePathStarKillThresholds, singlePathStarsConfig, LevelCount);
        PersistentPrefs.SetFlag(PrefKeys.SinglePathEnabled, true);
    }

    /// <summary>A level's kills for one, two and three stars, before the remote multiplier.</summary>
    public readonly record struct SinglePathStarKillThreshold(int oneStarKills, int twoStarKills, int threeStarKills);
}
