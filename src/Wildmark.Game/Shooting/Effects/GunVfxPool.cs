namespace Wildmark.Game.Shooting.Effects;

/// <summary>The scene's store of shot effects, one pool for each template.</summary>
public sealed class GunVfxPool : Component
{
    private static GunVfxPool? _instance;

    public List<PrewarmEntry> prewarmEntries = [];

    /// <summary>The room that a new pool starts with, which it keeps even where <see cref="maxPoolSizePerPrefab"/> is less.</summary>
    public int defaultPrewarmCount = 4;

    /// <summary>The most unused instances that are kept of one template.</summary>
    public int maxPoolSizePerPrefab = 24;

    private readonly Dictionary<Entity, EntityPool> _poolsByPrefab = [];
    private readonly List<PooledGunVfx> _activeInstances = [];

    /// <summary>The scene's pool, made on first use if the scene has none.</summary>
    public static GunVfxPool Instance =>
        _instance.IfSet() ?? Stage.Find<GunVfxPool>() ?? Stage.Spawn(nameof(GunVfxPool)).Add<GunVfxPool>();

    public IReadOnlyList<PooledGunVfx> ActiveInstances => _activeInstances;

    private int SparesKept => Math.Max(Math.Max(1, defaultPrewarmCount), maxPoolSizePerPrefab);

    private Entity PoolRoot => field ??= Entity.Child("PooledGunVfxRoot");

    /// <summary>Starts an effect afresh at a place. It returns by itself after some game time, when that is above 0.</summary>
    public static Entity? Spawn(Entity? prefab, Vector3 position, Quaternion rotation, float autoReturnSeconds = 0f)
    {
        if (!prefab.IsSet())
            return null;

        GunVfxPool pool = Instance;
        Entity instance = pool.PoolOf(prefab).Take();
        PooledGunVfx pooled = instance.Get<PooledGunVfx>() ?? instance.Add<PooledGunVfx>();
        pooled.Bind(pool, prefab);
        pooled.ResetForSpawn(position, rotation);
        pool._activeInstances.Add(pooled);
        pooled.ScheduleAutoReturn(autoReturnSeconds);
        return instance;
    }

    /// <summary>Returns an instance to its pool; anything that came from none is destroyed.</summary>
    public static void Release(Entity? instance)
    {
        if (!instance.IsSet())
            return;

        if (instance.Get<PooledGunVfx>() is not { Owner: { IsDestroyed: false } pool, SourcePrefab: { } prefab } pooled)
        {
            instance.Destroy();
            return;
        }

        pool._activeInstances.Remove(pooled);
        pooled.PrepareForRelease();
        pool.PoolOf(prefab).Return(instance);
    }

    public static void ReleaseAllActive()
    {
        if (!_instance.IsSet())
            return;

        List<PooledGunVfx> active = _instance._activeInstances;
        for (int i = active.Count - 1; i >= 0; i--)
            Release(active[i].Entity);
        active.Clear();
    }

    /// <summary>Makes sure that so many instances are ready.</summary>
    public void Prewarm(Entity? prefab, int count)
    {
        if (!prefab.IsSet())
            return;

        EntityPool pool = PoolOf(prefab);
        var taken = new Entity[Math.Max(0, count)];
        for (int i = 0; i < taken.Length; i++)
            taken[i] = pool.Take();
        foreach (Entity instance in taken)
            pool.Return(instance);
    }

    protected override void OnCreate()
    {
        if (_instance.IsSet())
        {
            Entity.Destroy();
            return;
        }

        _instance = this;
        foreach (PrewarmEntry entry in prewarmEntries)
            Prewarm(entry.Prefab, entry.Count);
    }

    private EntityPool PoolOf(Entity prefab)
    {
        if (!_poolsByPrefab.TryGetValue(prefab, out EntityPool? pool))
            _poolsByPrefab[prefab] = pool = new EntityPool(prefab, PoolRoot, SparesKept);
        return pool;
    }

    public readonly record struct PrewarmEntry(Entity? Prefab, int Count);
}
