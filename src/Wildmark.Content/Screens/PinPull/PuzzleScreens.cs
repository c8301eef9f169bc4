/*
 * Builds the controls, the pause, completed and failed panels and the loading cover of a pin
 * puzzle, and wires them to GameManagerPinPull both ways: the buttons call its methods, and its
 * fields receive the parts made here. Build fixes the order, since some parts need others that
 * exist already. Panel gives the three dialogs their common frame, and AddWaysOn gives the two
 * outcome panels their exits.
 */
using Wildmark.Content.Screens.Results;
using Wildmark.Content.Theme;
using Wildmark.Game.Ads;
using Wildmark.Game.Audio;
using Wildmark.Game.PinPull;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.PinPull;

/// <summary>The controls round a puzzle and its panels. The top row leaves the banner's place free.</summary>
internal static class PuzzleScreens
{
    private const float PanelWidth = 400f;
    /// <summary>
    /// The top buttons start at 8 and are 50 high, so they end at 58, and this row begins 8 below
    /// them.
    /// </summary>
    private const float SecondRow = 66f;

    private static readonly Place Wide = Place.TopBand(0f, 56f);

    public static void Build(Scene scene, GameManagerPinPull game)
    {
        Entity panels = Canvas(scene, "Puzzle Panels", CanvasOrder.Dialog).OverWholeWindow();
        // The pause panel is made as an argument because the pause button in the controls needs it
        // to open.
        AddHud(Canvas(scene, "Puzzle Hud", CanvasOrder.Screen), game, AddPausePanel(panels, game));
        AddCompletedPanel(panels, game);
        Button skipAfterLoss = AddFailedPanel(panels, game);
        // This has to come after the panels: AddHud sets LevelSkipBtn and AddCompletedPanel sets
        // DoubleRewardBtn. Earlier, the array would take whatever those fields held before.
        game.Entity.Add(new HandleRewardedAdButtons { rewardedAdButtons = [game.LevelSkipBtn, game.DoubleRewardBtn, skipAfterLoss] });
        game.Loading = LoadingCover(scene.Canvas("Loading", CanvasOrder.Loading).OverWholeWindow());
    }

    /// <summary>The controller makes the clicks here, as they obey the puzzles' own sound switch.</summary>
    private static Entity Canvas(Scene scene, string name, int order)
    {
        Entity canvas = scene.Canvas(name, order);
        canvas.Require<UiButtonClickSound>().Enabled = false;
        return canvas;
    }

    private static void AddHud(Entity hud, GameManagerPinPull game, Dialog pause)
    {
        hud.Add(new VisibleWhile { Condition = () => game.LevelStart });
        game.RestartBtn = hud.IconButton("Restart", Icons.Restart, Place.TopLeft(14f, 8f, 52f, 50f), game.restartLevel)
            .OnKey(Key.R, showHint: false);
        // The variable gives the method a delegate type, as two bare method names cannot be added.
        // The joined delegates run from left to right: click, pause, open the panel.
        Action open = game.ButtonClick;
        game.SettingBtn = hud.IconButton("Pause", Icons.Pause, Place.TopRight(14f, 8f, 52f, 50f), open + game.PauseGame + pause.Open)
            .OnEscape().OnKey(Key.P, showHint: false);
        hud.CoinCounter(Place.TopLeft(14f, SecondRow, 132f, 44f)).Entity.Add<CoinBalance>();
        game.LevelText = hud.Chip("Level", Place.Top(0f, SecondRow, 164f, 44f), 22f)
            .Text("", TextStyles.Title with { Size = 24f }, Place.Fill(12f, 0f, 12f, 0f));
        game.LevelSkipBtn = hud.AdButton("Skip", Place.TopRight(14f, SecondRow, 132f, 44f), game.skipLevel);
    }

    private static Dialog AddPausePanel(Entity panels, GameManagerPinPull game)
    {
        Dialog pause = Panel(panels, "Pause Panel", "Paused");
        // The component comes first because its methods are the switches' handlers; the finished
        // buttons are then handed back to it.
        SettingsManager settings = pause.Root.Add<SettingsManager>();
        Action click = game.ButtonClick;
        Entity switches = pause.Body.Row("Switches", Place.TopBand(0f, 96f), 16f);
        // The setting changes before the click is asked for, so the click already obeys the new
        // value. The other buttons here click first.
        settings.SfxButton = Switch(switches, "Sounds", Icons.Sound, settings.SFX + click);
        settings.VibrationButton = Switch(switches, "Vibration", Icons.Vibration, settings.Vibration + click);
        // Escape and P are also the keys of the pause button, so the same keys lead into the panel
        // and out of it.
        pause.Body.PrimaryButton("Resume", Wide, click + game.ResumeGame + pause.Close, Icons.Play).OnEnter().OnEscape()
            .OnKey(Key.P, showHint: false);
        pause.Body.SecondaryButton("Restart", Wide, game.restartLevel, Icons.Restart);
        pause.Body.SecondaryButton("Main menu", Wide, game.onclickModes, Icons.Home);
        return pause;
    }

