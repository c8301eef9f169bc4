namespace Wildmark.Platform.Scenes;

/// <summary>Marks a public member that is running state: a copy does not take it over and a scene need not set it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RuntimeStateAttribute : Attribute;
