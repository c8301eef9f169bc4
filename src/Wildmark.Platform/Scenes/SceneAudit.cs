/*
 * Walks object graphs by reflection and gathers faults as text. UnsetReferences starts from a
 * scene's roots; CheckHierarchy, CheckMembers and Check then call each other through components,
 * parts and lists, and on into any hierarchy that is referred to. MisannotatedReferences looks at
 * declarations only and needs no instances. Each public call uses a fresh audit, so _visited and
 * _faults cover one run.
 */
using System.Collections;
using System.Reflection;

namespace Wildmark.Platform.Scenes;

/// <summary>Finds the references to entities and components that a scene forgot to set.</summary>
public sealed class SceneAudit
{
    private readonly HashSet<Entity> _visited = [];
    private readonly List<string> _faults = [];
    private readonly NullabilityInfoContext _nullability = new();

    /// <summary>Builds the scene without running it and names each unset reference, also in the templates it refers to.</summary>
    public static IReadOnlyList<string> UnsetReferences(SceneDefinition definition)
    {
        var scene = new Scene(definition.Name);
        definition.Build(scene);
        var audit = new SceneAudit();
        foreach (Entity root in scene.Roots)
            audit.CheckHierarchy(root);
        return audit._faults;
    }

    private void CheckHierarchy(Entity root)
    {
        // Noted before the walk, so that hierarchies referring to each other do not recurse for
        // ever and none is reported twice. Callers pass a root, which makes one entry stand for
        // the whole hierarchy.
        if (!_visited.Add(root))
            return;

        foreach (Component component in root.GetAllInChildren<Component>(includeInactive: true))
            CheckMembers(component, $"{component}: ");
    }

    /// <summary>
    /// Names each reference of the given types whose declaration disagrees with its annotation: a reference that may be left
    /// unset is declared <c>T?</c> and marked <see cref="MayBeUnsetAttribute"/>, and one that must be set is neither.
    /// </summary>
    public static IReadOnlyList<string> MisannotatedReferences(IEnumerable<Type> owners)
    {
        var audit = new SceneAudit();
        foreach (Type owner in owners)
        {
            foreach (AuthoredMember member in AuthoredMember.Of(owner))
            {
                // An inherited member is left to the type that declares it, so it is reported only
                // if that type is among the owners, and then once for each time it is listed.
                if (member.Info.DeclaringType == owner)
                    audit.CheckAnnotation(member, $"{owner.Name}.");
            }
        }

        return audit._faults;
    }

    private void CheckMembers(object owner, string path)
    {
        foreach (AuthoredMember member in AuthoredMember.Of(owner.GetType()))
        {
            CheckAnnotation(member, path);
            Check(member.Get(owner), member.Type, path + member.Info.Name, member.Info.IsDefined(typeof(MayBeUnsetAttribute)));
        }
    }

    private void CheckAnnotation(AuthoredMember member, string path)
    {
        // Only direct references are compared; a list of entities passes unchecked here.
        if (!member.Type.IsAssignableTo(typeof(SceneObject)))
            return;

        NullabilityInfo info = member.Info switch
        {
            FieldInfo field => _nullability.Create(field),
            PropertyInfo property => _nullability.Create(property),
            _ => throw new InvalidOperationException($"{member.Info} is neither a field nor a property"),
        };
        // Only an explicit T? counts as optional; a type compiled without nullable annotations
        // reads as Unknown and so as required.
        bool declaredOptional = info.ReadState == NullabilityState.Nullable;
        if (declaredOptional != member.Info.IsDefined(typeof(MayBeUnsetAttribute)))
        {
            _faults.Add(declaredOptional
                ? $"{path}{member.Info.Name} is declared {member.Type.Name}? but not marked [MayBeUnset]"
                : $"{path}{member.Info.Name} is marked [MayBeUnset] but declared {member.Type.Name}, which must be set");
        }
    }

    /// <summary>
    /// The path grows on the way down: item 2 of a list Parts, with an empty Target, gives
    /// "Parts[2].Target is not set". List items inherit the list's optional flag. A null list or
    /// part matches no case, since only scene objects are required.
    /// </summary>
    private void Check(object? value, Type declared, string path, bool optional)
    {
        switch (value)
        {
            case null when !optional && declared.IsAssignableTo(typeof(SceneObject)):
                _faults.Add($"{path} is not set");
                break;
            case SceneObject target:
                // Goes up to the root, so a reference to one child has its whole hierarchy
                // checked. A component must be on an entity already, or its Entity getter throws.
                CheckHierarchy((target as Entity ?? ((Component)target).Entity).Root);
                break;
            case IList list when ElementType(list.GetType()) is { IsValueType: false } element:
                for (int i = 0; i < list.Count; i++)
                    Check(list[i], element, $"{path}[{i}]", optional);
                break;
            case not null when AuthoredMember.IsPart(value):
                CheckMembers(value, path + ".");
                break;
        }
    }

    /// <summary>
    /// An array gives its element type and a generic list its first type argument; any other list
    /// gives null, and its items are not walked.
    /// </summary>
    private static Type? ElementType(Type list) => list.GetElementType() ?? list.GenericTypeArguments.FirstOrDefault();
}
