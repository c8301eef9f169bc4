using Wildmark.Content.Worlds.Land;
using Wildmark.Content.Worlds.Planting;
using Wildmark.Platform.Navigation;
using Wildmark.Platform.Physics;
using static Wildmark.Content.Worlds.WorldPlan;

namespace Wildmark.Content.Worlds;

/// <summary>What can be touched of a world: its colliders, the fence that keeps the hunter in, and where creatures walk.</summary>
public static class WorldBodies
{
    /// <summary>Metres into the wild at which the hunter is stopped.</summary>
    public const float FenceDistance = 7f;

    private const int FencePanels = 48;
    private const float FenceHeight = 120f;
    private const float FenceThickness = 2f;

    /// <summary>Metres into the wild beyond which no shot gets through the trees, so that nothing there needs a collider.</summary>
    private const float SolidDepth = 32f;

    private const float DeepestWading = 0.15f;

    /// <summary>Everything solid counts as ground, so that the hunter can stand on it and jump off it.</summary>
    public static void AddGround(Entity ground, IEnumerable<Patch> patches)
    {
        ground.Add(new TerrainHull { Field = Terrain });
        foreach (Patch patch in patches.Where(patch => patch.Prop.Limbs.Count > 0 || patch.Prop.Hulls.Count > 0))
        {
            foreach (Matrix4x4 matrix in patch.Placements.Select(placement => placement.Matrix))
            {
                if (DistanceIntoWild(OnMap(matrix.Translation)) < SolidDepth + patch.Prop.Footprint)
                    AddBody(ground, patch.Prop, matrix);
            }
        }
    }

    /// <summary>A trigger, so that it is waded through. Its corners lie hidden under the shores.</summary>
    public static void AddWater(Entity water) => water.Add(new BoxHull
    {
        IsTrigger = true,
        Center = new Vector3(Lake.Center.X, WaterLevel - 1f, Lake.Center.Y),
        Size = new Vector3(LakeSurface.Radius, 1f, LakeSurface.Radius) * 2f,
    });

    /// <summary>A ring of panels round each clearing, left open where it runs through another.</summary>
    public static void AddFence(Entity fence)
    {
        foreach (Clearing clearing in Clearings)
        {
            float radius = clearing.Radius + FenceDistance + FenceThickness / 2f;
            var size = new Vector3(MathF.Tau * radius / FencePanels * 1.05f, FenceHeight, FenceThickness);
            for (float bearing = 0f; bearing < 360f; bearing += 360f / FencePanels)
            {
                if (!IsWild(bearing - 180f / FencePanels) && !IsWild(bearing + 180f / FencePanels))
                    continue;

                Entity panel = fence.Child("Panel", OnGround(clearing.PointAt(bearing, radius)));
                panel.LocalAngles = Vector3.Up * bearing;
                panel.Add(new BoxHull { Size = size });
            }

            bool IsWild(float bearing) => DistanceIntoWild(clearing.PointAt(bearing, radius)) > FenceDistance;
        }
    }

    public static WalkGrid WalkableGround(IEnumerable<Patch> patches) => new(
        Terrain,
        Box.Around([.. Clearings.SelectMany(BoundsOf)]),
        cellSize: 1f,
        point => point.Y > WaterLevel - DeepestWading && DistanceIntoWild(OnMap(point)) < -3f,
        patches.Where(patch => patch.Prop.Footprint > 0f)
            .SelectMany(patch => patch.Spots.Select(spot => (spot.Position, Radius: patch.Prop.Footprint * spot.Scale)))
            .Where(obstacle => DistanceIntoWild(OnMap(obstacle.Position)) < obstacle.Radius))
    { WaterLevel = WaterLevel };

    private static Vector3[] BoundsOf(Clearing clearing) =>
        [OnGround(clearing.Center - new Vector2(clearing.Radius)), OnGround(clearing.Center + new Vector2(clearing.Radius))];

    private static void AddBody(Entity ground, Prop prop, Matrix4x4 matrix)
    {
        foreach (Vector3[] corners in prop.Hulls)
            ground.Add(new PointCloudHull { Points = [.. corners.Select(Placed)] });
        foreach ((Vector3 from, Vector3 to, float radius) in prop.Limbs)
            ground.Add(new CapsuleHull { From = Placed(from), To = Placed(to), Radius = radius * matrix.X.Length() });

        Vector3 Placed(Vector3 point) => Vector3.Transform(point, matrix);
    }
}
