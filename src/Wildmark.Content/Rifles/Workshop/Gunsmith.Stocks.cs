/*
 * Adds what is held or hung on a rifle: stocks, grips, trigger, magazines, bipod and spare rounds.
 * The stock and grip methods also record where the hand goes in _grip and _gripRake, and the
 * magazines record their lowest point in _magazineFoot; the last call wins. Magazines are built
 * inside In, which puts their pieces in a group of their own so that they can move in a reload.
 * Lengths run along z towards the muzzle, and y is negative below the bore.
 */
using Wildmark.Platform.Modelling;

namespace Wildmark.Content.Rifles.Workshop;

public sealed partial class Gunsmith
{
    /// <summary>A one-piece stock with a slim wrist, a swept grip and a recoil pad.</summary>
    /// <param name="tip">Where the fore-end stops.</param>
    /// <param name="comb">The height of the cheek rest.</param>
    /// <param name="girth">The half width at the action.</param>
    public Gunsmith SportingStock(float tip, float comb, float girth = 2.2f, float squareness = 2.8f) => HeldAt(y: -4.1f, z: 25f).SweptStock(
        comb,
        squareness,
        (-4.5f, -0.7f, -5f, girth - 0.2f), (3f, -0.3f, -4.7f, girth), (16f, -0.2f, -4.4f, girth),
        (tip - 9f, -0.2f, -3.8f, girth - 0.15f), (tip - 2f, -0.2f, -3f, girth - 0.45f), (tip, -0.4f, -2.2f, girth - 0.9f));

    /// <summary>The same stock, ending where the receiver begins.</summary>
    public Gunsmith SportingButt() => SweptStock(comb: -1.8f, squareness: 2.8f, (-4.5f, -0.3f, -4.9f, 1.9f));

    /// <summary>A butt with a straight wrist, which ends where the receiver begins.</summary>
    public Gunsmith StraightButt()
    {
        (_grip, _gripRake) = (new Vector3(0f, -6f, -9f), 44f);
        // The sections run from the butt forwards as z, top, bottom and half width. No separate
        // grip is added: the hand's point lies just under the wrist, whose section at z -9 spans
        // -1.7 to -5.9.
        return Furniture().Body(
            2.7f,
            (-36f, -4.2f, -15.4f, 1.9f), (-28f, -3.4f, -12.6f, 2f), (-19f, -2.6f, -9.4f, 1.85f), (-14f, -3f, -7.4f, 1.65f),
            (-9f, -1.7f, -5.9f, 1.65f), (-4f, -0.2f, -4.8f, 1.9f));
    }

    /// <summary>
    /// The pad lies behind z: for -35 it spans -37.2 to -35.3.
    /// </summary>
    public Gunsmith RecoilPad(float z, float top, float bottom) =>
        Rubber().Body(3f, (z - 2.2f, top, bottom - 0.2f, 2f), (z - 0.3f, top + 0.1f, bottom - 0.1f, 2.1f));

    /// <summary>An upright grip in the current stuff, hanging from a receiver.</summary>
    public Gunsmith PistolGrip()
    {
        (_grip, _gripRake) = (new Vector3(0f, -9f, -5.9f), 20f);
        // The hand's point and rake are taken from this path and must change with it: at y -9 the
        // path is at z -5.9, and 1.4 back over 4 down leans about 19 degrees.
        return GripThrough((-3.4f, -3.6f), (-7f, -5.2f), (-11f, -6.6f), (-14.4f, -7.8f));
    }

    /// <summary>The trigger in its guard.</summary>
    public Gunsmith Trigger(Color color) => Metal(color)
        .Bar(0.55f, 0.14f, (-4.4f, -2.6f), (-6.4f, -2.7f), (-7.7f, -1f), (-7.6f, 2.4f), (-6.2f, 3.8f), (-4.4f, 4f))
        .Metal(Tones.Steel).Bar(0.3f, 0.16f, (-4.4f, 0f), (-5.8f, -0.5f), (-7f, 0.3f));

    /// <summary>A box magazine, from z forwards, whose foot is swept forwards by its curve.</summary>
    public Gunsmith BoxMagazine(Color color, float z, float length, float foot, float curve = 0f)
    {
        const float Top = -3f;
        const int Steps = 5;
        // The middle of the lower end as At places it along z: half the length forwards plus the
        // full curve.
        _magazineFoot = new Vector3(0f, foot, z + length / 2f + curve);
        return In(Group.Magazine, _ =>
        {
            Metal(color).Plate(2.6f, Outline(0f, 1f));
            // Two darker ribs, 0.3 thicker than the box, so they stand out from its sides.
            Metal(color.Shaded(0.8f)).Plate(2.9f, Outline(0.18f, 0.32f)).Plate(2.9f, Outline(0.68f, 0.82f));
            Rubber().Bar(1.6f, 0.4f, At(-0.04f, Steps), At(1.04f, Steps));
        });

        (float Y, float Z)[] Outline(float back, float front) =>
            [.. Edge(back), .. Edge(front).Reverse()];

        // Six points from the top down, since both ends count. Outline goes down one edge and back
        // up the other reversed, so that the loop doesn't cross itself.
        IEnumerable<(float Y, float Z)> Edge(float across) => Enumerable.Range(0, Steps + 1).Select(step => At(across, step));

        (float Y, float Z) At(float across, int step)
        {
            // Squaring the depth keeps the magazine straight near the top and bends it towards the
            // foot. With z 2, length 6, foot -15 and curve 4, the back edge ends at y -15, z 6 and
            // the front edge at y -13, z 12, so the foot tilts with the curve.
            float down = (float)step / Steps;
            return (float.Lerp(Top, foot, down) + across * curve * down * 0.5f, z + across * length + curve * down * down);
        }
    }

