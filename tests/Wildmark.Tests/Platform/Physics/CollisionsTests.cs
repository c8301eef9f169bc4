/*
 * Checks casts and overlap queries against hulls placed along the forward axis. Ball puts down a
 * sphere at a given depth, and FirstAhead returns the first solid hull that the shared ray meets,
 * or null. The tests cover hull shapes and scale, layers, hulls that move while time stands still,
 * full buffers and terrain. Expected distances are worked out from the sizes, so a change to a
 * hull or its place must be carried into the numbers.
 */
using Wildmark.Game;
using Wildmark.Platform.Physics;

namespace Wildmark.Tests.Platform.Physics;

public sealed class CollisionsTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    private readonly HeadlessGame _game = HeadlessGame.Fixture();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Half depths include the scale of 2: the box is 2 deep, so 2 / 2 * 2 = 2, the capsule's
    /// radius gives 0.25 * 2 = 0.5, and the nearest points give 1.5 * 2 = 3.
    /// </summary>
    [Theory]
    [InlineData("box", 2f)]
    [InlineData("sphere", 1f)]
    [InlineData("capsule", 0.5f)]
    [InlineData("points", 3f)]
    public void CastsFindTheNearSurfaceOfAScaledHullFarAway(string kind, float halfDepth)
    {
        Entity target = Stage.Spawn("target", new Vector3(0f, 0f, 300f));
        target.LocalScale = new Vector3(2f);
        Hull hull = target.Add<Hull>(kind switch
        {
            "box" => new BoxHull { Size = new Vector3(1f, 1f, 2f) },
            "sphere" => new SphereHull(),
            "capsule" => new CapsuleHull { From = Vector3.Down, To = Vector3.Up, Radius = 0.25f },
            _ => new PointCloudHull { Points = [new(-1f, -1f, -1.5f), new(1f, -1f, -1.5f), new(0f, 1f, -1.5f), Vector3.Forward] },
        });
        float surface = 300f - halfDepth;

        Assert.True(Collisions.CastRay(Ahead, float.PositiveInfinity, LayerMask.All, out Hit hit));
        Assert.Same(hull, hit.Hull);
        Assert.Equal(surface, hit.Distance, 0.01f);
        Assert.Equal(surface, hit.Point.Z, 0.01f);
        Assert.Equal(-1f, hit.Normal.Z, 0.01f);
        Assert.True(Collisions.CastSphere(Ahead, 0.3f, 500f, LayerMask.All, out hit));
        // A swept shape stops when its own surface touches, so the distance is shorter by the
        // sphere's radius, and by half the unit box below.
        Assert.Equal(surface - 0.3f, hit.Distance, 0.01f);
        Assert.True(Collisions.CastBox(Ahead, Vector3.One, Quaternion.Identity, 500f, LayerMask.All, out hit));
        Assert.Equal(surface - 0.5f, hit.Distance, 0.01f);
        Assert.False(Collisions.CastLine(Vector3.Zero, Ahead.At(surface - 0.05f), LayerMask.All, out _));
        // The widest hull here, the point cloud, reaches 2 to the side after scaling, so a ray at
        // 2.1 passes them all.
        Assert.False(Collisions.CastRay(Ahead with { Origin = Vector3.Right * 2.1f }, 500f, LayerMask.All, out _));
    }

    [Fact]
    public void ARayTakesTheNearestHullOnItsLayersAndSkipsTheOneItStartsIn()
    {
        // This ball surrounds the ray's origin and must not count as a hit.
        Ball(0f);
        Hull far = Ball(30f);
        Hull near = Ball(20f);
        // The closest ball ahead is on a layer outside Layers.Solid, so the one at 20 wins.
        Ball(10f).Entity.Layer = Layers.Bounds;

        Assert.Same(near, FirstAhead());
        near.Enabled = false;
        Assert.Same(far, FirstAhead());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QueriesSeeMovesOfRootsAndBonesAtOnceWhileTimeStandsStill(bool clustered)
    {
        // With time stopped, and no step before the queries that follow, a moved hull is found
        // only if the query itself takes in the new position.
        Clock.Scale = 0f;
        var template = new Entity("creature");
        template.Child("bone").Add(new SphereHull());
        if (clustered)
            template.Add(new HullCluster { Radius = 4f });
        Entity creature = template.Copy(new Vector3(50f, 0f, 10f), Quaternion.Identity);
        Assert.Null(FirstAhead());

        creature.Position = new Vector3(3f, 0f, 10f);
        // The ray now passes through the cluster's radius of 4, but the sphere on the bone is
        // still 3 to the side. The cluster alone must not count as a hit.
        Assert.Null(FirstAhead());
        creature.Children[0].LocalPosition = new Vector3(-3f, 0f, 0f);
        Assert.NotNull(FirstAhead());

        creature.Destroy();
        _game.Step();
        Assert.Null(FirstAhead());
    }

    [Fact]
    public void OverlapsFillNoMoreThanTheBuffer()
    {
        // The third ball is centred beyond 5, but its radius of 0.5 brings its edge to 4.9. The
        // ball at (4, 0, 4) is 5.66 away, so its edge stays outside at 5.16.
        Hull[] inside = [Ball(1f), Ball(2f), Ball(5.4f)];
        Ball(4f).Entity.Position = new Vector3(4f, 0f, 4f);
        var found = new Hull[8];

        Assert.Equal(inside.ToHashSet(), found[..Collisions.CollectInSphere(Vector3.Zero, 5f, LayerMask.All, found)].ToHashSet());
        // Three hulls overlap, but the span has room for two, and the count returned is what was
        // written.
        Assert.Equal(2, Collisions.CollectInSphere(Vector3.Zero, 5f, LayerMask.All, found.AsSpan(0, 2)));
        Quaternion askew = Rotations.Euler(0f, 45f, 0f);
        // Turned by 45 degrees, the thin box points along the diagonal and reaches the ball at (4,
        // 0, 4), 1.41 from its centre. Unturned it would lie at X = 5 and miss.
        Assert.Equal(1, Collisions.CollectInBox(new Vector3(5f, 0f, 5f), new Vector3(0.1f, 1f, 3f), askew, LayerMask.All, found));
    }

    [Fact]
    public void RaysLandOnTheTerrainAndARidgeHidesWhatIsBehindIt()
    {
        // The grid runs from -100 to 100 in steps of 2. The ridge is a single row at Z = 40,
        // sloping down to its neighbours at 38 and 42.
        var field = new Heightfield(new Vector2(-100f), 2f, 101, 101, (x, z) => MathF.Sin(x * 0.2f) + (z == 40f ? 8f : 0f));
        Stage.Spawn("ground").Add(new TerrainHull { Field = field });
        var eye = new Vector3(0f, 5f, 0f);

        foreach (Vector3 target in new Vector3[] { new(0f, 0f, 0f), new(7.3f, 0f, -81f), new(3f, 0f, 30f) }.Select(field.Grounded))
        {
            Assert.True(Collisions.CastRay(new Ray(eye, (target - eye).Unit), 1000f, LayerMask.All, out Hit hit));
            Assert.True(Vector3.Distance(target, hit.Point) < 0.02f, $"{hit.Point} is not {target}");
        }

        Assert.True(Collisions.CastLine(eye, new Vector3(0f, 5f, 90f), LayerMask.All, out Hit ridge));
        // The line runs at height 5 and the ridge climbs to 8 between 38 and 40, so they meet near
        // 38 + 5 / 8 * 2 = 39.25.
        Assert.InRange(ridge.Point.Z, 39f, 40f);
        // This level ray clears the ground and leaves the field, so an endless cast must still
        // come to an end without a hit.
        Assert.False(Collisions.CastRay(new Ray(eye, -Vector3.Forward), float.PositiveInfinity, LayerMask.All, out _));
        Assert.True(Collisions.AnyInSphere(Vector3.Up * 0.3f, 0.4f, LayerMask.All));
        Assert.False(Collisions.AnyInSphere(Vector3.Up * 0.5f, 0.4f, LayerMask.All));
    }

    private static SphereHull Ball(float z) => Stage.Spawn("ball", new Vector3(0f, 0f, z)).Add(new SphereHull());

    private static Hull? FirstAhead() => Collisions.CastRay(Ahead, 100f, Layers.Solid, out Hit hit) ? hit.Hull : null;
}
