using Wildmark.Game.State;

namespace Wildmark.Game.Environments.Orbits;

/// <summary>Orbits in game time, except on a device that is marked as low-end.</summary>
public sealed class CameraRotate : Orbiter
{
    protected override float Elapsed => Clock.Delta;

    protected override void OnStart() => Enabled = !PersistentPrefs.GetFlag(PrefKeys.LowEndDevice);
}
