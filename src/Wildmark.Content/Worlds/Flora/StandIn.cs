/*
 * Turns a tree's mesh into a flat picture with a small software rasteriser and puts it on a card
 * of the same bounds. For ties the two together: the picture's texture is filled by Paint, which
 * projects each triangle along Z and keeps the nearest opaque surface per pixel, while Card
 * supplies the geometry. Both measure from the mesh's bounds, so a change to the mapping in one
 * must be matched in the other.
 */
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Flora;

/// <summary>The last level of detail of a tree: its picture, on a card that turns to the viewer and is lit as if it were round.</summary>
internal sealed class StandIn
{
    private const int Size = 192;

    private readonly Mesh _tree;
    private readonly Material _material;
    private readonly Box _bounds;

    private StandIn(Mesh tree, Material material) => (_tree, _material, _bounds) = (tree, material, tree.Bounds);

    public static InstanceLevel For(Mesh tree, Material material)
    {
        var standIn = new StandIn(tree, material);
        var picture = new Material(Shading.Foliage)
        {
            Texture = new Texture(Size, Size, standIn.Paint),
            Sway = material.Sway,
            FacesViewer = true,
        };
        return new InstanceLevel(standIn.Card(), Material: picture);
    }

    private static Vector4 Sample(Texture texture, Vector2 uv)
    {
        // Rounding can bring the product up to the full width, so the index is held to the last
        // column.
        int x = Math.Min((int)(Scalar.Wrap(uv.X, 1f) * texture.Width), texture.Width - 1);
        int y = Math.Min((int)(Scalar.Wrap(uv.Y, 1f) * texture.Height), texture.Height - 1);
        ReadOnlySpan<byte> pixel = texture.Pixels.AsSpan((y * texture.Width + x) * 4);
        // Dividing by alpha undoes premultiplied colour: a red of 100 at alpha 200 gives 0.5. The
        // floor of 1 avoids dividing by zero where the texture is clear.
        return new Vector4(new Vector3(pixel[0], pixel[1], pixel[2]) / MathF.Max(1f, pixel[3]), pixel[3] / 255f);
    }

    /// <summary>
    /// Twice the signed area of the triangle the two vectors span; the sign tells the winding.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private Mesh Card()
    {
        var builder = new MeshBuilder();
        builder.Grid(2, 2, (column, row) =>
        {
            var uv = new Vector2(column, row) / 2f;
            var position = new Vector3(_bounds.Min.X + uv.X * _bounds.Size.X, _bounds.Max.Y - uv.Y * _bounds.Size.Y, 0f);
            // Normals fan out to the sides and tilt less upward towards the foot, so the flat card
            // takes light as a rounded crown would.
            Vector3 normal = new Vector3(column - 1f, 1.1f - 0.45f * row, -0.6f).Unit;
            return new Vertex(position, normal, uv, Color.White.WithAlpha(0.5f - 0.25f * row), default);
        });
        return builder.Build("Stand-in");
    }

    private Vector2 Project(int vertex)
    {
        Vector3 share = (_tree.Positions[vertex] - _bounds.Min) / _bounds.Size;
        // Rows run downward while Y runs up, hence the flip. Scaling by Size - 1 puts the far edge
        // on pixel 191, the last one.
        return new Vector2(share.X, 1f - share.Y) * (Size - 1);
    }

    private void Paint(byte[] pixels)
    {
        float[] depths = new float[Size * Size];
        Array.Fill(depths, float.MaxValue);
        for (int i = 0; i < _tree.Indices.Length; i += 3)
            PaintTriangle(pixels, depths, _tree.Indices[i], _tree.Indices[i + 1], _tree.Indices[i + 2]);
    }

    private void PaintTriangle(byte[] pixels, float[] depths, int i, int j, int k)
    {
        (Vector2 a, Vector2 b, Vector2 c) = (Project(i), Project(j), Project(k));
        (Vector2 min, Vector2 max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        float area = Cross(b - a, c - a);
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                Vector2 offset = new Vector2(x, y) - a;
                (float v, float w) = (Cross(offset, c - a) / area, Cross(b - a, offset) / area);
                float u = 1f - v - w;
                float depth = _tree.Positions[i].Z * u + _tree.Positions[j].Z * v + _tree.Positions[k].Z * w;
                // Written as a negated test so that a triangle without area, whose weights come
                // out infinite or NaN, is skipped too. Lower Z is nearer.
                if (!(u >= 0f && v >= 0f && w >= 0f && depth < depths[y * Size + x]))
                    continue;

                // Texture coordinates are blended, but the vertex's colour and normal are taken
                // whole from one corner.
                Vector4 color = ColorOf(u > 0.5f ? i : j, _tree.Uvs[i] * u + _tree.Uvs[j] * v + _tree.Uvs[k] * w);
                if (color.W < 0.5f)
                    continue;

                // Depth is stored only after the alpha test; otherwise the clear parts of a leaf
                // card would hide what lies behind them.
                depths[y * Size + x] = depth;
                for (int channel = 0; channel < 4; channel++)
                    pixels[(y * Size + x) * 4 + channel] = (byte)(255f * (channel == 3 ? 1f : Scalar.Clamp01(color[channel])));
            }
        }
    }

    /// <summary>The surface's colour near a vertex, a little lighter where it faces the sky, which keeps the shape of the boughs.</summary>
    private Vector4 ColorOf(int vertex, Vector2 uv)
    {
        Color data = _tree.Colors[vertex];
        Color leaf = Color.Lerp(_material.Tint, _material.SecondTint ?? _material.Tint, data.R).Shaded(data.G);
        (Texture texture, Color tint) = _material.Shading != Shading.Tree ? (_material.Texture!, data)
            : data.A > 0.5f ? (_material.Texture!, leaf)
            : (_material.DetailTexture!, _material.BarkTint.Shaded(0.75f));
        // Alpha in the vertex data only tells leaf from bark, so it is set to 1 here and the
        // cut-out follows the texture alone.
        return Sample(texture, uv) * tint.Shaded(0.82f + 0.16f * _tree.Normals[vertex].Y).WithAlpha(1f).ToVector();
    }
}
