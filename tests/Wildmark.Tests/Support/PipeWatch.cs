using System.Diagnostics;

namespace Wildmark.Tests.Support;

/// <summary>
/// A named pipe whose other end the test holds. It is opened at once, as by someone who reads the pipe, or only should the
/// test still run after a while, so that a test of code that waits on the pipe fails rather than hanging the run.
/// </summary>
public sealed class PipeWatch : IDisposable
{
    private readonly string _path;
    private readonly Timer? _timer;
    private FileStream? _otherEnd;
    private long _received;

    /// <param name="patienceSeconds">Null opens the other end at once.</param>
    public PipeWatch(string path, double? patienceSeconds)
    {
        _path = path;
        Process.Start("mkfifo", path).WaitForExit();
        if (patienceSeconds is { } patience)
            _timer = new Timer(_ => LetGo(), null, TimeSpan.FromSeconds(patience), Timeout.InfiniteTimeSpan);
        else
            OpenOtherEnd();
    }

    /// <summary>The test ran past its patience, most likely because something waited on the pipe.</summary>
    public bool HadToLetGo { get; private set; }

    /// <summary>Whether anything came through the pipe; what was written is given a moment to be read.</summary>
    public bool WasWrittenTo => _otherEnd is not null && SpinWait.SpinUntil(() => Interlocked.Read(ref _received) > 0, 1000);

    public void Dispose()
    {
        _timer?.Dispose();
        _otherEnd?.Dispose();
    }

    private void LetGo()
    {
        HadToLetGo = true;
        OpenOtherEnd();
    }

    private void OpenOtherEnd()
    {
        // Opened for reading and writing, which never waits, and read away so that no writer waits on a full pipe.
        FileStream otherEnd = _otherEnd = new FileStream(_path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        new Thread(() =>
        {
            try
            {
                byte[] buffer = new byte[4096];
                for (int read; (read = otherEnd.Read(buffer)) > 0;)
                    Interlocked.Add(ref _received, read);
            }
            catch (Exception exception) when (exception is IOException or ObjectDisposedException)
            {
                // Closed at the end of the test.
            }
        })
        { IsBackground = true }.Start();
    }
}
