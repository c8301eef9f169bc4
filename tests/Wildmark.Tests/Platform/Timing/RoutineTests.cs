/*
 * Checks how routines, delayed calls and tweens wait or end when time stands still, when their
 * entity is switched off and when their owner is destroyed. Each test starts such work on a
 * spawned entity, runs the game and reads what was logged in _calls or shown by the tween. After
 * builds a routine that logs once its wait is over.
 */
using Wildmark.Platform.Tweening;

namespace Wildmark.Tests.Platform.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Fixture();
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AtTimeScaleZeroOnlyRealTimePassesAndNoPhysicsStepRuns()
    {
        Probe probe = Stage.Spawn("a").Add(new Probe { report = _calls.Add });
        probe.StartRoutine(After(Wait.Seconds(0.5f), "game time"));
        probe.StartRoutine(After(Wait.RealSeconds(0.5f), "real time"));
        probe.CallAfter(0.5f, () => _calls.Add("delayed"));

        Clock.Scale = 0f;
        _game.Run(1f);
        // Frames go on at scale zero, so frame and late are logged again and again, and Distinct
        // keeps the first of each. The physics callback step turns up only below, once the scale
        // is 1.
        Assert.Equal(["create", "enable", "start", "frame", "late", "real time"], _calls.Distinct());

        Clock.Scale = 1f;
        _game.Run(0.6f);
        Assert.Equal(["step", "game time", "delayed"], _calls.Distinct().Skip(6));
    }

    [Fact]
    public void DeactivationStopsRoutinesAndUnwindsThemButLetsDelayedCallsHappen()
    {
        Probe probe = Stage.Spawn("a").Add<Probe>();
        Routine routine = probe.StartRoutine(Nested());
        probe.CallAfter(0.5f, () => _calls.Add("delayed"));

        probe.Entity.Active = false;
        // Switching back on before a frame has run must not revive the routine. Stopping it runs
        // its finally block, and the inner routine it waits for never logs.
        probe.Entity.Active = true;
        _game.Run(1f);

        Assert.False(routine.IsRunning);
        Assert.Equal(["unwound", "delayed"], _calls);

        IEnumerable<Wait> Nested()
        {
            try
            {
                yield return Wait.For(After(Wait.Seconds(0.2f), "inner"));
            }
            finally
            {
                _calls.Add("unwound");
            }
        }
    }

    [Fact]
    public void ARoutineMayDeactivateItsOwnEntity()
    {
        Probe probe = Stage.Spawn("a").Add<Probe>();
        probe.StartRoutine(Steps());
        _game.Step(3);

        Assert.Equal(["rest of the step"], _calls);

        IEnumerable<Wait> Steps()
        {
            // The body is already running, so it carries on to its next yield and ends there.
            probe.Entity.Active = false;
            _calls.Add("rest of the step");
            yield return Wait.NextFrame;
            _calls.Add("next step");
        }
    }

    [Fact]
    public void ATweenStopsAtItsEndRunsBackAndEndsWithItsOwner()
    {
        Entity owner = Stage.Spawn("a");
        float shown = -1f;
        Tween tween = new Tween(owner, 1f, value => shown = value).Play();

        _game.Run(2f);
        Assert.Equal((1f, false), (shown, tween.IsPlaying));
        tween.PlayBackwards();
        _game.Run(1.1f);
        Assert.Equal((0f, false), (shown, tween.IsPlaying));

        tween.Play();
        owner.Destroy();
        _game.Run(2f);
        Assert.False(tween.IsPlaying);
        // A destroyed owner lasts until the end of the frame, so the tween may still move slightly
        // away from 0.
        Assert.InRange(shown, 0f, 0.01f);
    }

    private IEnumerable<Wait> After(Wait wait, string call)
    {
        yield return wait;
        _calls.Add(call);
    }
}
