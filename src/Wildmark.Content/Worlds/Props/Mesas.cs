/*
 * Builds towers of sandstone by carrying one profile of ten rings round an uneven circle. The
 * public methods choose proportions and shift the seed; Tower lays the faces, and its local Corner
 * gives the points for mesh, normals and hulls alike, so that the colliders follow the drawn rock.
 * Corner depends on nothing but side, row and the tower's arguments, so neighbouring faces meet
 * without gaps.
 */
using Wildmark.Content.Worlds.Land;
using Wildmark.Content.Worlds.Planting;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Props;

/// <summary>Flat-topped towers of banded sandstone on a skirt of scree.</summary>
public static class Mesas
{
    private const float ScreeTop = 0.22f;

    /// <summary>From the top down: the radius and height of each ledge, as shares of the whole.</summary>
    private static readonly Vector2[] Profile =
    [
        new(0f, 1f), new(0.8f, 1f), new(0.82f, 0.9f), new(0.77f, 0.87f), new(0.8f, 0.62f), new(0.9f, 0.59f), new(0.92f, 0.38f),
        new(1f, ScreeTop), new(1.28f, 0.07f), new(1.75f, -0.18f),
    ];

    /// <summary>
    /// Height runs along Y, so the bands lie level. The noise periods equal the multipliers of
    /// uv.X, 6 and 24, which lets the texture repeat round a tower without a seam.
    /// </summary>
    private static readonly Texture Strata = Texture.Shade(256, 256, uv =>
    {
        float band = Noise.Fractal(new Vector2(0f, uv.Y * 13f + 0.3f * Noise.At(uv * 6f, period: 6)), 4, seed: 4);
        float streak = Noise.Fractal(new Vector2(uv.X * 24f, uv.Y * 3f), 3, seed: 7, period: 24);
        Color rock = Color.Lerp(Color.Hex(0xB26C46), band > 0f ? Color.Hex(0xDDA878) : Color.Hex(0xA65A38), MathF.Abs(band) * 2f);
        float scree = Scalar.Smooth(ScreeTop + 0.02f, ScreeTop - 0.04f, uv.Y + 0.1f * streak);
        return Color.Lerp(rock.Shaded(1f + 0.1f * streak), Color.Hex(0xC48A56), scree);
    }, repeats: true);

    public static Prop Butte(int seed) => Tower("Butte", 9f + 2f * (seed % 3), 15f + 3f * seed, sides: 18, seed);

    public static Prop Spire(int seed) => Tower("Spire", 2.1f, 9f + 2f * seed, sides: 9, seed + 10);

    /// <summary>
    /// Seed 1 gives a radius of 50 and a height of 126, seed 2 gives 86 and 112: the wider, the
    /// lower.
    /// </summary>
    public static Prop Table(int seed) => Tower("Mesa", 14f + 36f * seed, 140f - 14f * seed, sides: 12 + 8 * seed, seed + 20);

    private static Prop Tower(string name, float radius, float height, int sides, int seed)
    {
        var builder = new MeshBuilder();
        for (int side = 0; side < sides; side++)
        {
            for (int row = 0; row < Profile.Length - 1; row++)
                AddFace(side, row);
        }

        Mesh mesh = builder.Build(name);
        var material = new Material { Texture = Strata, DetailTexture = Grains.Stone, DetailSize = height * 0.6f };
        // Two hulls, because the skirt flares out below the cliff and a single convex one would
        // fill the hollow between them.
        return new Prop(material, new InstanceLevel(mesh))
        {
            Hulls = [Rings(1, Profile.Length - 3), Rings(Profile.Length - 3, Profile.Length - 1)],
            Footprint = radius * 1.5f,
            Shade = radius * 1.8f,
        };

        Vector3[] Rings(params int[] rows) => [.. rows.SelectMany(row => Enumerable.Range(0, sides).Select(side => Corner(side, row)))];

        // Each face of the cliff is flat, as split rock is; the scree is smooth.
        void AddFace(int side, int row)
        {
            Vector3 diagonal = Corner(side + 1, row + 1) - Corner(side, row);
            // Crossing the diagonals also works for the top row, where both upper corners are the
            // same point and an edge has no length.
            Vector3 normal = Vector3.Cross(diagonal, Corner(side, row + 1) - Corner(side + 1, row)).Unit;
            builder.Grid(1, 1, (across, down) => new Vertex(
                Corner(side + across, row + down),
                Profile[row].Y > ScreeTop ? normal : default,
                new Vector2(2f * (side + across) / sides, Math.Clamp(Profile[row + down].Y, 0.02f, 0.98f)),
                Color.White,
                default));
        }

        Vector3 Corner(int side, int row)
        {
            // The side after the last is side 0 again, which closes the ring.
            side %= sides;
            Vector2 heading = WorldPlan.Heading(-360f * (side + 0.6f * Noise.Hash(side, 0, seed)) / sides);
            float split = 0.22f * Noise.Hash(side, 1, seed) + 0.08f * Noise.Hash(side, 2 + row / 2, seed);
            Vector2 point = heading * radius * Profile[row].X * (0.85f + 0.28f * Noise.At(heading * 1.2f, seed) + split);
            // The top ring has a radius of 0, so its corners need one common sag to meet in a
            // point.
            float sag = row == 0 ? 0.04f : 0.07f * Noise.Hash(side / 3, row / 4, seed + 5);
            return new Vector3(point.X, (Profile[row].Y - sag) * height, point.Y);
        }
    }
}
