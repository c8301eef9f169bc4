/*
 * Checks that the network state is polled in real time, apart from the game's clock. The probe is
 * a callback reading a flag that the test flips, with volatile access because the polling may run
 * on another thread.
 */
using System.Diagnostics;
using System.Net.NetworkInformation;
using Wildmark.Desktop.Services;

namespace Wildmark.Tests.Desktop.Services;

public sealed class SystemReachabilityTests
{
    [Fact]
    public void AChangeIsSeenWithinHalfASecondOfRealTime()
    {
        bool connected = false;
        using var reachability = new SystemReachability(() => Volatile.Read(ref connected));
        Assert.False(reachability.IsOnline);

        Volatile.Write(ref connected, true);
        var clock = Stopwatch.StartNew();
        SpinWait.SpinUntil(() => reachability.IsOnline, TimeSpan.FromSeconds(3));

        Assert.True(reachability.IsOnline);
        // Half a second for the poll, with 0.3 seconds to spare for a busy machine.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0.0, 0.8);
    }

    [Fact]
    public void AStateThatCannotBeReadIsOfflineAndLoggedOnce()
    {
        using var game = HeadlessGame.Fixture();
        bool fails = true;
        using var reachability = new SystemReachability(() =>
            Volatile.Read(ref fails) ? throw new NetworkInformationException(13) : true);
        // Long enough for more than one half-second poll to fail, so that a single warning means
        // repeats were held back.
        Thread.Sleep(TimeSpan.FromSeconds(1.3));
        game.Step();

        Assert.False(reachability.IsOnline);
        Assert.Single(game.Warnings, warning => warning.StartsWith("The network state cannot be read", StringComparison.Ordinal));

        // A failed reading must not stop the polling: once the probe works, the state has to come
        // back online.
        Volatile.Write(ref fails, false);
        SpinWait.SpinUntil(() => reachability.IsOnline, TimeSpan.FromSeconds(3));
        Assert.True(reachability.IsOnline);
    }
}
