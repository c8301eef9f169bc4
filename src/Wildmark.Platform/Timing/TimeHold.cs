namespace Wildmark.Platform.Timing;

/// <summary>
/// Stops game time for as long as it runs, without touching <see cref="Clock.Scale"/>, so that what lies behind it goes on
/// exactly as it was. For screens that are not the game's own, such as an ad.
/// </summary>
public sealed class TimeHold : Component
{
    private static int _running;

    public static bool IsAnyRunning => _running > 0;

    protected override void OnEnable() => _running++;

    protected override void OnDisable() => _running--;
}
