using System.Diagnostics;
using System.Runtime.CompilerServices;
using Wildmark.Desktop.Services;
using Wildmark.Game;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Rendering;

namespace Wildmark.Tools.Headless;

/// <summary>
/// The game without a window, on a manual clock and a temporary data folder. Any logged error that was not expected fails
/// the run. One runs at a time.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly HeadlessOptions _options;
    private readonly List<LogEntry> _log = [];
    private readonly List<string> _expectedErrors = [];
    private int _checkedEntries;

    public HeadlessGame(HeadlessOptions? options = null)
    {
        _options = options ?? new HeadlessOptions();
        FrameSeconds = 1f / _options.FramesPerSecond;
        Start();
    }

    /// <summary>Raised after each frame with what the game spent on it.</summary>
    public event Action<FrameCost>? Stepped;

    /// <summary>Draws the frames for which <see cref="Step"/> is given nothing else.</summary>
    public Action? Draw { get; set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("wildmark-").FullName;
    public ManualTime Time { get; } = new();
    public float FrameSeconds { get; set; }
    public bool IsRunning { get; private set; }
    public IReadOnlyList<LogEntry> LogEntries => _log;
    public IEnumerable<string> Warnings => _log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    /// <summary>Starts on an empty or hand-built scene; see <see cref="HeadlessOptions.Fixture"/>.</summary>
    public static HeadlessGame Fixture(Action<Scene>? build = null) => new(HeadlessOptions.Fixture(build));

    /// <summary>Notes the statics before any code has had the chance to change them.</summary>
    [ModuleInitializer]
    public static void TrackStatics()
    {
        StaticState.Track(typeof(Engine).Assembly);
        StaticState.Track(typeof(SceneNames).Assembly);
    }

    /// <summary>Lets errors whose message contains the text pass.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public void Step(int frames = 1, Action? draw = null)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Now += TimeSpan.FromSeconds(FrameSeconds);
            (long start, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Engine.RunFrame(FrameSeconds, draw ?? Draw);
            Stepped?.Invoke(
                new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
            ThrowOnErrors();
        }
    }

    /// <summary>Lets seconds of real time pass.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void RunUntil(Func<bool> condition, float timeoutSeconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > timeoutSeconds)
                throw new TimeoutException($"Waited {timeoutSeconds} s in scene '{Stage.ActiveScene.Name}' for: {what}");
            Step();
        }
    }

    public void Quit()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Engine.Shutdown();
        ThrowOnErrors();
    }

    /// <summary>Quits, if the game runs, and starts afresh on the same data folder.</summary>
    public void Restart()
    {
        Quit();
        Start();
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            StaticState.Reset();
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Start()
    {
        StaticState.Reset();
        Log.Written += Record;
        Display.WindowSize = _options.WindowSize;
        var host = new HostContext { DataFolder = DataFolder, Time = Time, Seed = _options.Seed, WaitsForBackgroundWork = true };
        ProvideServices(host);
        GraphicsServices.Provide(host, new DeviceInfo(0, 0), _options.Tier);
        _options.Configure?.Invoke(host);
        IsRunning = true;
        Engine.Start(_options.Game, host);
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
            _log.Add(entry);
    }

    private void ThrowOnErrors()
    {
        while (_checkedEntries < _log.Count)
        {
            LogEntry entry = _log[_checkedEntries++];
            if (entry.Level == LogLevel.Error && !_expectedErrors.Exists(entry.Message.Contains))
                throw new InvalidOperationException($"The game logged an error: {entry.Message}", entry.Exception);
        }
    }
}
