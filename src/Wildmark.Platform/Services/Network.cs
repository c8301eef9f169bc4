using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Services;

/// <summary>The host's <see cref="IReachability"/>, for the many places that only ask.</summary>
public static class Network
{
    public static bool IsOnline => Engine.Host.Get<IReachability>().IsOnline;
}
