/*
 * Counts the physics steps of a very long frame and of the ordinary one after it, through a Probe
 * that the constructor spawns.
 */
using Wildmark.Platform.Hosting;

namespace Wildmark.Tests.Platform.Timing;

public sealed class ClockTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Fixture();
    private int _steps;

    public ClockTests() => Stage.Spawn("counter").Add(new Probe { report = call => _steps += call == "step" ? 1 : 0 });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With steps of 0.005 the cap of twelve applies; the next frame of 1/60 s holds 0.0167 / 0.005
    /// = 3 whole steps, so no backlog was kept.
    /// </summary>
    [Theory]
    [InlineData(Clock.DefaultPhysicsStep, 10, 1)]
    [InlineData(0.005f, 12, 3)]
    public void AStallRunsAtMostTwelveStepsAndDropsTheRest(float step, int stepsInTheStall, int stepsInTheNextFrame)
    {
        _game.Step();
        Clock.PhysicsStep = step;
        _steps = 0;

        Engine.RunFrame(30f);
        Assert.Equal(stepsInTheStall, _steps);

        _steps = 0;
        Engine.RunFrame(1f / 60f);
        Assert.Equal(stepsInTheNextFrame, _steps);
    }
}
