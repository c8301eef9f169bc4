/*
 * Runs the launch of a level as one routine, from the scene loads to the start of the hunt.
 * LoadGameplayStack starts it on a surviving host, which GameplayEnvironmentLoadRunner destroys at
 * the end. The gameplay scene comes first and the world is added to it; after the waits for the
 * nav mesh, the frame and a settling second, BeginHunt triggers the creatures and has
 * GameManagerScript activate the player. A scene that cannot be loaded ends the routine before
 * BeginHunt.
 */
using Wildmark.Game.Creatures;
using Wildmark.Game.State;
using Wildmark.Platform.Navigation;

namespace Wildmark.Game.Flow;

/// <summary>Launches a level: loads the gameplay scene, puts the chosen world on top, then brings in creatures and player.</summary>
public static class GameplayEnvironmentSceneLoader
{
    private const float NavMeshProbeRadius = 25f;
    private const float NavMeshTimeoutSeconds = 4f;
    private const float SettleSeconds = 1f;

    /// <summary>Starts the loading sequence on an object of its own, which outlives the scene that asked for it.</summary>
    public static void LoadGameplayStack()
    {
        Entity host = Stage.Survivors.Add("GameplayEnvironmentSceneLoader_Runner");
        host.Add<GameplayEnvironmentLoadRunner>().Begin(ResolveAdditiveEnvironmentSceneName(), host);
    }

    public static string ResolveAdditiveEnvironmentSceneName() =>
        PersistentPrefs.GetString(PrefKeys.EnvScene, "").Trim() is { Length: > 0 } name ? name : SceneNames.JungleDay;

    /// <summary>Whether the launch is a level of the track.</summary>
    public static bool ShouldLoadGameplayStack() => HuntSelection.IsTrackEnabled && HuntSelection.IsGameplayActive;

    /// <summary>Every wait counts frames or real time, so the sequence also runs while game time stands still.</summary>
    public static IEnumerable<Wait> LoadGameplayStackRoutine(string additiveEnvironmentSceneName)
    {
        string name = additiveEnvironmentSceneName;
        // The stored name has been given a default already, but the routine is public and can be
        // handed a blank name directly.
        if (string.IsNullOrWhiteSpace(name))
        {
            Log.Warning("GameplayEnvironmentSceneLoader: empty environment name; using default.");
            name = SceneNames.JungleDay;
        }

        if (!CanLoad(SceneNames.Gameplay, "load"))
            yield break;

        // The order matters: this load is not additive and replaces what is on stage, so a world
        // loaded before it would be lost.
        SceneLoad gameplay = Stage.LoadInBackground(SceneNames.Gameplay);
        yield return Wait.Until(() => gameplay.IsDone);
        if (!CanLoad(name, "additive load"))
            yield break;

        SceneLoad environment = Stage.LoadInBackground(name, additive: true);
        yield return Wait.Until(() => environment.IsDone);
        SwitchActiveScene(name);
        yield return Wait.For(NavMeshReadiness());
        yield return Wait.EndOfFrame;
        Note("Render frame barrier passed.");
        yield return Wait.RealSeconds(SettleSeconds);
        BeginHunt();
    }

    /// <summary>Where the player is or, before there is one, the origin; so there always is a point.</summary>
    public static bool TryGetNavMeshProbePoint(out Vector3 position)
    {
        // Each link may be missing while the scene is being set up, and a gap anywhere in the
        // chain yields the origin.
        position = GameManagerScript.Instance.IfSet()?.levelManager.IfSet()?.fpsMain.IfSet()?.Position ?? Vector3.Zero;
        return true;
    }

    /// <summary>
    /// The point need not lie on the mesh itself; walkable ground within 25 units counts as ready.
    /// </summary>
    public static bool IsNavMeshReadyAtPoint(Vector3 position) => WalkArea.TryFindNearest(position, NavMeshProbeRadius, out _);

    private static bool CanLoad(string name, string kindOfLoad)
    {
        if (Stage.CanLoad(name))
            return true;

        Log.Error($"GameplayEnvironmentSceneLoader: failed to start {kindOfLoad} for '{name}'.");
        return false;
    }

    private static void SwitchActiveScene(string name)
    {
        // The world becomes the active scene if it is found under its name, otherwise Gameplay
        // does. With neither loaded, the active scene stays as it was.
        if (Stage.LoadedScene(name) is { } environment)
        {
            Stage.ActiveScene = environment;
            Note($"Active scene switched to additive environment '{name}'.");
        }
        else if (Stage.LoadedScene(SceneNames.Gameplay) is { } gameplay)
        {
            Stage.ActiveScene = gameplay;
            Log.Warning($"GameplayEnvironmentSceneLoader: Additive environment scene '{name}' not found for active-scene switch; "
                + "falling back to Gameplay.");
        }
    }

    private static IEnumerable<Wait> NavMeshReadiness()
    {
        // Real time keeps the limit at 4 seconds even if the game clock is stopped. Running out
        // only logs a warning, so the hunt begins either way.
        float deadline = Clock.RealTime + NavMeshTimeoutSeconds;
        while (Clock.RealTime < deadline)
        {
            // The point is taken anew in each pass, since the player may appear or move during the
            // wait.
            if (TryGetNavMeshProbePoint(out Vector3 probe) && IsNavMeshReadyAtPoint(probe))
            {
                Note("NavMesh readiness confirmed.");
                yield break;
            }

            yield return Wait.NextFrame;
        }

        Log.Warning("GameplayEnvironmentSceneLoader: NavMesh readiness timed out; continuing controller activation and dino spawn.");
    }

    private static void BeginHunt()
    {
        GameManagerScript? controller = GameManagerScript.Instance.IfSet();
        controller?.LoadingTemp.Hide();
        // The spawn goes before the activation, because the activation reports the level start and
        // the animal name in that report can come from the creatures in dinoList. Without a
        // controller the creatures are still triggered, and only the player's side is left out.
        InstantiateDinos.TriggerInitialSpawnForActiveSpawners();
        Note("Initial dino spawn trigger invoked.");
        if (controller is null)
            return;

        controller.ActivateWeaponBasedControllerAfterEnvironmentLoad();
        Note("Selected controller activated.");
    }

    private static void Note(string message) => Log.Info("GameplayEnvironmentSceneLoader: " + message);
}
