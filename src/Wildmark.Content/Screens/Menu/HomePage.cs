/*
 * Builds the menu's first page and gives the menu handler the parts it controls later: the page
 * itself, the hunt button's outline, the first-hunt hint, the game modes button and the wheel's
 * badge. Buttons that lead to another panel go through MenuKit.Opens, while the reward tiles call
 * their handlers directly. Text and badges that depend on progress are read when shown or through
 * a condition, not fixed while building.
 */
using Wildmark.Content.Theme;
using Wildmark.Game.Flow;
using Wildmark.Game.Menu;
using Wildmark.Game.State;
using Wildmark.Platform.UI;
using static Wildmark.Game.Menu.MenuHandler;

namespace Wildmark.Content.Screens.Menu;

/// <summary>The first page, which keeps to the left of the live backdrop.</summary>
internal static class HomePage
{
    private const float Margin = 56f;
    private const float ColumnWidth = 360f;

    // The clouds drift behind the lettering.
    private static readonly Color LogoShade = Palette.Night.WithAlpha(0.6f);

    public static void Build(MenuKit kit)
    {
        // The page is stored in the handler and starts hidden, so building it puts nothing on
        // screen.
        Entity root = kit.Menu.mainMenu = kit.Pages.Box("Main Menu").Hidden();
        root.Shape(Place.LeftBand(0f, 760f), Palette.Night.WithAlpha(0.82f), end: Palette.Night.WithAlpha(0f), across: true);
        // The rows below are placed by hand within this column: the hunt button takes 148 to 240
        // from the top, the page buttons start at 256, and the rewards stand on the column's foot.
        // Changing one height means moving its neighbours.
        Entity column = root.Box("Column", Place.Left(Margin, 20f, 600f, 584f));
        column.Box("Logo Shade", Place.TopLeft(-100f, -110f, 1040f, 340f)).Add(new UiImage { Sprite = Emblems.Glow, Color = LogoShade });
        column.Logo(Place.TopLeft(-10f, 0f, 600f, 110f)).Eased(0f, -16f);
        AddHuntButton(kit, column);
        AddPageButtons(kit, column.Column("Pages", Place.TopLeft(0f, 256f, ColumnWidth, 180f), 10f));
        // Three tiles of 112 with two gaps of 12 make 360, which is exactly ColumnWidth. Another
        // tile would need narrower tiles or a wider column.
        AddRewardTiles(kit, column.Row("Rewards", Place.BottomLeft(0f, 0f, ColumnWidth, 112f), 12f).Eased(0f, 24f, 0.2f));
        AddCorner(kit, root.Row("Corner", Place.TopRight(32f, 12f, 400f, 48f), 10f, align: 1f));
    }

    private static void AddHuntButton(MenuKit kit, Entity column)
    {
        Button hunt = column.PlainButton("Hunt", Place.TopLeft(0f, 148f, ColumnWidth, 92f), Palette.Action).OnEnter();
        kit.Opens(hunt, Selected_Menu.LevelSelectionNew).Entity.Eased(-32f).Require<UiImage>().Shines = true;
        // The outline reaches 5 units past the button on each side, so it frames the plate without
        // covering its edge.
        kit.Menu.outlineComp = hunt.Entity.Box("Outline", Place.Fill(-5f))
            .Add(new UiBorder { Color = Palette.Gold, Radius = Widgets.CardRadius + 3f, Width = 2f });
        hunt.Entity.Picture(Icons.Crosshair, Place.Left(22f, 0f, 54f, 54f), Palette.Ink);
        TextStyle caption = TextStyles.Title with { Size = 38f, Color = Palette.Ink, Shadowed = false };
        hunt.Entity.Text("Hunt", caption, Place.Fill(92f, 12f, 48f, 34f), TextAlign.Left);
        Label next = hunt.Entity.Text("", TextStyles.Tag with { Color = Palette.Ink, Spacing = 0.03f }, Place.Fill(93f, 56f, 44f, 14f), TextAlign.Left);
        hunt.Entity.Picture(Icons.Next, Place.Right(16f, 0f, 26f, 26f), Palette.Ink);
        // The level's title is read when the button is shown, because the selected level can
        // change after the page is built.
        hunt.Entity.Add(new ShowHook { Shown = () => next.Text = kit.TitleOf(HuntSelection.LevelNumber) });

        // Stands 16 units to the right of the hunt button and level with its middle: 172 plus half
        // of 44 is 194, as is 148 plus half of 92. Move the two together.
        Entity hint = column.Row("Start Hint", Place.TopLeft(ColumnWidth + 16f, 172f, Place.Auto, 44f), padding: 16f).Hidden();
        hint.Surface(Palette.Panel, 22f, Palette.Action).With(new Throb { Swell = 0f, Bob = new Vector2(12f, 0f) });
        hint.Picture(Icons.Back, Place.Sized(18f, 18f), Palette.Action);
        hint.Text("Start your first hunt", TextStyles.Body);
        kit.Menu.onboardingElements = [hint];
    }

