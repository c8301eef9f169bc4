/*
 * Builds the head and the two round plaques that Masonry adds to its wall mesh through Carve,
 * which moves the builder into place first. An ornament is a pile of flat reliefs of different
 * heights, where the higher ones show over the lower. Slab mirrors half an outline and hands it to
 * Relief, which extrudes it. The builder's Color is shared state, and the last tone set stays for
 * whatever shape follows.
 */
using Wildmark.Platform.Modelling;

namespace Wildmark.Content.Puzzles.Tower;

/// <summary>The ornaments of a tower, each about its own middle and standing out from the plane z = 0.</summary>
internal static class Carvings
{
    private static readonly Color Raised = Color.White.Shaded(1.12f);
    private static readonly Color Sunken = Color.White.Shaded(0.6f);
    private static readonly Color Hollow = Color.White.Shaded(0.2f);

    /// <summary>The great beast's head that crowns the roof.</summary>
    public static void Idol(MeshBuilder stone)
    {
        // Slab appends the mirrored points in reverse, so these six become one outline of twelve
        // that runs round without crossing itself. A point at x = 0 would come twice.
        Slab(stone, Raised, 0.3f,
            [new(0.62f, -0.72f), new(0.95f, -0.2f), new(0.95f, 0.45f), new(1.2f, 1.05f), new(0.55f, 0.72f), new(0.2f, 0.78f)]);
        Slab(stone, Hollow, 0.34f, [new(0.5f, -0.56f), new(0.62f, -0.16f)]);
        Slab(stone, Raised, 0.55f, [new(0.66f, -0.2f), new(0.56f, 0.08f), new(0.2f, 0.16f), new(0.14f, 0.6f)]);
        stone.BothSides(() =>
        {
            Relief(stone, Hollow, 0.34f, [new(0.24f, 0.2f), new(0.74f, 0.24f), new(0.8f, 0.56f), new(0.22f, 0.38f)]);
            Relief(stone, new Color(2.6f, 1.5f, 0.3f), 0.38f, [new(0.38f, 0.26f), new(0.64f, 0.28f), new(0.66f, 0.44f), new(0.38f, 0.36f)]);
            // The teeth begin at y = -0.18, just above the muzzle's lower edge at -0.2, so the
            // muzzle, which stands out further at 0.55, covers their roots.
            Relief(stone, Color.White.Shaded(1.5f), 0.5f, [new(0.28f, -0.18f), new(0.42f, -0.62f), new(0.56f, -0.18f)]);
            Relief(stone, Color.White.Shaded(1.5f), 0.46f, [new(0.02f, -0.18f), new(0.13f, -0.4f), new(0.24f, -0.18f)]);
        });
    }

    /// <summary>A round plaque with the track of a three-toed foot.</summary>
    public static void Track(MeshBuilder stone)
    {
        Plaque(stone);
        Slab(stone, Raised, 0.17f,
            [new(0.1f, -0.42f), new(0.26f, -0.24f), new(0.46f, 0.24f), new(0.12f, -0.04f), new(0.11f, 0.2f), new(0.02f, 0.52f)]);
    }

    /// <summary>A round plaque with a sun.</summary>
    public static void Sun(MeshBuilder stone)
    {
        const int rays = 9;
        Plaque(stone);
        // Eighteen points alternate between two radii: i = 0 is a tip at the top, i = 1 a notch 20
        // degrees on. The ellipsoid below takes its tone from here.
        Relief(
            stone, Raised, 0.15f, [.. Enumerable.Range(0, 2 * rays).Select(i => OnCircle(i / (2f * rays)) * (i % 2 == 0 ? 0.56f : 0.3f))]);
        stone.Ellipsoid(Vector3.Forward * -0.15f, new Vector3(0.2f, 0.2f, 0.1f), 8);
    }

    private static Vector2 OnCircle(float turn) => new(float.SinPi(2f * turn), float.CosPi(2f * turn));

    private static void Plaque(MeshBuilder stone)
    {
        Relief(stone, Sunken, 0.08f, [.. Enumerable.Range(0, 12).Select(i => OnCircle(i / 12f) * 0.72f)]);
        stone.Color = Raised;
        stone.Ring(Vector3.Forward * -0.08f, 0.72f, 0.11f, 16, 4);
    }

    /// <summary>A symmetrical relief, given by its right half from the bottom up.</summary>
    private static void Slab(MeshBuilder stone, Color tone, float height, Vector2[] half) =>
        Relief(stone, tone, height, [.. half, .. half.Reverse().Select(point => point with { X = -point.X })]);

    /// <summary>
    /// The extrusion lies evenly about z = 0, hence the doubling: a height of 0.3 makes a body 0.6
    /// deep, half of it sunk in the stone.
    /// </summary>
    private static void Relief(MeshBuilder stone, Color tone, float height, Vector2[] outline)
    {
        stone.Color = tone;
        stone.Extrude(outline, 2f * height, bevel: 0.025f);
    }
}
