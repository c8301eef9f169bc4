using Wildmark.Content.Worlds.Land;
using Wildmark.Content.Worlds.Planting;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Props;

/// <summary>A kind of rock and what lies on top of it, be that moss, sand or snow. Its shapes are convex, like their colliders.</summary>
public sealed record Stone(uint Body, uint Cap)
{
    private const int Facets = 20;
    private const float Sharpness = 22f;

    /// <summary>The upward part of the normal above which the cap lies.</summary>
    public float CapAbove { get; init; } = 0.72f;

    public float Gloss { get; init; }

    public Prop Boulder(int seed) => Solid("Boulder", new Vector3(1.15f, 0.75f, 0.9f), seed);

    public Prop Crag(int seed) => Solid("Crag", new Vector3(2.5f, 4.2f, 2f), seed + 20);

    public Prop Slab(int seed) => Solid("Slab", new Vector3(2.2f, 0.11f, 1.6f), seed + 40) with { Footprint = 0f, Shade = 0f };

    public Prop Shard(int seed) => Solid("Shard", new Vector3(0.5f, 1.9f, 0.42f), seed + 60);

    public Prop Pebbles(int seed)
    {
        var builder = new MeshBuilder();
        var rng = new Rng(seed);
        for (int i = 0; i < 4; i++)
        {
            using (builder.At(rng.InsideSphere().Flat * 0.7f, Vector3.Up * rng.Range(0f, 360f)))
                builder.Append(Hew("Pebble", new Vector3(1.2f, 0.7f, 0.9f) * (0.2f / (1f + i * 0.6f)), seed + i, sides: 7));
        }

        return new Prop(Surface(), new InstanceLevel(builder.Build("Pebbles"), 45f)) { IsUndergrowth = true };
    }

    private Material Surface() => new() { DetailTexture = Grains.Stone, DetailSize = 2.6f, Gloss = Gloss };

    private Prop Solid(string name, Vector3 radii, int seed)
    {
        Mesh far = Hew(name, radii, seed, sides: 12);
        float size = MathF.Max(radii.X, radii.Y);
        return new Prop(Surface(), new InstanceLevel(Hew(name, radii, seed, sides: 40), 28f * size), new InstanceLevel(far))
        {
            Corners = [.. far.Positions.Distinct()],
            Footprint = radii.X,
            Shade = radii.X * 1.7f,
        };
    }

    /// <summary>Cuts a ball with random planes, and eases the edges between them.</summary>
    private Mesh Hew(string name, Vector3 radii, int seed, int sides)
    {
        var rng = new Rng(seed);
        Vector3[] planes = [.. Enumerable.Range(0, Facets).Select(i => (Spiral(i) + rng.InsideSphere() * 0.4f).Unit / rng.Range(0.72f, 1f))];
        var builder = new MeshBuilder();
        builder.Ball(Vector3.Zero, 1f, sides);
        builder.Rework(vertex =>
        {
            (float sum, Vector3 facing) = (0f, Vector3.Zero);
            foreach (Vector3 plane in planes)
            {
                float weight = MathF.Pow(MathF.Max(0f, Vector3.Dot(plane, vertex.Normal)), Sharpness);
                (sum, facing) = (sum + weight, facing + plane * weight);
            }

            Vector3 point = vertex.Normal * MathF.Pow(sum, -1f / Sharpness);
            Vector3 normal = (facing.Unit / radii).Unit;
            return vertex with { Position = (point + Vector3.Up * 0.3f) * radii, Normal = normal, Color = ColorAt(point, normal, seed) };
        });
        return builder.Build(name);
    }

    private static Vector3 Spiral(int index) =>
        Vector3.Forward.Rotated(Rotations.Euler(MathF.Asin((2f * index + 1f) / Facets - 1f) * Scalar.RadiansToDegrees, index * 137.5f, 0f));

    private Color ColorAt(Vector3 point, Vector3 normal, int seed)
    {
        Color body = Color.Hex(Body).Shaded(0.9f + 0.2f * point.Y + 0.07f * Noise.At(normal * 2f, seed));
        return Color.Lerp(body, Color.Hex(Cap), Scalar.Smooth(CapAbove - 0.08f, CapAbove + 0.08f, normal.Y + 0.22f * Noise.At(point * 3f, seed)));
    }
}
