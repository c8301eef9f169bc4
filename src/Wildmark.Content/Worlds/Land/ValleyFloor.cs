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

    private static readonly Lazy<Mesh[]> Meshes = new(() => [.. Enumerable.Range(0, TilesAcross * TilesAcross).Select(Tile)]);

    public static IReadOnlyList<Mesh> Tiles => Meshes.Value;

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
        builder.Grid(TileCells, TileCells, (alongZ, alongX) =>
        {
            Vector2 grid = new Vector2(index % TilesAcross + 1, index / TilesAcross + 1) * TileCells - new Vector2(alongX, alongZ);
            Vector2 point = grid * CellSize - new Vector2(HalfSize);
            return new Vertex(OnGround(point), NormalAt(point), grid / Cells, Color.White, default);
        });
        return builder.Build("Terrain");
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
