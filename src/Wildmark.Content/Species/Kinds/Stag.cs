/*
 * Describes a deer as data and adds its markings, face and antlers. Record holds the measurements
 * and passes Features on as a delegate, which is called later with a workbench. Features paints
 * the body and the head, then sets the eye, the ears and the nose over that paint, and leaves the
 * antlers to Antlers. There a main beam is computed first, and the tines take their roots from its
 * points, so reshaping the beam carries them along.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The antlers.</summary>
internal static class Stag
{
    /// <summary>
    /// Shared by the rump, the muzzle, the patch by the eye and the lining of the ear, so that the
    /// pale parts match.
    /// </summary>
    private const uint Cream = 0xF0E2C4;

    /// <summary>
    /// The sections are in life size: the trunk's top at the shoulder is 1.02 + 0.27 = 1.29, the
    /// card's 1.3 m. Enlargement is given apart from them, so leave it out when measuring. Skull
    /// sections are shares of its Length of 0.46.
    /// </summary>
    public static SpeciesRecord Record { get; } = new(
        DinoType.StagBuck,
        new SpeciesCard("Stag", "1.3 m at the shoulder",
            "It sheds its antlers every spring and grows a larger pair by autumn, at up to two centimetres a day: no bone grows faster.",
            Homeland.Snow),
        new Habits(Health: 90, WalkSpeed: 1.5f, RunSpeed: 7.5f)
        {
            NearestDistance = 20,
            FarthestDistance = 56,
            Herbivore = true,
            MovesInPack = true,
            AttackDamage = 15,
        },
        new Anatomy
        {
            Enlargement = 1.4f,
            Gallops = true,
            Butts = true,
            Tail =
            [
                new(Y: 0.98f, Z: -0.82f, HalfWidth: 0.018f, HalfHeight: 0.018f),
                new(Y: 1.08f, Z: -0.79f, HalfWidth: 0.04f, HalfHeight: 0.034f),
                new(Y: 1.15f, Z: -0.7f, HalfWidth: 0.045f, HalfHeight: 0.045f),
            ],
            Trunk =
            [
                new(Y: 1.06f, Z: -0.5f, HalfWidth: 0.175f, HalfHeight: 0.195f),
                new(Y: 1, Z: -0.12f, HalfWidth: 0.215f, HalfHeight: 0.24f),
                new(Y: 1.02f, Z: 0.32f, HalfWidth: 0.19f, HalfHeight: 0.27f),
            ],
            Neck =
            [
                new(Y: 1.18f, Z: 0.56f, HalfWidth: 0.135f, HalfHeight: 0.19f),
                new(Y: 1.4f, Z: 0.7f, HalfWidth: 0.1f, HalfHeight: 0.13f),
                new(Y: 1.6f, Z: 0.79f, HalfWidth: 0.078f, HalfHeight: 0.09f),
            ],
            Skull = new Skull(Length: 0.46f, Pitch: 20)
            {
                Upper =
                [
                    new(Y: 0.12f, Z: 0.12f, HalfWidth: 0.19f, HalfHeight: 0.2f),
                    new(Y: 0.11f, Z: 0.36f, HalfWidth: 0.2f, HalfHeight: 0.21f),
                    new(Y: 0.06f, Z: 0.63f, HalfWidth: 0.115f, HalfHeight: 0.145f),
                    new(Y: 0.04f, Z: 0.85f, HalfWidth: 0.092f, HalfHeight: 0.105f),
                ],
                Lower =
                [
                    new(Y: -0.03f, Z: 0.3f, HalfWidth: 0.14f, HalfHeight: 0.13f),
                    new(Y: -0.025f, Z: 0.6f, HalfWidth: 0.09f, HalfHeight: 0.085f),
                    new(Y: -0.015f, Z: 0.84f, HalfWidth: 0.07f, HalfHeight: 0.06f),
                ],
                Hinge = 0.6f,
                Curl = 0,
                Gape = 26,
            },
            Hind = new Limb(
                Foot.Hoof,
                new(X: 0.12f, Y: 1.02f, Z: -0.52f, Radius: 0.21f),
                new(X: 0.16f, Y: 0.72f, Z: -0.38f, Radius: 0.095f),
                new(X: 0.13f, Y: 0.46f, Z: -0.66f, Radius: 0.036f),
                new(X: 0.12f, Y: 0.09f, Z: -0.61f, Radius: 0.029f)),
            Fore = new Limb(
                Foot.Hoof,
                new(X: 0.125f, Y: 1.02f, Z: 0.38f, Radius: 0.16f),
                new(X: 0.145f, Y: 0.73f, Z: 0.28f, Radius: 0.07f),
                new(X: 0.11f, Y: 0.4f, Z: 0.33f, Radius: 0.035f),
                new(X: 0.105f, Y: 0.09f, Z: 0.33f, Radius: 0.029f)),
            Coat = new Coat(0x70482A, 0xA07448, 0xDCC8A4)
            {
                Pattern = Pattern.Grizzle,
                Marking = 0x60341A,
                Spacing = 0.25f,
                Socks = 0x54382A,
                Furred = true,
                BellyLine = -0.62f,
            },
            Features = Features,
        });

    private static void Features(Workbench bench)
    {
        (Sculptor body, Sculptor head) = (bench.Body, bench.Head);
        // The pale rump lies just behind and below the root of the tail, which is at Y 1.15 and Z
        // -0.7.
        body.Paint(Cream, new(0, 1.02f, -0.76f), new(0.15f, 0.2f, 0.12f), fade: 0.3f);
        body.Paint(0x5C3A22, new(0, 1.26f, 0.68f), new(0.2f, 0.24f, 0.17f), new(28, 0, 0), fade: 0.7f);
        body.Paint(0x7C5634, new(0, 1.48f, 0.83f), new(0.09f, 0.09f, 0.07f), fade: 0.6f);
        // The tufts follow the neck from its base up to just past its middle section, and their
        // direction points down and slightly back, as a mane hangs.
        body.Tufts(80, new(0, 1.14f, 0.53f), new(0, 1.44f, 0.72f), new(70, 180), new(0, -0.1f, -0.02f), lift: 0.22f);
        // The pale muzzle has to come before Muzzles.Nose, which paints its dark leather over the
        // same place.
        head.Paint(Cream, new(0, 0, 0.9f), new(0.13f, 0.06f, 0.13f), fade: 0.4f);
        // Centred slightly ahead of the eye, at Z 0.41 against 0.35, so the pale colour shows in
        // front of it.
        head.Paint(Cream, new(0.17f, 0.18f, 0.41f), new(0.06f, 0.045f, 0.08f), fade: 0.7f);
        head.Eye(0.18f, 0.35f, 0.046f, 0x3A2010, forward: 22, scowl: 0);
        head.Ear(new(0.14f, 0.22f, 0.1f), new(0.46f, 0.42f, 0.02f), 0.095f, lining: Cream, turn: 20);
        Muzzles.Nose(head, 0.08f, 0.06f);
        Antlers(head);
    }

    /// <summary>Each beam sweeps back and out from the brow, with tines ahead along its length and a cup of them at its top.</summary>
    private static void Antlers(Sculptor head)
    {
        var tine = new Keratin(0x6A5034, 0xB8A078, 0xF6EFD8) { Taper = 0.6f };
        // The first point is the root on the skull and the others are steps, each added to the one
        // before. In the standing animal's axes they sum to 0.56 out, 1.68 up and 1.08 back, on
        // the skull's scale; the last step turns inwards and forwards. Changing one step shifts
        // the rest of the beam above it.
        Vector3[] beam = head.Upright(
            new(0.09f, 0.26f, 0.22f),
            new(0.16f, 0.2f, -0.2f),
            new(0.28f, 0.38f, -0.42f),
            new(0.22f, 0.44f, -0.4f),
            new(0f, 0.38f, -0.12f),
            new(-0.1f, 0.28f, 0.06f));
        head.Horn(tine with { Middle = 0x8A6E48, Taper = 0.42f }, 0.056f, beam);
        // Tines start on the beam's centre line, so their bases are hidden inside it. Tine splits
        // the reach into two steps, the first with 0.6 of the run and 0.3 of the rise: here 0.276
        // ahead and 0.036 up, then 0.184 ahead and 0.084 up.
        Tine(Vector3.Lerp(beam[0], beam[1], 0.35f), new(0.04f, 0.12f, 0.46f), 0.036f);
        Tine(Vector3.Lerp(beam[0], beam[1], 0.85f), new(0.07f, 0.14f, 0.38f), 0.034f);
        Tine(Vector3.Lerp(beam[2], beam[3], 0.3f), new(0.03f, 0.28f, 0.42f), 0.034f);
        // The cup: two tines part from the same point, one outwards and one inwards, and the next
        // leans back from a little lower down. They are thinner than the forward tines.
        Tine(beam[4], new(0.22f, 0.42f, 0.16f), 0.032f);
        Tine(beam[4], new(-0.2f, 0.4f, 0.1f), 0.03f);
        Tine(Vector3.Lerp(beam[3], beam[4], 0.6f), new(0.12f, 0.38f, -0.24f), 0.03f);

        // Given in the axes of the standing animal, each tine bends upwards towards its point.
        void Tine(Vector3 root, Vector3 reach, float radius) =>
            head.Horn(tine, radius, head.Upright(root, reach * new Vector3(0.6f, 0.3f, 0.6f), reach * new Vector3(0.4f, 0.7f, 0.4f)));
    }
}
