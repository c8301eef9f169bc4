/*
 * Runs one emitter at a low and a high frame rate and checks that the number of particles depends
 * on time, not on frames.
 */
using Wildmark.Platform.Effects;

namespace Wildmark.Tests.Platform.Effects;

public sealed class ParticleEmitterTests
{
    [Theory]
    [InlineData(20f)]
    [InlineData(144f)]
    public void GivesOffItsBurstAndItsRateAtAnyFrameRateAndThenDiesOut(float framesPerSecond)
    {
        using var game = new HeadlessGame(HeadlessOptions.Fixture() with { FramesPerSecond = framesPerSecond });
        var style = new ParticleStyle { Burst = 5, Rate = 20f, Duration = 1f, Lifetime = 2f };
        ParticleEmitter emitter = Stage.Spawn("smoke").Add(new ParticleEmitter { Style = style });

        game.Run(1.5f);
        // The burst of 5 plus 20 a second for one second makes 25, all still within their lifetime
        // of 2.
        Assert.InRange(emitter.Count, 24, 26);
        game.Run(1.6f);
        // The last particles appear at 1 second and are gone by 3, before the 3.1 reached here.
        Assert.False(emitter.IsAlive);
    }
}
