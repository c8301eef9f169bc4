/*
 * Plays sound effects on pooled sources, either under the UI element a sound belongs to or under
 * the manager's own entity. PlaySfxClipWithFallback chooses between the two. Both ways take a
 * source from an SfxSourcePool, overwrite its settings with help from defaultSfxSource and then
 * play it. The element pools are kept in _rectSfxPools, which is trimmed before each element sound
 * and again by the CleanUpRectPools routine.
 */
using Wildmark.Platform.Audio;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Audio;

public sealed partial class AudioManager
{
    private const float RectPoolCleanupTickSeconds = 1f;

    /// <summary>Lends its routing, volume and place to the pooled sources.</summary>
    public SoundSource defaultSfxSource = null!;

    /// <summary>
    /// Read when an element's pool is created, so a later change reaches only pools made after it.
    /// Take treats a value below 1 as 1.
    /// </summary>
    public int maxPooledRectSfxSources = 3;
    public int maxDefaultSfxSources = 8;
    public float pooledRectSfxIdleClearSeconds = 10f;

    private readonly Dictionary<Entity, SfxSourcePool> _rectSfxPools = [];
    private SfxSourcePool? _defaultSfxPool;
    private Routine? _cleanupRoutine;

    private void PlaySfxClipWithFallback(SoundClip clip, float pitch, Entity? targetRect)
    {
        // A source under a hidden element could not be heard.
        if (targetRect is not { IsActiveInScene: true })
            targetRect = UiSystem.Selected;

        // Tested again because the selected element can itself be null or hidden. The sound then
        // goes to the default pool.
        if (targetRect is { IsActiveInScene: true })
            PlaySfxAtRect(clip, pitch, targetRect);
        else if (defaultSfxSource.IsSet())
            PlaySfxOnManagedDefaultSource(clip, pitch, defaultSfxSource, position: null);
        else
            Warn("DefaultSfxSource is not assigned.");
    }

    private void PlaySfxOnManagedDefaultSourceAtPosition(SoundClip clip, float pitch, Vector3 position)
    {
        if (defaultSfxSource.IsSet())
            PlaySfxOnManagedDefaultSource(clip, pitch, defaultSfxSource, position);
        else
            Warn("DefaultSfxSource is not assigned. Cannot play world SFX at position.");
    }

    private void PlaySfxAtRect(SoundClip clip, float pitch, Entity element)
    {
        // Must come before the lookup. A new pool is empty until Take, so trimming in between
        // would remove it from the dictionary, and later clean-ups would no longer reach its
        // source.
        CleanupDeadRectPools();
        if (!_rectSfxPools.TryGetValue(element, out SfxSourcePool? pool))
            _rectSfxPools[element] = pool = new SfxSourcePool(element, "PooledSfxSource_", maxPooledRectSfxSources);

        SoundSource? template = defaultSfxSource.IfSet();
        if (template is null)
            Warn("DefaultSfxSource is not assigned. Pooled UI sounds use the default routing.");

        SoundSource source = pool.Take();
        (source.Clip, source.Pitch, source.Group, source.Volume) = (clip, pitch, template?.Group, template?.Volume ?? 1f);
        source.Play();
    }

    /// <param name="position">Null for a sound that belongs to no place, such as a chime or a sting: it is heard centred and whole.</param>
    private void PlaySfxOnManagedDefaultSource(SoundClip clip, float pitch, SoundSource template, Vector3? position)
    {
        _defaultSfxPool ??= new SfxSourcePool(Entity, "DefaultSfxSource_", maxDefaultSfxSources);
        SoundSource source = _defaultSfxPool.Take();
        source.Clip = clip;
        source.Pitch = pitch;
        source.Volume = template.Volume;
        source.Group = template.Group;
        // A pooled source keeps the settings of its last sound, so the blend and the place are
        // written on each play, even when position is null.
        source.Positional = position is null ? 0f : template.Positional;
        source.FullWithin = template.FullWithin;
        source.QuietestAt = template.QuietestAt;
        source.Muted = template.Muted;
        source.Entity.Position = position ?? template.Entity.Position;
        source.Play();
    }

    private IEnumerable<Wait> CleanUpRectPools()
    {
        while (true)
        {
            CleanupDeadRectPools();
            yield return Wait.RealSeconds(RectPoolCleanupTickSeconds);
        }
    }

    private void CleanupDeadRectPools()
    {
        foreach ((Entity element, SfxSourcePool pool) in _rectSfxPools)
        {
            // A setting below one second counts as one second. Removing an entry inside the loop
            // is allowed, as Dictionary.Remove leaves the enumerator valid in current .NET.
            pool.DropIdle(MathF.Max(1f, pooledRectSfxIdleClearSeconds));
            if (pool.IsEmpty)
                _rectSfxPools.Remove(element);
        }
    }
}
