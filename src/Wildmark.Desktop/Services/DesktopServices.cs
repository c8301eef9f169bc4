using SDL;
using Wildmark.Desktop.Services.Ads;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Desktop.Services;

/// <summary>The services that need no window, shared by the desktop host and the headless one.</summary>
public static class DesktopServices
{
    /// <summary>Provides forms that touch nothing outside the data folder, with the network taken to be there.</summary>
    public static void Provide(HostContext host)
    {
        host.Provide(DesktopBindings.Create());
        host.Provide<IOlderPreferences>(new NoOlderPreferences());
        host.Provide<IReachability>(new FixedReachability(isOnline: true));
        host.Provide<IAnalytics>(new FileAnalytics(host));
        host.Provide<IRemoteConfiguration>(new FileRemoteConfiguration(host));
        host.Provide<ICrashReporter>(new LogCrashReporter());
        host.Provide<IConsent>(new WaivedConsent());
        host.Provide<IHaptics>(new NoHaptics());
        host.Provide<IAdNetwork>(new BuiltInAdNetwork(host));
        host.Provide<INotifications>(new FileNotifications(host));
        host.Provide<ILinks>(new BrowserLinks(static _ => false));
    }

    /// <summary>For the player's game, after <see cref="Provide"/>: puts in the forms that reach out to the operating system.</summary>
    public static void ConnectToSystem(HostContext host, bool offline)
    {
        host.Provide<IReachability>(offline ? new FixedReachability(isOnline: false) : new SystemReachability());
        host.Provide<ILinks>(new BrowserLinks(static address => SDL3.SDL_OpenURL(address)));
        ProvidePrompts(host);
    }

    /// <summary>Puts in what waits for the player before the game goes on: the consent form and the notification tray.</summary>
    public static void ProvidePrompts(HostContext host)
    {
        var notifications = new FileNotifications(host);
        host.Provide<INotifications>(notifications);
        host.Provide<INotificationTray>(notifications);
        host.Provide<IConsent>(new FormConsent(host));
    }
}
