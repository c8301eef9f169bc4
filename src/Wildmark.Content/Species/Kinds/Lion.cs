/*
 * Describes the lion by putting a mane, a tail tuft and colours on the body that Cats supplies.
 * Record calls Cats.Shape with the coat and with Features as the callback. When the model is
 * sculpted, Features builds the mane on the neck, calls Cats.Face for the face, and then Ruff,
 * which carries the mane on round it.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The mane.</summary>
internal static class Lion
{
    public static SpeciesRecord Record { get; } = new(
        DinoType.Lion,
        new SpeciesCard("Lion", "1.2 m at the shoulder",
            "The only cat that lives in prides. Its roar carries for eight kilometres, and a darker mane marks a fitter male.",
            Homeland.Desert),
        new Habits(Health: 140, WalkSpeed: 1.6f, RunSpeed: 8)
        {
            NearestDistance = 18,
            FarthestDistance = 55,
            MovesInPack = true,
            Aggressive = true,
            AttackDamage = 22,
        },
        Cats.Shape(Features, new Coat(0xA67C48, 0xC4A068, 0xE4D4B0)
        {
            Pattern = Pattern.Grizzle,
            Marking = 0x8C6638,
            Spacing = 0.3f,
            Socks = 0xCCB080,
            Furred = true,
        }));

    private static void Features(Workbench bench)
    {
        Sculptor body = bench.Body;
        // Slightly larger than the neck ring at Z 0.64, 0.225 by 0.29 against 0.155 by 0.19, so
        // the mane has bulk of its own under the tufts.
        body.Bulge(new(0, 0.92f, 0.66f), new(0.225f, 0.29f, 0.19f), new(-4, 0, 0), melt: 0.4f);
        body.Bulge(new(0, 0.72f, 0.6f), new(0.15f, 0.22f, 0.17f), melt: 0.4f);
        body.Paint(0x885C32, new(0, 0.9f, 0.67f), new(0.34f, 0.46f, 0.24f), new(-2, 0, 0), fade: 0.1f);
        // Darker, and set lower and further back than the brown above, so the mane deepens in
        // colour towards the chest and shoulders.
        body.Paint(0x42281A, new(0, 0.84f, 0.56f), new(0.34f, 0.52f, 0.2f), new(-14, 0, 0), fade: 0.4f);
        body.Tufts(170, new(0, 0.9f, 0.47f), new(0, 0.92f, 0.78f), new(0, 180), new(0, -0.11f, -0.09f), lift: 0.3f);
        // The head has its own sculptor, so the mane is continued here across the back of the
        // skull.
        bench.Head.Tufts(50, new(0, 0.12f, 0.08f), new(0, 0.12f, 0.2f), new(0, 170), new(0, -0.1f, -0.2f), lift: 0.6f);
        Cats.Face(bench, pale: 0xE8DCC0, nose: 0x3A2420, iris: 0xD09830);
        Ruff(bench);
        body.Target(Bone.Neck, new(0, 0.98f, 0.56f, 0.24f), new(0, 0.68f, 0.58f, 0.18f));
        // Placed by hand at the tail tip from Cats.Shape, Y 0.56, Z -1.55. The paint below reaches
        // further than the bulge, 0.09 against 0.075, and so covers it.
        body.Bulge(new(0, 0.58f, -1.57f), new(0.042f, 0.042f, 0.075f), new(35, 0, 0));
        body.Paint(0x2A180E, new(0, 0.58f, -1.58f), new(0.09f, 0.09f, 0.09f));
    }

    /// <summary>The mane frames the face: it stands out round the cheeks, over the brow between the ears and under the chin.</summary>
    private static void Ruff(Workbench bench)
    {
        Sculptor head = bench.Head;
        head.Paint(0x9A6A38, new(0, 0.12f, 0.2f), new(0.42f, 0.42f, 0.14f), fade: 0.5f);
        bench.Jaw.Paint(0x8A5C30, new(0, -0.12f, 0.4f), new(0.16f, 0.1f, 0.2f), fade: 0.5f);
        // Angles split the ruff: 0 to 45 is the brow, 50 to 165 the cheeks, and 140 to 180 on the
        // jaw the chin. The cheeks have the highest lift, 0.9, to stand out furthest.
        head.Tufts(22, new(0, 0.2f, 0.18f), new(0, 0.2f, 0.3f), new(0, 45), new(0, 0.01f, -0.17f), lift: 0.4f);
        head.Tufts(44, new(0, 0.1f, 0.27f), new(0, 0.1f, 0.36f), new(50, 165), new(0, -0.06f, -0.18f), lift: 0.9f);
        bench.Jaw.Tufts(22, new(0, -0.05f, 0.3f), new(0, -0.05f, 0.55f), new(140, 180), new(0, -0.18f, -0.1f), lift: 0.6f);
    }
}
