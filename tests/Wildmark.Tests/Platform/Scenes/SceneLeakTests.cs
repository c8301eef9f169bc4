using System.Runtime.CompilerServices;
using Wildmark.Game;
using Wildmark.Platform.Input;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Platform.Scenes;

public sealed class SceneLeakTests
{
    [Fact]
    public void NothingOfAHuntIsKeptOnceTheNextHasBeenPlayed()
    {
        using var game = new HeadlessGame();
        WeakReference<Entity>[] first = PlayAHunt(game);
        PlayAHunt(game);

        GC.Collect();

        Assert.Empty(first.Select(entity => entity.TryGetTarget(out Entity? kept) ? kept.Name : null).OfType<string>());
    }

    /// <summary>Returns the roots of its scenes. It is never inlined, so that no local of the test holds on to them.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Entity>[] PlayAHunt(HeadlessGame game)
    {
        game.StartHunt(new HuntSetup());
        game.Run(1f);
        game.Tap(Key.MouseLeft);
        game.Run(1f);
        WeakReference<Entity>[] roots = [.. Stage.Scenes.SelectMany(scene => scene.Roots).Select(root => new WeakReference<Entity>(root))];
        Stage.Load(SceneNames.Menu);
        game.Run(1f);
        return roots;
    }
}
