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
            "The only cat that lives in prides. Its roar carries for eight kilometres, and a darker mane marks a fitter male."),
        new Habits(Health: 140, WalkSpeed: 1.6f, RunSpeed: 8) { NearestDistance = 18, FarthestDistance = 55, MovesInPack = true, Aggressive = true, AttackDamage = 22 },
        Cats.Shape(new Coat(0xB98442, 0xD6A860, 0xF0DEB4) { Pattern = Pattern.Grizzle, Marking = 0x9A6A34, Spacing = 0.3f, Socks = 0xDDB878, Furred = true }, Features));

    private static void Features(Workbench bench)
    {
        Sculptor body = bench.Body;
        Cats.Face(bench, pale: 0xF4E8CC, nose: 0x3A2420, iris: 0xE0A030);
        body.Bulge(new(0, 0.95f, 0.68f), new(0.225f, 0.31f, 0.2f), new(-22, 0, 0), melt: 0.4f);
        body.Bulge(new(0, 0.72f, 0.6f), new(0.15f, 0.22f, 0.17f), melt: 0.4f);
        body.Target(Bone.Neck, new(0, 1.05f, 0.6f, 0.2f), new(0, 0.68f, 0.6f, 0.2f));
        body.Paint(0x4A2A16, new(0, 0.9f, 0.63f), new(0.3f, 0.48f, 0.24f), new(-8, 0, 0), fade: 0.15f);
        body.Tufts(new Keratin(0x2A180E, 0x52301A, 0x8A5628), 150, new(0, 0.9f, 0.48f), new(0, 0.94f, 0.76f), new(0, 180), new(0, -0.12f, -0.11f), lift: 0.3f);
        bench.Head.Tufts(new Keratin(0x6A3E1C, 0xA86C30, 0xD8A050), 60, new(0, 0.12f, 0.1f), new(0, 0.12f, 0.3f), new(0, 170), new(0, -0.08f, -0.26f), lift: 0.75f);
        body.Bulge(new(0, 0.58f, -1.57f), new(0.042f, 0.042f, 0.075f), new(35, 0, 0));
        body.Paint(0x2A180E, new(0, 0.58f, -1.58f), new(0.09f, 0.09f, 0.09f));
    }
}
