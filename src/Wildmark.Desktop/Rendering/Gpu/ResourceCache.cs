namespace Wildmark.Desktop.Rendering.Gpu;

/// <summary>Keeps what the graphics card holds for each mesh or texture, and frees it when it has gone unused for a while.</summary>
internal sealed class ResourceCache<TKey, TResource>(Func<TKey, TResource> create)
    where TKey : class
    where TResource : IDisposable
{
    private const int FramesKept = 1800;
    private const int FramesBetweenSweeps = 120;

    private readonly Dictionary<TKey, (TResource Resource, long LastUsed)> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public TResource Get(TKey key)
    {
        TResource resource = _entries.TryGetValue(key, out (TResource Resource, long) entry) ? entry.Resource : create(key);
        _entries[key] = (resource, _frame);
        return resource;
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0)
            return;

        foreach ((TKey key, (TResource resource, long lastUsed)) in _entries)
        {
            if (_frame - lastUsed > FramesKept && _entries.Remove(key))
                resource.Dispose();
        }
    }
}
