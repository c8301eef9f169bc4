namespace Wildmark.Platform.Input;

/// <summary>Frees a captured mouse for as long as it runs. Every panel, dialog and ad that can open over play carries one.</summary>
public sealed class PointerRelease : Component
{
    private static int _running;

    internal static bool IsAnyRunning => _running > 0;

    protected override void OnEnable() => _running++;

    protected override void OnDisable() => _running--;
}
