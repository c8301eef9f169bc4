using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The body and face that the lion and the tiger share.</summary>
internal static class Cats
{
    public static Anatomy Shape(Action<Workbench> features, Coat coat) => new()
    {
        Enlargement = 1.5f,
        Gallops = true,
        Tail =
        [
            new(-1.55f, 0.56f, 0.026f, 0.026f),
            new(-1.36f, 0.46f, 0.028f, 0.028f),
            new(-1.12f, 0.54f, 0.03f, 0.03f),
            new(-0.92f, 0.76f, 0.034f, 0.034f),
            new(-0.76f, 0.9f, 0.055f, 0.055f),
        ],
        Trunk =
        [
            new(-0.55f, 0.85f, 0.16f, 0.18f),
            new(-0.24f, 0.8f, 0.175f, 0.205f),
            new(0.1f, 0.75f, 0.21f, 0.265f),
            new(0.42f, 0.79f, 0.2f, 0.285f),
        ],
        Neck = [new(0.64f, 0.9f, 0.155f, 0.19f), new(0.8f, 0.98f, 0.135f, 0.145f)],
        Skull = new Skull(Length: 0.48f, Pitch: 10)
        {
            Upper =
            [
                new(0.16f, 0.14f, 0.3f, 0.28f),
                new(0.42f, 0.13f, 0.3f, 0.28f),
                new(0.64f, 0.08f, 0.19f, 0.205f),
                new(0.78f, 0.06f, 0.16f, 0.165f),
            ],
            Lower = [new(0.42f, -0.06f, 0.21f, 0.15f), new(0.62f, -0.05f, 0.145f, 0.125f), new(0.77f, -0.05f, 0.115f, 0.125f)],
            Boxiness = 0.55f,
            Hinge = 0.52f,
            Curl = 0.018f,
            Gape = 46,
        },
        Hind = new Limb(
            Foot.Paw,
            new(0.125f, 0.82f, -0.56f, 0.2f),
            new(0.16f, 0.52f, -0.42f, 0.11f),
            new(0.145f, 0.26f, -0.67f, 0.052f),
            new(0.14f, 0.055f, -0.62f, 0.056f))
        {
            Toes = 4,
        },
        Fore = new Limb(
            Foot.Paw,
            new(0.14f, 0.82f, 0.47f, 0.17f),
            new(0.165f, 0.5f, 0.37f, 0.095f),
            new(0.14f, 0.17f, 0.44f, 0.056f),
            new(0.135f, 0.06f, 0.47f, 0.063f))
        {
            Toes = 4,
        },
        Coat = coat,
        Features = features,
    };

    public static void Face(Workbench bench, uint pale, uint nose, uint iris)
    {
        Sculptor head = bench.Head;
        head.Bulge(new(0.085f, 0.045f, 0.83f), new(0.1f, 0.085f, 0.125f), melt: 0.4f);
        head.Ridge([new(0, 0.33f, 0.55f, 0.07f, 0.1f), new(0, 0.18f, 0.86f, 0.06f, 0.085f)]);
        head.Paint(pale, new(0.08f, 0.02f, 0.87f), new(0.17f, 0.1f, 0.17f), fade: 0.4f);
        bench.Jaw.Paint(pale, new(0, -0.09f, 0.76f), new(0.2f, 0.17f, 0.28f), fade: 0.4f);
        head.Paint(pale, new(0.18f, 0.215f, 0.66f), new(0.07f, 0.026f, 0.085f), fade: 0.8f);
        head.Eye(0.255f, 0.46f, 0.04f, iris, forward: 46, scowl: 14);
        head.Ear(new(0.22f, 0.34f, 0.26f), new(0.32f, 0.51f, 0.24f), 0.1f, lining: 0x5A4636, turn: 35);
        Muzzles.Nose(head, 0.155f, 0.07f, nose);
        Muzzles.Fangs(bench, 0.09f, 0.83f, 0.1f);
        for (int row = 0; row < 3; row++)
        {
            Vector3 front = head.Surface(new(0, 0.045f + row * 0.032f, 0.8f), new(1, 0, 0.7f));
            head.Streak(0x6A5444, [new(front, 0.007f), new(head.Side(0.035f + row * 0.036f, 0.76f), 0.005f)]);
        }
    }
}
