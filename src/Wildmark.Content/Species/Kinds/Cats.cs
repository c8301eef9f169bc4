/*
 * Supplies the big cats' common build in two steps that a species uses at different times. Shape
 * is called while the species' record is being made and returns the anatomy, with the caller's
 * coat and features callback placed in it. Face is called later, from inside that callback, and
 * works the muzzle, eyes, ears, fangs and whisker rows onto the Workbench in the caller's colours.
 * The class holds no state, so what differs between cats comes in through the parameters.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The body and face that the lion and the tiger share.</summary>
internal static class Cats
{
    /// <summary>
    /// Returns a new Anatomy on each call, so two species do not share one. A caller's callback may
    /// rely on these numbers: the lion's tail tuft is placed by hand at the tip, Y 0.56, Z -1.55,
    /// and has to move with it.
    /// </summary>
    public static Anatomy Shape(Action<Workbench> features, Coat coat) => new()
    {
        Enlargement = 1.5f,
        Gallops = true,
        Tail =
        [
            new(Y: 0.56f, Z: -1.55f, HalfWidth: 0.026f, HalfHeight: 0.026f),
            new(Y: 0.46f, Z: -1.36f, HalfWidth: 0.028f, HalfHeight: 0.028f),
            new(Y: 0.54f, Z: -1.12f, HalfWidth: 0.03f, HalfHeight: 0.03f),
            new(Y: 0.76f, Z: -0.92f, HalfWidth: 0.034f, HalfHeight: 0.034f),
            new(Y: 0.9f, Z: -0.76f, HalfWidth: 0.055f, HalfHeight: 0.055f),
        ],
        Trunk =
        [
            new(Y: 0.85f, Z: -0.55f, HalfWidth: 0.16f, HalfHeight: 0.18f),
            new(Y: 0.8f, Z: -0.24f, HalfWidth: 0.175f, HalfHeight: 0.205f),
            new(Y: 0.75f, Z: 0.1f, HalfWidth: 0.21f, HalfHeight: 0.265f),
            new(Y: 0.79f, Z: 0.42f, HalfWidth: 0.2f, HalfHeight: 0.285f),
        ],
        Neck =
        [
            new(Y: 0.9f, Z: 0.64f, HalfWidth: 0.155f, HalfHeight: 0.19f),
            new(Y: 0.98f, Z: 0.8f, HalfWidth: 0.135f, HalfHeight: 0.145f),
        ],
        Skull = new Skull(Length: 0.48f, Pitch: 10)
        {
            Upper =
            [
                new(Y: 0.14f, Z: 0.16f, HalfWidth: 0.3f, HalfHeight: 0.28f),
                new(Y: 0.13f, Z: 0.42f, HalfWidth: 0.3f, HalfHeight: 0.28f),
                new(Y: 0.08f, Z: 0.64f, HalfWidth: 0.19f, HalfHeight: 0.205f),
                new(Y: 0.06f, Z: 0.78f, HalfWidth: 0.16f, HalfHeight: 0.165f),
            ],
            Lower =
            [
                new(Y: -0.06f, Z: 0.42f, HalfWidth: 0.21f, HalfHeight: 0.15f),
                new(Y: -0.05f, Z: 0.62f, HalfWidth: 0.145f, HalfHeight: 0.125f),
                new(Y: -0.05f, Z: 0.77f, HalfWidth: 0.115f, HalfHeight: 0.125f),
            ],
            Boxiness = 0.55f,
            Hinge = 0.52f,
            Curl = 0.018f,
            Gape = 46,
        },
        Hind = new Limb(
            Foot.Paw,
            new(X: 0.125f, Y: 0.82f, Z: -0.56f, Radius: 0.2f),
            new(X: 0.16f, Y: 0.52f, Z: -0.42f, Radius: 0.11f),
            new(X: 0.145f, Y: 0.26f, Z: -0.67f, Radius: 0.052f),
            new(X: 0.14f, Y: 0.055f, Z: -0.62f, Radius: 0.056f))
        {
            Toes = 4,
        },
        Fore = new Limb(
            Foot.Paw,
            new(X: 0.14f, Y: 0.82f, Z: 0.47f, Radius: 0.17f),
            new(X: 0.165f, Y: 0.5f, Z: 0.37f, Radius: 0.095f),
            new(X: 0.14f, Y: 0.17f, Z: 0.44f, Radius: 0.056f),
            new(X: 0.135f, Y: 0.06f, Z: 0.47f, Radius: 0.063f))
        {
            Toes = 4,
        },
        Coat = coat,
        Features = features,
    };

    /// <summary>
    /// Takes colours as 0xRRGGBB numbers. The positions fit the Skull in Shape, so this suits
    /// anatomies made there.
    /// </summary>
    public static void Face(Workbench bench, uint pale, uint nose, uint iris)
    {
        Sculptor head = bench.Head;
        head.Bulge(new(0.085f, 0.045f, 0.83f), new(0.1f, 0.085f, 0.125f), melt: 0.4f);
        // X is 0 at both ends, so the ridge follows the midline, falling from the brow at Z 0.55
        // to the nose at Z 0.86.
        head.Ridge([new(0, 0.33f, 0.55f, 0.07f, 0.1f), new(0, 0.18f, 0.86f, 0.06f, 0.085f)]);
        head.Paint(pale, new(0.08f, 0.02f, 0.87f), new(0.17f, 0.1f, 0.17f), fade: 0.4f);
        // The jaw has its own sculptor, so the chin needs its own coat of the pale colour; without
        // it the pale muzzle would end at the mouth.
        bench.Jaw.Paint(pale, new(0, -0.09f, 0.76f), new(0.2f, 0.17f, 0.28f), fade: 0.4f);
        head.Paint(pale, new(0.18f, 0.215f, 0.66f), new(0.07f, 0.026f, 0.085f), fade: 0.8f);
        head.Eye(0.255f, 0.46f, 0.04f, iris, forward: 46, scowl: 14);
        head.Ear(new(0.22f, 0.34f, 0.26f), new(0.32f, 0.51f, 0.24f), 0.1f, lining: 0x5A4636, turn: 35);
        Muzzles.Nose(head, 0.155f, 0.07f, nose);
        Muzzles.Fangs(bench, 0.09f, 0.83f, 0.1f);
        // Three whisker rows on the muzzle. They start at heights 0.045, 0.077 and 0.109 in front
        // and end at 0.035, 0.071 and 0.107 behind, so the rows fan out slightly towards the
        // cheek.
        for (int row = 0; row < 3; row++)
        {
            // Searches from the midline outwards and forwards, which puts the start on the rounded
            // front of the muzzle and not on its flat side.
            Vector3 front = head.Surface(new(0, 0.045f + row * 0.032f, 0.8f), new(1, 0, 0.7f));
            head.Streak(0x6A5444, [new(front, 0.007f), new(head.Side(0.035f + row * 0.036f, 0.76f), 0.005f)]);
        }
    }
}
