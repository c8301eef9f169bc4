/*
 * Takes the game from launch to exit code. Run claims the data folder, opens the log and the
 * window, gathers the services into a HostContext and hands over to PlayToTheEnd, which guards the
 * frame loop in Play and then shuts the engine down. The loop ends when the engine is asked to
 * quit, and signals from the system use that same request. A StartupException on the way up
 * becomes a plain message and exit code 1.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Wildmark.Content;
using Wildmark.Content.Theme;
using Wildmark.Desktop.Audio;
using Wildmark.Desktop.Rendering;
using Wildmark.Desktop.Services;
using Wildmark.Desktop.Windowing;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Input;

namespace Wildmark.Desktop;

/// <summary>Runs the game in a window, from the first frame to an orderly end.</summary>
public static class DesktopHost
{
    /// <summary>Logged once the first frame is on screen.</summary>
    public const string FirstFrameNote = "DesktopHost: first frame shown.";

    private const int Failed = 1;

    /// <summary>Holds the frame rate down where the driver does not wait for the display.</summary>
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// At most about ten frames a second while another window has the focus.
    /// </summary>
    private static readonly TimeSpan UnfocusedFrame = TimeSpan.FromMilliseconds(100);

    /// <summary>Returns the process's exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        try
        {
            // The using declarations are released in reverse order, window, log, then lock, so the
            // folder stays claimed until nothing here writes to it.
            using var folder = new DataFolderLock(options.DataFolder);
            using var log = new GameLog(folder.Folder, Console.Error);
            // Runs beside the opening of the window, so that the splash is being prepared while
            // the system creates it.
            Task.Run(() => Guard.Run(WarmUp.PrepareSplash));
            using var window = GameWindow.Open(options.Size);
            if (PlayToTheEnd(window, CreateContext(folder.Folder, options, window)))
                return 0;

            Console.Error.WriteLine($"Wildmark had to close; the details are in {log.FilePath}.");
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
        }

        return Failed;
    }

    private static HostContext CreateContext(string folder, LaunchOptions options, GameWindow window)
    {
        var host = new HostContext { DataFolder = folder, Time = TimeProvider.System, Seed = Random.Shared.NextInt64() };
        DesktopServices.Provide(host);
        DesktopServices.ConnectToSystem(host, options.Offline);
        GraphicsServices.Provide(host, window.Device, options.Quality);
        // Without a device no ISoundOutput is provided, and the game goes on without one.
        if (SdlSoundOutput.Open() is { } sound)
            host.Provide<ISoundOutput>(sound);
        return host;
    }

    /// <summary>The game is shut down, and so saved, after a fatal exception too.</summary>
    private static bool PlayToTheEnd(GameWindow window, HostContext host)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit);
        bool played = Guard.Run(() => Play(window, host), "The game");
        // Shutdown stands on the left of && so that it runs even when played is false. The result
        // is true only if both steps succeed.
        return Guard.Run(Engine.Shutdown, "Closing the game") && played;
    }

    private static void Quit(PosixSignalContext signal)
    {
        // Cancelling the signal's default action keeps the process alive, so the loop can finish
        // its frame and reach Shutdown.
        signal.Cancel = true;
        Engine.RequestQuit();
    }

    private static void Play(GameWindow window, HostContext host)
    {
        window.SetIcon(Emblems.Mark.Texture);
        Display.WindowSize = window.SizeInPixels;
        Engine.Start(WildmarkGame.Definition, host);
        MemorySweep.Install();
        Action draw = new Renderer(window.Gl, DeviceProbe.IsSoftware(window.Device)).Draw;
        // The first frame has no predecessor to measure from, so it passes zero seconds.
        ShowFrame(window, TimeSpan.Zero, draw);
        Log.Info(FirstFrameNote);
        for (long last = Stopwatch.GetTimestamp(); !Engine.QuitRequested;)
        {
            long now = Stopwatch.GetTimestamp();
            WindowEvents.Pump(window);
            // A minimised window draws no frame, yet last still moves on below, so the time spent
            // minimised does not arrive as one huge step afterwards.
            if (!window.IsMinimised)
                ShowFrame(window, Stopwatch.GetElapsedTime(last, now), draw);
            window.CapturesPointer = Engine.IsFocused && PointerCapture.IsCaptured;
            last = now;

            // Measured from the start of this pass: if a focused pass took 1.5 ms, it sleeps for
            // 2.5 ms, and if it took 4 ms or more, not at all.
            TimeSpan spare = (Engine.IsFocused ? ShortestFrame : UnfocusedFrame) - Stopwatch.GetElapsedTime(now);
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
        }
    }

    private static void ShowFrame(GameWindow window, TimeSpan elapsed, Action draw)
    {
        // Read again for each frame, because the window may have been resized since the last one.
        Display.WindowSize = window.SizeInPixels;
        Engine.RunFrame((float)elapsed.TotalSeconds, draw);
        window.Present();
    }
}
