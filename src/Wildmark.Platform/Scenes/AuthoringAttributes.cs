namespace Wildmark.Platform.Scenes;

/// <summary>Marks a public member that is running state: a copy does not take it over and a scene need not set it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RuntimeStateAttribute : Attribute;

/// <summary>Marks a reference that a scene may leave unset.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MayBeUnsetAttribute : Attribute;

/// <summary>Marks a plain class whose instances belong to one component, and so are copied and checked with it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ComponentPartAttribute : Attribute;
