namespace Wildmark.Platform.Services;

/// <summary>A named value of an analytics event: its text or, when it has none, its number.</summary>
public readonly record struct AnalyticsParameter(string Name, string? Text, long Number = 0);
