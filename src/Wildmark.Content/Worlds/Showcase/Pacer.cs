using Wildmark.Game.Environments.Orbits;

namespace Wildmark.Content.Worlds.Showcase;

/// <summary>Turns an orbiting animal about every so often, so that it walks to and fro on one stretch of its circle.</summary>
public sealed class Pacer : Component
{
    public required Orbiter Orbit { get; init; }

    /// <summary>Seconds from one end of the stretch to the other.</summary>
    public required float Leg { get; init; }

    private float _walked;

    protected override void OnFrame()
    {
        // A still orbit, as on a low-end device, leaves the animal facing one way.
        if (!Orbit.Enabled)
            return;

        _walked += Clock.Delta;
        if (_walked < Leg)
            return;

        _walked -= Leg;
        Orbit.speed = -Orbit.speed;
        Entity.Rotation = Rotations.About(Vector3.Up, 180f) * Entity.Rotation;
    }
}
