/*
 * Hews a block out of planes set round the origin at about unit size, and stretches it to its
 * radii only when it is added to a mesh. The constructor fixes all the planes first, since FaceOn
 * cuts a square on each plane by the others. AddTo draws no random numbers, so repeated calls give
 * the same shape, bevelled or not.
 */
using Wildmark.Platform.Modelling;

namespace Wildmark.Content.Worlds.Props;

/// <summary>A convex block hewn by random planes, about as large as an ellipsoid of the given radii.</summary>
internal sealed class Polyhedron
{
    private const float Bevel = 0.14f;
    /// <summary>
    /// Corners found by clipping lie on their planes only to within rounding.
    /// </summary>
    private const float OnPlane = 1e-3f;

    private readonly Plane[] _planes;
    private readonly List<Vector3>[] _faces;
    private readonly Vector3 _radii;

    public Polyhedron(Vector3 radii, int facets, Rng rng)
    {
        _radii = radii;
        // The distance goes in negated, so that a point inside the block gives a negative
        // DotCoordinate.
        _planes = [.. Enumerable.Range(0, facets).Select(i =>
            new Plane((Spiral(i, facets) + rng.InsideSphere() * 0.42f).Unit, -rng.Range(0.68f, 0.95f)))];
        _faces = [.. _planes.Select(FaceOn)];
    }

    /// <summary>With <paramref name="bevelled"/> edges it catches the light along them, for five times the triangles.</summary>
    public void AddTo(MeshBuilder builder, Color color, bool bevelled)
    {
        using MeshBuilder.PlacementScope stretched = builder.At(Vector3.Zero, scale: _radii);
        // A plane that the others cut off entirely has fewer than three corners left and draws
        // nothing.
        foreach ((Plane plane, List<Vector3> face) in _planes.Zip(_faces).Where(pair => pair.Second.Count >= 3))
        {
            Vector3 middle = face.Aggregate(Vector3.Add) / face.Count;
            float shade = 1f + 0.07f * Noise.At(plane.Normal * 5f);
            int[] inner = [.. face.Select(corner => Add(Vector3.Lerp(corner, middle, bevelled ? Bevel : 0f), plane.Normal, shade))];
            // The outer ring keeps the true corners, with normals blended from the planes that
            // meet there; the inner ring, 0.14 of the way to the middle, keeps the flat normal.
            int[] outer = bevelled ? [.. face.Select(corner => Add(corner, NormalAt(corner), 1.08f))] : [];
            for (int i = 2; i < inner.Length; i++)
                builder.AddTriangle(inner[0], inner[i - 1], inner[i]);
            for (int i = 0; i < outer.Length; i++)
                builder.AddQuad(outer[i], outer[(i + 1) % outer.Length], inner[(i + 1) % outer.Length], inner[i]);
        }

        int Add(Vector3 point, Vector3 normal, float shade) =>
            builder.AddVertex(new Vertex(point, normal, default, color.Shaded(shade * (0.92f + 0.16f * point.Y)), default));
    }

    /// <summary>
    /// The sines are evenly spaced and stay within -1 and 1: with 15 facets they run from -0.93 to
    /// 0.93.
    /// </summary>
    private static Vector3 Spiral(int index, int count) =>
        Vector3.Forward.Rotated(Rotations.Euler(MathF.Asin((2f * index + 1f) / count - 1f) * Scalar.RadiansToDegrees, index * 137.5f, 0f));

    private static List<Vector3> Clip(List<Vector3> polygon, Plane plane)
    {
        List<Vector3> kept = [];
        for (int i = 0; i < polygon.Count; i++)
        {
            (Vector3 from, Vector3 to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            (float start, float end) = (Plane.DotCoordinate(plane, from), Plane.DotCoordinate(plane, to));
            if (start <= 0f)
                kept.Add(from);
            // With start -1 and end 3, the cut lies a quarter of the way along. A corner exactly
            // on the plane makes the product 0 and is not added twice.
            if (start * end < 0f)
                kept.Add(Vector3.Lerp(from, to, start / (start - end)));
        }

        return kept;
    }

    /// <summary>What the other planes leave of a large square on this one.</summary>
    private List<Vector3> FaceOn(Plane plane)
    {
        Quaternion frame = Rotations.Facing(plane.Normal);
        Vector2[] square = [new(-3f, -3f), new(3f, -3f), new(3f, 3f), new(-3f, 3f)];
        List<Vector3> face = [.. square.Select(corner => new Vector3(corner, -plane.D).Rotated(frame))];
        return _planes.Where(other => other != plane).Aggregate(face, Clip);
    }

    private Vector3 NormalAt(Vector3 corner) =>
        _planes.Where(plane => Plane.DotCoordinate(plane, corner) > -OnPlane)
            .Aggregate(Vector3.Zero, (sum, plane) => sum + plane.Normal).Unit;
}
