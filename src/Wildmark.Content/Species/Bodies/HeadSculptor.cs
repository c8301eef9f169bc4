/*
 * Shapes the skull and the lower jaw as two separate solids, each in its own local frame, where
 * lengths are counted in skull lengths and z runs forward to the snout. Both frames read the same
 * lip line, and the jaw's is pitched further by the modelled gape, so the surfaces match along the
 * lips yet stand open. Sculpt must run first, since FinishMouth sets the teeth on the surfaces
 * that it and the species' features have made. The colours of the mouth are added as marks, which
 * work out their cover from a spot's place in these frames.
 */
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;

namespace Wildmark.Content.Species.Bodies;

/// <summary>Models a skull and an open jaw that meet along the lips, and furnishes the mouth between them.</summary>
internal sealed class HeadSculptor
{
    private const float LipRounding = 0.035f;

    private static readonly Color Gums = Color.Hex(0xA85654);
    private static readonly Color Throat = Color.Hex(0x682A2C);
    private static readonly Color Lips = Color.Hex(0x1E1410, 0.7f);

    private readonly Figure _figure;
    private readonly Skull _skull;

    public HeadSculptor(Figure figure, Skeleton skeleton)
    {
        (_figure, _skull) = (figure, skeleton.Anatomy.Skull);
        float jawPitch = _skull.Pitch + Skeleton.ModelledGape;
        // The jaw's origin is set back from its joint by this much, so that the hinge point of its
        // local frame falls on the joint. With the hinge at 0.2 and a skull of 0.5 m, that is 0.1
        // m along the pitched jaw.
        Vector3 toHinge = Vector3.Forward.Rotated(Rotations.Euler(jawPitch, 0f, 0f)) * _skull.Hinge * _skull.Length;
        Upper = new Sculptor(figure, skeleton.HeadOrigin, _skull.Pitch, _skull.Length, Bone.Head);
        Lower = new Sculptor(figure, skeleton.Joints[Bone.Jaw].Center - toHinge, jawPitch, _skull.Length, Bone.Jaw);
    }

    public Sculptor Upper { get; }
    public Sculptor Lower { get; }

    public void Sculpt()
    {
        Upper.Slice([.. _skull.Upper.Select(station => station.Knot)], blend: 0.12f, LipRounding, BelowLips, _skull.Boxiness);
        Lower.Slice([.. _skull.Lower.Select(station => station.Knot)], blend: 0.04f, LipRounding, AboveLips, _skull.Boxiness);
        // Both targets belong to the head bone and span the height of the two jaws together, so
        // the jaw needs none of its own.
        Knot cheeks = Outline(_skull.Upper[1], _skull.Lower[0]);
        Upper.Target(Bone.Head, cheeks with { Z = _skull.Upper[0].Z }, cheeks);
        Upper.Target(Bone.Head, cheeks, Outline(_skull.Upper[^1], _skull.Lower[^1]));
    }

    /// <summary>Comes after the species' own features, so that teeth follow the final lips and no mark covers the gums.</summary>
    public void FinishMouth()
    {
        PaintMouth(Upper, 1f);
        PaintMouth(Lower, -1f);
        PaintThroat();
        for (int tooth = 0; tooth < _skull.Teeth; tooth++)
        {
            float share = tooth / (_skull.Teeth - 1f);
            // Teeth start at half length at the back, are longest about four fifths of the way
            // along and end near 0.8 of full length at the front. Every second one is cut to 78%,
            // which makes the row uneven.
            float length = _skull.ToothLength * (0.5f + 0.5f * float.SinPi(share * share * 0.8f)) * (tooth % 2 == 0 ? 1f : 0.78f);
            AddTooth(Upper, 1f, _skull.Upper[^1].Z, share, length);
            AddTooth(Lower, -1f, _skull.Lower[^1].Z, share, length * 0.75f);
        }
    }

    /// <summary>The circle that holds both jaws as they are seen from the side.</summary>
    private static Knot Outline(Station upper, Station lower)
    {
        (float top, float bottom) = (upper.Y + upper.HalfHeight, lower.Y - lower.HalfHeight);
        // A top at 0.3 and a bottom at -0.1 give a centre at 0.1 and a radius of 0.2.
        return new Knot(0f, (top + bottom) * 0.5f, upper.Z, (top - bottom) * 0.5f);
    }

    private float AboveLips(Vector3 point) => point.Y - _skull.LipAt(point.Z);

