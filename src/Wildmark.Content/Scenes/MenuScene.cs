/*
 * Builds the menu around one kit, which each page and dialog builder receives and which also
 * carries the menu, level, weapon and gift handlers. Pages and dialogs are built first. The
 * handlers are then given what they share, such as the coin labels, the reward sound and the
 * backdrop switch, and only then are they attached to the scripts entity. New pages or dialogs
 * therefore belong in the two build methods, before the kit's lists are read.
 */
using Wildmark.Content.Screens.Menu;
using Wildmark.Content.Services;
using Wildmark.Content.Sounds;
using Wildmark.Content.Theme;
using Wildmark.Content.Worlds.Showcase;
using Wildmark.Game;
using Wildmark.Game.Ads;
using Wildmark.Game.Menu;
using Wildmark.Game.State;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Scenes;

/// <summary>The menu: its pages and dialogs, the handlers behind them, and the live scene at the back.</summary>
public static class MenuScene
{
    /// <summary>The flash of the coin counters when something costs more than the player has.</summary>
    private static readonly Color ShortOfCoins = new(1f, 0f, 0f);

    public static SceneDefinition Definition { get; } = new(SceneNames.Menu, Build);

    private static void Build(Scene scene)
    {
        Entity scripts = scene.Add("Menu Scripts");
        var kit = new MenuKit(scene.Canvas("Pages"), scene.Canvas("Dialogs", CanvasOrder.Dialog));
        var settings = new SettingsHandler();
        BuildPages(kit);
        SWManager wheel = BuildDialogs(kit, settings);
        Entity loading = scene.Canvas("Loading", CanvasOrder.Loading);
        kit.Menu.loadingMenu = loading.LoadingScreen("Loading Hunt");
        kit.Menu.LoadingTemp = loading.LoadingScreen("Loading Puzzles");
        kit.Menu.storePages = StorePageTable.Addresses;
        // The labels are copied out of the kit once, here, and the menu, the gifts and the wheel
        // are all given that one result. A coin label added to the kit after this line would not
        // be in it.
        kit.Menu.coins = kit.Gifts.coinss = wheel.coinss = [.. kit.CoinLabels];
        (kit.Menu.coinsColor, kit.Menu.shortOfCoinsColor) = (TextStyles.Number.Color, ShortOfCoins);
        kit.Menu.delayScene = AddBackdrop(scene, kit);

        Entity sounds = scene.Add("Menu Sounds");
        kit.Gifts.rewardsound = wheel.rewardsound = sounds.Add(new SoundSource { Clip = SoundBank.Coin });
        settings.music = sounds.AddMusic(Music.Menu);
        // Gifts and the wheel play through the same source, so this single entry covers the reward
        // sound of both.
        settings.audioSource = [wheel.rewardsound];
        scripts
            .With(new WarmUp())
            .With(new WeaponProgressBootstrap { sniperGunsData = kit.Catalogue })
            .With(kit.Levels).With(kit.Weapons).With(kit.Menu).With(kit.TimedReward).With(kit.Gifts).With(settings)
            .With(new HandleRewardedAdButtons { rewardedAdButtons = [.. kit.AdButtons] });
    }

    private static void BuildPages(MenuKit kit)
    {
        HomePage.Build(kit);
        LevelsPage.Build(kit);
        RiflesPage.Build(kit);
        CreaturePage.Build(kit);
        OfferPages.BuildStore(kit);
        OfferPages.BuildModes(kit);
        TrophyPage.Build(kit);
    }

    /// <summary>A dialog lies over those that were built before it.</summary>
    private static SWManager BuildDialogs(MenuKit kit, SettingsHandler settings)
    {
        SettingsDialog.Build(kit, settings);
        Notices.BuildQuit(kit);
        TimedRewardDialog.Build(kit);
        GiftDialog.Build(kit);
        // The two notices built after the wheel take it as an argument, so it can't be moved below
        // them.
        SWManager wheel = WheelDialog.Build(kit);
        Notices.BuildRewards(kit, wheel);
        Notices.BuildWarnings(kit, wheel);
        return wheel;
    }

    private static DelayScene AddBackdrop(Scene scene, MenuKit kit)
    {
        // Both backdrops start switched off, the live one as a hidden entity and the flat one as a
        // disabled image. The switch below receives the two together with the list of pages.
        // Because the environment is already hidden, the camera search has to include inactive
        // entities or it would pass over the camera.
        Entity environment = scene.Add(MenuBackdrop.Build()).Hidden();
        UiImage flat = scene.Canvas("Flat Backdrop", CanvasOrder.Backdrop).Photo(Scenery.Dusk, Place.Fill(), 0f);
        flat.Enabled = false;

        // Every other page hides the scene, which then need not be drawn.
        Camera? camera = environment.GetInChildren<Camera>(includeInactive: true);
        // The hook sits on the main menu's own entity, so it follows that page alone. If the
        // backdrop has no camera, both handlers do nothing.
        kit.Menu.mainMenu.Add(new ShowHook { Shown = () => camera?.Enabled = true, Hidden = () => camera?.Enabled = false });
        return scene.Add("Backdrop Switch")
            .Add(new DelayScene { allPanels = kit.Pages, environment = environment, backGroundImage = flat });
    }
}
