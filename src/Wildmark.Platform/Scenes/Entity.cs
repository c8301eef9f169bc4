namespace Wildmark.Platform.Scenes;

/// <summary>
/// A named place in a hierarchy that carries components. It does nothing until it is in a loaded scene, so an entity that
/// is never put into one serves as a template for <see cref="Copy(Entity?)"/>.
/// </summary>
public sealed partial class Entity : SceneObject
{
    private readonly List<Entity> _children = [];
    private Scene? _rootOf;

    /// <summary>Makes an entity; under a parent it starts on the parent's layer.</summary>
    public Entity(string name, Entity? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? default;
        if (parent is not null)
            SetParent(parent);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }
    public Entity? Parent { get; private set; }
    public IReadOnlyList<Entity> Children => _children;
    public Entity Root => Parent?.Root ?? this;
    public Scene? Scene => Root._rootOf;

    /// <summary>The entity's own switch. Switching it off disables its components and children and stops their routines.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the entity and all its ancestors are active in a loaded scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public int OrderInParent
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Adds an empty child.</summary>
    public Entity Child(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>Moves under another entity or, given null, to the top of its own scene.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"'{Name}' cannot be put under itself.", nameof(parent));

        Attach(parent, parent is null ? Scene : null, keepWorldPose);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere under it.</summary>
    public bool IsWithin(Entity ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first entity of that name anywhere under this one, active or not.</summary>
    public Entity? Find(string name)
    {
        foreach (Entity child in _children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This entity and all under it, parents first. Not for per-frame code.</summary>
    public IEnumerable<Entity> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Moves the entity, with all under it, out of the reach of scene loads.</summary>
    public void SurviveSceneLoads() => Stage.Survivors.Add(this);

    /// <summary>Copies the hierarchy with its local pose, under a parent or else into the active scene.</summary>
    public Entity Copy(Entity? parent = null) => EntityCopier.Copy(this).Enter(parent);

    /// <summary>Copies the hierarchy to a place in the world.</summary>
    public Entity Copy(Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        Entity copy = EntityCopier.Copy(this);
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return copy.Enter(parent);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Attach(Entity? parent, Scene? rootOf, bool keepWorldPose)
    {
        // What is destroyed stays out of every scene, and takes along whatever is put under it.
        if (IsDestroyed)
            return;
        if (parent is { IsDestroyed: true })
            Destroy();

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Detach();
        (Parent, _rootOf) = (parent, rootOf);
        (parent?._children ?? rootOf?.RootList)?.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));

        RefreshActivity();
    }

    private Entity Enter(Entity? parent)
    {
        Attach(parent, parent is null ? Stage.ActiveScene : null, keepWorldPose: false);
        return this;
    }

    private void Detach()
    {
        (Parent?._children ?? _rootOf?.RootList)?.Remove(this);
        (Parent, _rootOf) = (null, null);
    }
}
