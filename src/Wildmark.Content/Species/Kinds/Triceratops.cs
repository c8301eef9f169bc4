/*
 * Describes the triceratops as a species record whose sections give the bulk of the animal, and
 * whose callback adds the beak, horns, frill and scutes. Record is built once and holds the
 * callback; the modelling happens when Features is called with a Workbench. Features works from
 * the snout backwards and passes the head sculptor to Frill, which builds the shield in a tilted
 * plane of its own. Head positions are on the skull's own scale, not the body's, so a change to
 * the skull's Length does not call for new numbers there.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The frill and the three horns.</summary>
internal static class Triceratops
{
    /// <summary>
    /// The step between studs is fixed in Frill and not derived from this count, so a higher number
    /// carries the row further round the rim instead of packing it closer. Up to 14 studs stay on
    /// the positive X side; a fifteenth would cross over.
    /// </summary>
    private const int FrillStuds = 11;

    /// <summary>
    /// The spine sections run from the tail tip at Z -4.3 to the neck at 2.35 and must stay in that
    /// order. The skull is 2 long, yet its sections end at Z 0.84, because they are fractions of
    /// that length.
    /// </summary>
    public static SpeciesRecord Record { get; } = new(
        DinoType.Triceratops,
        new SpeciesCard("Triceratops", "3 m",
            "Its skull, with a frill of solid bone and metre-long horns, grew to 2.5 m. "
            + "Healed bite marks show that some survived a tyrannosaur."),
        new Habits(Health: 300, WalkSpeed: 1.6f, RunSpeed: 5.8f)
        {
            NearestDistance = 24,
            Herbivore = true,
            MovesInPack = true,
            AttackDamage = 30,
        },
        new Anatomy
        {
            Butts = true,
            Tail =
            [
                new(Y: 1.35f, Z: -4.3f, HalfWidth: 0.04f, HalfHeight: 0.05f),
                new(Y: 1.45f, Z: -3.5f, HalfWidth: 0.14f, HalfHeight: 0.18f),
                new(Y: 1.72f, Z: -2.7f, HalfWidth: 0.3f, HalfHeight: 0.38f),
                new(Y: 1.98f, Z: -1.9f, HalfWidth: 0.56f, HalfHeight: 0.62f),
            ],
            Trunk =
            [
                new(Y: 2, Z: -1, HalfWidth: 0.82f, HalfHeight: 0.86f),
                new(Y: 1.85f, Z: 0.1f, HalfWidth: 1.02f, HalfHeight: 1.02f),
                new(Y: 1.7f, Z: 1.2f, HalfWidth: 0.84f, HalfHeight: 0.84f),
            ],
            Neck =
            [
                new(Y: 1.7f, Z: 1.85f, HalfWidth: 0.56f, HalfHeight: 0.6f),
                new(Y: 1.78f, Z: 2.35f, HalfWidth: 0.44f, HalfHeight: 0.48f),
            ],
            Skull = new Skull(Length: 2, Pitch: 18)
            {
                Upper =
                [
                    new(Y: 0.13f, Z: 0.1f, HalfWidth: 0.24f, HalfHeight: 0.25f),
                    new(Y: 0.12f, Z: 0.36f, HalfWidth: 0.235f, HalfHeight: 0.27f),
                    new(Y: 0.06f, Z: 0.62f, HalfWidth: 0.145f, HalfHeight: 0.21f),
                    new(Y: 0.02f, Z: 0.84f, HalfWidth: 0.085f, HalfHeight: 0.17f),
                ],
                Lower =
                [
                    new(Y: -0.06f, Z: 0.25f, HalfWidth: 0.2f, HalfHeight: 0.16f),
                    new(Y: -0.05f, Z: 0.55f, HalfWidth: 0.135f, HalfHeight: 0.135f),
                    new(Y: -0.04f, Z: 0.83f, HalfWidth: 0.06f, HalfHeight: 0.095f),
                ],
                Hinge = 0.45f,
                Gape = 26,
            },
            Hind = new Limb(
                Foot.Pillar,
                new(X: 0.7f, Y: 1.95f, Z: -1, Radius: 0.76f),
                new(X: 0.86f, Y: 1.1f, Z: -0.65f, Radius: 0.37f),
                new(X: 0.8f, Y: 0.45f, Z: -1.1f, Radius: 0.23f),
                new(X: 0.8f, Y: 0.22f, Z: -1, Radius: 0.26f))
            {
                Toes = 4,
            },
            Fore = new Limb(
                Foot.Pillar,
                new(X: 0.68f, Y: 1.55f, Z: 1.25f, Radius: 0.54f),
                new(X: 0.92f, Y: 0.85f, Z: 0.98f, Radius: 0.3f),
                new(X: 0.82f, Y: 0.36f, Z: 1.28f, Radius: 0.2f),
                new(X: 0.82f, Y: 0.19f, Z: 1.32f, Radius: 0.23f))
            {
                Toes = 4,
            },
            Coat = new Coat(0x54443C, 0x988068, 0xDCCCAC)
            {
                Pattern = Pattern.Blotches,
                Marking = 0x46302A,
                Spacing = 0.45f,
                Socks = 0x54463A,
            },
            Features = Features,
        });

    /// <summary>
    /// Called through the anatomy's delegate, after Record has been built.
    /// </summary>
    private static void Features(Workbench bench)
    {
        Sculptor head = bench.Head;
        // The skull's last section is at Z 0.84, so this ridge carries the snout on to 0.985 and
        // hooks it down from Y 0.08 to -0.09. The beak colour below starts at 0.86 and so takes in
        // the whole ridge.
        head.Ridge([new(0, 0.08f, 0.88f, 0.1f, 0.06f), new(0, 0, 0.96f, 0.06f, 0.04f), new(0, -0.09f, 0.985f, 0.018f)], melt: 0.4f);
        // This swelling is the seat of the brow horn, whose root at (0.13, 0.3, 0.41) falls well
        // inside it. Move the two together, or the horn will seem to sprout from flat skull.
        head.Bulge(new(0.14f, 0.32f, 0.42f), new(0.085f, 0.08f, 0.1f));
        head.Eye(0.215f, 0.39f, 0.036f, 0xE09A2C);
        head.Nostril(0.11f, 0.76f, 0.034f, forward: 10);
        Beaks.Paint(bench, from: 0.86f, 0x2E2824);
        Frill(head);
        // Horn points run from root to tip. These rise from Y 0.3 to 0.82 while Z goes from 0.41
        // to 0.98, so the horn sweeps forward over the snout; four points give it the curve.
        head.Horn(
            Keratin.Ivory, 0.075f, new(0.13f, 0.3f, 0.41f), new(0.18f, 0.52f, 0.55f), new(0.21f, 0.68f, 0.77f), new(0.2f, 0.82f, 0.98f));
        head.Horn(Keratin.Ivory, 0.062f, new(0, 0.18f, 0.76f), new(0, 0.3f, 0.8f), new(0, 0.42f, 0.81f));
        head.Horn(Keratin.Ivory, 0.06f, new(0.19f, 0.06f, 0.3f), new(0.36f, -0.04f, 0.25f));
        // Both rows repeat the coat's Marking as their first colour. The second row, set at an
        // angle, is shorter and has fewer and smaller scutes than the first.
        bench.Scutes(new Keratin(0x46302A, 0x6A4C38, 0xB89868) { IsSmall = true }, -3.4f, 1.2f, 20, 0.12f);
        bench.Scutes(new Keratin(0x46302A, 0x6A4C38, 0xB89868) { IsSmall = true }, -2.4f, 1, 11, 0.09f, angle: 35);
    }

    /// <summary>
    /// Positions are worked out in the frill's flat plane and turned into head space by On, so that
    /// the bulge, the paint and the studs share one tilt.
    /// </summary>
    private static void Frill(Sculptor head)
    {
        // Each half is swept back from the middle and laid back over the neck, a shield rather than a disc.
        Vector3 center = new(0.12f, 0.36f, -0.16f);
        // The same angles go to the sculptor calls and, as a rotation, to On. Were they to differ,
        // the studs would leave the rim. The -70 about X lays the plane's up direction mostly
        // backwards.
        Vector3 angles = new(-70, 20, 0);
        Quaternion frame = Rotations.Euler(angles);
        head.Bulge(center, new(0.44f, 0.52f, 0.08f), angles, melt: 1.4f);
        // A narrow rib up the frill, with the backward tilt but without the sideways turn of 20.
        head.Bulge(On(0, -0.05f) + Vector3.Up * 0.03f, new(0.06f, 0.42f, 0.06f), new(-70, 0, 0), melt: 1);
        // Slightly larger than the bulge, 0.5 by 0.56 against 0.44 by 0.52, so the colour reaches
        // past the rim. The darker patch that follows is centred 0.14 further up the plane, which
        // leaves the foot of the frill in this first colour.
        head.Paint(0x5A3A2C, On(0, 0.02f), new(0.5f, 0.56f, 0.16f), angles, fade: 0.3f, smooth: true);
        head.Paint(0x3A2420, On(0, 0.16f), new(0.52f, 0.5f, 0.16f), angles, fade: 0.12f);
        // Sine goes to across and cosine to up, so the angle is measured from the top of the
        // frill. Stud 0 is at 0.02 of a half turn, 3.6 degrees, almost at the top; stud 10 is at
        // 0.74, about 133 degrees, low on the outer side.
        for (int stud = 0; stud < FrillStuds; stud++)
        {
            (float across, float up) = float.SinCosPi(stud * 0.072f + 0.02f);
            // The root is set just inside the rim and the tip just beyond it: sideways 0.4 and 0.5
            // around the bulge's 0.44, upwards 0.46 and 0.56 around its 0.52. Resizing the bulge
            // means resizing these as well.
            head.Horn(
                Keratin.Ivory with { IsSmall = true, Taper = 1 }, 0.042f, On(across * 0.4f, up * 0.46f), On(across * 0.5f, up * 0.56f));
        }

        // Two knots on the midline cover the frill as a whole, tied to the head bone, so the
        // target need not follow the thin curved shield.
        head.Target(Bone.Head, new(0, 0.3f, 0.2f, 0.28f), new(0, 0.5f, -0.08f, 0.34f));

        // Zero depth keeps the point in the middle of the frill's thickness; On(0, 0) is center
        // itself.
        Vector3 On(float across, float up) => center + new Vector3(across, up, 0).Rotated(frame);
    }
}
