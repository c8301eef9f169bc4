using Wildmark.Content.Levels;
using Wildmark.Content.Rifles;
using Wildmark.Content.Species;
using Wildmark.Content.Theme;
using Wildmark.Game.Flow;
using Wildmark.Game.Menu;
using Wildmark.Game.State;
using Wildmark.Platform.UI;
using static Wildmark.Game.Menu.MenuHandler;

namespace Wildmark.Content.Screens.Menu;

/// <summary>What the menu's pages share while they are built: the handlers they wire, and the frame they stand in.</summary>
internal sealed class MenuKit(Entity pages, Entity dialogs)
{
    /// <summary>The room that a page has for its content, clear of the header and the banner.</summary>
    public static readonly Vector2 PageSize = new(1168f, 624f);

    /// <summary>Where a page's content begins, below the title, and the least room it keeps beneath it.</summary>
    private const float ContentTop = 76f;
    private const float ContentFoot = 20f;

    public Entity Pages => pages;
    public Entity Dialogs => dialogs;
    public WeaponsData Catalogue { get; } = RifleCatalogue.Create();
    public AnimalLevelInfoSO Creatures { get; } = LevelTrack.Cards();
    public MenuHandler Menu { get; } = new();
    public LevelsHandler Levels { get; } = new();
    public WeaponsHandler Weapons { get; } = new();
    public MyTimeRewardScript TimedReward { get; } = new();
    public DailyReward Gifts { get; } = new();
    public List<Label> CoinLabels { get; } = [];
    public List<Button> AdButtons { get; } = [];

    /// <summary>Coins in a pile, or the rifle itself.</summary>
    public static Sprite PictureOf(Prize prize) => prize.Rifle is { } rifle ? RiflePictures.Small(Armoury.IndexOf(rifle)) : Emblems.Coins;

    public string NameOf(Prize prize) => prize.Rifle ?? $"{prize.Coins}";

    public string CreatureName(int level) => Creatures.TryGetEntry(level, out AnimalLevelInfoSO.Entry? card) ? card.animalName : "";

    public string TitleOf(int level) => $"Level {level} · {CreatureName(level)}";

    public static Sprite Portrait(int level) => SpeciesPortraits.Of(LevelTrack.Level(level).Creature);

    public Button Opens(Button button, Selected_Menu panel)
    {
        button.Entity.Add(new OpenMenu { openMenu = panel });
        button.Clicked += Menu.Choose_Menu;
        return button;
    }

    public Button Rewarded(Button button)
    {
        AdButtons.Add(button);
        return button;
    }

    /// <summary>A hidden full-screen page with a title, the balance and a way back.</summary>
    /// <param name="back">The panel that the back button opens; without one, the caller wires that button.</param>
    public MenuPage Page(string name, string title, Selected_Menu? back, Sprite? background = null)
    {
        Entity root = pages.Box(name).Hidden().With(new PointerTarget());
        root.Photo(background ?? Scenery.Dusk, Place.Fill(), 0f).Color = Color.White.Shaded(background is null ? 0.8f : 1f);
        root.Shape(Place.TopBand(0f, Widgets.HeaderHeight), Palette.Night.WithAlpha(0.8f), end: Palette.Night.WithAlpha(0f)).Named("Header");
        Entity body = root.Box("Body");
        Entity content = body.Box("Content", ContentPlace);
        content.Require<UiRect>().Largest = PageSize;

        // The header comes after the body, so that what a low window pushes up under it never covers the way back.
        Button backButton = root.IconButton("Back", Icons.Back, Place.TopLeft(32f, 12f, 48f, 48f)).OnEscape();
        root.Text(title, TextStyles.Title, Place.TopLeft(96f, 12f, 368f, 48f), TextAlign.Left).Entity.Eased(-16f);
        Entity counters = root.Row("Counters", Place.TopRight(32f, 12f, 400f, 48f), 12f, align: 1f);
        Balance(counters);
        return new MenuPage(root, body, content, counters, back is { } panel ? Opens(backButton, panel) : backButton);
    }

    /// <summary>
    /// Below the title, down to the foot of the window, and centred there once it has the page's full size: on the
    /// shortest canvas the content has 80 units less than that, and the pages give them up in the middle.
    /// </summary>
    private static Place ContentPlace => new(
        new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, (ContentTop - ContentFoot) / 2f),
        new Vector2(PageSize.X, -ContentTop - ContentFoot));

    /// <summary>A coin counter that every grant keeps current.</summary>
    public void Balance(Entity parent, Place? place = null)
    {
        Label label = parent.CoinCounter(place ?? Place.Sized(152f, 44f));
        label.Entity.Add(Motions.Bounce());
        CoinLabels.Add(label);
    }
}
