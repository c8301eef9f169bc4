using Wildmark.Game.State;

namespace Wildmark.Game.Flow;

// The keys that carry the chosen level into the gameplay scene. Every launch writes them, with or without the menu.
public sealed partial class LevelsHandler : Component
{
    /// <summary>The last step of the hand-off before a gameplay load. It does not save the store.</summary>
    public static void PrepareLevelSlotLoad(int levelNumber)
    {
        if (HuntSelection.IsTimeHuntSelected())
            PersistentPrefs.SetInt(PrefKeys.TimeHuntEverPlayed, 1);

        int levelCount = PersistentPrefs.GetInt(PrefKeys.SinglePathLevelCount, 0);
        if (HuntSelection.IsTrackEnabled && levelNumber >= 1 && levelNumber <= levelCount)
        {
            PersistentPrefs.SetInt(PrefKeys.SinglePathGameplayLevelIndex, levelNumber - 1);
            PersistentPrefs.SetInt(PrefKeys.SinglePathGameplayActive, 1);
            ApplyAdditiveEnvironmentMirrorToLoadSceneIfNeeded();
            return;
        }

        PersistentPrefs.SetInt(PrefKeys.SinglePathGameplayActive, 0);
        ApplyLegacyJungleSceneRotation(levelNumber);
    }

    public static void ApplyAdditiveEnvironmentMirrorToLoadSceneIfNeeded()
    {
        if (GameplayEnvironmentSceneLoader.ShouldLoadGameplayStack())
            WriteChosenEnvironment();
    }

    /// <summary>Stores the world that a level had before the player could choose one.</summary>
    public static void ApplyLegacyJungleSceneRotation(int i)
    {
        int last = StarProgressionService.DefaultLevelCount;
        if (i > last)
            Log.Warning($"LevelsHandler: level {i} has no legacy mapping; clamping to {last}.");

        PersistentPrefs.SetString(PrefKeys.LoadScene, Math.Min(i, last) switch
        {
            8 => SceneNames.JungleNight,
            5 or 10 or 15 or 19 or 23 or 25 or 28 or 30 => SceneNames.JungleDesert,
            4 or 6 or 9 or 11 or 14 or 16 or 18 or 20 or 22 or 24 or 27 => SceneNames.JungleSnow,
            _ => SceneNames.JungleDay,
        });
    }

    /// <summary>Hands a level over and returns the name of its world.</summary>
    internal static string PrepareLevelScene(int levelNumber)
    {
        PrepareLevelSlotLoad(levelNumber);
        return PersistentPrefs.GetString(PrefKeys.LoadScene, SceneNames.JungleDay);
    }

    private static void WriteChosenEnvironment() =>
        PersistentPrefs.SetString(PrefKeys.LoadScene, GameplayEnvironmentSceneLoader.ResolveAdditiveEnvironmentSceneName());
}
