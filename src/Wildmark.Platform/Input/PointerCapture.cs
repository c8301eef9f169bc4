namespace Wildmark.Platform.Input;

/// <summary>While it runs, the mouse is hidden and steers the view, unless a <see cref="PointerRelease"/> runs too.</summary>
public sealed class PointerCapture : Component
{
    private static int _running;

    public static bool IsCaptured => _running > 0 && !PointerRelease.IsAnyRunning;

    protected override void OnEnable() => _running++;

    protected override void OnDisable() => _running--;
}
