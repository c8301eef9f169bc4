namespace Wildmark.Platform.Cameras;

/// <summary>Carries its entity along a rail, in game time, to the rail's end.</summary>
public sealed class RailCart : Component
{
    private float _distance;

    [MayBeUnset] public Rail? Rail { get; set; }
    public float Speed { get; set; }

    protected internal override void OnFrame()
    {
        if (!Rail.IsSet())
            return;

        Ray place = Rail.At(_distance += Speed * Clock.Delta);
        (Entity.Position, Entity.Rotation) = (place.Origin, Rotations.Facing(place.Direction));
    }
}
