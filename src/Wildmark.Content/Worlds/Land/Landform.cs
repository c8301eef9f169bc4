using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Land;

/// <summary>
/// Far land that nobody reaches: a coarse mesh under a picture in which all its fine relief is painted, ready lit. It is
/// laid out over u, once round, and v, from the top to the foot.
/// </summary>
public abstract record Landform(float Height)
{
    /// <summary>How much of the horizon's colour lies on its foot, as mist does between ridges.</summary>
    public float Mist { get; init; } = 0.45f;

    /// <inheritdoc cref="Material.Fog"/>
    public float Fog { get; init; } = 1f;

    /// <summary>One of the <see cref="Mantles"/>.</summary>
    public Texture Mantle { get; init; } = Mantles.Crags;

    protected abstract (int Sectors, int Columns, int Rows) MeshSize { get; }
    protected abstract (int Width, int Height) PictureSize { get; }

    /// <summary>In sectors, so that only those in view are drawn.</summary>
    public IEnumerable<Mesh> Build() => Enumerable.Range(0, MeshSize.Sectors).Select(sector =>
    {
        var builder = new MeshBuilder();
        builder.Grid(MeshSize.Columns, MeshSize.Rows, (column, row) =>
        {
            var uv = new Vector2((sector + (float)column / MeshSize.Columns) / MeshSize.Sectors, (float)row / MeshSize.Rows);
            Vector3 point = PointAt(uv);
            Vector2 inMantle = MantleAt(uv, point);
            return new Vertex(point, Vector3.Up, uv, new Color(inMantle.X, inMantle.Y, 0f), default);
        });
        return builder.Build(GetType().Name);
    });

    public Material Paint(Sky sky, Lighting lighting)
    {
        (int width, int height) = PictureSize;
        Vector3 towardsSun = lighting.TowardsSun;
        Lazy<Vector3[]>[] contours = [.. Enumerable.Range(0, height + 1).Select(y => new Lazy<Vector3[]>(() => Contour(y)))];
        Texture picture = Texture.ShadeRows(width, height, (y, row) =>
        {
            (Vector3[] upper, Vector3[] lower) = (contours[y].Value, contours[y + 1].Value);
            for (int x = 0; x < width; x++)
            {
                Vector3 normal = Vector3.Normalize(Vector3.Cross(upper[x + 1] - upper[x], lower[x] - upper[x]));
                Color lit = ColorAt(upper[x], normal) * LightOn(normal, Vector3.Dot(normal, towardsSun), lighting);
                Color glow = GlowAt(new Vector2((float)x / width, (float)y / height));
                Color misty = Color.Lerp(lit, sky.Horizon, Mist * Scalar.Smooth(0.75f, 0.05f, upper[x].Y / Height));
                row[x] = Color.Lerp(misty, glow.WithAlpha(1f), glow.A);
            }
        });
        return new Material(Shading.Skyline) { Texture = picture, DetailTexture = Mantle, Fog = Fog };

        Vector3[] Contour(int y) =>
            [.. Enumerable.Range(0, width + 1).Select(x => PointAt(new Vector2((float)x / width, (float)y / height)))];
    }

    /// <summary>Sharp crests between 0 and 1, with finer spurs running down from them.</summary>
    protected static float Crests(Vector2 place, int octaves, int seed)
    {
        (float sum, float weight) = (0f, 0.52f);
        for (int octave = 0; octave < octaves; octave++)
        {
            float crest = 1f - MathF.Abs(Noise.At(place, seed + octave));
            sum += crest * crest * weight;
            weight *= 0.33f + 0.15f * crest;

            // Turning each octave hides the grid that the noise is laid on.
            place = new Vector2(1.66f * place.X - 1.25f * place.Y, 1.25f * place.X + 1.66f * place.Y);
        }

        return sum;
    }

    protected abstract Vector3 PointAt(Vector2 uv);

    /// <summary>Where a point lies in the mantle, which is laid on as the valley sees it, so that its shapes stand upright.</summary>
    protected abstract Vector2 MantleAt(Vector2 uv, Vector3 point);

    protected abstract Color ColorAt(Vector3 point, Vector3 normal);

    /// <summary>A light of its own, as strong as its alpha.</summary>
    protected virtual Color GlowAt(Vector2 uv) => Color.Clear;

    private static Color LightOn(Vector3 normal, float facing, Lighting lighting)
    {
        Vector4 sky = Color.Lerp(lighting.GroundLight, lighting.SkyLight, 0.6f + 0.5f * normal.Y).ToVector();
        Vector4 sun = lighting.SunColor.ToVector();
        Vector4 light = Vector4.SquareRoot(sky * sky + sun * sun * lighting.SunStrength * 0.62f * Scalar.Smooth(-0.05f, 0.7f, facing));
        return new Color(light.X, light.Y, light.Z);
    }
}