    private static Entity Switch(Entity row, string name, Sprite icon, Action clicked)
    {
        // Nothing here reads the setting: the "Off" badge is built the same for both switches, and
        // the button is returned for SettingsManager to hold.
        Entity button = row.PlainButton(name, Place.Sized(164f, 96f), Palette.Moss, clicked).Entity;
        button.Picture(icon, Place.Top(0f, 14f, 40f, 40f), Palette.Text);
        button.Box("Off", Place.TopRight(8f, 8f, 48f, 24f)).Surface(Palette.Danger, 12f)
            .Text("Off", TextStyles.Caption with { Size = 16f }, Place.Fill());
        button.Text(name, TextStyles.Caption, Place.BottomBand(10f, 24f));
        return button;
    }

    private static void AddCompletedPanel(Entity panels, GameManagerPinPull game)
    {
        Dialog won = Panel(panels, "Completed Panel", "Puzzle solved");
        won.Title.EndColor = Palette.Gold;
        won.Prize(Emblems.Trophy, 112f, 112f);
        // These lines start blank and the total at 0; the labels are kept in the game's fields so
        // that it can fill them in.
        game.Level_Reward = won.Body.LedgerLine("Level reward", "");
        game.Bonus_Reward = won.Body.LedgerLine("Bonus", "");
        game.Total_Reward = won.Body.LedgerTotal("0");
        game.DoubleRewardBtn = won.Body.AdButton("Double coins", Wide, game.On2XCoins);
        AddWaysOn(won, game, "Next", Icons.Next, game.NextLevel);
        game.LvlCompletedMenu = won.Root;
    }

    private static Button AddFailedPanel(Entity panels, GameManagerPinPull game)
    {
        Dialog lost = Panel(panels, "Failed Panel", "Puzzle failed");
        lost.Title.EndColor = Palette.Danger;
        lost.Body.Picture(Icons.Skull, Place.Sized(96f, 96f), Palette.Danger).Entity.Popping(0.1f);
        lost.Message("Look at what each pin holds back, and try another order.");
        // This button is returned and not stored in the game, because LevelSkipBtn already holds
        // the one in the controls. Build adds it to the rewarded buttons.
        Button skip = lost.Body.AdButton("Skip level", Wide, game.skipLevel);
        AddWaysOn(lost, game, "Try again", Icons.Restart, game.restartLevel);
        game.LvlFailedMenu = lost.Root;
        return skip;
    }

    private static void AddWaysOn(Dialog panel, GameManagerPinPull game, string caption, Sprite icon, Action onwards)
    {
        // Panel hides the row of buttons, so it must be switched on again here.
        panel.Buttons.Active = true;
        panel.Buttons.IconButton("Main menu", Icons.Home, Place.Sized(56f, 56f), game.onclickModes).OnEscape();
        panel.Buttons.PrimaryButton(caption, Place.Sized(272f, 56f), onwards, icon).OnEnter();
    }

    private static Dialog Panel(Entity panels, string name, string title)
    {
        Dialog dialog = panels.Dialog(name, title, PanelWidth);
        // The pause panel stacks its buttons in the body and leaves this row hidden.
        dialog.Buttons.Hidden();
        return dialog;
    }

    private static Entity LoadingCover(Entity canvas)
    {
        Entity cover = canvas.Scrim("Loading Screen", 0.45f);
        // The rays and the emblem share one centre, so they have to be moved together.
        cover.Rays(Place.Centre(0f, -90f, 420f, 420f));
        cover.Picture(Emblems.Pins, Place.Centre(0f, -90f, 170f, 170f));
        cover.Text("Pin puzzles", TextStyles.Banner with { Size = 46f }, Place.Centre(0f, 50f, 420f, 60f)).EndColor = Palette.Gold;
        cover.Spinner(Place.Centre(0f, 130f, 40f, 40f));
        return cover;
    }
}
