using System.Net.NetworkInformation;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Desktop.Services;

/// <summary>The operating system's network state. Asking for it can take milliseconds, so a timer does that off the frame's path.</summary>
public sealed class SystemReachability : IReachability, IDisposable
{
    /// <summary>As often as the connectivity watcher looks, so that it learns of a change about this much later at most.</summary>
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

    private readonly Func<bool> _readNetworkState;
    private readonly Timer _timer;
    private volatile bool _isOnline;
    private int _failureLogged;

    public SystemReachability()
        : this(ReadNetworkInterfaces)
    {
    }

    /// <param name="readNetworkState">Asked on a pool thread; it may throw when the system will not tell.</param>
    public SystemReachability(Func<bool> readNetworkState)
    {
        _readNetworkState = readNetworkState;
        Measure();
        _timer = new Timer(_ => Measure(), null, Interval, Interval);
    }

    public bool IsOnline => _isOnline;

    public void Dispose() => _timer.Dispose();

    private void Measure()
    {
        try
        {
            _isOnline = _readNetworkState();
            Interlocked.Exchange(ref _failureLogged, 0);
        }
        catch (Exception exception) when (exception is NetworkInformationException or PlatformNotSupportedException)
        {
            // A state that cannot be read is no proof of a connection. The warning waits for the main thread.
            _isOnline = false;
            if (Interlocked.Exchange(ref _failureLogged, 1) == 0)
                Engine.Post(() => Log.Warning($"The network state cannot be read, so the game counts as offline: {exception.Message}"));
        }
    }

    private static bool ReadNetworkInterfaces() => Array.Exists(NetworkInterface.GetAllNetworkInterfaces(), IsConnected);

    // Virtual adapters often report an unknown status while they carry traffic.
    private static bool IsConnected(NetworkInterface adapter) =>
        adapter.NetworkInterfaceType != NetworkInterfaceType.Loopback
        && adapter.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown
        && adapter.GetIPProperties().UnicastAddresses.Count > 0;
}
