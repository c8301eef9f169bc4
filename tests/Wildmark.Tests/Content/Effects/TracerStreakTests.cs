using System.Reflection;
using Wildmark.Content.Effects;
using Wildmark.Game.Shooting.Effects;
using Wildmark.Platform.Rendering;

namespace Wildmark.Tests.Content.Effects;

public sealed class TracerStreakTests
{
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.4f)]
    public void AScopedFlightLeavesFromJustBelowTheReticle(float flown)
    {
        using var game = HeadlessGame.Fixture();
        Entity tracer = ShotEffects.Tracer(Color.White);
        var target = new Vector3(0f, 0f, 120f);
        tracer.Require<BulletTracer>().Initialize(Vector3.Zero, target, speed: 1f, tracerMaxDistance: 500f);
        tracer.Position = target * flown;

        // Through the scope: the eye is where the flight starts, looking down the line of the shot.
        var view = new View(Vector3.Zero, Quaternion.Identity, new Lens(9f, 16f / 9f, 0.05f, 2000f));
        List<DynamicVertex> triangles = [];
        typeof(DynamicVisual).GetMethod("Build", BindingFlags.Instance | BindingFlags.NonPublic)!
            .Invoke(tracer.Get<DynamicVisual>(), [view, triangles]);

        // Each corner in front of the lens as a place on the picture, in heights of the view from its centre.
        Vector2[] seen = [.. triangles.Where(corner => corner.Position.Z > view.Lens.Near).Select(corner => new Vector2(corner.Position.X, corner.Position.Y) / view.Lens.SizeAt(corner.Position.Z).Y)];
        Assert.NotEmpty(seen);
        Vector2 middle = seen.Aggregate(Vector2.Zero, (sum, place) => sum + place) / seen.Length;
        Assert.InRange(middle.X, -0.01f, 0.01f);
        Assert.InRange(middle.Y, -0.08f, 0f);
    }
}
