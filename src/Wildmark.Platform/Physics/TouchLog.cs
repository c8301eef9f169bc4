namespace Wildmark.Platform.Physics;

/// <summary>Remembers which hulls touch from one physics step to the next, and tells listeners of those that begin to.</summary>
internal sealed class TouchLog
{
    private readonly List<(Hull First, Hull Second)> _begun = [];
    private HashSet<(ulong, ulong)> _touching = [];
    private HashSet<(ulong, ulong)> _touchedBefore = [];

    /// <summary>Notes that two hulls touch in this step; false when that was known.</summary>
    public bool Note(Hull first, Hull second)
    {
        (ulong, ulong) pair = (Math.Min(first.Id, second.Id), Math.Max(first.Id, second.Id));
        if (!_touching.Add(pair))
            return false;

        if (!_touchedBefore.Contains(pair))
            _begun.Add((first, second));
        return true;
    }

    /// <summary>Ends the step. Both sides hear of a touch even when the first to hear switches a hull off.</summary>
    public void Announce()
    {
        foreach ((Hull first, Hull second) in _begun)
        {
            Tell(first, second);
            Tell(second, first);
        }

        _begun.Clear();
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
    }

    private static void Tell(Hull hull, Hull other)
    {
        bool isTrigger = hull.IsTrigger || other.IsTrigger;
        Tell(hull.Entity, other, isTrigger);
        if (hull.Body is { } body && body.Entity != hull.Entity)
            Tell(body.Entity, other, isTrigger);
    }

    private static void Tell(Entity entity, Hull other, bool isTrigger)
    {
        for (int i = 0; i < entity.Components.Count && entity.IsActiveInScene; i++)
        {
            if (isTrigger && entity.Components[i] is ITriggerListener sensor)
                Guard.Run((sensor, other), static touch => touch.sensor.OnTriggerEntered(touch.other));
            else if (!isTrigger && entity.Components[i] is IContactListener listener)
                Guard.Run((listener, other), static touch => touch.listener.OnContact(touch.other));
        }
    }
}
