using Wildmark.Content;
using Wildmark.Game.Environments;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Rendering;

namespace Wildmark.Tests.Game.Environments;

public sealed class GraphicsQualityTests
{
    private static RenderQuality Quality => RenderQuality.Active!;

    [Theory]
    [InlineData(4500, 60, DeviceTier.Low, false, 2, 0.75f)]
    [InlineData(16000, 30, DeviceTier.Low, false, 2, 0.75f)]
    [InlineData(4501, 31, DeviceTier.Mid, false, 2, 1f)]
    [InlineData(6200, 60, DeviceTier.Mid, false, 2, 1f)]
    [InlineData(8000, 50, DeviceTier.Mid, false, 2, 1f)]
    [InlineData(6201, 51, DeviceTier.High, true, 4, 1.15f)]
    public void MemoryAndShaderLevelDecideTheTier(int memory, int shaderLevel, DeviceTier tier, bool hdr, int samples, float scale)
    {
        using var game = HeadlessGame.Fixture();
        Engine.Host.Provide(new DeviceInfo(memory, shaderLevel));

        GraphicsSetup.Install();

        Assert.Equal((tier, hdr, samples, scale), (DeviceGraphicsSettings.deviceTier, Quality.Hdr, Quality.Samples, Quality.RenderScale));
        bool cutDown = Quality is { ShadowDistance: 20f, SoftShadows: false, ShadowCascades: 1, DetailBias: 0.6f };
        Assert.Equal(tier == DeviceTier.Low, cutDown);
    }

    [Fact]
    public void TheScaleStepsDownToItsFloorAndBackUpToTheTiersScaleEvenWhilePaused()
    {
        using HeadlessGame game = Start(DeviceTier.High);
        Clock.Scale = 0f;

        (float Time, float Scale)[] down = [.. Changes(game, framesPerSecond: 20f, seconds: 40f)];
        Assert.Equal([1.1f, 1.05f, 1f, 0.95f, 0.9f, 0.85f, 0.8f, 0.75f, 0.7f], down.Select(change => MathF.Round(change.Scale, 3)));
        Assert.All(down.Zip(down.Skip(1)), pair => Assert.True(pair.Second.Time - pair.First.Time >= 1.499f));

        Assert.Empty(Changes(game, framesPerSecond: 33f, seconds: 10f));
        Assert.Equal(18, Changes(game, framesPerSecond: 40f, seconds: 80f).Count());
        Assert.Equal(1.15f, Quality.RenderScale, 0.0001f);
    }

    [Fact]
    public void AFloorAboveTheFirstScaleHoldsItAndQuittingRestoresIt()
    {
        using HeadlessGame game = Start(DeviceTier.Low);
        AdaptiveRenderScaleController controller = Stage.Find<AdaptiveRenderScaleController>()!;

        controller.minimumRenderScale = 0.9f;
        Assert.Empty(Changes(game, framesPerSecond: 10f, seconds: 6f));

        controller.minimumRenderScale = 0.5f;
        Assert.NotEmpty(Changes(game, framesPerSecond: 10f, seconds: 6f));
        game.Quit();
        Assert.Equal(0.75f, Quality.RenderScale);
    }

    [Fact]
    public void MissingSettingsAreWarnedOfOnceAndNewOnesAreTakenUp()
    {
        using HeadlessGame game = Start(DeviceTier.Mid);
        AdaptiveRenderScaleController controller = Stage.Find<AdaptiveRenderScaleController>()!;

        RenderQuality.Active = null;
        game.Step(5);
        Assert.Single(game.Warnings);
        Assert.Equal(-1f, controller.CurrentRenderScale);

        RenderQuality.Active = new RenderQuality { RenderScale = 0.1f };
        game.Step();
        Assert.Equal(0.25f, controller.CurrentRenderScale);
    }

    private static HeadlessGame Start(DeviceTier tier) => new(HeadlessOptions.Fixture(_ => GraphicsSetup.Install()) with { Tier = tier });

    private static IEnumerable<(float Time, float Scale)> Changes(HeadlessGame game, float framesPerSecond, float seconds)
    {
        game.FrameSeconds = 1f / framesPerSecond;
        for (float end = Clock.RealTime + seconds; Clock.RealTime < end;)
        {
            float before = Quality.RenderScale;
            game.Step();
            if (Quality.RenderScale != before)
                yield return (Clock.RealTime, Quality.RenderScale);
        }
    }
}
