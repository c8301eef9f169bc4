using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The body and face that the lion and the tiger share.</summary>
internal static class Cats
{
    public static Anatomy Shape(Coat coat, Action<Workbench> features) => new()
    {
        Enlargement = 1.5f,
        Gallops = true,
        Tail = [new(-1.55f, 0.56f, 0.026f, 0.026f), new(-1.36f, 0.46f, 0.028f, 0.028f), new(-1.12f, 0.54f, 0.03f, 0.03f), new(-0.92f, 0.76f, 0.034f, 0.034f), new(-0.76f, 0.9f, 0.055f, 0.055f)],
        Trunk = [new(-0.55f, 0.85f, 0.16f, 0.18f), new(-0.24f, 0.81f, 0.17f, 0.2f), new(0.1f, 0.76f, 0.205f, 0.26f), new(0.42f, 0.79f, 0.195f, 0.27f)],
        Neck = [new(0.64f, 0.9f, 0.155f, 0.19f), new(0.82f, 1, 0.135f, 0.15f)],
        Skull = new Skull(Length: 0.44f, Pitch: 10)
        {
            Upper = [new(0.16f, 0.16f, 0.31f, 0.3f), new(0.42f, 0.15f, 0.32f, 0.3f), new(0.66f, 0.08f, 0.19f, 0.21f), new(0.83f, 0.05f, 0.16f, 0.16f)],
            Lower = [new(0.4f, -0.05f, 0.22f, 0.15f), new(0.62f, -0.04f, 0.145f, 0.11f), new(0.82f, -0.04f, 0.115f, 0.11f)],
            Hinge = 0.48f,
            Curl = 0.012f,
            Gape = 46,
        },
        Hind = new Limb(Foot.Paw, new(0.125f, 0.82f, -0.56f, 0.2f), new(0.16f, 0.52f, -0.41f, 0.1f), new(0.145f, 0.27f, -0.68f, 0.048f), new(0.14f, 0.055f, -0.62f, 0.056f)) { Toes = 4 },
        Fore = new Limb(Foot.Paw, new(0.14f, 0.82f, 0.47f, 0.17f), new(0.165f, 0.5f, 0.37f, 0.095f), new(0.14f, 0.17f, 0.44f, 0.056f), new(0.135f, 0.06f, 0.47f, 0.063f)) { Toes = 4 },
        Coat = coat,
        Features = features,
    };

    public static void Face(Workbench bench, uint pale, uint nose, uint iris)
    {
        Sculptor head = bench.Head;
        head.Bulge(new(0.09f, 0.05f, 0.86f), new(0.1f, 0.085f, 0.115f), melt: 0.4f);
        head.Ridge([new(0, 0.33f, 0.55f, 0.07f, 0.09f), new(0, 0.165f, 0.88f, 0.06f, 0.085f)]);
        head.Paint(pale, new(0.08f, 0.02f, 0.88f), new(0.16f, 0.1f, 0.17f), fade: 0.4f);
        bench.Jaw.Paint(pale, new(0, -0.08f, 0.78f), new(0.2f, 0.16f, 0.28f), fade: 0.4f);
        head.Paint(pale, new(0.17f, 0.235f, 0.66f), new(0.09f, 0.09f, 0.09f), fade: 0.5f);
        head.Eye(0.26f, 0.46f, 0.046f, iris, forward: 50, scowl: 14);
        head.Ear(new(0.21f, 0.36f, 0.22f), new(0.31f, 0.57f, 0.19f), 0.105f, lining: 0x3A2A22);
        Muzzles.Nose(head, 0.15f, 0.07f, nose);
        Muzzles.Fangs(bench, 0.09f, 0.85f, 0.1f);
    }
}
