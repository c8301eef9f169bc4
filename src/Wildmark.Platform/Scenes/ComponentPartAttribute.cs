namespace Wildmark.Platform.Scenes;

/// <summary>Marks a plain class whose instances belong to one component, and so are copied and checked with it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ComponentPartAttribute : Attribute;
