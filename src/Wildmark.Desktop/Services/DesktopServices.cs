using Wildmark.Platform.Hosting;

namespace Wildmark.Desktop.Services;

/// <summary>The services that need no window, shared by the desktop host and the headless one.</summary>
public static class DesktopServices
{
    public static void Provide(HostContext host)
    {
    }
}
