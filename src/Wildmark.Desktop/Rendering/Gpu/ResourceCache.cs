namespace Wildmark.Desktop.Rendering.Gpu;

/// <summary>Keeps what the graphics card holds for each mesh or texture, and frees it when it has gone unused for a while.</summary>
public sealed class ResourceCache<TKey, TResource>(Func<TKey, TResource> create)
    where TKey : class
    where TResource : IDisposable
{
    /// <summary>Outlasts a look the other way, so that turning back does not stall on uploads.</summary>
    public const float SecondsKept = 90f;

    private const float SecondsBetweenSweeps = 5f;

    private readonly Dictionary<TKey, (TResource Resource, double LastUsed)> _entries = new(ReferenceEqualityComparer.Instance);
    private double _now;
    private double _nextSweep;
    private double _sceneStart;

    public TResource Get(TKey key)
    {
        TResource resource = _entries.TryGetValue(key, out (TResource Resource, double) entry) ? entry.Resource : create(key);
        _entries[key] = (resource, _now);
        return resource;
    }

    /// <summary>Frees what the scene before did not use. What it did use stays, as two scenes in a row have much in common.</summary>
    public void BeginScene()
    {
        FreeUnusedSince(_sceneStart);
        _sceneStart = _now;
    }

    public void Age(float seconds)
    {
        _now += seconds;
        if (_now < _nextSweep)
            return;

        _nextSweep = _now + SecondsBetweenSweeps;
        FreeUnusedSince(_now - SecondsKept);
    }

    private void FreeUnusedSince(double time)
    {
        foreach ((TKey key, (TResource resource, double lastUsed)) in _entries)
        {
            if (lastUsed < time && _entries.Remove(key))
                resource.Dispose();
        }
    }
}
