/*
 * Adds scopes, dot sights and rails to the rifle's mesh. Scope and DotSight build their tube
 * around an axis at height y, then use Lens and Turrets for the details, and Scope stands on two
 * Mounts. Both store y in _sightHeight, replacing an earlier value, whereas FrontSight only raises
 * it. Shapes take the stuff that was set last, so each Metal, Rubber or Use must come before the
 * shapes it is meant for.
 */
using Wildmark.Platform.Modelling;

namespace Wildmark.Content.Rifles.Workshop;

public sealed partial class Gunsmith
{
    /// <summary>
    /// Scope's tube and Mount's rings both use this, so the rings follow when it changes.
    /// </summary>
    private const float TubeRadius = 1.4f;
    private const float EyepieceRadius = 2.05f;

    /// <summary>A telescopic sight in two rings that stand on a base at the height of <paramref name="foot"/>.</summary>
    /// <param name="bell">The radius of the objective.</param>
    public Gunsmith Scope(Color color, Color trim, float from, float to, float bell, float foot = 1.6f)
    {
        // The wider end decides the height, with 0.9 to spare above the foot. With foot 1.6, a
        // bell of 2.8 gives 5.3, while a bell of 1.5 gives 4.55 because the eyepiece is wider.
        float y = _sightHeight = foot + MathF.Max(bell, EyepieceRadius) + 0.9f;
        (float neck, float flare) = (from + 9f, to - 4f - bell * 1.7f);
        // The stations must run forwards, so the neck has to lie behind the flare: to - from must
        // exceed 13 + 1.7 * bell, about 17.8 for a bell of 2.8. The two mounts need 2 more between
        // them to keep their order.
        Metal(color).Turned(
            y,
            (from + 0.6f, EyepieceRadius), (from + 5.5f, EyepieceRadius), (neck, TubeRadius), (flare, TubeRadius),
            (to - 4f, bell), (to - 0.6f, bell));
        Metal(trim).Sleeve(from + 4.6f, from + 5f, EyepieceRadius + 0.06f, y).Sleeve(to - 2.4f, to - 2f, bell + 0.06f, y);
        Rubber().Knurl(from + 5.3f, from + 7.2f, EyepieceRadius + 0.12f, y);
        Lens(from, y, EyepieceRadius + 0.12f, facing: -1f);
        Lens(to, y, bell + 0.1f, facing: 1f);
        Mount(neck + 1f, y, foot);
        Mount(flare - 1f, y, foot);
        Turrets(color, trim, (neck + flare) / 2f, y);
        return this;
    }

    /// <summary>A short sight without magnification.</summary>
    public Gunsmith DotSight(float z, float foot)
    {
        const float Radius = 1.9f;
        float y = _sightHeight = foot + 3.2f;
        // The block reaches up to y - 1, inside the tube of radius 1.75, so no gap shows between
        // them.
        Metal(Tones.Black).Block(z - 2.6f, z + 2.6f, y - 1f, foot, 2.6f).Sleeve(z - 3.4f, z + 3.4f, Radius - 0.15f, y);
        Lens(z - 4.2f, y, Radius, facing: -1f);
        Lens(z + 4.2f, y, Radius, facing: 1f);
        Turrets(Tones.Black, Tones.Red, z, y);
        return this;
    }

    /// <summary>A toothed rail whose underside is at the given height. Its top is 0.8 above that.</summary>
    public Gunsmith Rail(float from, float to, float y)
    {
        Metal(Tones.Black).Block(from, to, y + 0.45f, y - 0.2f, 1.7f).Metal(Tones.Blued);
        // Teeth 0.65 long every 1.2 leave gaps of 0.55. Each starts 0.15 below the top of the
        // base, so it is rooted in it.
        for (float z = from + 0.5f; z < to; z += 1.2f)
            _mesh.Block(new Vector3(0f, y + 0.55f, z), new Vector3(2.1f, 0.5f, 0.65f));
        return this;
    }

