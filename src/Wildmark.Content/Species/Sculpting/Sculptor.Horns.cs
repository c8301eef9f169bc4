/*
 * Builds the hard parts of a figure. Horns and plates go through Trim to Fit, which only records a
 * trimming; the geometry is made later, when Build runs with a mesh. Build sets the skin weights
 * and the local frame before it calls the shape, so a shape works in the measures of its part and
 * can copy the mesh's skin into its vertices.
 */
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Species.Sculpting;

public sealed partial class Sculptor
{
    private const int PlateRibs = 16;

    /// <summary>A horn, claw, spike or tooth that narrows along a path to a point.</summary>
    public void Horn(Keratin keratin, float radius, params Vector3[] path) => Trim(path[0], mirrored: path[^1].X > 0f, (mesh, detailed) =>
    {
        if (!detailed && keratin.IsSmall)
            return;

        int steps = !detailed ? 1 : keratin.IsSmall ? 2 : 4;
        // A path of two points is straight and needs fewer sections: 4 steps become 2, and 2
        // become 1.
        Section[] sections =
            Section.Smooth([.. path.Select(point => new Section(point, radius))], path.Length > 2 ? steps : (steps + 1) / 2);
        for (int i = 0; i < sections.Length; i++)
        {
            float t = i / (sections.Length - 1f);
            // Reaches zero at the last section, so the end needs no cap. Halfway along, a taper of
            // 1 leaves 0.5 of the radius and one of 0.6 leaves 0.66.
            float girth = radius * MathF.Pow(1f - t, keratin.Taper);
            Color color = keratin.ColorAt(t).Shaded(i % 2 == 0 ? 1f : 0.94f);
            sections[i] = new Section(sections[i].Center, girth * keratin.Flatness, girth) { Color = color };
        }

        Vector3 heading = (path[1] - path[0]).Unit;
        Vector3 up = MathF.Abs(heading.Y) > 0.8f ? -Vector3.Forward * MathF.Sign(heading.Y) : Vector3.Up;
        mesh.Loft(sections, !detailed ? 3 : keratin.IsSmall ? 5 : 8, up, capped: false);
    });

    /// <summary>A ribbed, five-sided plate that stands edge-on to the front. It is not mirrored, so rows can alternate.</summary>
    public void Plate(Keratin keratin, Vector3 root, Vector3 tip, float halfWidth) => Trim(root, mirrored: false, (mesh, detailed) =>
    {
        Vector3 rise = tip - root;
        Vector3 across = Vector3.Cross(Vector3.Right, rise).Unit;
        Vector3 facing = Vector3.Cross(rise, across).Unit;
        Vector2[] outline = [new(-0.55f, 0f), new(-1f, 0.48f), new(0f, 1f), new(1f, 0.48f), new(0.55f, 0f)];
        (int columns, int rows) = detailed ? (PlateRibs, 4) : (4, 1);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            mesh.Grid(columns, rows, (column, row) =>
            {
                float around = 4f * column / columns;
                // In the last column around is 4, which must count as the end of edge 3. Column 6
                // of 16 gives 1.5, halfway along edge 1.
                int edge = Math.Min((int)around, 3);
                float outward = MathF.Pow((float)row / rows, 0.6f);
                Vector2 rim = Vector2.Lerp(outline[edge], outline[edge + 1], around - edge);
                Vector2 point = rim * outward * (1f + 0.07f * float.SinPi(around - edge));
                // Falls to nothing at the rim, where the two faces meet.
                float thickness = halfWidth * 0.2f * (1f - outward) * (column % 2 == 0 ? 1f : 0.75f);
                // Flipping the sideways direction with the side keeps the triangles of both faces
                // wound outwards.
                Vector3 position = root + across * point.X * halfWidth * -side + rise * point.Y + facing * side * thickness;
                Color color = keratin.ColorAt(detailed ? outward * (0.55f + rim.Y * 0.45f) : 0.5f + rim.Y * 0.3f);
                Vector3 normal = (facing * side + (position - root).Unit * 0.35f * outward).Unit;
                return new Vertex(position, normal, default, color.Shaded(column % 2 == 0 ? 1f : 0.85f), mesh.Skin);
            });
        }
    });

    /// <summary>Adds a shape of its own, in local measures, on the bones that move a point. It is told whether to be detailed.</summary>
    public void Trim(Vector3 root, bool mirrored, Action<MeshBuilder, bool> shape) =>
        Fit(root, mirrored, bone, fitting => shape(fitting.Mesh, fitting.Detailed));

    private void Fit(Vector3 root, bool mirrored, int? carrier, Action<Fitting> shape)
    {
        figure.Trimmings.Add(new Trimming(mirrored, Build));

        void Build(Fitting fitting)
        {
            // Without a carrier the weights are read when the mesh is built, so clay added after
            // this part counts too.
            fitting.Mesh.Skin = carrier is { } own ? BoneWeights.Rigid(own) : figure.Clay.WeightsAt(ToFigure(root));
            using (fitting.Mesh.At(origin, _rotation, new Vector3(scale)))
                shape(fitting);
        }
    }
}
