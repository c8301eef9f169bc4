/*
 * Turns a pick of level and hunt mode into stored keys for the gameplay scene. Row clicks, mode
 * buttons and the opening of the list all end in ApplySinglePathLevelRowSelection, which refuses
 * locked levels, writes the mode, redraws, writes the level and saves. No scene is loaded here.
 */
using Wildmark.Game.Audio;
using Wildmark.Game.Menu;
using Wildmark.Game.State;

namespace Wildmark.Game.Flow;

public sealed partial class LevelsHandler
{
    /// <summary>Selects a level in Easy Hunt, unless it is locked.</summary>
    public void OpenLevel_SinglePath(int levelNumber, bool playSelectedScaleTween) =>
        ApplySinglePathLevelRowSelection(levelNumber, ModeButtonRole.EasyHunt, playSelectedScaleTween);

    public void OpenLevel_SinglePathMode(int i) => OpenLevelSinglePathModeInternal(i, ModeButtonRole.EasyHunt);

    public void OpenLevel_SinglePathModeProHunt(int i)
    {
        AudioManager.ResolveInstance()?.PlaySFX(SfxIds.ProHunt);
        OpenLevelSinglePathModeInternal(i, ModeButtonRole.ProHunt);
    }

    public void OpenLevel_SinglePathModeTimeHunt(int i)
    {
        AudioManager.ResolveInstance()?.PlaySFX(SfxIds.TimeHunt);
        OpenLevelSinglePathModeInternal(i, ModeButtonRole.TimeHunt);
    }

    public static void Set_SinglePath_Mode()
    {
        PersistentPrefs.SetFlag(PrefKeys.AdventureMode, false);
        PersistentPrefs.SetFlag(PrefKeys.SinglePathMode, true);
    }

    /// <summary>Stores the world of a level: the player's choice on the track, and otherwise the one that the level always had.</summary>
    public void Set_SinglePath_Scene(int i)
    {
        CacheSinglePathArraysFromInspector();
        if (HuntSelection.IsTrackEnabled)
            WriteChosenEnvironment();
        else
            ApplyLegacyJungleSceneRotation(i);
    }

    /// <summary>
    /// PrepareLevelSlotLoad comes last because it reads the hunt mode and writes the slot, which is
    /// the level less one: level 3 gives slot 2.
    /// </summary>
    private static void WriteLevel(int level)
    {
        Set_SinglePath_Mode();
        HuntSelection.SelectLevel(level);
        PersistentPrefs.SetFlag(PrefKeys.SinglePathMenuLaunch, true);
        PrepareLevelSlotLoad(level);
    }

    /// <summary>
    /// Both flags are written each time, so the previous mode is cleared; Easy Hunt is stored as
    /// neither.
    /// </summary>
    private static void WriteMode(ModeButtonRole mode)
    {
        PersistentPrefs.SetFlag(PrefKeys.ProHunt, mode == ModeButtonRole.ProHunt);
        PersistentPrefs.SetFlag(PrefKeys.TimeHunt, mode == ModeButtonRole.TimeHunt);
        if (mode != ModeButtonRole.EasyHunt)
            PersistentPrefs.SetFlag(EverPlayedKey(mode), true);
    }

    /// <summary>
    /// Valid for Pro and Time Hunt only; callers rule out Easy Hunt first.
    /// </summary>
    private static string EverPlayedKey(ModeButtonRole mode) =>
        mode == ModeButtonRole.ProHunt ? PrefKeys.ProHuntEverPlayed : PrefKeys.TimeHuntEverPlayed;

    private void OnSinglePathModeButtonClicked(int level, ModeButtonRole role)
    {
        Action<int> open = role switch
        {
            ModeButtonRole.ProHunt => OpenLevel_SinglePathModeProHunt,
            ModeButtonRole.TimeHunt => OpenLevel_SinglePathModeTimeHunt,
            _ => OpenLevel_SinglePathMode,
        };
        open(level);
    }

    /// <summary>
    /// Changing the mode within the selected row does not replay its scale tween.
    /// </summary>
    private void OpenLevelSinglePathModeInternal(int level, ModeButtonRole mode) =>
        ApplySinglePathLevelRowSelection(level, mode, playScaleTween: level != SelectedLevel);

    private void ApplySinglePathLevelRowSelection(int level, ModeButtonRole mode, bool playScaleTween)
    {
        if (!IsListActive || !IsUnlocked(level))
            return;

        (SelectedLevel, SelectedMode) = (level, mode);
        // Goes before the redraw, which reads the ever-played flag to end the button's shine.
        WriteMode(mode);
        // Goes before WriteLevel, because the redraw publishes the level count that
        // PrepareLevelSlotLoad checks. With a stored count of 0, the level would be handed over as
        // one outside the track.
        RefreshSinglePathLevelStatus(playScaleTween);
        WriteLevel(level);
        Entity.Get<MenuHandler>()?.DestroyOutline();
        // One save covers the writes above, since the hand-off does not save.
        PersistentPrefs.Save();
        Log.Info($"LevelsHandler: SinglePath selected level={level}, gameplayIndex={level - 1}, " +
            $"additiveEnv={GameplayEnvironmentSceneLoader.ResolveAdditiveEnvironmentSceneName()}");
        RequestDeferredHuntButtonPulseSync();
    }
}
