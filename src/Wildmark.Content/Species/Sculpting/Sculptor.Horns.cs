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
        Section[] sections = Section.Smooth([.. path.Select(point => new Section(point, radius))], path.Length > 2 ? steps : (steps + 1) / 2);
        for (int i = 0; i < sections.Length; i++)
        {
            float t = i / (sections.Length - 1f);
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
                int edge = Math.Min((int)around, 3);
                float outward = MathF.Pow((float)row / rows, 0.6f);
                Vector2 rim = Vector2.Lerp(outline[edge], outline[edge + 1], around - edge);
                Vector2 point = rim * outward * (1f + 0.07f * float.SinPi(around - edge));
                float thickness = halfWidth * 0.2f * (1f - outward) * (column % 2 == 0 ? 1f : 0.75f);
                Vector3 position = root + across * point.X * halfWidth * -side + rise * point.Y + facing * side * thickness;
                Color color = keratin.ColorAt(detailed ? outward * (0.55f + rim.Y * 0.45f) : 0.5f + rim.Y * 0.3f);
                Vector3 normal = (facing * side + (position - root).Unit * 0.35f * outward).Unit;
                return new Vertex(position, normal, default, color.Shaded(column % 2 == 0 ? 1f : 0.85f), mesh.Skin);
            });
        }
    });

    /// <summary>A flat vane with a rounded end, whose face is turned along <paramref name="facing"/>.</summary>
    public void Feather(Keratin vane, Vector3 root, Vector3 tip, float halfWidth, Vector3 facing) => Trim(root, mirrored: true, (mesh, detailed) =>
    {
        (float At, float Width)[] outline = detailed ? [(0f, 0.3f), (0.4f, 0.95f), (0.75f, 1f), (0.92f, 0.65f), (1f, 0f)] : [(0.2f, 1.3f), (1f, 0f)];
        mesh.Loft([.. outline.Select(row => new Section(Vector3.Lerp(root, tip, row.At), halfWidth * row.Width, halfWidth * row.Width * 0.1f)
        {
            Color = vane.ColorAt(row.At * row.At * row.At * 0.7f + row.At * 0.3f),
        })], sides: detailed ? 4 : 3, up: facing, capped: false);
    });

    /// <summary>
    /// Locks of hair or feathers on the skin that is seen from random places on a line inside the body, looking in directions
    /// between two angles from straight up. They lie along <paramref name="flow"/>, which is as long as one of them.
    /// </summary>
    public void Tufts(Keratin hair, int count, Vector3 from, Vector3 to, Vector2 angles, Vector3 flow, float lift = 0.4f)
    {
        var rng = new Rng(count);
        Quaternion frame = Rotations.Facing(to - from);
        for (int i = 0; i < count; i++)
        {
            Vector3 ray = Vector3.Up.Rotated(frame * Rotations.Euler(0f, 0f, -float.Lerp(angles.X, angles.Y, i * 0.618034f % 1f)));
            Vector3 root = Surface(Vector3.Lerp(from, to, (i + 0.5f) / count), ray);
            Vector3 normal = figure.Clay.Normal(ToFigure(root), figure.Grain.Step * 3f).Rotated(Quaternion.Conjugate(_rotation));
            float length = flow.Length() * rng.Range(0.7f, 1.25f);
            Vector3 along = (flow.Unit.OnPlane(normal) + flow.Unit * 0.3f + rng.InsideSphere() * 0.18f).Unit * length;
            Tuft(hair, root, normal, along, normal * length * lift, rng.Range(0.8f, 1.12f), alwaysShown: i % 4 == 0);
        }
    }

    /// <summary>Adds a shape of its own, in local measures, on the bones that move a point.</summary>
    public void Trim(Vector3 root, bool mirrored, Action<MeshBuilder, bool> shape) => figure.Trimmings.Add(new Trimming(mirrored, (mesh, detailed) =>
    {
        mesh.Skin = bone is { } own ? BoneWeights.Rigid(own) : figure.Clay.WeightsAt(ToFigure(root));
        using (mesh.At(origin, _rotation, new Vector3(scale)))
            shape(mesh, detailed);
    }));

    private void Tuft(Keratin hair, Vector3 root, Vector3 normal, Vector3 along, Vector3 lift, float shade, bool alwaysShown) =>
        Trim(root, mirrored: true, (mesh, detailed) =>
        {
            if (!detailed && !alwaysShown)
                return;

            // A lock is lit as the coat around it is, so that a mane reads as one soft mass.
            Vector3 across = Vector3.Cross(normal, along) * 0.2f * hair.Flatness;
            Vector3 waist = root + along * 0.35f + lift * 0.5f;
            int start = Corner(root - along * 0.25f - lift * 0.1f, 0f, default);
            int left = Corner(waist - across, 0.25f, -across.Unit);
            int right = Corner(waist + across, 0.25f, across.Unit);
            int ridge = Corner(waist + normal * across.Length() * 0.7f, 0.7f, default);
            int tip = Corner(root + along + lift * 0.8f, 1f, default);
            mesh.AddQuad(ridge, start, left, tip);
            mesh.AddQuad(ridge, tip, right, start);
            mesh.AddQuad(start, right, tip, left);

            int Corner(Vector3 position, float tone, Vector3 lean) =>
                mesh.AddVertex(new Vertex(position, (normal + lean * 0.4f).Unit, default, hair.ColorAt(tone).Shaded(shade), mesh.Skin));
        });
}
