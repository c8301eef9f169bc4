using Wildmark.Content.Worlds.Planting;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;
using static Wildmark.Content.Worlds.WorldPlan;

namespace Wildmark.Content.Worlds.Land;

/// <summary>The terrain as it is drawn: tiles that every world shares, under a map painted in the world's colours.</summary>
public static class ValleyFloor
{
    private const int TileCells = 16;
    private const int TilesAcross = Cells / TileCells;
    private const int MapSize = 1024;
    private const float PixelsPerMetre = MapSize / (2f * HalfSize);

    /// <summary>
    /// The share of the view's height below which a tile takes every other cell: from about 100 metres on the low tier and 170
    /// on the others, where a tile's cells are a few pixels across and the ground is most of a far view's triangles.
    /// </summary>
    private const float FineFrom = 0.25f;

    private const int CoarseStep = 2;

    /// <summary>Deeper than a coarse tile's edge strays from its fine neighbour's, so that no sky shows through the seam.</summary>
    private const float SkirtDepth = 2f;

    private static readonly Lazy<Mesh[]> Meshes = new(() => [.. Enumerable.Range(0, TilesAcross * TilesAcross).Select(Tile)]);
    private static readonly Lazy<Mesh[]> CoarseMeshes = new(() => [.. Enumerable.Range(0, TilesAcross * TilesAcross).Select(CoarseTile)]);

    /// <summary>At full detail, as the collider has the ground.</summary>
    public static IReadOnlyList<Mesh> Tiles => Meshes.Value;

    /// <summary>Adds each tile under the root, fine near the viewer and coarse far away.</summary>
    public static void Show(Entity root, Material material)
    {
        for (int i = 0; i < Meshes.Value.Length; i++)
        {
            Entity tile = root.Child("Terrain");
            DetailLevel fine = Level(tile, Meshes.Value[i], FineFrom), coarse = Level(tile, CoarseMeshes.Value[i], 0f);
            tile.Add(new DetailGroup { Levels = [fine, coarse] });
        }

        DetailLevel Level(Entity tile, Mesh mesh, float leastHeight) => new()
        {
            Visual = tile.Add(new MeshVisual { Mesh = mesh, Material = material, IsStatic = true, CastsShadow = false }),
            LeastHeight = leastHeight,
        };
    }

    public static Material Paint(GroundPalette palette, IReadOnlyList<Patch> patches)
    {
        var shade = new Lazy<float[]>(() => ShadeUnder(patches));
        Texture map = Texture.ShadeRows(MapSize, MapSize, (y, row) =>
        {
            for (int x = 0; x < MapSize; x++)
            {
                Vector2 point = new Vector2(x + 0.5f, y + 0.5f) / PixelsPerMetre - new Vector2(HalfSize);
                row[x] = palette.ColorAt(point, shade.Value[y * MapSize + x]);
            }
        });
        return new Material(Shading.Terrain) { Texture = map, DetailTexture = palette.Grain, DetailSize = 3.5f };
    }

    private static Mesh Tile(int index)
    {
        var builder = new MeshBuilder();

        // Running both ways backwards keeps the diagonals of the cells where the collider has them.
        builder.Grid(TileCells, TileCells, (alongZ, alongX) => GroundAt(index, alongX, alongZ));
        return builder.Build("Terrain");
    }

    private static Mesh CoarseTile(int index)
    {
        var builder = new MeshBuilder();
        const int cells = TileCells / CoarseStep;
        builder.Grid(cells, cells, (alongZ, alongX) => GroundAt(index, alongX * CoarseStep, alongZ * CoarseStep));
        for (int step = 0; step < TileCells; step += CoarseStep)
        {
            AddSkirt(builder, GroundAt(index, step, 0), GroundAt(index, step + CoarseStep, 0));
            AddSkirt(builder, GroundAt(index, step, TileCells), GroundAt(index, step + CoarseStep, TileCells));
            AddSkirt(builder, GroundAt(index, 0, step), GroundAt(index, 0, step + CoarseStep));
            AddSkirt(builder, GroundAt(index, TileCells, step), GroundAt(index, TileCells, step + CoarseStep));
        }

        return builder.Build("Terrain");
    }

    /// <summary>A strip hanging down from one cell's edge, facing both ways, as it is seen from either tile.</summary>
    private static void AddSkirt(MeshBuilder builder, Vertex start, Vertex end)
    {
        Vector3 down = Vector3.Down * SkirtDepth;
        int a = builder.AddVertex(start), b = builder.AddVertex(end);
        int c = builder.AddVertex(end with { Position = end.Position + down });
        int d = builder.AddVertex(start with { Position = start.Position + down });
        builder.AddQuad(a, b, c, d);
        builder.AddQuad(a, d, c, b);
    }

    private static Vertex GroundAt(int index, int alongX, int alongZ)
    {
        Vector2 grid = new Vector2(index % TilesAcross + 1, index / TilesAcross + 1) * TileCells - new Vector2(alongX, alongZ);
        Vector2 point = grid * CellSize - new Vector2(HalfSize);
        return new Vertex(OnGround(point), NormalAt(point), grid / Cells, Color.White, default);
    }

    /// <summary>From 0 to 1 for each pixel of the map: how much of the sky the props take from it.</summary>
    private static float[] ShadeUnder(IReadOnlyList<Patch> patches)
    {
        float[] shade = new float[MapSize * MapSize];
        foreach (Patch patch in patches.Where(patch => patch.Prop.Shade > 0f))
        {
            foreach ((Vector3 position, float scale) in patch.Spots)
                Darken(shade, (OnMap(position) + new Vector2(HalfSize)) * PixelsPerMetre, patch.Prop.Shade * scale * PixelsPerMetre);
        }

        return shade;
    }

    private static void Darken(float[] shade, Vector2 center, float radius)
    {
        for (int y = Math.Max(0, (int)(center.Y - radius)); y < MathF.Min(MapSize, center.Y + radius); y++)
        {
            for (int x = Math.Max(0, (int)(center.X - radius)); x < MathF.Min(MapSize, center.X + radius); x++)
            {
                float strength = 0.8f * Scalar.Smooth(radius, radius * 0.3f, Vector2.Distance(center, new Vector2(x + 0.5f, y + 0.5f)));
                shade[y * MapSize + x] += (1f - shade[y * MapSize + x]) * strength;
            }
        }
    }
}
