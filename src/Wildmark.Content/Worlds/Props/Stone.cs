/*
 * Makes props of one type of rock by heaping convex blocks. The piles pass their blocks to Pile,
 * which hews the polyhedra once and builds from them two levels of detail and a hull per block;
 * Pebbles goes its own way, with one level and no hulls. The piles shift their seeds by 0, 20, 40
 * and 60, so that the same small seed gives them different draws.
 */
using Wildmark.Content.Worlds.Land;
using Wildmark.Content.Worlds.Planting;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Props;

/// <summary>A kind of rock and what lies on top of it, be that moss, sand or snow. Its blocks are convex, like their colliders.</summary>
/// <param name="CapAbove">The upward part of the normal above which the cap lies.</param>
public sealed record Stone(uint Body, uint Cap, float CapAbove)
{
    private const int Facets = 15;

    public float Gloss { get; init; }

    public Prop Boulder(int seed) =>
        Pile("Boulder", seed, new Block(new(1.1f, 0.85f, 0.9f)), new(new(0.5f, 0.4f, 0.45f), new(1.05f, 0f, 0.5f)));

    public Prop Crag(int seed) => Pile(
        "Crag",
        seed + 20,
        new Block(new(2.6f, 3.9f, 2.2f), Lean: 9f),
        new(new(2.2f, 2.3f, 2f), new(2.7f, 0f, 0.9f), -14f),
        new(new(1.7f, 1.3f, 1.5f), new(-2.1f, 0f, -1.7f)));

    /// <summary>
    /// Without shade, Planter neither checks nor claims room for a slab, and Patch.Outside leaves
    /// it in a clearing. Its hull stays.
    /// </summary>
    public Prop Slab(int seed) => Pile("Slab", seed + 40, new Block(new(2.2f, 0.11f, 1.6f))) with { Footprint = 0f, Shade = 0f };

    public Prop Shards(int seed) => Pile(
        "Shards",
        seed + 60,
        new Block(new(0.42f, 2f, 0.38f), Lean: 8f),
        new(new(0.32f, 1.3f, 0.3f), new(0.5f, 0f, 0.2f), -28f),
        new(new(0.28f, 0.95f, 0.25f), new(-0.45f, 0f, -0.25f), 36f));

    public Prop Pebbles(int seed)
    {
        var builder = new MeshBuilder();
        var rng = new Rng(seed);
        for (int i = 0; i < 3; i++)
        {
            Vector3 radii = new Vector3(1.1f, 0.8f, 0.9f) * (0.16f / (1f + i * 0.7f));
            using (builder.At(rng.InsideSphere().Flat * 0.6f))
                new Polyhedron(radii, facets: 9, rng).AddTo(builder, Color.Hex(Body), bevelled: false);
        }

        return new Prop(Surface(), new InstanceLevel(builder.Build("Pebbles"), 34f)) { IsUndergrowth = true };
    }

    /// <summary>
    /// The mesh repeats a corner for the faces that meet there; rounding to hundredths leaves one
    /// of them.
    /// </summary>
    private static Vector3[] CornersOf(Mesh mesh) => [.. mesh.Positions.DistinctBy(corner => Vector3.Round(corner * 100f))];

    private Material Surface() =>
        new() { DetailTexture = Grains.Stone, DetailSize = 2.6f, Gloss = Gloss, Cap = Color.Hex(Cap), CapAbove = CapAbove };

    private Prop Pile(string name, int seed, params Block[] blocks)
    {
        var rng = new Rng(seed);
        // An array, so that the random draws happen once: a lazy sequence would hew different
        // blocks for each level and hull.
        Polyhedron[] shapes = [.. blocks.Select(block => new Polyhedron(block.Radii, Facets, rng))];
        IEnumerable<int> all = Enumerable.Range(0, blocks.Length);
        // For a crag the second block decides: 0.6 * 2.85 + 2.2 is about 3.9, which puts the ends
        // of the levels near 78 and 547.
        float reach = blocks.Max(block => block.Offset.Length() * 0.6f + block.Radii.X);
        return new Prop(Surface(), new(Hew(all, bevelled: true), 20f * reach), new(Hew(all, bevelled: false), 140f * reach))
        {
            Hulls = [.. all.Select(block => CornersOf(Hew([block], bevelled: false)))],
            Footprint = reach,
            Shade = reach * 1.5f,
        };

        Mesh Hew(IEnumerable<int> chosen, bool bevelled)
        {
            var builder = new MeshBuilder();
            foreach (int i in chosen)
            {
                // The centre rises by only a quarter of the upright radius, which leaves the lower
                // part of the block in the ground.
                using (builder.At(blocks[i].Offset + Vector3.Up * blocks[i].Radii.Y * 0.25f, Vector3.Forward * blocks[i].Lean))
                    shapes[i].AddTo(builder, Color.Hex(Body), bevelled);
            }

            return builder.Build(name);
        }
    }

    private readonly record struct Block(Vector3 Radii, Vector3 Offset = default, float Lean = 0f);
}