    /// <summary>Coated glass, sunk into a rubber rim that ends at z. The glint is painted on, so that it shows in any light.</summary>
    private void Lens(float z, float y, float radius, float facing)
    {
        (Color deep, Color coating, Color glint) = (Color.Hex(0x06121F), Color.Hex(0x2C86B8), Color.Hex(0xE4F6FF));
        float glass = radius - 0.35f;
        // Rim and glass are modelled looking forwards; a half turn makes the eyepiece from the
        // same shapes.
        Quaternion turn = Rotations.Euler(0f, facing > 0f ? 0f : 180f, 0f);
        Vector2[] rim =
            [new(0f, -1.3f), new(radius, -1.3f), new(radius, -0.15f), new(radius - 0.15f, 0f), new(glass, 0f), new(glass, -0.5f)];
        using (Rubber()._mesh.At(new Vector3(0f, y, z), turn))
            _mesh.Lathe(rim, sides: 20);

        using (Use(Stuff.Glass, Color.White)._mesh.At(new Vector3(0f, y, z), turn))
        {
            // Ring 0 is the edge of the glass and ring 8 its centre. Taking side modulo 24 gives
            // side 24 exactly the position of side 0, which closes the seam.
            _mesh.Grid(24, 8, (side, ring) =>
            {
                float outward = 1f - ring / 8f;
                Vector2 at = new Vector2(float.SinPi(-side % 24 / 12f), float.CosPi(side % 24 / 12f)) * outward;
                // The coating grows towards the edge and is stronger low down: the height factor
                // is 0.1 at the top and 1 at the bottom.
                Color color = Color.Lerp(deep, coating, Scalar.Smooth(0.2f, 1.1f, outward) * (0.55f - 0.45f * at.Y));
                color = Color.Lerp(color, glint, 0.8f * Scalar.Smooth(0.3f, 0f, Vector2.Distance(at, new Vector2(0.4f, 0.48f))));
                // The glass bulges from -0.45 at its edge to -0.1 at its centre. The rim's inner
                // wall goes down to -0.5, so it covers the edge.
                return new Vertex(new Vector3(at * glass, -0.1f - 0.35f * outward * outward), default, default, color, _mesh.Skin);
            });
        }
    }

    /// <summary>
    /// The post spans from the tube to the foot, so it stretches with the scope's height.
    /// </summary>
    private void Mount(float z, float y, float foot) => Metal(Tones.Black)
        .Sleeve(z - 0.8f, z + 0.8f, TubeRadius + 0.32f, y)
        .Block(z - 0.8f, z + 0.8f, y + 0.45f, y - 0.45f, 4.3f)
        .Block(z - 0.8f, z + 0.8f, y - 1f, foot - 0.4f, 1.9f)
        .Block(z - 1.1f, z + 1.1f, foot + 0.7f, foot - 0.3f, 2.7f)
        .Metal(Tones.Steel).Pins(1.5f, (foot + 0.2f, z));

    /// <summary>The knobs for elevation, windage and focus.</summary>
    private void Turrets(Color color, Color trim, float z, float y)
    {
        Metal(color)._mesh.Block(new Vector3(0f, y, z), new Vector3(3.3f, 3.3f, 3.6f), rounding: 0.9f);
        foreach (Vector3 way in (Vector3[])[Vector3.Up, Vector3.Right, -Vector3.Right])
        {
            // Sleeve and Ribbed build along z, so turning the frame lets one knob serve for all
            // three directions. It starts at 1.4, inside the housing's half width of 1.65, and so
            // leaves no gap.
            using (_mesh.At(new Vector3(0f, y, z), Rotations.Facing(way)))
            {
                Metal(trim).Sleeve(1.4f, 2.2f, 1.12f);
                Metal(color).Ribbed(2.2f, 3.2f, 1.3f, ribs: 14);
            }
        }
    }
}
