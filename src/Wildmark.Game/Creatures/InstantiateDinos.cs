using Wildmark.Game.Flow;
using Wildmark.Platform.Navigation;

namespace Wildmark.Game.Creatures;

/// <summary>Puts a level's creatures into the world, set for the hunt mode, and replaces them in Time Hunt.</summary>
public sealed partial class InstantiateDinos : Component
{
    private static readonly List<InstantiateDinos> ActiveSpawners = [];

    /// <summary>The templates, in the order of <see cref="DinoType"/>. Only that of <see cref="dinoType"/> is needed.</summary>
    [MayBeUnset] public Entity?[] Dinos = [];

    public DinoType dinoType;
    public int spawnCount = 1;

    /// <summary>Makes the first spawn's count the kill target, in a hunt that has no objective of its own.</summary>
    public bool syncDinoCountWithSpawnedDinos = true;

    [MayBeUnset] public LevelManager? levelManager;

    private bool _hasSpawnedInitialDinos;

    /// <summary>Makes the first spawn of every spawner that has not managed it yet, for want of a world to spawn in.</summary>
    public static void TriggerInitialSpawnForActiveSpawners()
    {
        foreach (InstantiateDinos spawner in ActiveSpawners.ToArray())
            spawner.TryInitialSpawnOnce();
    }

    public static bool TrySpawnReplacementForTimeHunt(LevelManager? preferredLevelManager)
    {
        List<InstantiateDinos> preferred =
            ActiveSpawners.FindAll(spawner => !preferredLevelManager.IsSet() || spawner.ResolveLevelManager() == preferredLevelManager);
        List<InstantiateDinos> candidates = preferred.Count > 0 ? preferred : ActiveSpawners;
        return candidates.Count > 0 && Rng.Shared.Pick(candidates).SpawnSingleReplacement();
    }

    protected override void OnEnable() => ActiveSpawners.Add(this);

    protected override void OnStart()
    {
        // The world usually loads later, and the loader then triggers the spawn.
        if (WalkArea.ActiveGrid is not null)
            TryInitialSpawnOnce();
    }

    protected override void OnDisable() => ActiveSpawners.Remove(this);

    private void TryInitialSpawnOnce()
    {
        if (_hasSpawnedInitialDinos || GetSelectedDinoPrefab() is not { } template)
            return;

        int spawned = 0;
        for (int i = 0; i < spawnCount; i++)
        {
            if (TrySpawn(template))
                spawned++;
            else
                Log.Warning("InstantiateDinos: Could not find a random NavMesh point for one dino spawn.");
        }

        _hasSpawnedInitialDinos = spawned > 0;
        if (!_hasSpawnedInitialDinos)
            Log.Warning("InstantiateDinos: Initial spawn created 0 dinos, will retry on next trigger.");
        else if (HuntSelection.IsProHuntSelected() || HuntSelection.IsSinglePathObjectiveSessionActive())
            ResolveLevelManager()?.ReapplyEasyHuntObjectiveAfterSpawn();
        else if (syncDinoCountWithSpawnedDinos)
            SyncRequiredDinoCount(spawned);
    }

    private bool SpawnSingleReplacement()
    {
        if (GetSelectedDinoPrefab() is not { } template || !TrySpawn(template))
            return false;

        ResolveLevelManager()?.dinoCountScript.IfSet()?.thiscount += 1;
        return true;
    }

    private Entity? GetSelectedDinoPrefab()
    {
        Log.Info($"dinoIndex: {(int)dinoType}");
        Entity? template = Dinos.ElementAtOrDefault((int)dinoType).IfSet();
        if (template is null)
            Log.Warning("InstantiateDinos: The selected creature template is missing or its index is out of range.");
        else
            Log.Info($"InstantiateDinos: Spawning '{template.Name}'.");
        return template;
    }

    private LevelManager? ResolveLevelManager() =>
        levelManager = levelManager.IfSet() ?? Entity.Parent?.Parent?.Get<LevelManager>() ?? Stage.Find<LevelManager>();

    private void SyncRequiredDinoCount(int spawnedCount)
    {
        LevelManager? level = ResolveLevelManager();
        if ((level?.dinoCountScript.IfSet() ?? Entity.GetInParents<DinoCountScript>() ?? Stage.Find<DinoCountScript>()) is not { } counter)
            return;

        counter.thiscount = spawnedCount;
        if (!HuntSelection.IsTimeHuntSelected())
            level?.totalDinos.IfSet()?.Text = DinoCountScript.TargetText(spawnedCount);
    }
}