    private static void AddPageButtons(MenuKit kit, Entity list)
    {
        Button rifles = ListButton(list, "Rifles", Icons.Rifle);

        // The store leads on to the hunt, so a level has to be chosen on this way in too.
        rifles.Clicked += () => kit.Levels.PrepareLevelSelectionNewPanelSelection(PersistentPrefs.GetFlag(PrefKeys.OnBoarded));
        // Opens adds its own click handler after the one above, and handlers run in the order they
        // were added. The level is therefore prepared before the menu changes panel.
        kit.Opens(rifles, Selected_Menu.WeaponSelectionSniper);
        kit.Opens(ListButton(list, "Trophies", Icons.Skull), Selected_Menu.TrophyRoom);
        kit.Menu.otherModes = kit.Opens(ListButton(list, "Game modes", Icons.Tiles), Selected_Menu.ModeMenu).Entity;
    }

    private static Button ListButton(Entity list, string caption, Sprite icon)
    {
        Entity plate = list.Box(caption, Place.Sized(ColumnWidth, 54f)).Surface(Palette.Raised.WithAlpha(0.9f), 10f, shadow: 10f);
        // The last argument grows by 0.05 with each child in the list, so the buttons ease in one
        // after another, not all at once.
        plate.Eased(-32f, 0f, 0.05f * list.Children.Count);
        plate.Picture(icon, Place.Left(20f, 0f, 28f, 28f), Palette.Action);
        plate.Text(caption, TextStyles.Heading, Place.Fill(64f, 0f, 48f, 0f), TextAlign.Left);
        plate.Picture(Icons.Next, Place.Right(20f, 0f, 16f, 16f), Palette.Muted);
        // The button goes on the plate itself, so the whole width takes the click, and the caller
        // receives it to wire its target.
        return plate.Add<Button>();
    }

    private static void AddRewardTiles(MenuKit kit, Entity row)
    {
        // Tile returns the badge and not the tile, so the condition hides only the badge. The tile
        // stays in place and opens the gifts even when none is waiting.
        Tile(row, "Daily gift", Emblems.Gift, kit.Gifts.ShowGifts)
            .With(new VisibleWhile { Condition = static () => DailyReward.IsGiftWaiting });
        // This badge has no condition of its own. It starts hidden and is switched through the
        // menu handler's field.
        kit.Menu.notificationSpin = Tile(row, "Wheel", Emblems.Wheel, kit.Gifts.openSpinPanel).Hidden();
        // The panel is looked up at the click, so it may be assigned after this page has been
        // built. The badge shows while TimeRun is false.
        Tile(row, "Free hunt", Emblems.Hourglass, () => kit.TimedReward.panel.Active = true)
            .With(new VisibleWhile { Condition = () => !kit.TimedReward.TimeRun });
    }

    /// <summary>Adds a tile and returns its badge.</summary>
    private static Entity Tile(Entity row, string caption, Sprite emblem, Action clicked)
    {
        Entity tile = row.Box(caption, Place.Sized(112f, 112f)).Surface(Palette.Raised.WithAlpha(0.9f), shadow: 10f);
        tile.Picture(Emblems.Glow, Place.Top(0f, -8f, 104f, 104f), Palette.Gold.WithAlpha(0.35f));
        tile.Picture(emblem, Place.Top(0f, 12f, 62f, 62f));
        tile.Text(caption, TextStyles.Tag with { Color = Palette.Text, Spacing = 0.04f }, Place.BottomBand(10f, 20f, 4f));
        tile.Add(new Button { Clicked = clicked });
        return tile.Badge("Badge");
    }

    private static void AddCorner(MenuKit kit, Entity row)
    {
        kit.Balance(row);
        kit.Opens(row.IconButton("Store", Icons.Plus, Place.Sized(48f, 48f)), Selected_Menu.StoreMenu);
        kit.Opens(row.IconButton("Settings", Icons.Settings, Place.Sized(48f, 48f)), Selected_Menu.SettingMenu);
        // Escape on the first page acts as this button and so asks about quitting; it does not
        // close the game at once.
        kit.Opens(row.IconButton("Quit", Icons.Power, Place.Sized(48f, 48f)), Selected_Menu.QuitMenu).OnEscape();
    }
}
