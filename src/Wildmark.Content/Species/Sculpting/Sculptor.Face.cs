/*
 * Shapes eyes, nostrils and ears in the local measures of the part. The eye and the nostril first
 * find their place with a ray through the clay as it stands, then carve, swell and paint relative
 * to it, so the order of these calls decides the outcome. The eyeball and its lids are not clay:
 * the eye hands them over as a closure, which runs when a mesh is built and leaves the lids out of
 * the light mesh.
 */
using Wildmark.Platform.Modelling;

namespace Wildmark.Content.Species.Sculpting;

public sealed partial class Sculptor
{
    private const uint Shadow = 0x17100C;

    /// <summary>Sets an eye into the skin, under a brow, where a ray from the middle of the head comes out.</summary>
    /// <param name="forward">Degrees by which it looks ahead rather than to the side.</param>
    /// <param name="scowl">Degrees by which the brow slopes down towards the snout.</param>
    public void Eye(float y, float z, float radius, uint iris, float forward = 15f, float scowl = 12f, bool slit = false)
    {
        Quaternion facing = Rotations.Euler(-6f, 90f - forward, 0f);
        Vector3 outward = Vector3.Forward.Rotated(facing);
        // Found before the hollow and the brow change the clay, since everything below is measured
        // from the untouched skin.
        Vector3 place = Surface(new Vector3(0f, y, z), outward);
        Vector3 lidAngles = new(scowl, -forward, 0f);
        Hollow(place + outward * radius * 0.75f, new Vector3(1f, 1.3f, 1.7f) * radius, lidAngles, melt: 0.9f);
        // The brow follows the hollow, which would otherwise carve into it.
        Bulge(place + (Vector3.Up * 1.3f - outward * 0.5f) * radius, new Vector3(0.95f, 0.6f, 2f) * radius, lidAngles, melt: 1.2f);
        Paint(Shadow, place - outward * radius * 0.3f, new Vector3(1.1f, 0.72f, 1.5f) * radius, lidAngles, fade: 0.3f, smooth: true);
        Fit(place, mirrored: true, bone, fitting =>
        {
            // The unit eyeball is centred 0.8 radii beneath the skin and scaled to 1.2, so its
            // front stands 0.4 radii out of the old surface.
            using (fitting.Mesh.At(place - outward * radius * 0.8f, facing, new Vector3(radius * 1.2f)))
            {
                Eyeball(fitting.Mesh, Color.Hex(iris), slit, fitting.Detailed);
                if (!fitting.Detailed)
                    return;

                // The lids take their colour 1.3 radii above and below, clear of the painted
                // shadow, whose half height is 0.72 radii. The default scowl of 12 narrows the
                // upper opening to 30 - 6.6 = 23.4 degrees.
                Eyelid(fitting.Mesh, fitting.CoatAt(ToFigure(place + Vector3.Up * radius * 1.3f)), 1f, 30f - scowl * 0.55f, scowl);
                Eyelid(fitting.Mesh, fitting.CoatAt(ToFigure(place + Vector3.Down * radius * 1.3f)), -1f, 34f, scowl * 0.3f);
            }
        });
    }

    /// <summary>A dark pit in the skin, where a ray from the middle of the head comes out.</summary>
    public void Nostril(float y, float z, float radius, float forward = 25f)
    {
        Vector3 place = Surface(new Vector3(0f, y, z), Vector3.Forward.Rotated(Rotations.Euler(-15f, 90f - forward, 0f)));
        Vector3 angles = new(15f, -forward, 0f);
        // Here the swelling comes first, so that the pit is cut into it rather than filled by it.
        Bulge(place - Vector3.Right * radius * 0.7f, new Vector3(1.1f, 1.5f, 2.2f) * radius, angles);
        Hollow(place + Vector3.Right * radius * 0.5f, new Vector3(0.9f, 0.8f, 1.4f) * radius, angles, melt: 0.5f);
        Paint(Shadow, place, new Vector3(1.1f, 0.7f, 1.3f) * radius, angles, smooth: true);
    }

