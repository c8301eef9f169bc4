namespace Wildmark.Content.Theme;

/// <summary>Turns its entity clockwise in real time.</summary>
public sealed class Twirl : Component
{
    public float DegreesPerSecond { get; set; } = 14f;

    protected override void OnFrame() => Entity.Turn(Vector3.UnitZ, -DegreesPerSecond * Clock.RealDelta);
}
