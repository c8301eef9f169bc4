/*
 * Copies in two passes. CopyStructure makes each entity with blank components and notes the pairs
 * in _copies; CopyMembers then fills the components, sending values through Remap. References may
 * point forwards or in circles, so all pairs must exist before the first member is filled. The
 * result is in no scene until the caller attaches it.
 */
using System.Collections;

namespace Wildmark.Platform.Scenes;

/// <summary>
/// Copies a hierarchy. References into it are pointed at the copy, also inside arrays, lists, component parts and delegates
/// that name a component's method. Everything else (meshes, materials, clips, closures) is shared.
/// </summary>
internal sealed class EntityCopier
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _originals = [];

    public static Entity Copy(Entity original)
    {
        var copier = new EntityCopier();
        Entity copy = copier.CopyStructure(original, null);
        foreach (Component component in copier._originals)
            copier.CopyMembers(component, copier._copies[component]);
        return copy;
    }

    private Entity CopyStructure(Entity original, Entity? parent)
    {
        var copy = new Entity(original.Name, parent)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        _copies[original] = copy;
        foreach (Component component in original.Components)
        {
            // The copy is outside any scene, so Add runs no callback yet. OnCreate comes once the
            // caller attaches the copy, and finds the members filled.
            _copies[component] = copy.Add((Component)Blank(component));
            _originals.Add(component);
        }

        foreach (Entity child in original.Children)
            CopyStructure(child, copy);
        return copy;
    }

    private static object Blank(object original) => Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    private object CopyMembers(object original, object copy)
    {
        foreach (AuthoredMember member in AuthoredMember.Of(original.GetType()))
        {
            // Without a setter the copy keeps its own list, which must not be null on either side.
            if (member.Set is not null)
                member.Set(copy, Remap(member.Get(original)));
            else
                Refill((IList)member.Get(copy)!, (IList)member.Get(original)!);
        }

        return copy;
    }

    /// <summary>
    /// A scene object outside the hierarchy is not in _copies and stands for itself. Lists and
    /// parts are not noted there, so one shared by two members becomes two.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        null or ValueType or string => value,
        SceneObject => _copies.GetValueOrDefault(value, value),
        Array array => CopyArray(array),
        IList list when AuthoredMember.IsList(list.GetType()) => Refill((IList)Blank(list), list),
        Delegate call => Delegate.Combine([.. call.GetInvocationList().Select(Rebind)]),
        _ => AuthoredMember.IsPart(value) ? CopyMembers(value, Blank(value)) : value,
    };

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        // Clone settles value elements; other elements still refer to the originals.
        if (!original.GetType().GetElementType()!.IsValueType)
        {
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(Remap(original.GetValue(i)), i);
        }

        return copy;
    }

    private IList Refill(IList copy, IList original)
    {
        // Drops what the constructor added: 2 default items and 3 original ones give 3, not 5.
        copy.Clear();
        foreach (object? item in original)
            copy.Add(Remap(item));
        return copy;
    }

    /// <summary>
    /// Static methods have no target and closures are not in _copies, so both are kept.
    /// </summary>
    private Delegate Rebind(Delegate call) => call.Target is { } target && _copies.TryGetValue(target, out object? copy)
        ? Delegate.CreateDelegate(call.GetType(), copy, call.Method)
        : call;
}
