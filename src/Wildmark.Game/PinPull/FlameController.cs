namespace Wildmark.Game.PinPull;

/// <summary>Switches its first child, a flame, on and off for as long as it has one.</summary>
public sealed class FlameController : Component
{
    /// <summary>Seconds that each phase lasts.</summary>
    public float Time;

    private float _elapsed;

    protected override void OnFrame()
    {
        _elapsed += Clock.Delta;
        if (_elapsed < Time || Entity.Children is not [Entity flame, ..])
            return;

        _elapsed -= Time;
        flame.Active = !flame.Active;
    }
}
