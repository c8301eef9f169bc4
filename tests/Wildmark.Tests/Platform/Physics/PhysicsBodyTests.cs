/*
 * Lets bodies fall, roll, stack and pass through a trigger under gravity, and checks where they
 * end up and what was reported. Shelf and Body place the usual pieces, and a Listener on an entity
 * writes down each contact or trigger entry in order. Comparing its whole list catches repeated
 * reports as well as missing ones. Time passes only in Run, so bodies can be set up or moved
 * between runs.
 */
using Wildmark.Platform.Physics;

namespace Wildmark.Tests.Platform.Physics;

public sealed class PhysicsBodyTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Fixture();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABodyRestsOnAShelfReportsItOnceAndFallsWhenTheShelfSlidesAway(bool isBall)
    {
        Entity shelf = Shelf();
        Listener shelfHears = shelf.Add<Listener>();
        PhysicsBody body = Body(new Vector3(0f, 3f, 0f), isBall ? new SphereHull() : new BoxHull());
        Listener bodyHears = body.Entity.Add<Listener>();

        _game.Run(4f);
        // The shelf is 0.2 thick around zero, so its top is at 0.1, and half the body's height of
        // 1 puts the centre at 0.6.
        Assert.True(Vector3.Distance(new Vector3(0f, 0.6f, 0f), body.Entity.Position) < 0.04f, $"It rests at {body.Entity.Position}.");
        Assert.Equal(["contact shelf"], bodyHears.Heard);
        Assert.Equal(["contact body"], shelfHears.Heard);

        shelf.Position = Vector3.Right * 20f;
        _game.Run(1f);
        // One second of free fall is about 4.9, from 0.6 down to -4.3. A body that stayed asleep
        // after its support had gone would still be at 0.6.
        Assert.InRange(body.Entity.Position.Y, -4.8f, -3.8f);
    }

    [Fact]
    public void ABallRollsDownTheTerrain()
    {
        var field = new Heightfield(new Vector2(-20f), 4f, 11, 11, (x, _) => x * -0.2f);
        Stage.Spawn("ground").Add(new TerrainHull { Field = field });
        Entity ball = Body(Vector3.Up, new SphereHull()).Entity;

        _game.Run(3f);
        Assert.InRange(ball.Position.X, 4f, 9f);
        // The centre is half a unit from the slope at a right angle to it. Measured straight up on
        // a slope of 0.2 that is 0.5 / cos(11.3 degrees), or about 0.51.
        Assert.Equal(field.HeightAt(ball.Position.X, 0f) + 0.51f, ball.Position.Y, 0.06f);
    }

    [Fact]
    public void BodiesStackAndAKinematicOneHoldsItsPlace()
    {
        PhysicsBody anchor = Body(Vector3.Zero, new BoxHull());
        // Nothing lies beneath the lowest box, so it must be kinematic to carry the others.
        anchor.IsKinematic = true;
        Body(Vector3.Up * 1.2f, new BoxHull());
        PhysicsBody top = Body(Vector3.Up * 2.4f, new BoxHull());

        _game.Run(3f);
        Assert.Equal(Vector3.Zero, anchor.Entity.Position);
        // The boxes start 0.2 apart and settle into contact, which brings the top centre from 2.4
        // to 2.
        Assert.Equal(2f, top.Entity.Position.Y, 0.08f);
    }

    [Fact]
    public void AnImpulseMovesABodyOnlyWithinItsPlane()
    {
        PhysicsBody body = Body(Vector3.Zero, new SphereHull());
        (body.Mass, body.Freedom) = (2f, Freedom.PlaneUpright);
        // An impulse of 4 on a mass of 2 gives a speed of 2 along X, hence 2 units after a second.
        // The Z half of the kick and the spin set below must both be lost to the plane.
        body.Kick(new Vector3(4f, 0f, 4f));
        body.AngularVelocity = Vector3.One;

        _game.Run(1f);
        Assert.Equal(2f, body.Entity.Position.X, 0.1f);
        Assert.Equal(0f, body.Entity.Position.Z);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
    }

    [Fact]
    public void ATriggerHearsOfBodiesAndClustersButNotOfSceneryAndStopsNothing()
    {
        // The shelf reaches from X = 0 to 6 and so overlaps the zone. It has neither a body nor a
        // cluster, and must not be reported.
        Shelf().Position = Vector3.Right * 3f;
        Entity zone = Stage.Spawn("zone");
        Listener zoneHears = zone.Add<Listener>();
        zone.Add(new BoxHull { IsTrigger = true, Size = new Vector3(1f, 1f, 9f) });
        Entity creature = Stage.Spawn("creature", Vector3.Forward * 9f);
        // The creature has no physics body, so the cluster is what makes the zone notice it. It
        // starts at 9, beyond the zone's end at 4.5.
        creature.Add<HullCluster>();
        creature.Add<SphereHull>();
        PhysicsBody body = Body(new Vector3(0f, 2f, -4f), new SphereHull());

        _game.Run(1.5f);
        creature.Position = Vector3.Forward * 4f;
        _game.Run(0.2f);
        Assert.Equal(["trigger body", "trigger creature"], zoneHears.Heard);
        // The body started above the zone and fell right through it, beside the shelf, which is
        // only 1 deep to either side of Z = 0.
        Assert.True(body.Entity.Position.Y < -5f);
    }

    private static Entity Shelf() => Stage.Spawn("shelf").Add(new BoxHull { Size = new Vector3(6f, 0.2f, 2f) }).Entity;

    private static PhysicsBody Body(Vector3 position, Hull hull) => Stage.Spawn("body", position).Add(hull).Entity.Add<PhysicsBody>();

    /// <summary>
    /// Stands on either side of a meeting and notes the name of the other entity, so both partners
    /// can be checked.
    /// </summary>
    private sealed class Listener : Component, IContactListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnContact(Hull other) => Heard.Add($"contact {other.Entity.Name}");

        public void OnTriggerEntered(Hull other) => Heard.Add($"trigger {other.Entity.Name}");
    }
}
