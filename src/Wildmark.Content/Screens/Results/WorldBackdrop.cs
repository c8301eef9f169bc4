using Wildmark.Content.Theme;
using Wildmark.Game;
using Wildmark.Game.Flow;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Results;

/// <summary>Puts the painting of the world that was hunted in into the image on its entity.</summary>
public sealed class WorldBackdrop : Component
{
    protected override void OnCreate() => Entity.Require<UiImage>().Sprite =
        GameplayEnvironmentSceneLoader.ResolveAdditiveEnvironmentSceneName() switch
        {
            SceneNames.JungleNight => Scenery.Night,
            SceneNames.JungleDesert => Scenery.Desert,
            SceneNames.JungleSnow => Scenery.Snow,
            _ => Scenery.Day,
        };
}
