using System.Net.NetworkInformation;
using Wildmark.Platform.Services;

namespace Wildmark.Desktop.Services;

/// <summary>The operating system's network state. Asking for it can take milliseconds, so a timer does that off the frame's path.</summary>
public sealed class SystemReachability : IReachability, IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private readonly Timer _timer;
    private volatile bool _isOnline = Measure();

    public SystemReachability() => _timer = new Timer(_ => _isOnline = Measure(), null, Interval, Interval);

    public bool IsOnline => _isOnline;

    public void Dispose() => _timer.Dispose();

    private static bool Measure()
    {
        try
        {
            return Array.Exists(NetworkInterface.GetAllNetworkInterfaces(), IsConnected);
        }
        catch (NetworkInformationException)
        {
            // A system that will not tell must not lock the player out of the rewards.
            return true;
        }
    }

    // Virtual adapters often report an unknown status while they carry traffic.
    private static bool IsConnected(NetworkInterface adapter) =>
        adapter.NetworkInterfaceType != NetworkInterfaceType.Loopback
        && adapter.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown
        && adapter.GetIPProperties().UnicastAddresses.Count > 0;
}
