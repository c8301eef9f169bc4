/*
 * Describes the tiger by giving the shared cat shape its own coat and its own face. Cats.Shape
 * receives the coat and the Features callback, so no body sections are written here. When the
 * callback is given a Workbench, it fills out and whitens the cheeks, lets Cats.Face do the common
 * cat features, and then draws the head stripes by projecting directions onto the skull.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The stripes.</summary>
internal static class Tiger
{
    /// <summary>
    /// Shared by the coat's Marking and the streaks on the head, so that the stripes match where
    /// head and body meet.
    /// </summary>
    private const uint Stripe = 0x1C1412;
    /// <summary>
    /// Used in the coat, the cheek patches and the pale parts of Cats.Face, so one change keeps
    /// them alike.
    /// </summary>
    private const uint White = 0xF8F2E4;

    /// <summary>
    /// Only what sets the tiger apart from the shared shape is given: a change to the build belongs
    /// in Cats.Shape, where it may reach other cats. No homeland is passed, so the card keeps its
    /// default.
    /// </summary>
    public static SpeciesRecord Record { get; } = new(
        DinoType.Tiger,
        new SpeciesCard("Tiger", "1.1 m at the shoulder",
            "The largest living cat, and a strong swimmer. No two have the same stripes, and the skin beneath the fur is striped too."),
        new Habits(Health: 150, WalkSpeed: 1.6f, RunSpeed: 8.5f)
        {
            NearestDistance = 18,
            FarthestDistance = 55,
            Aggressive = true,
            AttackDamage = 25,
        },
        Cats.Shape(Features, new Coat(0xA85820, 0xCC7E36, White)
        {
            Pattern = Pattern.Stripes,
            Marking = Stripe,
            Spacing = 0.09f,
            Socks = 0xDCBC90,
            Furred = true,
        }));

    private static void Features(Workbench bench)
    {
        Sculptor head = bench.Head;
        head.Bulge(new(0.24f, 0, 0.3f), new(0.13f, 0.2f, 0.15f));
        // The white reaches further than the bulge just made, 0.2 against 0.13 in X and 0.24
        // against 0.15 in Z, so the colour fades out beyond the swelling and not on it.
        head.Paint(White, new(0.3f, -0.02f, 0.36f), new(0.2f, 0.19f, 0.24f), fade: 0.3f);
        head.Paint(White, new(0.15f, 0.37f, 0.6f), new(0.08f, 0.06f, 0.09f), fade: 0.4f);
        Cats.Face(bench, pale: White, nose: 0xA06458, iris: 0xE8C040);
        head.Tufts(30, new(0, 0.06f, 0.16f), new(0, 0.06f, 0.28f), new(80, 150), new(0, -0.08f, -0.12f));
        // The first three stripes run down the side of the head, with X at or near 1. The other
        // four cross the top, with Y at or near 1, and three of those begin on the midline at X 0.
        Line(new(1, 0.25f, 0.45f), new(1, 0, 0.05f), new(1, -0.5f, 0.1f), new(1, -0.7f, 0.5f));
        Line(new(0.8f, 0.8f, -0.1f), new(1, 0.2f, -0.25f), new(1, -0.4f, -0.25f));
        Line(new(1, -0.05f, 0.75f), new(1, -0.2f, 0.5f), new(1, -0.35f, 0.55f));
        Line(new(0, 1, 0.5f), new(0.2f, 1, 0.55f), new(0.45f, 1, 0.5f));
        Line(new(0, 1, 0.15f), new(0.3f, 1, 0.2f), new(0.65f, 1, 0.2f));
        Line(new(0, 1, -0.2f), new(0.25f, 1, -0.15f), new(0.5f, 1, -0.15f));
        Line(new(0.2f, 1, 0.95f), new(0.4f, 1, 0.85f), new(0.6f, 0.95f, 0.75f));

        // Each line is given as directions from the middle of the skull.
        void Line(params Vector3[] directions) => head.Streak(Stripe, [.. directions.Select((direction, i) =>
            new Knot(head.Surface(new(0, 0.15f, 0.4f), direction), i == directions.Length - 1 ? 0.006f : 0.018f))]);
    }
}
