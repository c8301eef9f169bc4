/*
 * Starts the long-lived services, puts up the splash screen, and then adds the manager, which is
 * given the level tables and a label for its no-internet notice.
 */
using Wildmark.Content.Levels;
using Wildmark.Content.Services;
using Wildmark.Content.Theme;
using Wildmark.Game;
using Wildmark.Game.Flow;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Scenes;

/// <summary>The first scene: the game's mark, shown while the long-lived services start.</summary>
public static class SplashScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Splash, Build);

    private static void Build(Scene scene)
    {
        LongLivedServices.AddTo(scene);
        Entity screen = scene.Canvas("Splash").LoadingScreen("Splash Screen");
        screen.Active = true;
        // The label is made before the manager because the manager takes it as its place to report
        // a missing connection.
        Label notice = screen.Text("", TextStyles.Body with { Color = Palette.Danger }, Place.Bottom(0f, 24f, 620f, 28f));
        scene.Add("Splash Manager").With(new WarmUp()).Add(new SplashManagerNew { noInternetText = notice, levelTrack = LevelTrack.Tables() });
    }
}
