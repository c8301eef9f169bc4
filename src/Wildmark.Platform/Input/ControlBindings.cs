namespace Wildmark.Platform.Input;

/// <summary>What the host's devices mean for each control. A control without a binding stays at rest.</summary>
public sealed record ControlBindings(Dictionary<string, Key[]> Buttons, Dictionary<string, Func<float>> Axes);
