/*
 * Lays walkable ground of various shapes and checks both the search for a nearest point and the
 * agents that walk there. Meadow.Lay takes a test for which points are walkable and a height for
 * each, and has to come before any search or GoTo. The agents then move as the game steps, and
 * DistanceLeft falling to 0 marks the end of a walk, whether the goal was reached or given up.
 */
using Wildmark.Platform.Navigation;

namespace Wildmark.Tests.Platform.Navigation;

public sealed class NavigationTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Fixture();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheNearestPointIsOnTheGroundWithinTheRadiusAndNeverOnAnIsland()
    {
        Assert.False(WalkArea.TryFindNearest(Vector3.Zero, 100f, out _));
        // Ground within 6 of the centre is an island, cut off by a gap that reaches out to 20.
        Meadow.Lay(point => point.Flat.Length() is < 6f or > 20f, (_, _) => 3f);

        Assert.True(WalkArea.TryFindNearest(new Vector3(30.3f, 7f, 0f), 5f, out Vector3 below));
        // The point lies 4 above the ground, within the radius of 5. From a height of 9 the gap is
        // 6, and the next search fails.
        Assert.Equal(new Vector3(30.3f, 3f, 0f), below);
        Assert.False(WalkArea.TryFindNearest(new Vector3(30.3f, 9f, 0f), 5f, out _));
        // This point stands on the island itself, yet the answer is the far shore near 20.
        Assert.True(WalkArea.TryFindNearest(new Vector3(3f, 3f, 0f), 25f, out Vector3 shore));
        Assert.InRange(shore.X, 18f, 22f);
        Assert.True(WalkArea.TryFindNearest(new Vector3(150f, 3f, 0f), 40f, out Vector3 edge));
        Assert.InRange(edge.X, 115f, 120f);
    }

    [Fact]
    public void AnAgentLeavesADeadEndAndArrivesFacingItsWayAndLeaningToTheSlope()
    {
        // The gap between 12 and 16 rings the start and is open only behind it, where Z is below
        // -8, while the goal lies ahead. The ground climbs by 0.2 per unit of X.
        WalkGrid grid = Meadow.Lay(point => point.Flat.Length() is < 12f or > 16f || point.Z < -8f, (x, _) => x * 0.2f);
        PathAgent agent = Agent(Vector3.Zero);
        agent.Stance = 2f;
        agent.GoTo(Vector3.Forward * 40f);
        Assert.True(agent.IsPlanning);

        _game.Step();
        // The straight line is only 40, so a distance of 70 or more shows that the plan goes round
        // by the back.
        Assert.InRange(agent.DistanceLeft, 70f, 100f);
        _game.RunUntil(() =>
        {
            Assert.True(grid.IsWalkable(agent.Entity.Position));
            Assert.True(agent.Velocity.Length() < 1f || agent.Velocity.AngleTo(agent.Entity.Forward.Flat) < 1f, "It slides.");
            return agent.DistanceLeft == 0f;
        });
        Assert.True(Vector3.Distance(Vector3.Forward * 40f, agent.Entity.Position) < 0.7f);

        agent.GoTo(new Vector3(30f, 0f, 40f));
        _game.Run(4f);
        Assert.Equal(agent.Entity.Position.X * 0.2f, agent.Entity.Position.Y, 0.01f);
        // The agent is still walking uphill along X: at speed 5, four seconds cover about 20 of
        // the 30 units. A slope of 0.2 is 11.3 degrees, and a raised nose has negative pitch.
        Assert.Equal(-11.3f, agent.Entity.Forward.Pitch, 0.5f);
    }

    [Fact]
    public void AgentsCrossingOneSpotKeepApartAndAllArrive()
    {
        Meadow.Lay();
        // Six agents stand 60 degrees apart on a circle of radius 20, each bound for the opposite
        // side, so all their straight paths meet in the centre.
        Vector3[] starts = [.. Enumerable.Range(0, 6).Select(i => Vector3.Forward.Rotated(Rotations.Euler(0f, i * 60f, 0f)) * 20f)];
        PathAgent[] agents = [.. starts.Select(Agent)];
        Array.ForEach(agents, agent => agent.GoTo(-agent.Entity.Position));

        float closest = float.PositiveInfinity;
        for (float time = 0f; time < 20f; time += _game.FrameSeconds)
        {
            _game.Step();
            Vector3[] places = [.. agents.Select(agent => agent.Entity.Position)];
            // Each place is compared only with those before it, so a pair is measured once and an
            // agent is not measured against itself.
            closest = MathF.Min(closest, places.SelectMany((a, i) => places[..i].Select(b => Vector3.Distance(a, b))).Min());
        }

        Assert.True(closest > 2f, $"Two came within {closest} m.");
        Assert.All(agents, (agent, i) => Assert.True(Vector3.Distance(-starts[i], agent.Entity.Position) < 1f));
    }

    [Fact]
    public void AnAgentGivesUpAPlaceThatIsTakenAndDoesNotPushItsHolder()
    {
        Meadow.Lay();
        PathAgent holder = Agent(Vector3.Forward * 10f);
        PathAgent comer = Agent(Vector3.Zero);
        comer.GoTo(holder.Entity.Position);

        _game.Run(12f);
        // The distance left is 0 although the agent stands at least 2 away from its goal, so it
        // has ended the walk, not arrived.
        Assert.Equal(0f, comer.DistanceLeft);
        Assert.Equal(Vector3.Forward * 10f, holder.Entity.Position);
        Assert.InRange(Vector3.Distance(holder.Entity.Position, comer.Entity.Position), 2f, 7f);
    }

    private static PathAgent Agent(Vector3 position) =>
        Stage.Spawn("agent", position).Add(new PathAgent { Speed = 5f, Radius = 1.5f, Clearance = 3f });
}
