/*
 * Describes one armoured species as data: its card, its habits, and an anatomy of rings, skull,
 * limbs and coat. The anatomy carries Features as a callback, which adds to a workbench what the
 * rings cannot give. It details the head, builds the club, has Armour lay the plates along the
 * back, and then edges the flanks with spikes. Positions on the body follow the rings by hand, so
 * a change to the tail or skull means checking them.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The armour and the club.</summary>
internal static class Ankylosaurus
{
    /// <summary>
    /// Rings run from the tail tip forward, and a collapse relies on it, taking the first trunk
    /// ring as the rear. Butts selects the tossing attack, which leaves the jaw alone. DeathRoll is
    /// past 90, so the animal ends with its feet in the air, moved sideways by 0.3 * 150 / 90, or
    /// half a hip height.
    /// </summary>
    public static SpeciesRecord Record { get; } = new(
        DinoType.Ankylosaurus,
        new SpeciesCard("Ankylosaurus", "1.7 m",
            "Plates of bone grew in its skin from snout to tail. The club at the end could swing hard enough to break a predator's leg."),
        new Habits(Health: 340, WalkSpeed: 1.1f, RunSpeed: 3.8f) { Herbivore = true, AttackDamage = 28 },
        new Anatomy
        {
            Butts = true,
            DeathRoll = 150,
            Tail =
            [
                new(Y: 1.25f, Z: -3.9f, HalfWidth: 0.09f, HalfHeight: 0.09f),
                new(Y: 1.22f, Z: -3.1f, HalfWidth: 0.14f, HalfHeight: 0.13f),
                new(Y: 1.3f, Z: -2.3f, HalfWidth: 0.32f, HalfHeight: 0.27f),
                new(Y: 1.4f, Z: -1.5f, HalfWidth: 0.7f, HalfHeight: 0.5f),
            ],
            Trunk =
            [
                new(Y: 1.36f, Z: -0.7f, HalfWidth: 1.16f, HalfHeight: 0.72f),
                new(Y: 1.3f, Z: 0.1f, HalfWidth: 1.28f, HalfHeight: 0.78f),
                new(Y: 1.2f, Z: 0.9f, HalfWidth: 1, HalfHeight: 0.64f),
            ],
            Neck =
            [
                new(Y: 1.12f, Z: 1.45f, HalfWidth: 0.62f, HalfHeight: 0.44f),
                new(Y: 1.1f, Z: 1.85f, HalfWidth: 0.48f, HalfHeight: 0.32f),
            ],
            Skull = new Skull(Length: 0.82f, Pitch: 12)
            {
                Upper =
                [
                    new(Y: 0.08f, Z: 0.12f, HalfWidth: 0.6f, HalfHeight: 0.22f),
                    new(Y: 0.07f, Z: 0.38f, HalfWidth: 0.54f, HalfHeight: 0.21f),
                    new(Y: 0.04f, Z: 0.64f, HalfWidth: 0.38f, HalfHeight: 0.17f),
                    new(Y: 0.01f, Z: 0.86f, HalfWidth: 0.22f, HalfHeight: 0.13f),
                ],
                Lower =
                [
                    new(Y: -0.04f, Z: 0.28f, HalfWidth: 0.38f, HalfHeight: 0.13f),
                    new(Y: -0.03f, Z: 0.58f, HalfWidth: 0.28f, HalfHeight: 0.11f),
                    new(Y: -0.02f, Z: 0.84f, HalfWidth: 0.18f, HalfHeight: 0.08f),
                ],
                Hinge = 0.4f,
                Gape = 24,
                Boxiness = 0.8f,
            },
            Hind = new Limb(
                Foot.Pillar,
                new(X: 0.82f, Y: 1.3f, Z: -0.72f, Radius: 0.54f),
                new(X: 0.97f, Y: 0.74f, Z: -0.46f, Radius: 0.3f),
                new(X: 0.92f, Y: 0.33f, Z: -0.8f, Radius: 0.19f),
                new(X: 0.92f, Y: 0.18f, Z: -0.72f, Radius: 0.22f)),
            Fore = new Limb(
                Foot.Pillar,
                new(X: 0.72f, Y: 1.08f, Z: 0.95f, Radius: 0.4f),
                new(X: 0.94f, Y: 0.62f, Z: 0.74f, Radius: 0.24f),
                new(X: 0.86f, Y: 0.29f, Z: 0.98f, Radius: 0.165f),
                new(X: 0.86f, Y: 0.16f, Z: 1.02f, Radius: 0.19f))
            {
                Toes = 4,
            },
            Coat = new Coat(0x4A342C, 0x8E7054, 0xD4C4A0)
            {
                Pattern = Pattern.Bands,
                Marking = 0x38241C,
                Spacing = 0.46f,
                Socks = 0x54422E,
            },
            Features = Features,
        });

    private static void Features(Workbench bench)
    {
        (Sculptor body, Sculptor head) = (bench.Body, bench.Head);
        // Shared by the horns of the head and, with a higher Taper, by the spikes on the flanks.
        var armour = new Keratin(0x5A4028, 0xB8986A, 0xF0E0B8) { Flatness = 0.8f, Taper = 0.62f };
        head.Eye(0.12f, 0.42f, 0.05f, 0xE0A030);
        head.Nostril(0.06f, 0.84f, 0.034f, forward: 40);
        Beaks.Paint(bench, from: 0.9f, 0x3A3028);

        // Horns at the back corners of the triangle, one above pointing back and out, one below the eye pointing down.
        head.Horn(armour, 0.1f, new(0.48f, 0.17f, 0.16f), new(0.64f, 0.21f, 0.04f), new(0.74f, 0.21f, -0.12f));
        head.Horn(armour, 0.09f, new(0.5f, -0.01f, 0.24f), new(0.64f, -0.1f, 0.14f), new(0.68f, -0.2f, 0.02f));
        // Runs forward from beside the upper horn to the snout, and thins from 0.05 to 0.03 on the
        // way.
        head.Ridge([new(0.46f, 0.17f, 0.2f, 0.05f), new(0.34f, 0.18f, 0.6f, 0.035f), new(0.18f, 0.12f, 0.84f, 0.03f)], melt: 0.5f);
        foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(0, 0.3f), (0.2f, 0.3f), (0.1f, 0.5f), (0, 0.68f), (0.14f, 0.7f)])
        {
            // Starts from a point inside the skull and looks upward for the skin, so the tiles
            // stay on the surface if the skull's rings change.
            Vector3 tile = head.Surface(new(x, 0.05f, z), Vector3.Up);
            head.Bulge(tile, new(0.09f, 0.022f, 0.085f), melt: 0.3f);
            // Set a little above the tile and made narrower than it, so that the colour falls on
            // the top and leaves the rim darker.
            head.Paint(0xB8986A, tile + Vector3.Up * 0.02f, new(0.075f, 0.04f, 0.07f), fade: 0.3f, smooth: true);
        }

        // The tail is only 0.09 in half width here. This lump stands off the midline and reaches
        // out to X 0.46; the next one rounds off the end, back to Z -4.4.
        body.Bulge(new(0.2f, 1.25f, -3.9f), new(0.26f, 0.22f, 0.38f), melt: 0.3f);
        body.Bulge(new(0, 1.25f, -4.2f), new(0.17f, 0.15f, 0.2f), melt: 0.3f);
        // HindRight - 1 is the last bone of the tail, so the target swings with the club.
        body.Target(Bone.HindRight - 1, new(0, 1.25f, -3.8f, 0.26f), new(0, 1.25f, -4.1f, 0.24f));
        // Spans Z from -4.48 to -3.52, which takes in both lumps of the club.
        body.Paint(0xA88C62, new(0.15f, 1.25f, -4), new(0.45f, 0.35f, 0.48f), fade: 0.1f, smooth: true);
        Armour(bench);
        // At 84 degrees the row lies below the outermost plates, which are at 58. ToArray fetches
        // all the places before the first spike is added.
        foreach ((Vector3 place, Vector3 outward, float share) in bench.Row(-2.6f, 1.4f, 9, angle: 84).ToArray())
        {
            // Squaring the share moves the longest spike off the middle: about 0.22 at share 0,
            // 0.4 near share 0.72 and 0.25 at share 1.
            float length = 0.16f + 0.24f * float.SinPi(share * share * 0.8f + 0.08f);
            // The root is sunk 0.1 into the body so that no gap shows. The tip sweeps back: a
            // length of 0.4 puts it 0.18 behind a straight spike.
            body.Horn(
                armour with { Taper = 0.9f },
                length * 0.4f,
                place - outward * 0.1f,
                place + (outward + new Vector3(0, 0.1f, -0.45f)) * length);
        }
    }

    /// <summary>Flat oval plates of bone in rows across the back, from the neck to the tail, each with a low keel.</summary>
    private static void Armour(Workbench bench)
    {
        // Counts follow the lengths of the rows, 11 plates over 4.4 and 8 over 2.9, so the plates
        // are spaced about alike. The last row is a pair on the midline of the neck.
        foreach ((float angle, float from, float to, int count, float size) in
                 (ReadOnlySpan<(float, float, float, int, float)>)
                 [(10, -2.6f, 1.8f, 11, 0.2f), (34, -2.2f, 1.6f, 10, 0.22f), (58, -1.6f, 1.3f, 8, 0.2f), (0, 1.2f, 1.9f, 2, 0.16f)])
        {
            foreach ((Vector3 place, Vector3 outward, float share) in bench.Row(from, to, count, angle).ToArray())
            {
                // Plates shrink towards both ends of a row: a size of 0.22 gives 0.12 at the ends
                // and 0.22 in the middle.
                float scale = size * (0.55f + 0.45f * float.SinPi(share));
                // Tilts a plate modelled flat, facing up, to face out from the body. The lump and
                // both coats of paint use the same angles, or the colours would slide off the
                // plate.
                Vector3 angles = Rotations.Between(Vector3.Up, outward).Angles;
                bench.Body.Bulge(place, new Vector3(scale * 0.9f, scale * 0.22f, scale), angles, melt: 0.25f);
                bench.Body.Paint(0xC0A070, place + outward * scale * 0.15f, new Vector3(scale * 0.8f, scale * 0.4f, scale * 0.9f), angles,
                    fade: 0.25f, smooth: true);
                // The keel is a narrow dark stripe of paint, and has to come after the pale coat
                // to show on top of it.
                bench.Body.Paint(0x4A3424, place + outward * scale * 0.25f, new Vector3(scale * 0.12f, scale * 0.3f, scale * 0.8f), angles,
                    fade: 0.5f, smooth: true);
            }
        }
    }
}
