namespace Wildmark.Content.Species.Painting;

/// <summary>What the painter knows of a place on the hide.</summary>
/// <param name="Along">Metres along the spine from the tip of the tail.</param>
/// <param name="Dorsal">From -1 under the belly to 1 on the back.</param>
/// <param name="Leg">From 0 on the body to 1 down a limb.</param>
/// <param name="Light">From 0 in a deep crease to about 1 in the open.</param>
/// <param name="Face">1 on the head and 0 behind it.</param>
public readonly record struct Spot(Vector3 Position, Vector3 Normal, float Along, float Dorsal, float Leg, float Light, float Face)
{
    internal static Spot Between(in Spot a, in Spot b, in Spot c, Vector3 shares)
    {
        Vector4 traits = a.Traits * shares.X + b.Traits * shares.Y + c.Traits * shares.Z;
        return new Spot(
            a.Position * shares.X + b.Position * shares.Y + c.Position * shares.Z,
            a.Normal * shares.X + b.Normal * shares.Y + c.Normal * shares.Z,
            traits.X,
            traits.Y,
            traits.Z,
            traits.W,
            a.Face * shares.X + b.Face * shares.Y + c.Face * shares.Z);
    }

    private Vector4 Traits => new(Along, Dorsal, Leg, Light);
}
