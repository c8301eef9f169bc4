namespace Wildmark.Platform.Scenes;

public sealed partial class Entity
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Attaches a component whose fields are set. On a running entity it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Create();
        component.RefreshEnabled();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>The first match on this entity or, going upwards, on an ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this entity or anywhere under it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? match = Get<T>();
        for (int i = 0; match is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].Active)
                match = _children[i].GetInChildren<T>(includeInactive);
        }

        return match;
    }

    /// <summary>Every match on this entity and under it, appended to <paramref name="results"/> when that is given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? results = null)
        where T : class
    {
        results ??= [];
        foreach (Component component in _components)
        {
            if (component is T match)
                results.Add(match);
        }

        foreach (Entity child in _children)
        {
            if (includeInactive || child.Active)
                child.GetAllInChildren(includeInactive, results);
        }

        return results;
    }

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>Brings <see cref="IsActiveInScene"/> up to date here and below, and lists the components that this affects.</summary>
    internal void PropagateActivity(List<Component> affected)
    {
        bool active = Active && !IsDestroyed && (Parent?.IsActiveInScene ?? _rootOf is { IsLoaded: true });
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        affected.AddRange(_components);
        foreach (Entity child in _children)
            child.PropagateActivity(affected);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        // Everything is disabled before anything is destroyed, so that no callback meets a half-destroyed hierarchy.
        Active = false;
        foreach (Component component in GetAllInChildren<Component>(includeInactive: true))
            component.DestroyNow();

        Detach();
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (Entity child in _children)
            child.MarkDestroyed();
    }

    private void RefreshActivity()
    {
        if (IsActiveInScene || (Active && Scene is { IsLoaded: true }))
            Lifecycle.RefreshActivity([this]);
    }
}
