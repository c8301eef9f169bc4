/*
 * Turns outlines, strips and textured rectangles into coloured triangles in window pixels and
 * appends them to the overlay. Begin picks the overlay and the node, and must succeed before
 * anything is drawn. Fill and Band build their vertices through Corner, Sliced goes through Quad,
 * and all of them end in Triangle, which groups the vertices into batches. The node supplies the
 * transform, the clip and the look for what is drawn until the next Begin.
 */
using Wildmark.Platform.Rendering;

namespace Wildmark.Platform.UI;

/// <summary>Adds the shapes of one entity after another to the overlay, given in the entity's own units.</summary>
internal sealed class UiPainter
{
    private Overlay _overlay = null!;
    private UiNode _node;

    /// <summary>The size of a window pixel in the entity's units.</summary>
    public float Pixel { get; private set; }

    public Matrix3x2 ToWindow => _node.ToWindow;

    /// <summary>False when the entity has shrunk to nothing.</summary>
    public bool Begin(Overlay overlay, in UiNode node)
    {
        (_overlay, _node) = (overlay, node);
        // The determinant is the factor by which areas grow, so its root is the mean scale: at
        // scale 2 it is 4, and a pixel is half a unit. A scale of zero gives infinity, which makes
        // Begin return false.
        Pixel = 1f / MathF.Sqrt(MathF.Abs(node.ToWindow.GetDeterminant()));
        return float.IsFinite(Pixel);
    }

    /// <summary>Fills an outline. A round or turned one gets an edge that fades over one pixel; upright rectangles stay sharp.</summary>
    public void Fill(in Polygon outline, in Brush brush)
    {
        if (outline.Count < 3)
            return;

        // More than four corners means a rounded outline, and M12 is not zero when it is turned.
        // The solid part then stops half a pixel inside the edge, and the band below fades to
        // nothing half a pixel outside it.
        float inset = outline.Count > 4 || ToWindow.M12 != 0f ? -Pixel / 2f : 0f;
        OverlayVertex first = Corner(outline, 0, brush, (inset, 1f));
        OverlayVertex previous = Corner(outline, 1, brush, (inset, 1f));
        // A fan from the first corner, which suits convex outlines. Arguments are evaluated from
        // left to right, so the old previous is passed before the new corner replaces it.
        for (int i = 2; i < outline.Count; i++)
            Triangle(brush.Texture, first, previous, previous = Corner(outline, i, brush, (inset, 1f)));
        if (inset != 0f)
            Band(outline, brush, (inset, 1f), (-inset, 0f));
    }

    /// <summary>Fills the strip between two distances from an outline, each with its own opacity.</summary>
    public void Band(in Polygon outline, in Brush brush, (float Distance, float Alpha) inner, (float Distance, float Alpha) outer)
    {
        if (outline.Count < 3 || inner.Distance == outer.Distance)
            return;

        (OverlayVertex inside, OverlayVertex outside) = (Corner(outline, 0, brush, inner), Corner(outline, 0, brush, outer));
        // Goes on to index Count to close the strip, so the outline must take that index as its
        // first corner again.
        for (int i = 1; i <= outline.Count; i++)
        {
            (OverlayVertex nextInside, OverlayVertex nextOutside) = (Corner(outline, i, brush, inner), Corner(outline, i, brush, outer));
            Triangle(brush.Texture, inside, outside, nextOutside);
            Triangle(brush.Texture, inside, nextOutside, nextInside);
            (inside, outside) = (nextInside, nextOutside);
        }
    }

    public void Sliced(Sprite sprite, in Brush brush)
    {
        Area area = brush.Area;
        // Held to half the shorter side so that the cuts cannot cross. A border of 12 texels at 2
        // per unit is 6 units, but 5 in an area 10 high; the texture's border stays whole and is
        // squeezed into it.
        var border = new Vector2(MathF.Min(sprite.Border / sprite.TexelsPerUnit, MathF.Min(area.Size.X, area.Size.Y) / 2f));
        Vector2 uvBorder = new Vector2(sprite.Border) / new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        // Cells go row by row: i = 5 is column 2, row 1, the middle of the right edge.
        for (int i = 0; i < 9; i++)
            Quad(Cell(cuts, i % 3, i / 3), Cell(uvs, i % 3, i / 3), brush);

        static Area Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    public void Quad(Area area, Area uv, in Brush brush)
    {
        OverlayVertex topLeft = Vertex(area.Min, uv.Min, brush, 1f);
        OverlayVertex bottomRight = Vertex(area.Max, uv.Max, brush, 1f);
        Triangle(brush.Texture, topLeft, Vertex(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y), brush, 1f), bottomRight);
        Triangle(brush.Texture, topLeft, bottomRight, Vertex(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y), brush, 1f));
    }

    private OverlayVertex Corner(in Polygon outline, int index, in Brush brush, (float Distance, float Alpha) edge)
    {
        // The texture position and colour are taken at the moved point, so a gradient or picture
        // runs on smoothly into the soft edge.
        Vector2 point = outline[index] + outline.Outward(index) * edge.Distance;
        return Vertex(point, brush.UvAt(point), brush, edge.Alpha);
    }

    private OverlayVertex Vertex(Vector2 point, Vector2 uv, in Brush brush, float alpha)
    {
        // The brush is read in the entity's own units, before the point is turned into window
        // pixels.
        Color color = _node.Look.Applied(brush.ColorAt(point));
        return new OverlayVertex(Vector2.Transform(point, _node.ToWindow), uv, color.WithAlpha(color.A * alpha));
    }

    private void Triangle(Texture? texture, OverlayVertex a, OverlayVertex b, OverlayVertex c)
    {
        List<OverlayBatch> batches = _overlay.Batches;
        // Compares with the last batch alone, since joining an earlier one would change the paint
        // order: textures A, B, A make three batches.
        if (batches is [.., var last] && last.Texture == texture && last.ClipMin == _node.Clip.Min && last.ClipMax == _node.Clip.Max)
            batches[^1] = last with { VertexCount = last.VertexCount + 3 };
        else
            batches.Add(new OverlayBatch(texture, _node.Clip.Min, _node.Clip.Max, _overlay.Vertices.Count, 3));

        // Added after the batch is chosen, because a new batch takes the vertex count before this
        // triangle as its start.
        _overlay.Vertices.AddRange(a, b, c);
    }
}
