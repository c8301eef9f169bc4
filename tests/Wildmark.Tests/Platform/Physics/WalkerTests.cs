/*
 * Drives a Walker over terrain and box hulls and checks where it ends up. OnGround builds a 40 by
 * 40 heightfield from a height function and puts a Walker at the origin; Walk splits a way into a
 * hundred small moves with a downward part.
 */
using Wildmark.Platform.Physics;

namespace Wildmark.Tests.Platform.Physics;

public sealed class WalkerTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Fixture();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.5f, 9.9f, 10.1f)]
    [InlineData(2f, -0.5f, 0.5f)]
    public void WalksUpASlopeAndStaysThereButNotUpACliff(float rise, float least, float most)
    {
        Walker walker = OnGround((_, z) => MathF.Max(0f, z) * rise);
        Walk(walker, Vector3.Forward * 10f);
        // These moves only press down, so a walker that slid back down the slope would miss the Z
        // range.
        Walk(walker, Vector3.Zero);
        Assert.InRange(walker.Entity.Position.Z, least, most);
        Assert.InRange(walker.Entity.Position.Y, least * rise - 0.1f, most * rise + 0.1f);
    }

    [Fact]
    public void SlidesAlongAThinWallEvenAtSpeedAndPassesThroughTriggers()
    {
        Walker walker = OnGround((_, _) => 0f);
        Stage.Spawn("water", Vector3.Forward).Add(new BoxHull { Size = new Vector3(40f, 4f, 0.5f), IsTrigger = true });
        Stage.Spawn("wall", Vector3.Forward * 3f).Add(new BoxHull { Size = new Vector3(40f, 10f, 0.1f) });

        // A single move of 6 would end behind the wall. Its near face is at 2.95, so stopping at
        // 2.55 leaves 0.4 to the walker's centre, while the full 5 sideways is kept.
        walker.Move(new Vector3(5f, 0f, 6f));
        Assert.True(Vector3.Distance(new Vector3(5f, 0f, 2.55f), walker.Entity.Position) < 0.05f, $"It is at {walker.Entity.Position}.");
    }

    private static Walker OnGround(Func<float, float, float> height)
    {
        Stage.Spawn("ground").Add(new TerrainHull { Field = new Heightfield(new Vector2(-20f), 1f, 41, 41, height) });
        return Stage.Spawn("walker").Add<Walker>();
    }

    private static void Walk(Walker walker, Vector3 way)
    {
        for (int i = 0; i < 100; i++)
            walker.Move(way / 100f + Vector3.Down * 0.04f);
    }
}