    public Gunsmith DrumMagazine(Color color, float y, float z, float radius)
    {
        // The lowest point of the drum, not its centre.
        _magazineFoot = new Vector3(0f, y - radius, z);
        return In(Group.Magazine, _ =>
        {
            Metal(color).Block(z - 3.5f, z + 3.5f, -3f, y, 3f).Sleeve(z - 3.6f, z + 3.6f, radius, y);
            Metal(Tones.Brass).Sleeve(z - 4f, z + 4f, radius * 0.3f, y);
            Rubber().Knurl(z - 2.4f, z + 2.4f, radius + 0.25f, y, ribs: 14);
        });
    }

    /// <summary>A folded pair of legs that hangs from a fore-end and points at the muzzle.</summary>
    public Gunsmith Bipod(float y, float z, float length = 19f)
    {
        Metal(Tones.Black).Block(z - 1.6f, z + 1.6f, y + 0.4f, y - 2.2f, 5.2f);
        // The shares of the length overlap at the rubber foot: for 19, the steel ends near 17.5
        // and the foot starts at 17.1, which hides the joint. Metal or Rubber runs as the
        // argument, so the stuff is set before Leg adds its rod.
        Leg(Metal(Tones.Black), 0f, 0.6f, 0.75f);
        Leg(Metal(Tones.Steel), 0.6f, 0.92f, 0.48f);
        Leg(Rubber(), 0.9f, 1f, 0.9f);
        return this;

        void Leg(Gunsmith smith, float from, float to, float radius) => smith._mesh.BothSides(
            () => smith._mesh.Rod(new Vector3(2f, y - 1.4f, z + length * from), new Vector3(2f, y - 1.4f, z + length * to), radius));
    }

    /// <summary>Spare cartridges in loops on the left of a stock or receiver.</summary>
    public Gunsmith SpareRounds(Color hull, float y, float z, float halfWidth, int count, float radius)
    {
        // A round is two radii wide, so 0.3 of a radius stays free between neighbours.
        float pitch = radius * 2.3f;
        // The backing reaches 0.6 of a pitch past the first and last centres: the last is at count
        // - 1 pitches, and the end at count - 0.4.
        Rubber().Block(z - pitch * 0.6f, z + pitch * (count - 0.4f), y + 1f, y - 1.6f, radius * 2f + 0.5f, -halfWidth - radius);
        for (int i = 0; i < count; i++)
        {
            var middle = new Vector3(-halfWidth - radius, y, z + pitch * i);
            // The brass head points up and is slightly wider than the hull, which meets it at 1.7.
            Metal(Tones.Brass)._mesh.Rod(middle + Vector3.Up * 1.7f, middle + Vector3.Up * 2.8f, radius * 1.06f);
            Rubber(hull)._mesh.Rod(middle + Vector3.Down * 3.2f, middle + Vector3.Up * 1.7f, radius);
        }

        return this;
    }

    /// <summary>
    /// The front sections follow the fixed ones, which end at z -9, so they must start ahead of
    /// that and go forwards. The comb moves only the three rearmost tops; the wrist stays put.
    /// </summary>
    private Gunsmith SweptStock(float comb, float squareness, params (float Z, float Top, float Bottom, float HalfWidth)[] front)
    {
        Furniture().Body(
            squareness,
            [
                (-35f, comb - 0.8f, -14.8f, 2f), (-27f, comb - 0.2f, -13f, 2.15f), (-18.5f, comb, -10.8f, 2f), (-13.5f, -3.4f, -10f, 1.8f),
                (-9f, -2.6f, -8.6f, 1.75f), .. front,
            ]);
        (_grip, _gripRake) = (new Vector3(0f, -7f, -7.8f), 36f);
        // Must come before Rubber, as the grip takes the current stuff and is to match the
        // furniture.
        GripThrough((-2.9f, -3f), (-5.2f, -6.6f), (-8.6f, -9.2f), (-11.2f, -10.3f));
        return Rubber().Bar(1.8f, 0.3f, (-10.5f, -12.6f), (-12.3f, -8.1f)).RecoilPad(-35f, comb - 0.8f, -14.8f);
    }

    private Gunsmith GripThrough(params (float Y, float Z)[] path)
    {
        // The second section is narrower front to back, which gives the grip a waist below its
        // top.
        Section[] keys =
            [.. path.Select((p, i) => new Section(new Vector3(0f, p.Y, p.Z), i == 1 ? 2.05f : 2.3f, 1.65f) { Squareness = 2.6f })];
        _mesh.Loft(Section.Smooth(keys, steps: 3), sides: 16, up: Vector3.Right);
        return this;
    }
}
