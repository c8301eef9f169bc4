/*
 * Builds the water mesh once, on first use, as a disc of rings round the lake's middle, with the
 * depth of the water stored in each vertex's alpha.
 */
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;
using static Wildmark.Content.Worlds.WorldPlan;

namespace Wildmark.Content.Worlds.Land;

/// <summary>The sheet of water on the lake. It reaches in under the shores and fades where it gets shallow.</summary>
public static class LakeSurface
{
    private const float FullDepth = 0.7f;

    private static readonly Lazy<Mesh> Sheet = new(Build);

    public static float Radius => Lake.Radius + 9f;
    public static Mesh Mesh => Sheet.Value;

    public static Material Water(Color deep, Color shallow) => new(Shading.Water) { Tint = deep, SecondTint = shallow };

    private static Mesh Build()
    {
        const int Spokes = 56;
        const int Rings = 14;
        var builder = new MeshBuilder();
        builder.Grid(Spokes, Rings, (spoke, ring) =>
        {
            // The square root gives each ring about the same area: ring 7 of 14 lies at 0.71 of
            // the radius.
            Vector2 point = Lake.PointAt(-360f * spoke / Spokes, Radius * MathF.Sqrt((float)ring / Rings));
            // Water 0.35 deep gets alpha 0.5; land above the water level clamps to 0.
            Color depth = Color.White.WithAlpha(Scalar.Clamp01((WaterLevel - HeightAt(point)) / FullDepth));
            return new Vertex(new Vector3(point.X, WaterLevel, point.Y), Vector3.Up, point, depth, default);
        });
        return builder.Build("Lake");
    }
}
