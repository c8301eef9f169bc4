using Wildmark.Game.Ads;
using Wildmark.Game.Menu;
using Wildmark.Game.Shooting.Effects;
using Wildmark.Game.State;

namespace Wildmark.Game.Flow;

// The ways out of the results scene.
public sealed partial class GameCompleteManager
{
    private const float ShortExitSeconds = 1f;
    private const float MainMenuExitSeconds = 2f;

    /// <summary>Without the level track, the game returns to the level list after this level.</summary>
    private const int LastOpeningLevel = 5;

    /// <summary>Whether the skip was asked for here; the ads service grants it only then.</summary>
    [RuntimeState] public bool LevelSkipBool;

    /// <summary>Whether the next level loads without the moment on the loading panel, as it does after a skip.</summary>
    [RuntimeState] public bool DirectSwitch;

    /// <summary>The kinds of level. All but the last belong to retired modes.</summary>
    public enum modeType
    {
        UnusedModeType0,
        AnimHunt,
        Adventure,
        Safari,
        Reserved_Legacy_Mode4,
        SafariEscape,
        Reserved_Legacy_Mode6,
        Reserved_Legacy_Mode7,
        Reserved_Legacy_Zombie,
        SinglePath,
    }

    private static bool CanSkip => HuntSelection.IsSinglePathMode && HuntSelection.LevelNumber < HuntSelection.SkipLimit;

    public static void OnBoardSuccess() => PersistentPrefs.SetFlag(PrefKeys.OnBoarded, true);

    public static string Open_SinglePath_Scene(int i) => LevelsHandler.PrepareLevelScene(i);

    /// <summary>Goes on to the next level if there is one and the player has the stars for it, else to the menu.</summary>
    public void NextOrMode()
    {
        HideSideBanners();
        if (HuntSelection.IsSinglePathMode && HuntSelection.IsTrackEnabled)
        {
            (int next, int count) = (HuntSelection.LevelNumber + 1, HuntSelection.LevelCount);
            if (StarProgressionService.IsLevelUnlocked(next, StarProgressionService.GetTotalStars(count), null))
                OpenLevelSinglePath(next);
            else
                GoToMenuMainHome();
        }
        else if (HuntSelection.IsSinglePathMode && HuntSelection.LevelNumber == LastOpeningLevel)
        {
            Modes();
        }
        else
        {
            Next();
        }
    }

    public void Next()
    {
        OpenPanel(GameStatus.loading);
        HideTopRightBanner();
        NormalizeGlobalTimeForTransition();
        if (HuntSelection.IsSinglePathMode)
            OpenLevelSinglePath(HuntSelection.LevelNumber + 1);

        PersistentPrefs.Save();
    }

    /// <summary>Opens a level after a moment on the loading panel, or the menu when the track has no such level.</summary>
    public void OpenLevelSinglePath(int levelNo)
    {
        if (levelNo > HuntSelection.LevelCount)
        {
            GoToMenuMainHome();
            return;
        }

        HuntSelection.SelectLevelKeepingOpenMode(levelNo);
        if (DirectSwitch)
            SwitchLevel(modeType.SinglePath, levelNo);
        else
            LeaveAfter(ShortExitSeconds, () => SwitchLevel(modeType.SinglePath, levelNo));
    }

    /// <summary>Loads a level at once.</summary>
    public void SwitchLevel(modeType mtype, int lvlNo)
    {
        OpenPanel(GameStatus.loading);
        HideSideBanners();
        if (!HasLevels(mtype))
            return;

        Open_SinglePath_Scene(lvlNo);
        GameplayEnvironmentSceneLoader.LoadGameplayStack();
    }

    public void RestartFailedLevel()
    {
        NormalizeGlobalTimeForTransition();
        OpenPanel(GameStatus.loading);
        if (HuntSelection.IsSinglePathMode)
            SwitchLevel(modeType.SinglePath, HuntSelection.LevelNumber);
    }

    public void Restart() => RestartFailedLevel();

    /// <summary>Opens the menu on its level list.</summary>
    public void Modes() => OpenMenuAfterSaving(onLevelList: true);

    public void MainMenu()
    {
        ClearRifleOffer();
        LeaveAfter(MainMenuExitSeconds, OpenMenu);
    }

    public void OnClickTrophyRoomButton()
    {
        (MenuHandler.skipToModes, MenuHandler.skipToTrophyRoom) = (false, true);
        proHuntTrophyPanel.Hide();
        OpenPanel(GameStatus.loading);
        OpenMenu();
    }

    public void ClickOnSkipLevel()
    {
        if (!AreAdsEnabled)
            return;

        LevelSkipBool = true;
        Ads?.ShowRewardedOnDemand(AdsManager.RewardType.SkipLevel);
    }

    public void SkipLevelFun()
    {
        NormalizeGlobalTimeForTransition();
        (LevelSkipBool, DirectSwitch) = (false, true);
        if (!CanSkip)
            return;

        int next = HuntSelection.LevelNumber + 1;
        PersistentPrefs.SetInt(PrefKeys.LevelCompletedSinglePath, next);
        OpenLevelSinglePath(next);
    }

    private static bool HasLevels(modeType mode) =>
        mode is modeType.AnimHunt or modeType.Safari or modeType.SafariEscape or modeType.Reserved_Legacy_Zombie or modeType.SinglePath;

    private static void NormalizeGlobalTimeForTransition()
    {
        (Clock.Scale, Clock.PhysicsStep) = (1f, Clock.DefaultPhysicsStep);
        BulletTracer.HardResetSlowMoState(true);
    }

    private static void ClearRifleOffer() => GunAllocationThroughReward.Instance?.ClearOfferPrefsData();

    private static IEnumerable<Wait> CallLater(float realSeconds, Action call)
    {
        yield return Wait.RealSeconds(realSeconds);
        call();
    }

    private void GoToMenuMainHome() => OpenMenuAfterSaving(onLevelList: false);

    private void OpenMenuAfterSaving(bool onLevelList)
    {
        PersistentPrefs.Save();
        ClearRifleOffer();
        MenuHandler.skipToModes = onLevelList;
        LeaveAfter(ShortExitSeconds, OpenMenu);
    }

    private void LeaveAfter(float realSeconds, Action leave)
    {
        OpenPanel(GameStatus.loading);
        StartRoutine(CallLater(realSeconds, leave));
    }

    private void OpenMenu()
    {
        NormalizeGlobalTimeForTransition();
        HideSideBanners();
        Stage.LoadInBackground(SceneNames.Menu);
    }
}
