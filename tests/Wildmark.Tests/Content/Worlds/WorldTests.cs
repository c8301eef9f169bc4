/*
 * Checks that the worlds can be played in: firing positions are clear, the valley is closed, the
 * drawn ground and trunks agree with what stops feet and shots, and trees and ambience are
 * complete. Tests that need a world open it through Open and query the collisions, the walk area
 * and the stage, and WorldPlan supplies the expected heights and distances. The ground and
 * tree-level tests work on the meshes alone and start no game. The bark test compares two
 * distances along the same ray, one from Crossing and one from the collisions.
 */
using Wildmark.Content.Worlds;
using Wildmark.Content.Worlds.Flora;
using Wildmark.Content.Worlds.Land;
using Wildmark.Content.Worlds.Planting;
using Wildmark.Game;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Effects;
using Wildmark.Platform.Navigation;
using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;

namespace Wildmark.Tests.Content.Worlds;

public sealed class WorldTests
{
    private static readonly Vector3 EyeHeight = Vector3.Up * 1.6f;

    /// <summary>
    /// Reads the kinds by reflection, so a new property on TreeKinds is tested without being listed
    /// here. Each one must be static and hold a TreeKind.
    /// </summary>
    private static readonly TreeKind[] AllTreeKinds =
        [.. typeof(TreeKinds).GetProperties().Select(property => (TreeKind)property.GetValue(null)!)];

    public static TheoryData<string> Worlds => [.. World.All.Select(world => world.Look.SceneName)];

    [Theory]
    [MemberData(nameof(Worlds))]
    public void EveryFiringPositionIsFreeAndOverlooksOpenGround(string world)
    {
        using HeadlessGame game = Open(world);
        // The fixed seed picks the same spots in each run, so a failure can be repeated.
        var rng = new Rng(1);

        Assert.All(WorldPlan.FiringPositions, stand =>
        {
            // The sphere's lowest point is 1.6 - 1.2 = 0.4 m above the position, so level ground
            // does not count as an obstacle.
            Assert.False(Collisions.AnyInSphere(stand.Position + EyeHeight, 1.2f, LayerMask.All), "something is in the hunter's way");
            Assert.True(WalkArea.TryFindNearest(stand.Position, 0.5f, out _), "creatures cannot reach the hunter");

            Vector3[] spots = [.. Enumerable.Range(0, 200).Select(_ =>
                WorldPlan.OnGround(WorldPlan.OnMap(stand.GroundCenter) + rng.InsideCircle() * stand.GroundRadius))];
            // A spot is open if creatures can walk there and a line from the hunter's eye reaches
            // a point 0.6 m above it. Four in five must be.
            int open = spots.Count(spot => WalkArea.TryFindNearest(spot, 0.1f, out _)
                && !Collisions.CastLine(stand.Position + EyeHeight, spot + Vector3.Up * 0.6f, Layers.Solid, out _));
            Assert.True(open >= 160, $"only {open} of 200 spots are walkable and in view");
        });
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void TheHunterWadesTheLakeAndCannotLeaveTheValley(string world)
    {
        using HeadlessGame game = Open(world);
        Walker hunter = Stage.Spawn("Hunter", WorldPlan.OnGround(WorldPlan.Lake.Center)).Add<Walker>();
        Assert.True(Collisions.AnyInSphere(hunter.Entity.Position, 0.4f, Layers.Water));
        Assert.InRange(hunter.Entity.Position.Y, WorldPlan.WaterLevel - 1.1f, WorldPlan.WaterLevel);

        for (float yaw = 0f; yaw < 360f; yaw += 10f)
        {
            hunter.Entity.Position = WorldPlan.OnGround(WorldPlan.Lake.Center);
            // 260 moves of 0.9 m would carry the hunter 234 m if nothing stood in the way. The
            // downward part of each move keeps the hunter on the ground, so the fence has to do
            // the stopping.
            for (int step = 0; step < 260; step++)
                hunter.Move(new Vector3(0f, -0.5f, 0.9f).Rotated(Rotations.Euler(0f, yaw, 0f)));

            Vector2 end = WorldPlan.OnMap(hunter.Entity.Position);
            Assert.True(WorldPlan.DistanceIntoWild(end) < WorldBodies.FenceDistance + 1f, $"left the valley at {end}");
            Assert.True(hunter.Entity.Position.Y > WorldPlan.HeightAt(end) - 0.1f, $"sank into the ground at {end}");
        }
    }

    [Fact]
    public void EachWorldPlaysABedOfItsOwnAndHasSomethingInTheAir()
    {
        var beds = new List<SoundClip?>();
        foreach (string world in World.All.Select(world => world.Look.SceneName))
        {
            using HeadlessGame game = Open(world);
            // Gives the sound and the emitters a second to start.
            game.Run(1f);
            SoundSource bed = Assert.Single(Stage.FindAll<SoundSource>(), source => source is { Loop: true, IsPlaying: true });
            beds.Add(bed.Clip);
            Assert.Contains(Stage.FindAll<ParticleEmitter>(), emitter => emitter.IsEmitting);
        }

        // Two worlds that share a clip would leave fewer distinct beds than worlds.
        Assert.Equal(World.All.Count, beds.Distinct().Count());
    }

    [Fact]
    public void TheGroundThatIsDrawnIsTheGroundThatIsWalkedOn()
    {
        foreach (Mesh tile in ValleyFloor.Tiles)
        {
            foreach (Vector3[] corners in tile.Indices.Select(index => tile.Positions[index]).Chunk(3))
            {
                // The middle is tested because the corners could all lie at the right height while
                // the triangle spans the ground between them differently.
                Vector3 middle = (corners[0] + corners[1] + corners[2]) / 3f;
                Assert.Equal(WorldPlan.HeightAt(WorldPlan.OnMap(middle)), middle.Y, 1e-3f);
                // The cross product points up only if the triangle faces the sky.
                Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y > 0f);
            }
        }
    }

