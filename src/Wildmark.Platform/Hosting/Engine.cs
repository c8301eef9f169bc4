using System.Collections.Concurrent;
using Wildmark.Platform.Input;

namespace Wildmark.Platform.Hosting;

/// <summary>Runs a game for a host, one frame at a time, on one thread.</summary>
public static class Engine
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly Dictionary<Type, FrameSystem> SystemsByType = [];
    private static readonly List<FrameSystem> Systems = [];
    private static HostContext? _host;
    private static GameDefinition? _game;
    private static bool _launchDue;

    public static HostContext Host => _host ?? throw NotRunning();
    public static bool IsFocused { get; private set; } = true;
    public static bool QuitRequested { get; private set; }

    internal static GameDefinition Game => _game ?? throw NotRunning();

    public static void Start(GameDefinition game, HostContext host)
    {
        (_game, _host) = (game, host);
        Rng.Shared = new Rng(host.Seed);
        if (game.Launcher?.Invoke() is { } launcher)
            Stage.OpenNow(launcher);
        else
            OpenFirstScene();
    }

    /// <summary>Leaves the launcher's scene for the game before the next frame.</summary>
    public static void Launch() => _launchDue = true;

    /// <summary>Runs one frame. While the window has no focus the game stands still and is only drawn.</summary>
    public static void RunFrame(float elapsedSeconds, Action? draw = null)
    {
        if (!IsFocused)
        {
            RawInput.ReleaseAll();
            draw?.Invoke();
            return;
        }

        if (_launchDue)
            OpenFirstScene();

        Stage.CompleteLoads();
        int physicsSteps = Clock.Advance(elapsedSeconds);
        for (int due = Posted.Count; due > 0 && Posted.TryDequeue(out Action? work); due--)
            Guard.Run(work);

        RawInput.BeginFrame();
        Run(FramePhase.Interface);
        Run(FramePhase.Controls);
        Lifecycle.StartNewcomers();
        StepPhysics(physicsSteps);
        Lifecycle.Frame();
        Routines.ResumeDue();
        Run(FramePhase.Navigation);
        Run(FramePhase.Tweens);
        Run(FramePhase.Animation);
        Lifecycle.LateFrame();
        Run(FramePhase.Presentation);
        draw?.Invoke();
        Routines.ResumeAtEndOfFrame();
        Lifecycle.DestroyDoomed();
    }

    public static void SetFocused(bool focused)
    {
        if (focused == IsFocused)
            return;

        IsFocused = focused;
        RawInput.ReleaseAll();
        TellRunning(component => component.OnAppPause(!focused));
    }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Tells the components that the game quits, then destroys them and closes the services.</summary>
    public static void Shutdown()
    {
        TellRunning(static component => component.OnAppQuit());
        Stage.CloseAll();
        foreach (FrameSystem system in Systems.ToArray())
            Guard.Run(system.Shutdown);
        Host.DisposeServices();
    }

    /// <summary>Hands work from any thread to the start of the next frame.</summary>
    public static void Post(Action work) => Posted.Enqueue(work);

    /// <summary>Runs work that touches no entity and no game state off the main thread. A failure is logged.</summary>
    public static Task RunInBackground(Action work)
    {
        if (!Host.WaitsForBackgroundWork)
            return Task.Run(() => Guard.Run(work));

        Guard.Run(work);
        return Task.CompletedTask;
    }

    public static T System<T>()
        where T : FrameSystem, new()
    {
        if (!SystemsByType.TryGetValue(typeof(T), out FrameSystem? system))
            Systems.Add(SystemsByType[typeof(T)] = system = new T());
        return (T)system;
    }

    private static void OpenFirstScene()
    {
        _launchDue = false;
        foreach (Action hook in Game.BeforeFirstScene)
            Guard.Run(hook);

        Stage.OpenNow(Game.Scenes[0]);
        foreach (Action hook in Game.AfterFirstScene)
            Guard.Run(hook);
    }

    private static void StepPhysics(int steps)
    {
        float frameDelta = Clock.Delta;

        // A contact may pause the game between two steps.
        for (; steps > 0 && Clock.PhysicsStep > 0f && Clock.Scale > 0f; steps--)
        {
            Clock.Delta = Clock.PhysicsStep;
            Lifecycle.PhysicsStep();
            Run(FramePhase.Physics);
        }

        Clock.Delta = frameDelta;
    }

    private static void Run(FramePhase phase)
    {
        for (int i = 0; i < Systems.Count; i++)
        {
            if (Systems[i].Phase == phase)
                Guard.Run(Systems[i], static system => system.Run(), Systems[i].GetType().Name);
        }
    }

    private static void TellRunning(Action<Component> callback)
    {
        foreach (Component component in Stage.FindAll<Component>())
        {
            if (component.IsRunning)
                component.Call(callback);
        }
    }

    private static InvalidOperationException NotRunning() => new("No game is running.");
}
