using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Game.State;

/// <summary>Checks at start-up that analytics can be used, so that a broken set-up shows in the log before any event is due.</summary>
public sealed class InitializeAnalytics : Component
{
    protected override void OnStart() => Engine.Host.Get<IAnalytics>().Connect(static available =>
    {
        if (!available)
            Log.Error("Could not resolve all Firebase dependencies: Unavailable");
    });
}
