namespace Wildmark.Game.Environments.Orbits;

/// <summary>Orbits in real time, on every device.</summary>
public sealed class ClearCamRotate : Orbiter
{
    protected override float Elapsed => Clock.RealDelta;
}
