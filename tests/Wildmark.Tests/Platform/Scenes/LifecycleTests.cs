/*
 * Pins down the order in which components are created, enabled, started, run and destroyed, over
 * single frames, scene loads, focus changes and restarts. AddProbe attaches a Probe that writes
 * its entity's name and each callback into _calls. A test then moves the game on with Step, Run or
 * Engine.RunFrame and compares the log, which TakeCalls empties so that the next comparison begins
 * afresh.
 */
using Wildmark.Platform.Hosting;

namespace Wildmark.Tests.Platform.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void EveryComponentOfASceneIsCreatedBeforeAnyIsEnabledOrStarted()
    {
        using var game = HeadlessGame.Fixture(scene =>
        {
            AddProbe(scene.Add("a"));
            AddProbe(scene.Add("b"));
            AddProbe(scene.Add(new Entity("hidden") { Active = false }));
            // Adding a component while the scene is being built must call nothing yet, since later
            // entities do not exist at that point.
            Assert.Empty(_calls);
        });
        game.Step();

        Assert.Equal("a create, b create, a enable, b enable, a start, b start, a frame, b frame, a late, b late", TakeCalls());
    }

    [Fact]
    public void AFrameRunsInItsOrder()
    {
        using var game = HeadlessGame.Fixture();
        // A frame of 0.03 s is long enough for one physics step, which brings "a step" into the
        // order.
        game.FrameSeconds = 0.03f;
        Probe probe = AddProbe(Stage.Spawn("a"));
        probe.StartRoutine(Steps());
        // The probe is destroyed before the frame, yet still goes through all of it; disable and
        // destroy come last.
        probe.Destroy();
        Engine.Post(() => _calls.Add("posted"));
        _calls.Clear();

        game.Step(draw: () => _calls.Add("draw"));

        Assert.Equal("posted, a start, a step, a frame, routine, a late, draw, end of frame, a disable, a destroy", TakeCalls());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            _calls.Add("routine");
            yield return Wait.EndOfFrame;
            _calls.Add("end of frame");
        }
    }

    [Fact]
    public void ADestroyedObjectCountsAsNotSetFromTheEndOfTheFrame()
    {
        using var game = HeadlessGame.Fixture();
        Entity parent = Stage.Spawn("parent");
        Probe probe = parent.Child("child").Add<Probe>();

        parent.Destroy();
        Assert.True(probe.IsSet());
        game.Step();

        Assert.Null(probe.IfSet());
        Assert.False(probe.Entity.IsSet());
        Assert.Null(Stage.FindNamed("parent"));
    }

    [Fact]
    public void AComponentThatSwitchesItselfOnWhileItIsCreatedIsEnabledOnlyAfterwards()
    {
        using var game = HeadlessGame.Fixture();
        var probe = new Probe { Enabled = false };
        // The callback is set after construction because it refers to the probe itself. Switching
        // on during create must not call enable from within create, and exactly one enable may
        // follow.
        probe.report = call =>
        {
            probe.Enabled |= call == "create";
            _calls.Add(call);
        };

        Stage.Spawn("a").Add(probe);

        Assert.Equal("create, enable", TakeCalls());
    }

    [Fact]
    public void ADestroyedEntityEntersNoSceneAndKeepsNoNewChild()
    {
        using var game = HeadlessGame.Fixture();
        Entity destroyed = Stage.Spawn("destroyed");
        destroyed.Destroy();
        game.Step();

        var scene = new Scene("other");
        scene.Add(destroyed);
        Assert.Empty(scene.Roots);

        Entity late = destroyed.Child("late");
        game.Step();
        Assert.False(late.IsSet());
    }

    [Fact]
    public void ASingleLoadKeepsOnlySurvivorsAndAnAdditiveOneKeepsAll()
    {
        using var game = new HeadlessGame(new() { Game = new([SceneOf("one"), SceneOf("two"), SceneOf("three")]) });
        Stage.Spawn("survivor").SurviveSceneLoads();

        Stage.Load("two");
        SceneLoad extra = Stage.LoadInBackground("three", additive: true);
        game.RunUntil(() => extra.IsDone);

        // The survivor has no Probe, so FindAll misses it; its name is taken from Stage.Survivors
        // and appended.
        IEnumerable<string> alive = Stage.FindAll<Probe>().Select(probe => probe.Entity.Name).Append(Stage.Survivors.Roots[0].Name);
        Assert.Equal(["two", "three", "survivor"], alive);
        Assert.Equal("two", Stage.ActiveScene.Name);
        Assert.True(_calls.IndexOf("one destroy") < _calls.IndexOf("two create"));

        SceneDefinition SceneOf(string name) => new(name, scene => AddProbe(scene.Add(name)));
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var game = HeadlessGame.Fixture();
        Probe faulty = Stage.Spawn("faulty").Add<Probe>();
        // The report is set once the probe has been created, so the first callback to fail is
        // start, in the coming frame. The late call of b then shows that the frame ran on to its
        // last phases.
        faulty.report = _ => throw new InvalidOperationException("broken");
        AddProbe(Stage.Spawn("b"));

        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(() => game.Step()).Message);
        Assert.Contains("b late", _calls);
        game.ExpectError("broken");
    }

    [Fact]
    public void TheGameStandsStillWithoutFocusAndDoesNotRaceAfterAStall()
    {
        using var game = HeadlessGame.Fixture(scene => AddProbe(scene.Add("a")));
        _calls.Clear();

        Engine.SetFocused(false);
        game.Run(1f);
        Engine.SetFocused(true);
        Assert.Equal("a pause, a resume", TakeCalls());

        Engine.RunFrame(30f);
        // An exact match shows two things: the second without focus added no time, and only the
        // permitted part of the 30 s frame counted. The frame after it must not catch up on the
        // remainder.
        Assert.Equal(Clock.LongestFrame, Clock.Time);
        _calls.Clear();
        game.Step();
        Assert.True(_calls.Count(call => call == "a step") <= 1);
    }

    [Fact]
    public void ARestartForgetsStaticsAndRepeatsTheRandomSequence()
    {
        using var game = HeadlessGame.Fixture();
        // This draws the first number of the sequence, and the first one drawn after the restart
        // has to equal it.
        float first = Rng.Shared.Value();
        Clock.Scale = 0f;
        Stage.Spawn("survivor").SurviveSceneLoads();

        game.Restart();

        Assert.Equal((1f, first), (Clock.Scale, Rng.Shared.Value()));
        Assert.Null(Stage.FindNamed("survivor"));
    }

    private Probe AddProbe(Entity entity) => entity.Add(new Probe { report = call => _calls.Add($"{entity.Name} {call}") });

    private string TakeCalls()
    {
        string calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }
}
