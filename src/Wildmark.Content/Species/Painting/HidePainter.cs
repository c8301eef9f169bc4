namespace Wildmark.Content.Species.Painting;

/// <summary>Works out the colour of any place on a hide: countershading, markings, scales or fur, and soft shadow.</summary>
/// <param name="size">A typical girth of the body, in metres, which sets the size of all fine detail.</param>
internal sealed class HidePainter(Coat coat, Mark[] marks, float size, float legHeight, float headLength)
{
    private static readonly Vector3 CreaseTint = new(0.36f, 0.31f, 0.34f);

    /// <summary>Turns the lattice of the noise away from the axes of the body, along which it would show.</summary>
    private static readonly Matrix4x4 Askew = Matrix4x4.CreateFromQuaternion(Rotations.Euler(35f, 41f, 27f));

    private readonly Vector3 _back = Rgb(Color.Hex(coat.Back));
    private readonly Vector3 _belly = Rgb(Color.Hex(coat.Belly));
    private readonly Vector3 _marking = Rgb(Color.Hex(coat.Marking));
    private readonly Vector3 _socks = Rgb(Color.Hex(coat.Socks));

    /// <summary>The colour of the flank, which also fills the atlas between the charts.</summary>
    public Vector3 Ground { get; } = Rgb(Color.Hex(coat.Flank));

    /// <param name="flat">The place within its chart, in metres.</param>
    public Vector3 ColorAt(in Spot spot, Vector2 flat) => Paint(spot, coat.Furred ? Fur(spot) : Scales(spot, flat));

    /// <summary>The colour without the grain of scales or fur.</summary>
    public Color PlainColorAt(in Spot spot)
    {
        Vector3 color = Paint(spot, grain: 1f);
        return new Color(color.X, color.Y, color.Z);
    }

