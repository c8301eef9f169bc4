using Wildmark.Content.Species.Painting;
using Wildmark.Platform.Modelling;

namespace Wildmark.Content.Species.Sculpting;

/// <summary>
/// The tools for working on a figure, in the measures of one of its parts: a head, say, is one unit long whatever its size and
/// tilt. Whatever is done on the right side is also done on the left.
/// </summary>
/// <param name="bone">The bone that moves what is added; without one it follows the body beneath.</param>
public sealed partial class Sculptor(Figure figure, Vector3 origin, float pitch, float scale, int? bone)
{
    private const int StepsPerGap = 3;

    private readonly Quaternion _rotation = Rotations.Euler(pitch, 0f, 0f);

    public Vector3 ToFigure(Vector3 point) => origin + Turned(point) * scale;

    public Vector3 ToLocal(Vector3 point) => (point - origin).Rotated(Quaternion.Conjugate(_rotation)) / scale;

    public Vector3 Turned(Vector3 direction) => direction.Rotated(_rotation);

    /// <summary>The same tools, for another bone.</summary>
    public Sculptor On(int otherBone) => new(figure, origin, pitch, scale, otherBone);

    /// <summary>Where a ray from inside comes out of the clay as it is now.</summary>
    public Vector3 Surface(Vector3 inside, Vector3 direction) => ToLocal(figure.Clay.Exit(ToFigure(inside), Turned(direction)));

    /// <summary>The place on the right side at some height and length.</summary>
    public Vector3 Side(float y, float z) => Surface(new Vector3(0f, y, z), Vector3.Right);

    /// <summary>Adds an oval swelling; <paramref name="melt"/> is the width of its fillet as a share of its girth.</summary>
    public void Bulge(Vector3 center, Vector3 radii, Vector3 angles = default, float melt = 0.8f)
    {
        Oval oval = OvalAt(center, radii, angles);
        figure.Clay.Add(new Mass(oval.Girth * melt, oval));
    }

    public void Hollow(Vector3 center, Vector3 radii, Vector3 angles = default, float melt = 0.8f)
    {
        Oval oval = OvalAt(center, radii, angles);
        figure.Clay.Add(new Mass(oval.Girth * melt, oval) { Carves = true });
    }

    /// <summary>Adds a smooth strand through some knots.</summary>
    public void Ridge(Knot[] knots, float melt = 0.8f)
    {
        Lump[] strand = Strand(knots);
        figure.Clay.Add(new Mass(strand.Max(lump => lump.Girth) * melt, strand));
    }

    /// <summary>Adds a strand less a region, which is given as a local distance that is positive within it.</summary>
    /// <param name="boxiness">How square it becomes after its first knot, where it is always round.</param>
    public void Slice(Knot[] knots, float blend, float rounding, Func<Vector3, float> cut, float boxiness = 0f) => figure.Clay.Add(
        new Mass(blend * scale, Strand(knots, boxiness)) { Cut = point => cut(ToLocal(point)) * scale, CutRounding = rounding * scale });

    /// <summary>Colours the hide within an oval; <paramref name="fade"/> is the width of its edge as a share of its girth.</summary>
    public void Paint(uint color, Vector3 center, Vector3 radii, Vector3 angles = default, float fade = 0.25f, bool smooth = false) =>
        Paint(color, [OvalAt(center, radii, angles)], fade, smooth);

    /// <summary>Colours the hide within a strand. A wide one paints a line across the side, wherever the skin lies.</summary>
    public void Streak(uint color, Knot[] knots, float fade = 0.25f, bool smooth = false) => Paint(color, Strand(knots), fade, smooth);

    /// <summary>Colours the hide within some bounds of the figure, as strongly as a function of the place says.</summary>
    public void Stain(uint color, Box bounds, Func<Vector3, float> cover) =>
        figure.Marks.Add(new Mark(Color.Hex(color), bounds, (in spot, _) => cover(ToLocal(spot.Position))));

    /// <summary>Lets bullets hit something that stands out from the body.</summary>
    public void Target(int carrier, Knot from, Knot to) => figure.Zones.Add(new Zone(carrier, ToFigure(from), ToFigure(to)));

    private Knot ToFigure(Knot knot) => new(ToFigure(knot.Center), knot.Radius * scale, knot.HalfWidth * scale);

    private Oval OvalAt(Vector3 center, Vector3 radii, Vector3 angles) =>
        new(ToFigure(center), radii * scale, _rotation * Rotations.Euler(angles)) { Bone = bone };

    private Lump[] Strand(Knot[] knots, float boxiness = 0f)
    {
        Section[] path = Section.Smooth([.. knots.Select(knot => ToFigure(knot).Section)], knots.Length > 2 ? StepsPerGap : 1);
        return [.. path.Skip(1).Select((to, i) => new Taper(path[i], to)
        {
            Bone = bone,
            Boxiness = new Vector2(Scalar.Smooth(0f, StepsPerGap, i), Scalar.Smooth(0f, StepsPerGap, i + 1)) * boxiness,
            Frame = _rotation,
        })];
    }

    private void Paint(uint color, Lump[] lumps, float fade, bool smooth)
    {
        float edge = lumps.Max(lump => lump.Girth) * fade;
        float ragged = smooth ? 0f : edge * 0.7f;
        Box bounds = Box.Around([.. lumps.SelectMany(lump => new[] { lump.Bounds.Min, lump.Bounds.Max })]);
        var margin = new Vector3(edge * 2f);
        figure.Marks.Add(new Mark(Color.Hex(color), new Box(bounds.Min - margin, bounds.Max + margin), Cover) { Smooth = smooth });

        float Cover(in Spot spot, float roughness)
        {
            float distance = float.MaxValue;
            foreach (Lump lump in lumps)
                distance = float.MinNative(distance, lump.Distance(spot.Position));
            return Scalar.Smooth(edge, -edge, distance + roughness * ragged);
        }
    }
}
