/*
 * Describes the wolf as a species record: a lean sectioned body, and a callback that paints the
 * face and covers neck and tail with fur. Record is built once and stores Features, which does the
 * modelling when it is called with a Workbench. Features works on the head first and then on the
 * body, with help from Muzzles for the nose and fangs. The tufts and tail paint are placed by hand
 * along the neck and tail sections, so they have to be moved whenever those are.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>Long legs, pricked ears, a ruff and a brush of a tail.</summary>
internal static class Wolf
{
    /// <summary>
    /// Shared by the coat and the pale patches of the face, so that muzzle and underside keep one
    /// colour.
    /// </summary>
    private const uint Pale = 0xEEE8DA;

    /// <summary>
    /// The sections match the height on the card: at the shoulder, Y 0.62 plus a half-height of
    /// 0.19 makes 0.81. Enlargement is stated apart from them, so edit the sections at this size.
    /// They run in rising Z from the tail tip at -0.86 to the neck at 0.57. The skull's Z values
    /// are fractions of its Length, which is why they exceed 0.37.
    /// </summary>
    public static SpeciesRecord Record { get; } = new(
        DinoType.Wolf,
        new SpeciesCard("Wolf", "0.8 m at the shoulder",
            "A pack is a family, led by the parents. Wolves may trot fifty kilometres in a day, and hear each other howl from ten away.",
            Homeland.Snow),
        new Habits(Health: 80, WalkSpeed: 1.6f, RunSpeed: 8)
        {
            NearestDistance = 16,
            FarthestDistance = 52,
            MovesInPack = true,
            Aggressive = true,
            AttackDamage = 14,
        },
        new Anatomy
        {
            Enlargement = 1.65f,
            Gallops = true,
            Tail =
            [
                new(Y: 0.34f, Z: -0.86f, HalfWidth: 0.016f, HalfHeight: 0.016f),
                new(Y: 0.42f, Z: -0.78f, HalfWidth: 0.048f, HalfHeight: 0.052f),
                new(Y: 0.54f, Z: -0.67f, HalfWidth: 0.052f, HalfHeight: 0.058f),
                new(Y: 0.66f, Z: -0.54f, HalfWidth: 0.046f, HalfHeight: 0.05f),
            ],
            Trunk =
            [
                new(Y: 0.65f, Z: -0.38f, HalfWidth: 0.1f, HalfHeight: 0.115f),
                new(Y: 0.635f, Z: -0.17f, HalfWidth: 0.108f, HalfHeight: 0.128f),
                new(Y: 0.6f, Z: 0.06f, HalfWidth: 0.13f, HalfHeight: 0.175f),
                new(Y: 0.62f, Z: 0.28f, HalfWidth: 0.128f, HalfHeight: 0.19f),
            ],
            Neck =
            [
                new(Y: 0.72f, Z: 0.44f, HalfWidth: 0.11f, HalfHeight: 0.14f),
                new(Y: 0.82f, Z: 0.57f, HalfWidth: 0.09f, HalfHeight: 0.1f),
            ],
            Skull = new Skull(Length: 0.37f, Pitch: 10)
            {
                Upper =
                [
                    new(Y: 0.12f, Z: 0.14f, HalfWidth: 0.25f, HalfHeight: 0.24f),
                    new(Y: 0.12f, Z: 0.38f, HalfWidth: 0.235f, HalfHeight: 0.23f),
                    new(Y: 0.05f, Z: 0.62f, HalfWidth: 0.12f, HalfHeight: 0.135f),
                    new(Y: 0.035f, Z: 0.86f, HalfWidth: 0.088f, HalfHeight: 0.1f),
                ],
                Lower =
                [
                    new(Y: -0.04f, Z: 0.36f, HalfWidth: 0.17f, HalfHeight: 0.125f),
                    new(Y: -0.025f, Z: 0.62f, HalfWidth: 0.095f, HalfHeight: 0.085f),
                    new(Y: -0.02f, Z: 0.84f, HalfWidth: 0.068f, HalfHeight: 0.066f),
                ],
                Hinge = 0.48f,
                Curl = 0.01f,
                Gape = 42,
            },
            Hind = new Limb(
                Foot.Paw,
                new(X: 0.08f, Y: 0.63f, Z: -0.38f, Radius: 0.13f),
                new(X: 0.105f, Y: 0.42f, Z: -0.27f, Radius: 0.066f),
                new(X: 0.095f, Y: 0.22f, Z: -0.49f, Radius: 0.026f),
                new(X: 0.09f, Y: 0.034f, Z: -0.46f, Radius: 0.031f))
            {
                Toes = 4,
            },
            Fore = new Limb(
                Foot.Paw,
                new(X: 0.09f, Y: 0.63f, Z: 0.32f, Radius: 0.11f),
                new(X: 0.1f, Y: 0.41f, Z: 0.24f, Radius: 0.058f),
                new(X: 0.08f, Y: 0.13f, Z: 0.28f, Radius: 0.027f),
                new(X: 0.08f, Y: 0.036f, Z: 0.3f, Radius: 0.034f))
            {
                Toes = 4,
            },
            Coat = new Coat(0x58585A, 0x989084, Pale)
            {
                Pattern = Pattern.Grizzle,
                Marking = 0x2C2C30,
                Spacing = 0.12f,
                Socks = 0xCDB894,
                Furred = true,
                BellyLine = -0.3f,
            },
            Features = Features,
        });

    /// <summary>
    /// Body positions here use the scale of the sections, before Enlargement; head positions use
    /// the skull's scale.
    /// </summary>
    private static void Features(Workbench bench)
    {
        (Sculptor body, Sculptor head) = (bench.Body, bench.Head);
        // Warm colour along the top of the muzzle. It reaches down to about Y 0.08, where the pale
        // patch on the next line, centred on Y 0 and 0.085 high, takes over.
        head.Paint(0xA88458, new(0, 0.15f, 0.72f), new(0.1f, 0.07f, 0.22f), fade: 0.5f);
        head.Paint(Pale, new(0.16f, 0, 0.55f), new(0.16f, 0.085f, 0.42f), fade: 0.4f);
        // A small pale spot above and in front of the eye, which is at height 0.2 and Z 0.41.
        head.Paint(Pale, new(0.12f, 0.27f, 0.54f), new(0.05f, 0.04f, 0.06f), fade: 0.6f);
        head.Eye(0.2f, 0.41f, 0.033f, 0xF0B830, forward: 45, scowl: 22);
        // Base and tip share the same Z, so the ear stands upright. It rises 0.26 and spreads only
        // 0.07 outwards, which gives the pricked look.
        head.Ear(new(0.15f, 0.28f, 0.2f), new(0.22f, 0.54f, 0.2f), 0.115f, lining: 0xC8B8A0, pointed: true);
        Muzzles.Nose(head, 0.085f, 0.058f);
        Muzzles.Fangs(bench, 0.05f, 0.83f, 0.06f);
        head.Tufts(30, new(0, 0.08f, 0.1f), new(0, 0.08f, 0.3f), new(65, 160), new(0, -0.05f, -0.2f));
        // The ruff is made in two bands whose angles meet at 75, this one above and the next
        // below. Change that limit in both, or a bare strip or a double layer appears between
        // them. The upper hair lies mostly backwards, the lower mostly downwards, as the two lay
        // vectors show.
        body.Tufts(70, new(0, 0.62f, 0.15f), new(0, 0.79f, 0.52f), new(0, 75), new(0, -0.035f, -0.075f), lift: 0.22f);
        body.Tufts(50, new(0, 0.66f, 0.36f), new(0, 0.79f, 0.53f), new(75, 180), new(0, -0.065f, -0.045f), lift: 0.25f);
        // The brush starts at the rump, under a fringe that laps over its root, so that it grows out of the body.
        body.Tufts(56, new(0, 0.64f, -0.53f), new(0, 0.4f, -0.8f), new(0, 180), new(0, -0.065f, -0.06f), lift: 0.2f);
        // The fringe runs from Z -0.42 to -0.55 and the brush starts at -0.53, so they overlap by
        // just 0.02. If the root of the tail moves, move both.
        body.Tufts(16, new(0, 0.66f, -0.42f), new(0, 0.64f, -0.55f), new(0, 110), new(0, -0.03f, -0.07f), lift: 0.15f);
        // The turn of -45 follows the slope of the tail, which drops 0.32 in Y over 0.32 in Z,
        // from (0.66, -0.54) to (0.34, -0.86). The patch is long in its own Z, so without the turn
        // it would stick out of the tail at both ends.
        body.Paint(0x6C6864, new(0, 0.5f, -0.71f), new(0.09f, 0.09f, 0.22f), new(-45, 0, 0), fade: 0.5f);
        // Centred exactly on the first tail section, the tip, so it has to be changed along with
        // that section.
        body.Paint(0x222226, new(0, 0.34f, -0.86f), new(0.08f, 0.08f, 0.08f));
    }
}
