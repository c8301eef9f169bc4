using Wildmark.Content.Levels;
using Wildmark.Content.Player;
using Wildmark.Content.Species;
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Theme;
using Wildmark.Content.Worlds;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.UI;

namespace Wildmark.Content;

/// <summary>
/// Makes the worlds, rifles and species on a worker thread for as long as its scene lasts, so that nothing has to wait for
/// them later. A hunt has none, as it needs every core for its frames. What is made is kept, so the next one goes on from there.
/// </summary>
public sealed class WarmUp : Component
{
    private volatile bool _isWanted = true;

    /// <summary>The work, in the order in which a player comes to need it.</summary>
    public static IEnumerable<Action> Jobs =>
    [
        World.Day.Prepare,
        PlayerRig.Prepare,
        .. LevelTrack.All.Select(level => level.Creature).Distinct().Select(kind => (Action)(() => Sculpt(Bestiary.Of(kind).Body))),
        .. World.All.Select(world => (Action)world.Prepare),
    ];

    /// <summary>What the very first frame needs. It takes no running game, so a host can have it done while its window opens.</summary>
    public static void PrepareSplash() => Parallel.Invoke(
        static () => _ = WildmarkGame.Definition,
        static () => _ = Scenery.Dusk.Texture.Pixels,
        static () => Fonts.Create(FontFace.Display, size: 1f).Dispose());

    protected override void OnStart()
    {
        // A host that would wait for the work gains nothing by having it done ahead.
        if (!Engine.Host.WaitsForBackgroundWork)
            StartRoutine(StartOnceShown());
    }

    protected override void OnDestroy() => _isWanted = false;

    private static void Sculpt(Body body) => _ = (body.Detailed.Texture.Pixels, body.Light.Texture.Pixels);

    private IEnumerable<Wait> StartOnceShown()
    {
        yield return Wait.EndOfFrame;
        Engine.RunInBackground(Work);
    }

    private void Work()
    {
        foreach (Action job in Jobs.TakeWhile(_ => _isWanted))
            job();
    }
}
