namespace Wildmark.Platform.Physics;

/// <summary>Remembers which hulls touch from one physics step to the next, and tells listeners of those that begin or cease to.</summary>
internal sealed class TouchLog
{
    private readonly List<(Hull First, Hull Second)> _begun = [];
    private Dictionary<(ulong, ulong), (Hull First, Hull Second)> _touching = [];
    private Dictionary<(ulong, ulong), (Hull First, Hull Second)> _touchedBefore = [];

    /// <summary>Notes that two hulls touch in this step; false when that was known.</summary>
    public bool Note(Hull first, Hull second)
    {
        (ulong, ulong) pair = (Math.Min(first.Id, second.Id), Math.Max(first.Id, second.Id));
        if (!_touching.TryAdd(pair, (first, second)))
            return false;

        if (!_touchedBefore.ContainsKey(pair))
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

        foreach (((ulong, ulong) pair, (Hull first, Hull second)) in _touchedBefore)
        {
            if (!_touching.ContainsKey(pair))
            {
                TellOfParting(first, second);
                TellOfParting(second, first);
            }
        }

        _begun.Clear();
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
    }

    /// <summary>A hull that was switched off has not left.</summary>
    private static void TellOfParting(Hull hull, Hull other)
    {
        if (hull is { IsTrigger: true, IsRunning: true } && other.IsRunning && hull.Entity.Get<ITriggerListener>() is { } sensor)
            Guard.Run((sensor, other), static touch => touch.sensor.OnTriggerLeft(touch.other));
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
