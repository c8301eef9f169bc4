namespace Wildmark.Platform.Hosting;

/// <summary>Marks a static cache, or a type of them, that holds nothing of one run and so outlives a fresh start.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class KeptBetweenRunsAttribute : Attribute;
