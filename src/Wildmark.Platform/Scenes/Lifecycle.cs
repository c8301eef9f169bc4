/*
 * Keeps the running components in one static set per callback and walks a set when its phase
 * comes. Component.RefreshEnabled enlists and delists them as they start and stop running, and
 * SetsOf picks the sets by type. Each phase first starts the newcomers. Destruction is queued, at
 * once or by time, and carried out by DestroyDoomed.
 */
using System.Reflection;
using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Scenes;

/// <summary>Tells components of their activation, their frames and their destruction.</summary>
internal static class Lifecycle
{
    private static readonly ActiveSet<Component> Unstarted = new();
    private static readonly ActiveSet<Component> Stepping = new();
    private static readonly ActiveSet<Component> Framing = new();
    private static readonly ActiveSet<Component> LateFraming = new();
    private static readonly Queue<SceneObject> Doomed = new();
    private static readonly PriorityQueue<SceneObject, float> DoomedLater = new();
    private static readonly Stack<List<Component>> SpareLists = new();

    [KeptBetweenRuns]
    private static readonly Dictionary<Type, ActiveSet<Component>[]> SetsByType = [];

    /// <summary>
    /// Works in three passes, so that activity is settled for all the entities before any OnCreate,
    /// and every affected component has had its chance to be created before any OnEnable.
    /// </summary>
    public static void RefreshActivity(ReadOnlySpan<Entity> entities)
    {
        // A callback may switch another entity and so re-enter this method; each nested call takes
        // a list of its own, leaving the one being walked unchanged.
        List<Component> affected = SpareLists.TryPop(out List<Component>? spare) ? spare : [];
        foreach (Entity entity in entities)
            entity.PropagateActivity(affected);
        foreach (Component component in affected)
            component.Create();
        foreach (Component component in affected)
            component.RefreshEnabled();

        affected.Clear();
        SpareLists.Push(affected);
    }

    public static void Enlist(Component component)
    {
        // A component disabled before its start was taken off Unstarted, so it is put back here;
        // one that has started is not started again.
        if (!component.HasStarted)
            Unstarted.Add(component);
        foreach (ActiveSet<Component> set in SetsOf(component.GetType()))
            set.Add(component);
    }

    public static void Delist(Component component)
    {
        Unstarted.Remove(component);
        foreach (ActiveSet<Component> set in SetsOf(component.GetType()))
            set.Remove(component);
    }

    public static void StartNewcomers()
    {
        // An OnStart may enable further components, so this repeats until none is waiting.
        while (Unstarted.Count > 0)
        {
            foreach (Component component in Unstarted)
            {
                Unstarted.Remove(component);
                component.Start();
            }
        }
    }

    public static void PhysicsStep() => CallEach(Stepping, static component => component.OnPhysicsStep());

    public static void Frame() => CallEach(Framing, static component => component.OnFrame());

    public static void LateFrame() => CallEach(LateFraming, static component => component.OnLateFrame());

    public static void DestroyAtEndOfFrame(SceneObject target) => Doomed.Enqueue(target);

    public static void DestroyAt(SceneObject target, float time) => DoomedLater.Enqueue(target, time);

    public static void DestroyDoomed()
    {
        // The earliest time is at the head: at time 3, a target due at 2 goes and one due at 5
        // ends the loop, unless it is already destroyed. This runs before the other queue, so that
        // whatever it dooms goes in the same call.
        while (DoomedLater.TryPeek(out SceneObject? next, out float time) && (time <= Clock.Time || next.IsDestroyed))
            DoomedLater.Dequeue().Destroy();
        // Also takes targets that an OnDestroy adds meanwhile.
        while (Doomed.TryDequeue(out SceneObject? target))
            target.DestroyNow();
    }

    private static void CallEach(ActiveSet<Component> components, Action<Component> callback)
    {
        StartNewcomers();
        foreach (Component component in components)
            component.Call(callback);
    }

    /// <summary>A component is listed only for the callbacks that its type overrides.</summary>
    private static ActiveSet<Component>[] SetsOf(Type type)
    {
        if (!SetsByType.TryGetValue(type, out ActiveSet<Component>[]? sets))
            SetsByType[type] = sets = FindSets(type);
        return sets;
    }

    private static ActiveSet<Component>[] FindSets(Type type)
    {
        (string Name, ActiveSet<Component> Set)[] callbacks =
        [
            (nameof(Component.OnPhysicsStep), Stepping), (nameof(Component.OnFrame), Framing), (nameof(Component.OnLateFrame), LateFraming),
        ];
        return [.. callbacks.Where(callback => Overrides(callback.Name)).Select(callback => callback.Set)];

        // GetMethod finds the most derived version, so an override in an intermediate base class
        // counts too. The lookup cannot be null, as Component itself declares all three methods.
        bool Overrides(string name) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
    }
}