    [Fact]
    public void EveryKindOfTreeSwaysVariesAndStaysInSightAtAnyRange()
    {
        Assert.All(AllTreeKinds, kind =>
        {
            Prop tree = kind.Grow(0);
            InstanceLevel[] levels = [.. tree.Levels];
            // The last level has no end to its range, so a tree does not vanish in the distance.
            Assert.Equal(float.PositiveInfinity, levels[^1].UpTo);
            // Ranges must rise and triangle counts must fall strictly from level to level, or a
            // level would go unused or save nothing.
            Assert.True(levels.Zip(levels.Skip(1)).All(pair => pair.First.UpTo < pair.Second.UpTo), kind.Name);
            Assert.True(levels.Zip(levels.Skip(1)).All(pair => pair.First.Mesh.TriangleCount > pair.Second.Mesh.TriangleCount), kind.Name);
            Assert.All(levels, level => Assert.True((level.Material ?? tree.Material).Sway > 0f, kind.Name));
            Assert.NotEqual(levels[0].Mesh.Positions, kind.Grow(1).Levels[0].Mesh.Positions);
        });
    }

    [Fact]
    public void AShotStopsAtTheBarkOfATrunkThatIsSeenEvenWhereItBends()
    {
        using HeadlessGame game = HeadlessGame.Fixture();
        foreach ((int index, TreeKind tree) in AllTreeKinds.Where(kind => !kind.IsBush).Index())
        {
            // The trees stand 12 m apart, so a shot that starts 5 m from one trunk does not start
            // inside the next.
            Vector3 foot = WorldPlan.OnGround(WorldPlan.Clearings[0].Center + new Vector2(12f * index, 0f));
            Prop prop = tree.Grow(0);
            // A turn and a scale other than 1 show whether the bodies follow the placement as the
            // mesh does.
            Placement placement = Placement.At(foot, yaw: 70f, scale: 1.2f);
            WorldBodies.AddGround(Stage.Spawn(tree.Name), [new Patch(prop, [placement])]);
            Mesh grown = prop.Levels[0].Mesh;

            // The trunk's rings are the first vertices of a tree. Aim at the middle of each within a shot's height of the ground.
            int ringSize = Array.FindIndex(grown.Uvs, uv => uv.X == 1f) + 1;
            // A ring ends at the first vertex whose u is 1, so with u at 0, 0.25, 0.5, 0.75 and 1
            // it has five vertices. The trunk comes first in the mesh, so the mesh's own indices
            // still fit this shorter array.
            Vector3[] trunk = [.. grown.Positions.Take(ringSize * tree.Growth.trunkSegments)
                .Select(point => Vector3.Transform(point, placement.Matrix))];
            Vector3[][] bark = [.. grown.Indices.Chunk(3)
                .Where(face => face.All(i => i < trunk.Length))
                .Select(face => face.Select(i => trunk[i]).ToArray())];
            IEnumerable<Vector3> middles = trunk.Chunk(ringSize).Select(ring => Box.Around(ring).Center);
            foreach (Vector3 middle in middles.Where(at => at.Y - foot.Y is > 0.3f and < 3f))
            {
                for (float bearing = 0f; bearing < 360f; bearing += 30f)
                {
                    Vector3 away = Vector3.Forward.Rotated(Rotations.Euler(0f, bearing, 0f));
                    var shot = new Ray(middle + away * 5f, -away);
                    float seen = bark.Min(face => Crossing(shot, face));
                    float stopped = Collisions.CastRay(shot, 10f, Layers.Solid, out Hit hit) ? hit.Distance : float.PositiveInfinity;
                    // The second half covers shots that miss both. Infinity minus infinity is not
                    // a number, and comparing that with 0.25 gives false.
                    Assert.True(
                        MathF.Abs(stopped - seen) < 0.25f || (stopped > 10f && seen > 10f),
                        $"{tree.Name}, {middle.Y - foot.Y:F1} m up: the bark is {seen:F2} m off, and a shot is stopped at {stopped:F2} m");
                }
            }
        }
    }

    /// <summary>How far along the ray it crosses the triangle, or infinity.</summary>
    private static float Crossing(Ray ray, Vector3[] corners)
    {
        (Vector3 along, Vector3 across) = (corners[1] - corners[0], corners[2] - corners[0]);
        Vector3 p = Vector3.Cross(ray.Direction, across);
        float determinant = Vector3.Dot(along, p);
        // A determinant near 0 means that the ray runs parallel to the triangle, and dividing by
        // it would be meaningless.
        if (MathF.Abs(determinant) < 1e-9f)
            return float.PositiveInfinity;

        Vector3 offset = ray.Origin - corners[0];
        float u = Vector3.Dot(offset, p) / determinant;
        Vector3 q = Vector3.Cross(offset, along);
        float v = Vector3.Dot(ray.Direction, q) / determinant;
        float distance = Vector3.Dot(across, q) / determinant;
        // u and v say how far the crossing lies along the two edges. For corners (0,0,0), (1,0,0)
        // and (0,1,0), a ray from (0.25, 0.25, -5) along +z gives u = v = 0.25 and a distance of
        // 5. The distance is in metres only if the direction has length 1.
        return u >= 0f && v >= 0f && u + v <= 1f && distance > 0f ? distance : float.PositiveInfinity;
    }

    private static HeadlessGame Open(string world) => HeadlessGame.Fixture(World.Named(world).Scene.Build);
}