    /// <summary>A cupped ear whose opening faces <paramref name="turn"/> degrees out from straight ahead.</summary>
    public void Ear(Vector3 root, Vector3 tip, float halfWidth, uint lining, float turn = 30f, bool pointed = false)
    {
        Quaternion frame = Rotations.Between(Vector3.Up, tip - root) * Rotations.Euler(0f, turn, 0f);
        Vector3 front = Vector3.Forward.Rotated(frame);
        Vector3 middle = Vector3.Lerp(root, tip, 0.3f);
        Vector3 cup = Vector3.Lerp(root, tip, 0.45f) + front * halfWidth * 0.55f;
        float length = Vector3.Distance(root, tip);
        // Centred at 0.3 of the length with a half length of 0.7, the ear ends at its tip and
        // sinks 0.4 below its root.
        Bulge(middle, new Vector3(halfWidth, length * 0.7f, halfWidth * 0.55f), frame.Angles, melt: 0.6f);
        if (pointed)
            Ridge([new(middle, halfWidth * 0.62f), new(Vector3.Lerp(root, tip, 1.25f), halfWidth * 0.16f)], melt: 0.6f);
        // As deep as it is pushed forward, the cup reaches back to the middle of the ear and
        // leaves the rear half as a wall.
        Hollow(cup, new Vector3(halfWidth * 0.62f, length * 0.42f, halfWidth * 0.55f), frame.Angles, melt: 0.4f);
        Paint(lining, cup, new Vector3(halfWidth * 0.7f, length * 0.46f, halfWidth * 0.72f), frame.Angles);
    }

    /// <param name="side">1 for the upper lid and -1 for the lower.</param>
    /// <param name="opening">Degrees from the pupil to its edge.</param>
    private static void Eyelid(MeshBuilder mesh, Color skin, float side, float opening, float slant)
    {
        const int Columns = 8;
        (float Angle, float Radius, Color Color)[] rows =
            [(0f, 0.98f, Color.Hex(Shadow)), (5f, 1.1f, Color.Hex(Shadow)), (13f, 1.14f, skin.Shaded(0.85f)), (55f, 1.1f, skin)];
        mesh.Grid(Columns, rows.Length - 1, (column, row) =>
        {
            (float across, float ahead) = float.SinCosPi(((float)column / Columns - 0.5f) * side);
            // The opening tilts about the sideways axis, which leaves the outermost columns in
            // place, so the rows draw together at the corners of the eye.
            Quaternion turn = Rotations.Euler(0f, 0f, slant) * Rotations.Euler(-side * (opening + rows[row].Angle), 0f, 0f);
            Vector3 direction = new Vector3(across, 0f, ahead).Rotated(turn);
            return new Vertex(direction * rows[row].Radius, (direction + Vector3.Forward).Unit, default, rows[row].Color, mesh.Skin);
        });
    }

    private static void Eyeball(MeshBuilder mesh, Color iris, bool slit, bool detailed)
    {
        Color dark = Color.Hex(Shadow).Shaded(0.4f);
        (float Reach, Color Color)[] rings = detailed
            ? [(0f, dark), (0.25f, dark), (0.29f, iris.Shaded(1.1f)), (0.56f, iris), (0.7f, iris.Shaded(0.5f)), (0.8f, dark), (1f, dark)]
            : [(0f, iris.Shaded(0.5f)), (0.9f, dark)];
        int sides = detailed ? 14 : 4;
        mesh.Grid(sides, rings.Length - 1, (side, ring) =>
        {
            (float sin, float cos) = float.SinCosPi(2f * side / sides);
            // Only the first three rings are squeezed into a slit; the third then reaches 0.29 *
            // 1.6 = 0.464 up, still within the next ring at 0.56.
            Vector2 point =
                new Vector2(sin, cos) * rings[ring].Reach * (slit && detailed && ring < 3 ? new Vector2(0.45f, 1.6f) : Vector2.One);
            var position = new Vector3(point, MathF.Sqrt(MathF.Max(0f, 1f - point.LengthSquared())));
            return new Vertex(position, (position + Vector3.Up * 0.6f).Unit, default, rings[ring].Color, mesh.Skin);
        });
        if (!detailed)
            return;

        mesh.Color = Color.White;
        mesh.Ellipsoid(new Vector3(-0.2f, 0.13f, 0.96f), new Vector3(0.09f, 0.08f, 0.04f), sides: 5);
    }
}
