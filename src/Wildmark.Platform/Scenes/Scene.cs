namespace Wildmark.Platform.Scenes;

/// <summary>A named group of entity hierarchies that is loaded and unloaded as one.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    /// <summary>False while the scene is being built, when none of its components runs, and again once it is unloaded.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<Entity> Roots => RootList;

    internal List<Entity> RootList { get; } = [];

    /// <summary>Adds an empty entity at the top of the scene.</summary>
    public Entity Add(string entityName, Vector3 position = default) => Add(new Entity(entityName) { LocalPosition = position });

    /// <summary>Moves a hierarchy to the top of this scene, keeping its place in the world.</summary>
    public Entity Add(Entity entity)
    {
        entity.Attach(null, this, keepWorldPose: true);
        return entity;
    }

    internal void Open()
    {
        IsLoaded = true;
        Lifecycle.RefreshActivity([.. RootList]);
    }

    internal void Close()
    {
        IsLoaded = false;
        Lifecycle.RefreshActivity([.. RootList]);
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
    }
}
