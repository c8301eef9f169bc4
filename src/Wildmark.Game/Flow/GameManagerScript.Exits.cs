using Wildmark.Game.Ads;
using Wildmark.Game.Menu;
using Wildmark.Game.Shooting.Effects;
using Wildmark.Game.State;

namespace Wildmark.Game.Flow;

// The ways out of a level that has no outcome.
public sealed partial class GameManagerScript
{
    private const float MenuDelaySeconds = 4f;

    /// <summary>Whether the skip was asked for here; the ads service grants it only then.</summary>
    [RuntimeState] public bool LevelSkipBool;

    public void Restart()
    {
        LeaveLevel();
        StartRoutine(RestartNextFrame());
    }

    public void MainMenu()
    {
        ResetRewardedScope();
        LevelAbandonmentTracker.LogAbandonedIfInProgress("main_menu_button");
        LeaveLevel();
        GunAllocationThroughReward.Instance?.ClearOfferPrefsData();
        StartRoutine(OpenLevelList());
    }

    public void Next() => OpenLevelSinglePath(HuntSelection.LevelNumber + 1);

    public void ClickOnSkipLevel()
    {
        LevelSkipBool = true;
        Ads?.ShowRewardedOnDemand(AdsManager.RewardType.SkipLevel);
    }

    public void SkipLevelFun()
    {
        Clock.Scale = 1f;
        LevelSkipBool = false;
        PersistentPrefs.SetInt(PrefKeys.OnBoarded, 1);
        if (HuntSelection.LevelNumber >= HuntSelection.SkipLimit)
            return;

        PersistentPrefs.SetInt(PrefKeys.LevelCompletedSinglePath, HuntSelection.LevelNumber + 1);
        Next();
    }

    /// <summary>Opens a level of the track, or the menu when the track has no such level.</summary>
    public void OpenLevelSinglePath(int levelNo)
    {
        LeaveLevel();
        if (levelNo > HuntSelection.LevelCount)
        {
            Stage.LoadInBackground(SceneNames.Menu);
            return;
        }

        HuntSelection.SelectLevelKeepingOpenMode(levelNo);
        Open_SinglePath_Scene(levelNo);
        GameplayEnvironmentSceneLoader.LoadGameplayStack();
    }

    public static string Open_SinglePath_Scene(int i) => LevelsHandler.PrepareLevelScene(i);

    /// <summary>Hands the running level over again and tells whether it loads as a level of the track.</summary>
    public static bool PrepareSinglePathRestartContextIfNeeded()
    {
        if (HuntSelection.IsSinglePathMode)
        {
            int level = Math.Max(1, HuntSelection.LevelNumber);
            LevelsHandler.PrepareLevelSlotLoad(level);
            Log.Info($"GameManagerScript: Reprepared single-path restart context. {Describe(level)}");
        }

        return GameplayEnvironmentSceneLoader.ShouldLoadGameplayStack();
    }

    private static string Describe(int level) =>
        $"level={level}, additiveEnv={GameplayEnvironmentSceneLoader.ResolveAdditiveEnvironmentSceneName()}.";

    private static IEnumerable<Wait> OpenLevelList()
    {
        yield return Wait.RealSeconds(MenuDelaySeconds);
        Stage.LoadInBackground(SceneNames.Menu);
        MenuHandler.skipToModes = true;
        CurrentSessionData.EnsureInstance().ClearAttempt();
    }

    /// <summary>The hunt runs on behind the loading overlay, so the latch keeps it from ending on its own meanwhile.</summary>
    private void LeaveLevel()
    {
        once = true;
        RestoreTime();

        // Slow motion that was still easing off would reach into the next hunt, which would take its pace for the usual one.
        BulletTracer.HardResetSlowMoState(restoreGlobalTime: true);
        PausePanel.Hide();
        LoadingTemp.Show();

        // The music comes back under the loading screen and fades over to the next scene's piece, so the change is never silent.
        music.IfSet()?.Muted = false;
        HideSideBanners();
    }

    private IEnumerable<Wait> RestartNextFrame()
    {
        yield return Wait.NextFrame;
        adBreak.Hide();
        if (PrepareSinglePathRestartContextIfNeeded())
        {
            Log.Info($"GameManagerScript: Restart loading gameplay stack. {Describe(HuntSelection.LevelNumber)}");
            GameplayEnvironmentSceneLoader.LoadGameplayStack();
        }
        else
        {
            Log.Info($"GameManagerScript: Restart fallback to active scene reload. activeScene={Stage.ActiveScene.Name}.");
            Stage.LoadInBackground(Stage.ActiveScene.Name);
        }
    }
}