    private Vector3 Paint(in Spot spot, float grain)
    {
        Vector3 askew = Vector3.Transform(spot.Position, Askew);
        float broad = Noise.At(askew * (1.1f / coat.Spacing));
        float mottle = Noise.At(askew * (5f / size));
        float roughness = mottle * 0.6f + (grain - 1f) * (coat.Furred ? 5f : 2.5f);

        float height = spot.Dorsal + broad * 0.1f + roughness * 0.07f;
        float underside = Scalar.Smooth(coat.BellyLine + 0.14f, coat.BellyLine - 0.14f, height);
        Vector3 color = Vector3.Lerp(Vector3.Lerp(Ground, _back, Scalar.Smooth(0.05f, 0.95f, height)), _belly, underside);
        color = Patterned(color, spot, askew / coat.Spacing, broad, roughness);
        color = Vector3.Lerp(color, _socks, spot.Leg * Scalar.Smooth(legHeight * 0.42f, legHeight * 0.05f, spot.Position.Y));
        if (!coat.Furred)
            grain = float.Lerp(grain, 1f, underside * 0.5f) * Folds(spot, underside, broad, mottle);

        foreach (Mark mark in marks)
        {
            if (Vector3.LessThanAny(spot.Position, mark.Bounds.Min) || Vector3.GreaterThanAny(spot.Position, mark.Bounds.Max))
                continue;

            float cover = mark.Cover(spot, roughness);
            color = Vector3.Lerp(color, Rgb(mark.Color), cover * mark.Color.A);
            grain = mark.Smooth ? float.Lerp(grain, 1f, cover) : grain;
        }

        return color * (grain * (0.96f + mottle * 0.07f + broad * 0.04f)) * Vector3.Lerp(CreaseTint, Vector3.One, spot.Light);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>0 in the middle of each repeat and 1 halfway between two.</summary>
    private static float Wave(float phase) => MathF.Abs(phase - MathF.Floor(phase) - 0.5f) * 2f;

    private static float Below(float limit, float value, float softness) => Scalar.Smooth(limit + softness, limit - softness, value);

    private float Scales(in Spot spot, Vector2 flat) =>
        float.Lerp(ScaleTile.At(flat * (13f / size)), ScaleTile.At(flat * (42f / headLength)), Scalar.Smooth(0.3f, 0.7f, spot.Face));

    /// <summary>Hair lies back and a little down along the body, and straight down the legs.</summary>
    private float Fur(in Spot spot)
    {
        float fineness = spot.Face > 0.5f ? MathF.Max(38f / size, 80f / headLength) : 38f / size;
        Vector3 place = spot.Position * fineness;
        place.Y -= place.Z * 0.45f * (1f - spot.Face * 0.5f);
        float onBody = spot.Leg < 1f ? Hair(place * new Vector3(1f, 1f, 0.14f)) : 0f;
        float onLeg = spot.Leg > 0f ? Hair(spot.Position * fineness * new Vector3(1f, 0.16f, 1f)) : 0f;
        return 1f + float.Lerp(onBody, onLeg, spot.Leg) * float.Lerp(0.13f, 0.11f, spot.Face);

        static float Hair(Vector3 place) => Noise.At(place) + Noise.At(place * 0.35f) * 0.6f;
    }

    /// <summary>Rows of plates across the belly, and patches of wrinkles on the flanks and round the legs.</summary>
    private float Folds(in Spot spot, float underside, float broad, float mottle)
    {
        float across = spot.Leg > 0.5f ? spot.Position.Y * 1.6f : spot.Along;
        float plates = Scalar.Smooth(0.7f, 1f, Wave(across * (6f / size) + mottle * 0.12f)) * underside * (1f - spot.Leg);
        float wrinkles = Scalar.Smooth(0.55f, 1f, Wave(across * (4.5f / size) + broad * 1.2f + mottle * 0.3f));
        float patches = Scalar.Smooth(-0.1f, 0.5f, mottle - broad * 0.5f) * Scalar.Smooth(0.8f, 0.2f, spot.Dorsal) * (1f - underside);
        return 1f - (plates * 0.2f + wrinkles * patches * 0.17f) * (1f - spot.Face);
    }

    /// <param name="place">The spot in the space of the noise, in spacings of the pattern.</param>
    private Vector3 Patterned(Vector3 color, in Spot spot, Vector3 place, float broad, float roughness)
    {
        float upper = Scalar.InverseLerp(coat.BellyLine - 0.15f, 0.9f, spot.Dorsal);
        float body = 1f - Scalar.Smooth(0.3f, 0.9f, spot.Face);
        if (coat.Pattern == Pattern.Bands)
            color = Vector3.Lerp(color, _belly, Band(spot, broad, roughness - 1.5f, upper) * 0.22f * body * (1f - spot.Leg));

        float cover = coat.Pattern switch
        {
            Pattern.Stripes => Stripe(spot, broad, roughness, upper),
            Pattern.Bands => Band(spot, broad, roughness, upper) * 0.88f,
            Pattern.Spots => Dapple(place, roughness, Scalar.Smooth(0.05f, 0.7f, upper) * 0.4f - spot.Leg * 0.06f) * 0.88f,
            Pattern.Blotches => Blotch(place, broad, roughness, upper) * 0.72f,
            _ => Scalar.Smooth(0.5f, 1.25f, upper + broad * 0.18f + roughness * 0.16f),
        };
        return Vector3.Lerp(color, _marking, cover * body);
    }

    private float Band(in Spot spot, float broad, float roughness, float upper)
    {
        float band = Wave(spot.Along / coat.Spacing + broad * 0.25f + spot.Dorsal * 0.2f) + roughness * 0.11f;
        return Below(MathF.Min(upper * 0.9f - 0.2f, 0.52f) - spot.Leg * 0.7f, band, 0.06f);
    }

    /// <summary>Dark patches, parted by a net of pale veins that widen down the flank.</summary>
    private static float Blotch(Vector3 place, float broad, float roughness, float upper)
    {
        float fromVein = MathF.Abs(broad + Noise.At(place * 2.7f) * 0.45f) + roughness * 0.07f;
        return Below(fromVein, 0.5f - upper * 0.44f, 0.07f) * Scalar.Smooth(0.15f, 0.7f, upper);
    }

    private static float Dapple(Vector3 place, float roughness, float radius)
    {
        Vector3 secondLayer = new Vector3(place.Y, place.Z, place.X) * 1.3f + new Vector3(0.5f);
        return Below(radius, MathF.Min(Dots(place), Dots(secondLayer)) + roughness * 0.04f, 0.03f);
    }

    /// <summary>The distance from a point that is hidden somewhere near the middle of each unit cube.</summary>
    private static float Dots(Vector3 place)
    {
        Vector3 cell = Vector3.Round(place);
        float seed = Noise.Hash((int)cell.X, (int)cell.Y, (int)cell.Z);
        return Vector3.Distance(place - cell, new Vector3(seed - 0.5f, seed * 17f % 1f - 0.5f, seed * 131f % 1f - 0.5f) * 0.22f);
    }

    /// <summary>Stripes hang from the spine and ring the legs, swelling, breaking and running out to points.</summary>
    private float Stripe(in Spot spot, float broad, float roughness, float upper)
    {
        float swell = Noise.At(spot.Position * new Vector3(0.6f, 0.45f, 1.3f) / coat.Spacing + new Vector3(9f));
        float width = MathF.Min(upper * 1.3f, 0.3f) + swell * 0.36f - roughness * 0.07f;
        float onBody = Wave(spot.Along / coat.Spacing + broad * 0.3f + spot.Dorsal * 0.45f);
        float onLeg = Wave(spot.Position.Y * 1.25f / coat.Spacing + broad * 0.35f) + 0.1f;
        float legs = Scalar.Smooth(0.35f, 0.65f, spot.Leg);

        // The stripes of the flanks run out at the belly rather than crossing it as hairlines.
        return Below(width, float.Lerp(onBody, onLeg, legs), 0.06f) * float.Lerp(Scalar.Smooth(0f, 0.12f, upper), 1f, legs);
    }
}
