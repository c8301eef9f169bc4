using Wildmark.Content.Levels;
using Wildmark.Content.Species;
using Wildmark.Platform.Hosting;

namespace Wildmark.Content.Screens.Menu;

/// <summary>Sculpts the creatures in the background, in the order of the levels, so that the list does not stall as it scrolls.</summary>
internal sealed class PortraitWarmUp : Component
{
    private volatile bool _isWanted = true;

    protected override void OnStart()
    {
        // A host that would wait for the work gains nothing by having it done ahead.
        if (!Engine.Host.WaitsForBackgroundWork)
            Engine.RunInBackground(Sculpt);
    }

    protected override void OnDestroy() => _isWanted = false;

    private void Sculpt()
    {
        foreach (LevelPlan level in LevelTrack.All.TakeWhile(_ => _isWanted))
            _ = Bestiary.Of(level.Creature).Body.Detailed.Texture.Pixels;
    }
}
