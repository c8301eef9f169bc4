/*
 * Fills the hunt scene in the order its parts need one another: first the rifle data and the game
 * controller, then the player's rig, then the levels and screens that are built from these. Later
 * steps read the controller or write back to it, so by the end it holds the rig, the level manager
 * and the loading screen.
 */
using Wildmark.Content.Levels;
using Wildmark.Content.Player;
using Wildmark.Content.Rifles;
using Wildmark.Content.Screens.Hunt;
using Wildmark.Content.Services;
using Wildmark.Content.Sounds;
using Wildmark.Content.Theme;
using Wildmark.Game;
using Wildmark.Game.Flow;
using Wildmark.Game.State;

namespace Wildmark.Content.Scenes;

/// <summary>All of a hunt but its world: the controller, the player, the levels with their spawners, and the screens.</summary>
public static class GameplayScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Gameplay, Build, PlayerRig.Prepare);

    private static void Build(Scene scene)
    {
        Entity root = scene.Add("Game Manager");
        // One catalogue object goes to the progress bootstrap, the controller and the rig, so that
        // none of them works from a list of its own.
        WeaponsData rifles = RifleCatalogue.Create();
        root.Add(new WeaponProgressBootstrap { sniperGunsData = rifles });
        GameManagerScript game = root.Add(new GameManagerScript
        {
            sniperData = rifles,
            storePages = StorePageTable.Addresses,
            music = scene.Add("Music").AddMusic(Music.Hunt),

            // The hunter keels over sideways, and so still sees what brought them down.
            proHuntDeathFallDuration = 0.6f,
            proHuntDeathFallPitch = -12f,
            proHuntDeathFallRoll = 68f,
        });

        var rig = PlayerRig.Build(scene, rifles);
        game.Sniper_Controller = rig.Root;
        Hud hud = Hud.Build(scene, game, rig);
        HudOffers.Build(scene, hud.Root, game, rig);
        // The levels are given the kill and target parts of the HUD, so the HUD has to be built
        // first.
        game.levelManager = LevelGroups.Build(scene, hud.Kills, hud.Target);
        Tutorial.Build(hud.Root, game, rig);
        OutcomeOverlays.Build(scene, game);
        PauseScreen.Build(scene, game);
        game.LoadingTemp = scene.Canvas("Loading", CanvasOrder.Loading).LoadingScreen("Loading Screen");
        game.LoadingTemp.Active = true;
    }
}
