using Wildmark.Content.Levels;
using Wildmark.Game;
using Wildmark.Game.Flow;
using Wildmark.Game.State;
using Wildmark.Platform.Input;
using Wildmark.Tools.Headless;

namespace Wildmark.Tools.Playthrough;

/// <summary>Gets a headless game into a hunt and out of it again.</summary>
public static class Hunts
{
    /// <summary>Whether the player is in a level that has no outcome yet.</summary>
    public static bool IsUnderWay =>
        GameManagerScript.Instance.IfSet() is { Sniper_Controller.Active: true, gameplayCanvas.Active: true, once: false };

    /// <summary>Waits out the loading screen.</summary>
    public static void AwaitHunt(this HeadlessGame game)
    {
        game.RunUntil(() => IsUnderWay);
        game.Step();
    }

    /// <summary>Hands a level over as the menu does, without the menu, and waits for the hunt to begin.</summary>
    public static void StartHunt(this HeadlessGame game, HuntSetup setup)
    {
        game.Step();
        Stage.Find<SplashManagerNew>()?.StopRoutines();
        PersistentPrefs.SetString(PrefKeys.SinglePathKillThresholdsCsv, string.Join('|', LevelTrack.All.Select(ThresholdRow)));
        StarProgressionService.CacheRequiredStars(LevelTrack.All.Count, LevelTrack.StarsConfig());
        PersistentPrefs.SetInt(PrefKeys.SinglePathLevelCount, LevelTrack.All.Count);
        string[] flags = [PrefKeys.OnBoarded, PrefKeys.SinglePathMode, PrefKeys.SinglePathEnabled, PrefKeys.SinglePathMenuLaunch];
        foreach (string flag in flags)
            PersistentPrefs.SetFlag(flag, true);

        PersistentPrefs.SetFlag(PrefKeys.ProHunt, setup.Mode == LevelsHandler.ModeButtonRole.ProHunt);
        PersistentPrefs.SetFlag(PrefKeys.TimeHunt, setup.Mode == LevelsHandler.ModeButtonRole.TimeHunt);
        PersistentPrefs.SetString(PrefKeys.EnvScene, setup.World);
        PersistentPrefs.SetInt(PrefKeys.Gun, setup.Rifle);
        HuntSelection.SelectLevel(setup.Level);
        LevelsHandler.PrepareLevelSlotLoad(setup.Level);
        GameplayEnvironmentSceneLoader.LoadGameplayStack();
        game.Step();
        game.AwaitHunt();
    }

    /// <summary>Waits for the outcome's panel with all its buttons, closing an interstitial on the way.</summary>
    public static void AwaitResults(this HeadlessGame game)
    {
        game.AwaitScene(SceneNames.GameComplete);
        GameCompleteManager results = GameCompleteManager.Instance!;
        game.RunUntil(() =>
        {
            if (results.loadingPanel!.Active)
                game.Tap(Key.Escape);
            return results.overPanel!.Active || results.NextBtn!.IsActiveInScene;
        });
    }

    public static void AwaitScene(this HeadlessGame game, string name) => game.RunUntil(() => Stage.LoadedScene(name) is not null);

    private static string ThresholdRow(LevelPlan level) => SinglePathKillThresholdsHelper.FormatScaledThresholdRow(
        level.Kills.OneStar, level.Kills.TwoStars, level.Kills.ThreeStars, SinglePathKillThresholdsHelper.ResolveStarKillMultiplier());
}
