namespace Wildmark.Platform.Scenes;

/// <summary>
/// A set in order of addition that may change while it is walked, without allocating: an item removed during a walk is
/// skipped and one added waits for the next walk.
/// </summary>
public sealed class ActiveSet<T>
    where T : class
{
    private const int ToleratedGaps = 16;

    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slotOf.Count;

    /// <summary>The item added last of those still in the set.</summary>
    public T? Newest => _slots.FindLast(static item => item is not null);

    public void Add(T item)
    {
        CloseGaps();
        if (_slotOf.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_slotOf.Remove(item, out int slot))
            _slots[slot] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Walk(this, _slots.Count);
    }

    private void CloseGaps()
    {
        if (_walks > 0 || _slots.Count <= 2 * Count + ToleratedGaps)
            return;

        _slots.RemoveAll(static item => item is null);
        for (int slot = 0; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Walk(ActiveSet<T> set, int end) : IDisposable
    {
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < end && _next < set._slots.Count)
            {
                if (set._slots[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => set._walks--;
    }
}
