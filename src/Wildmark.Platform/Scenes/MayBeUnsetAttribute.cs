namespace Wildmark.Platform.Scenes;

/// <summary>Marks a reference that a scene may leave unset.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MayBeUnsetAttribute : Attribute;
