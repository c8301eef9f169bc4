using Wildmark.Platform.Services;

namespace Wildmark.Desktop.Services;

/// <summary>A network state that is set rather than measured, for <c>--offline</c> and for runs that must repeat exactly.</summary>
public sealed class FixedReachability(bool isOnline) : IReachability
{
    public bool IsOnline { get; set; } = isOnline;
}
