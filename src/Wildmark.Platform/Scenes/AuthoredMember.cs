/*
 * Finds by reflection which members of a type a scene may fill, and wraps each in delegates that
 * read and write it. Of does this once for each type and keeps the array; From decides on each
 * member. A null Set means that the list must be filled in place.
 */
using System.Reflection;
using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Scenes;

/// <summary>A value that a scene gives a component: a public field, a public settable property, or a get-only list.</summary>
internal sealed record AuthoredMember(MemberInfo Info, Type Type, Func<object, object?> Get, Action<object, object?>? Set)
{
    [KeptBetweenRuns]
    private static readonly Dictionary<Type, AuthoredMember[]> ByOwner = [];

    public static AuthoredMember[] Of(Type owner)
    {
        if (!ByOwner.TryGetValue(owner, out AuthoredMember[]? members))
            ByOwner[owner] = members =
                [.. owner.GetMembers(BindingFlags.Instance | BindingFlags.Public).Select(From).OfType<AuthoredMember>()];
        return members;
    }

    public static bool IsPart(object value) => value.GetType().IsDefined(typeof(ComponentPartAttribute), inherit: true);

    /// <summary>
    /// Only List&lt;T&gt; itself passes, not an interface or a derived class.
    /// </summary>
    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// The order of the arms matters: marked members drop out first, and indexers before GetValue
    /// could be bound without an index. A list with a public setter is taken by the settable arm,
    /// so it keeps its Set.
    /// </summary>
    private static AuthoredMember? From(MemberInfo member) => member switch
    {
        _ when member.IsDefined(typeof(RuntimeStateAttribute)) => null,
        FieldInfo field => new(field, field.FieldType, field.GetValue, field.SetValue),
        PropertyInfo property when property.GetIndexParameters().Length > 0 => null,
        PropertyInfo { CanRead: true, SetMethod.IsPublic: true } property =>
            new(property, property.PropertyType, property.GetValue, property.SetValue),
        PropertyInfo property when IsList(property.PropertyType) => new(property, property.PropertyType, property.GetValue, null),
        _ => null,
    };
}
