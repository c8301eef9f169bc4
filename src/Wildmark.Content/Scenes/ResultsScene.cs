using Wildmark.Content.Levels;
using Wildmark.Content.Screens.Results;
using Wildmark.Content.Sounds;
using Wildmark.Content.Theme;
using Wildmark.Game;
using Wildmark.Game.Ads;
using Wildmark.Game.Flow;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Scenes;

/// <summary>The scene after a hunt: its outcome, what it earned, and the ways on.</summary>
public static class ResultsScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.GameComplete, Build);

    private static void Build(Scene scene)
    {
        Entity screen = scene.Canvas("Results");

        // The world's picture is taken when it is first drawn, and may be a moment late.
        screen.Shape(Place.Fill(), Palette.Moss, end: Palette.Raised);
        screen.Photo(null, Place.Fill(), 0f).Entity.Add<WorldBackdrop>();
        screen.Box("Shade").Add(new UiImage { Color = Palette.Night.WithAlpha(0.35f), EndColor = Palette.Night.WithAlpha(0.5f) });
        screen.CoinCounter(Place.TopLeft(16f, 16f, 150f, 44f)).Entity.Add<CoinBalance>();

        GameCompleteManager results = scene.Add("Results Manager").Add(new GameCompleteManager { animalLevelInfoSO = LevelTrack.Cards() });
        results.Entity.AddMusic(Music.Menu).Volume = 0.6f;
        results.Entity.Add<WarmUp>();
        OutcomePanels.Build(screen, results);
        RewardDialogs.Build(scene, results);
        results.Entity.Add(new HandleRewardedAdButtons { rewardedAdButtons = [results.RewardBtn!] });

        // It also covers the ad break, until the controller opens the outcome's panel.
        results.loadingPanel = scene.Canvas("Loading", CanvasOrder.Loading).LoadingScreen("Loading Screen");
        results.loadingPanel.Active = true;
    }
}
