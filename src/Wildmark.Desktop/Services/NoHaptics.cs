using Wildmark.Platform.Services;

namespace Wildmark.Desktop.Services;

/// <summary>A mouse and a keyboard have no motor.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Vibrate() { }

    public void PlayImpact(float level) { }

    public void PlayPattern(IReadOnlyList<float> strengths, float level) { }
}
