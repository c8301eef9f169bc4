/*
 * Launches the game through dotnet several times in turn and reports the median time to the first
 * frame. The two processes share only a temporary folder: the game keeps its log there, and this
 * side polls the log for the note of the first frame. Each launch is killed and its folder deleted
 * before the next begins, so no start finds data left by an earlier one.
 */
using System.Diagnostics;
using Wildmark.Desktop;

namespace Wildmark.Tools.Bench;

/// <summary>Starts the real game as a process of its own, on an empty data folder, and times it until its first frame is shown.</summary>
internal static class StartBench
{
    private const int Starts = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    /// <summary>
    /// Also the grain of the measurement, since a frame noted just after one look at the log is
    /// seen only at the next.
    /// </summary>
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(5);

    /// <summary>
    /// Only Linux is asked. There one non-empty variable of the two is enough, and with neither the
    /// game is started on SDL's offscreen driver.
    /// </summary>
    private static bool HasDisplay => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    /// <summary>
    /// Of five sorted times the median is the one at index 5 * 50 / 100 = 2, so one or two slow
    /// starts do not move it.
    /// </summary>
    public static IEnumerable<Figure> Measure() => [new("first_frame_ms", Enumerable.Range(0, Starts).Select(_ => TimeStart()).Median())];

    private static double TimeStart()
    {
        string folder = Directory.CreateTempSubdirectory("wildmark-").FullName;
        var launch = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location, "--data-dir", folder])
        {
            RedirectStandardError = true,
        };
        if (!HasDisplay)
            launch.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        var watch = Stopwatch.StartNew();
        using Process game = Process.Start(launch)!;
        try
        {
            while (!HasShownFrame(Path.Combine(folder, GameLog.FileName)) && !game.HasExited && watch.Elapsed < Patience)
                Thread.Sleep(PollInterval);
            // The error stream is read only once the game has exited, because reading to the end
            // would block while it still runs.
            return game.HasExited || watch.Elapsed >= Patience
                ? throw new InvalidOperationException($"The game showed no frame. {(game.HasExited ? game.StandardError.ReadToEnd() : "")}")
                : watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            // The folder can go only when the process has ended, as Windows refuses to delete a
            // file that is still held open.
            game.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool HasShownFrame(string logPath)
    {
        if (!File.Exists(logPath))
            return false;

        // Sharing for reading and writing lets the log be opened while the game still has it open
        // to write.
        using var log = new StreamReader(new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Contains(DesktopHost.FirstFrameNote, StringComparison.Ordinal);
    }
}
