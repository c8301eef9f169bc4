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
        Assert.Equal(18, Changes(game, framesPerSecond: 40f, seconds: 120f).Count());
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

    /// <summary>The frame rate of a load: given the render scale and the seconds since it began.</summary>
    private delegate float Load(float scale, float time);

    /// <summary>The rate of a load that would run at the given rate at the tier's own scale.</summary>
    private delegate float RateOf(float atCeiling, float scale, float time);

    /// <summary>
    /// Five minutes on the low tier under each load, with the changes that a player would see. A load's rate falls with the
    /// world's pixels, which take most of the frame, and wanders from second to second as a shared machine's does.
    /// </summary>
    [Theory]
    [InlineData("steady slow", 5, 60f)]
    [InlineData("steady fast", 0, 0f)]
    [InlineData("alternating", 2, 60f)]
    [InlineData("jumping", 15, 0f)]
    public void AScaleSettlesUnderASteadyLoadAndFollowsOnlyALastingChange(string load, int mostChanges, float settledAfter)
    {
        using HeadlessGame game = Start(DeviceTier.Low);
        float ceiling = Quality.RenderScale;
        RateOf rate = Wandering(ceiling);
        Load chosen = load switch
        {
            "steady slow" => (scale, time) => rate(24f, scale, time),
            "steady fast" => (scale, time) => rate(48f, scale, time),
            "alternating" => (scale, time) => rate((int)(time / 2f) % 2 == 0 ? 22f : 50f, scale, time),
            _ => (scale, time) => rate(time is >= 60f and < 180f ? 20f : 48f, scale, time),
        };

        int lastMinutesFrames = 0;
        float start = Clock.RealTime;
        game.Stepped += _ => lastMinutesFrames += Clock.RealTime - start > 240f ? 1 : 0;
        (float Time, float Scale)[] changes = Play(game, chosen, 300f);
        string seen = Describe(changes);

        Assert.True(changes.Length <= mostChanges, seen);
        if (load == "jumping")
        {
            // Down only while the load is heavy, back up to the tier's scale once it has lifted, and still at each end.
            Assert.All(changes, change => Assert.True(change.Time is >= 60f and < 160f or >= 180f and < 280f, seen));
            Assert.Equal(ceiling, Quality.RenderScale, 0.0001f);
        }
        else
        {
            Assert.All(changes, change => Assert.True(change.Time < settledAfter, seen));
        }

        // Settled where the frames keep up.
        Assert.True(lastMinutesFrames / 60f >= Stage.Find<AdaptiveRenderScaleController>()!.targetFps, $"{lastMinutesFrames / 60f} FPS: {seen}");
    }

    /// <summary>Where the last step up costs far more than its pixels, as when the world no longer fits a cache.</summary>
    [Fact]
    public void ARiseThatProvesTooSlowIsTriedAgainEverLessOften()
    {
        using HeadlessGame game = Start(DeviceTier.Low);
        float ceiling = Quality.RenderScale;
        RateOf rate = Wandering(ceiling);

        (float Time, float Scale)[] changes = Play(game, (scale, time) => rate(scale < ceiling - 0.001f ? 45f : 25f, scale, time), 300f);
        string seen = Describe(changes);

        float[] retries = [.. changes.Where(change => Scalar.AreClose(change.Scale, ceiling)).Select(change => change.Time)];
        float[] waits = [.. retries.Zip(retries.Skip(1), (first, second) => second - first)];
        Assert.True(waits.Length is > 0 and < 4, seen);
        Assert.All(waits.Zip(waits.Skip(1)), pair => Assert.True(pair.Second > 1.5f * pair.First, seen));
        Assert.True(changes.Length <= 2 * retries.Length + 2, seen);
    }

    private static HeadlessGame Start(DeviceTier tier) => new(HeadlessOptions.Fixture(_ => GraphicsSetup.Install()) with { Tier = tier });

    private static IEnumerable<(float Time, float Scale)> Changes(HeadlessGame game, float framesPerSecond, float seconds) =>
        Changes(game, (_, _) => framesPerSecond, seconds);

    /// <summary>A load that wanders from second to second, as on a shared machine, and whose rate falls with the world's pixels.</summary>
    private static RateOf Wandering(float ceiling)
    {
        var wander = new Random(7);
        (int Second, float Share) wandering = (-1, 1f);
        return (atCeiling, scale, time) =>
        {
            if ((int)time != wandering.Second)
                wandering = ((int)time, 0.85f + 0.3f * wander.NextSingle());

            // The world's pixels take most of the frame.
            float pixels = scale * scale / (ceiling * ceiling);
            return atCeiling * wandering.Share / (0.3f + 0.7f * pixels);
        };
    }

    /// <returns>The changes, timed from the start of the load.</returns>
    private static (float Time, float Scale)[] Play(HeadlessGame game, Load load, float seconds)
    {
        float start = Clock.RealTime;
        return [.. Changes(game, (scale, time) => load(scale, time - start), seconds).Select(change => (change.Time - start, change.Scale))];
    }

    private static string Describe((float Time, float Scale)[] changes) =>
        $"{changes.Length} changes: " + string.Join(", ", changes.Select(change => $"{change.Scale:F3} at {change.Time:F1} s"));

    private static IEnumerable<(float Time, float Scale)> Changes(HeadlessGame game, Load load, float seconds)
    {
        for (float end = Clock.RealTime + seconds; Clock.RealTime < end;)
        {
            float before = Quality.RenderScale;
            game.FrameSeconds = 1f / load(before, Clock.RealTime);
            game.Step();
            if (Quality.RenderScale != before)
                yield return (Clock.RealTime, Quality.RenderScale);
        }
    }
}
