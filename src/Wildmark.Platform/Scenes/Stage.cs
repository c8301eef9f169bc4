using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Scenes;

/// <summary>The loaded scenes. Loads take effect between frames, in the order in which they were asked for.</summary>
public static class Stage
{
    private static readonly List<Scene> Loaded = [];
    private static readonly Queue<SceneLoad> Pending = new();
    private static Scene? _active;
    private static Scene? _survivors;

    /// <summary>Raised when a scene's components have been created and enabled, before they start.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static IReadOnlyList<Scene> Scenes => Loaded;

    /// <summary>The scene that takes new entities and lends the world its light.</summary>
    public static Scene ActiveScene
    {
        get => _active ?? Survivors;
        set => _active = value.IsLoaded ? value : throw new ArgumentException($"Scene '{value.Name}' is not loaded.", nameof(value));
    }

    /// <summary>Holds the entities that no load unloads.</summary>
    public static Scene Survivors
    {
        get
        {
            if (_survivors is null)
                (_survivors = new Scene("Survivors")).Open();
            return _survivors;
        }
    }

    public static bool CanLoad(string name) => DefinitionOf(name) is not null;

    public static Scene? LoadedScene(string name) => Loaded.Find(scene => scene.Name == name);

    /// <summary>Loads a scene before the next frame, in place of the loaded ones unless it is additive.</summary>
    public static SceneLoad Load(string name, bool additive = false) => Request(name, additive, inBackground: false);

    /// <summary>Like <see cref="Load"/>, but frames go on while the scene's content is prepared.</summary>
    public static SceneLoad LoadInBackground(string name, bool additive = false) => Request(name, additive, inBackground: true);

    /// <summary>Adds an empty, running entity to the active scene.</summary>
    public static Entity Spawn(string name, Vector3 position = default) => ActiveScene.Add(name, position);

    /// <summary>Searches every loaded scene; too slow for per-frame code.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => Roots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(x => x is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (Entity root in Roots(includeInactive))
            root.GetAllInChildren(includeInactive, found);
        return found;
    }

    public static Entity? FindNamed(string name) => ActiveEntities().FirstOrDefault(entity => entity.Name == name);

    internal static void CompleteLoads()
    {
        // A load that a new scene asks for waits, so that each scene gets a frame.
        for (int due = Pending.Count; due > 0 && Pending.Peek().Preparation.IsCompleted; due--)
            Complete(Pending.Dequeue());
    }

    internal static void OpenNow(SceneDefinition definition) => Complete(new SceneLoad(definition, additive: false, Task.CompletedTask));

    internal static void CloseAll()
    {
        CloseLoaded();
        _survivors?.Close();
    }

    private static SceneDefinition? DefinitionOf(string name) => Engine.Game.Scenes.FirstOrDefault(scene => scene.Name == name);

    private static SceneLoad Request(string name, bool additive, bool inBackground)
    {
        SceneDefinition definition = DefinitionOf(name) ?? throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
        Task preparation = inBackground && definition.Prepare is { } prepare ? Engine.RunInBackground(prepare) : Task.CompletedTask;
        var load = new SceneLoad(definition, additive, preparation);
        Pending.Enqueue(load);
        return load;
    }

    private static void Complete(SceneLoad load)
    {
        if (!load.Additive)
            CloseLoaded();

        var scene = new Scene(load.Definition.Name);
        load.Definition.Build(scene);
        Loaded.Add(scene);
        _active ??= scene;
        scene.Open();
        load.IsDone = true;
        Log.Info($"Stage: loaded scene '{scene.Name}'.");
        Guard.Run(() => SceneLoaded?.Invoke(scene));
    }

    private static void CloseLoaded()
    {
        foreach (Scene scene in Loaded)
            scene.Close();
        Loaded.Clear();
        _active = null;
    }

    private static IEnumerable<Entity> Roots(bool includeInactive) =>
        Loaded.Append(Survivors).SelectMany(scene => scene.Roots).Where(root => includeInactive || root.IsActiveInScene);

    private static IEnumerable<Entity> ActiveEntities() =>
        Roots(includeInactive: false).SelectMany(root => root.Tree()).Where(entity => entity.IsActiveInScene);
}
