using Wildmark.Content.Worlds;
using Wildmark.Content.Worlds.Showcase;
using Wildmark.Game.Flow;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Results;

/// <summary>Puts a view of the world that was hunted in into the image on its entity.</summary>
public sealed class WorldBackdrop : Component
{
    protected override void OnCreate() => Entity.Require<UiImage>().Sprite =
        WorldPictures.Backdrop(World.Named(GameplayEnvironmentSceneLoader.ResolveAdditiveEnvironmentSceneName()));
}
