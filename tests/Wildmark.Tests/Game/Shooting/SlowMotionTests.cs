/*
 * Checks that a scoped shot slows the clock and that the clock comes back to normal however the
 * shot or the scope ends. Each test drives a headless game by toggling the scope, firing and
 * running frames, then compares the clock's scale and physics step with their normal pair. Scale
 * and step are shared by the whole game, so a slowdown that nobody ends would go on after its
 * tracer is gone.
 */
using Wildmark.Game.Flow;
using Wildmark.Game.Shooting;
using Wildmark.Game.Shooting.Effects;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Input;

namespace Wildmark.Tests.Game.Shooting;

public sealed class SlowMotionTests : FiringRange
{
    /// <summary>
    /// The physics step shrinks with the scale, so the two are compared as a pair and a step left
    /// at a fifth of its length is noticed too.
    /// </summary>
    private static readonly (float, float) Normal = (1f, Clock.DefaultPhysicsStep);

    private static (float Scale, float Step) Pace => (Clock.Scale, Clock.PhysicsStep);

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void EachScopedShotSlowsTheGameUntilItLands(int framesPerSecond)
    {
        // Frames of a sixtieth and of a tenth of a second must give the same result at the same
        // checkpoints.
        Game.FrameSeconds = 1f / framesPerSecond;
        Fire();
        Game.Step();
        Assert.Equal(Normal, Pace);

        ToggleScope();
        for (int shot = 0; shot < 2; shot++)
        {
            Game.Run(1f);
            Fire();
            Game.Run(0.6f);
            // The slowdown still holds 0.6 seconds after the shot and is gone by 0.8, so its end
            // falls between the two checks.
            Assert.Equal((0.2f, 0.2f * Clock.DefaultPhysicsStep), Pace);
            Game.Run(0.2f);
            Assert.Equal(Normal, Pace);
        }
    }

    [Fact]
    public void TheLastOfTwoTracersEndsIt()
    {
        // The high rate lets the second shot follow while the first tracer is still in flight.
        Gun.fireRate = 100f;
        FireScoped();
        Game.Run(0.3f);
        Fire();
        Game.RunUntil(() => Shown("Tracer") == 1);
        Assert.Equal(0.2f, Clock.Scale);
        Game.RunUntil(() => Shown("Tracer") == 0);
        Assert.Equal(Normal, Pace);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHitThatMayEarnAStarIsSlowerStill(bool isTimeHunt)
    {
        PersistentPrefs.SetFlag(PrefKeys.TimeHunt, isTimeHunt);
        PersistentPrefs.SetFlag(PrefKeys.SinglePathMode, true);
        PersistentPrefs.SetString(PrefKeys.SinglePathKillThresholdsCsv, "1,2,3");
        StarProgressionService.ResetRuntimeStarQualification(1, 30);
        Dummy(30f);
        FireScoped();
        // An ordinary scoped shot gives 0.2, so 0.12 shows that the deeper slowdown was chosen.
        Assert.Equal(0.12f, Clock.Scale);
    }

    [Fact]
    public void ClosingTheScopeEasesBack()
    {
        FireScoped();
        ToggleScope();
        // The bounds leave out both 0.2 and 1, so the scale must be caught partway.
        Assert.InRange(Clock.Scale, 0.21f, 0.9f);
        Game.Run(0.2f);
        Assert.Equal(Normal, Pace);
    }

    [Fact]
    public void TheEasingWaitsForAStoppedClock()
    {
        FireScoped();
        ToggleScope();
        Clock.Scale = 0f;
        Game.Run(1f);
        // Easing that wrote to a stopped clock would have raised the scale above zero within this
        // second.
        Assert.Equal(0f, Clock.Scale);

        Clock.Scale = 0.2f;
        Game.Run(0.3f);
        Assert.Equal(Normal, Pace);
    }

    [Fact]
    public void ATracerFromBeforeTheScopeClosedLeavesTheNextShotItsSlowMotion()
    {
        Gun.fireRate = 100f;
        FireScoped();
        ToggleScope();
        ToggleScope();
        Fire();
        // The older tracer has gone and must not have ended the slowdown of the newer one.
        Game.RunUntil(() => Shown("Tracer") == 1);
        Assert.Equal(0.2f, Clock.Scale);

        Game.RunUntil(() => Shown("Tracer") == 0);
        Assert.Equal(Normal, Pace);
    }

    [Fact]
    public void AShotFiredAsThePauseBeginsNeverSlowsTheGame()
    {
        ToggleScope();
        // The handler pauses the game inside the call to Fire, before another frame runs. The
        // event is static, so it has to be unhooked even when the shot throws.
        WeaponFireEvents.ShotFired += Manager.Pause;
        try
        {
            Fire();
        }
        finally
        {
            WeaponFireEvents.ShotFired -= Manager.Pause;
        }

        Game.Run(0.5f);
        Assert.Equal((1, 0f), (Shown("Tracer"), Clock.Scale));

        Manager.Resume();
        // The condition is evaluated again as the game runs, so the pace is checked during the
        // flight and not only after it.
        Game.RunUntil(() =>
        {
            Assert.Equal(Normal, Pace);
            return Shown("Tracer") == 0;
        });
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.P)]
    [InlineData(null)]
    public void APauseWhileTheScopeClosingEasesBackLeavesNoSlowMotionToComeBack(Key? pauseKey)
    {
        FireScoped();
        ToggleScope();
        Assert.InRange(Clock.Scale, 0.21f, 0.9f);
        if (pauseKey is { } key)
        {
            Game.Tap(key);
        }
        else
        {
            // Another window takes the focus.
            Engine.SetFocused(false);
            Game.Step();
            Engine.SetFocused(true);
        }

        Game.Run(0.5f);
        Assert.Equal((true, 0f), (GameManagerScript.IsGamePaused, Clock.Scale));

        Manager.Resume();
        List<float> scales = [];
        // The scale is noted after each frame because a brief return of the slowdown would be over
        // before a single check at the end.
        for (int frame = 0; frame < 30; frame++)
        {
            Game.Step();
            scales.Add(Clock.Scale);
        }

        Assert.Equal(Enumerable.Repeat(1f, scales.Count), scales);
        Assert.Equal(Normal, Pace);
    }

    [Fact]
    public void ATracerThatIsTakenBackEarlyLetsGoOfTheClock()
    {
        FireScoped();
        GunVfxPool.ReleaseAllActive();
        Game.Run(0.3f);
        Assert.Equal(Normal, Pace);
    }

    [Fact]
    public void LeavingTheHuntResetsEverything()
    {
        FireScoped();
        BulletTracer.HardResetSlowMoState(restoreGlobalTime: true);
        Game.Step(2);
        Assert.Equal(Normal, Pace);
        Assert.Empty(GunVfxPool.Instance.ActiveInstances);
    }

    /// <summary>
    /// The scope is toggled, not set, so this opens it only if it was closed. The last step lets
    /// the shot take effect on the clock.
    /// </summary>
    private void FireScoped()
    {
        ToggleScope();
        Fire();
        Game.Step();
    }
}