    /// <summary>
    /// Positive only below the lip line and ahead of the hinge, so the skull stays whole behind the
    /// mouth.
    /// </summary>
    private float BelowLips(Vector3 point) => MathF.Min(-AboveLips(point), point.Z - _skull.Hinge);

    /// <param name="side">1 for the skull, which lies above the lips, and -1 for the jaw.</param>
    private void AddTooth(Sculptor jaw, float side, float front, float share, float length)
    {
        // The row runs along the side and then fans out round the front.
        float z = float.Lerp(float.Lerp(_skull.Hinge, front, 0.25f), front, MathF.Min(1f, share * 1.2f));
        // The teeth reach the front at a share of about 0.83. From 0.8 on, their direction turns
        // from 90 degrees, straight sideways, to 18, nearly forward, which spreads the last ones
        // round the snout.
        Vector3 outward = Vector3.Forward.Rotated(Rotations.Euler(0f, 90f - Scalar.InverseLerp(0.8f, 1f, share) * 72f, 0f));
        // The root starts on the tooth's own side of the lips and is sunk by 0.3 of its length, so
        // no gap shows at the gum.
        Vector3 root = jaw.Surface(new Vector3(0f, _skull.LipAt(z) + side * 0.022f, z), outward) - outward * length * 0.3f;
        // The extra 0.022 makes up for the root's offset from the lip line, so the tip passes that
        // line by the full length.
        Vector3 bite = Vector3.Down * side * (length + 0.022f);
        jaw.Horn(
            Keratin.Tooth,
            length * 0.31f,
            root,
            root + bite * 0.55f + outward * length * 0.08f,
            root + bite - Vector3.Forward * length * 0.2f);
    }

    /// <summary>Darkens all that lies deep in the wedge between the jaws.</summary>
    private void PaintThroat()
    {
        Vector3 hinge = Upper.ToFigure(Vector3.Forward * _skull.Hinge);
        var reach = new Vector3(_skull.Length * 0.5f);
        _figure.Marks.Add(new Mark(Throat, new Box(hinge - reach, hinge + reach), Cover) { Smooth = true });

        float Cover(in Spot spot, float roughness)
        {
            (Vector3 above, Vector3 below) = (Upper.ToLocal(spot.Position), Lower.ToLocal(spot.Position));
            // Positive where a spot is both below the skull's lips and above the jaw's, which is
            // the open wedge.
            float between = MathF.Min(-AboveLips(above), AboveLips(below));
            // The colour fades out between 0.2 and 0.45 ahead of the hinge, and on skin that faces
            // sideways, so that it does not spill onto the cheeks.
            return Scalar.Smooth(-0.025f, -0.005f, between) * Scalar.Smooth(0.45f, 0.2f, above.Z - _skull.Hinge)
                * Scalar.Smooth(0.85f, 0.55f, spot.Normal.X) * Scalar.Smooth(-0.02f, 0.03f, above.Z - _skull.Hinge);
        }
    }

    private void PaintMouth(Sculptor jaw, float side)
    {
        // Points into the mouth: down from the skull and up from the jaw, turned with the jaw's
        // pitch. Gums are painted only where the skin faces this way, lips on both sides of the
        // edge.
        Vector3 inwards = jaw.Turned(Vector3.Down * side);
        Box bounds = Box.Around([jaw.ToFigure(new Vector3(0f, 0f, _skull.Hinge)), jaw.ToFigure(Vector3.Forward)]);
        var margin = new Vector3(0.4f, 0.1f, 0.1f) * _skull.Length;
        bounds = new Box(bounds.Min - margin, bounds.Max + margin);
        _figure.Marks.Add(new Mark(Lips, bounds, (in spot, _) => NearLips(spot, 0.012f)) { Smooth = true });
        _figure.Marks.Add(new Mark(Gums, bounds, (in spot, _) =>
            NearLips(spot, 0.02f) * Scalar.Smooth(0.7f, 0.9f, Vector3.Dot(spot.Normal, inwards)))
        { Smooth = true });

        float NearLips(in Spot spot, float width)
        {
            Vector3 point = jaw.ToLocal(spot.Position);
            // A width of 0.012 covers fully up to 0.0072 from the lip line and ends at 0.018.
            return Scalar.Smooth(width * 1.5f, width * 0.6f, MathF.Abs(AboveLips(point)))
                * Scalar.Smooth(0f, 0.05f, point.Z - _skull.Hinge);
        }
    }
}
