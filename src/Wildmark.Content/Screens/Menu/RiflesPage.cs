/*
 * Builds the rifle store page and wires its widgets into the WeaponsHandler, which holds them in
 * its fields. The Highlighted event ties the page together: the rack, the showcase and the figures
 * each subscribe, and a rifle's index is all that they receive. Pressing a rack item calls
 * Select_Sniper_Gun with its index. That index is used on the catalogue, the rack items, the
 * pictures and Armoury.ForSale alike, so all of them must keep the same order. The counter adds
 * the buttons for buying, for offers and for going on.
 */
using Wildmark.Content.Rifles;
using Wildmark.Content.Rifles.Workshop;
using Wildmark.Content.Theme;
using Wildmark.Game.Menu;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Game.State;
using Wildmark.Platform.UI;
using static Wildmark.Game.Menu.MenuHandler;

namespace Wildmark.Content.Screens.Menu;

/// <summary>The rifle store: the rack at the left, and the highlighted rifle with its figures and its price.</summary>
internal static class RiflesPage
{
    /// <summary>
    /// The other panels are placed from these two sizes plus a gap of 16, so the showcase starts at
    /// 304 from the left and ends 216 above the bottom.
    /// </summary>
    private const float RackWidth = 288f;
    private const float LowerHeight = 200f;

    private static readonly Sprite LockBadge = Sketch.Of(s => s
        .Fill(Sketch.Circle(12f, 12f, 11.5f), Palette.Night).At(12f, 11.6f, 0f, 0.62f, t => Icons.DrawLock(t, Palette.Muted)));

    /// <summary>
    /// Four long lines make the cross, and 48 short ticks stand 360 / 48 = 7.5 degrees apart around
    /// the rim.
    /// </summary>
    private static readonly Sprite Reticle = Sketch.Of(s => s
        .Line(Sketch.Circle(12f, 12f, 11.5f) + Sketch.Circle(12f, 12f, 7.5f), 0.1f)
        .Around(4, t => t.Line("M12 0.5V10", 0.1f)).Around(48, t => t.Line("M12 0.5V1.2", 0.1f)), 768);

    public static void Build(MenuKit kit)
    {
        MenuPage page = kit.Page("Rifle Store", "Rifles", Selected_Menu.LevelSelectionNew);
        kit.Menu.weaponSelectionSniper = page.Root;
        // The page can be entered from two menus, so the target given to kit.Page above is only
        // the starting value of the back button.
        LeadBackTheWayThePlayerCame(kit.Menu, page.Back.Entity.Require<OpenMenu>());

        WeaponsHandler store = kit.Weapons;
        // The catalogue must be set before AddRack runs, because the rack items are made from
        // store.sniperGunsData.
        store.sniperGunsData = kit.Catalogue;
        store.gunMainSprite = [.. kit.Catalogue.weaponData.Select((_, index) => new Sprite(RiflePictures.Large(index)))];
        (store.lockImageSprite, store.tickImageSprite) = (LockBadge, Emblems.Tick);
        AddRack(store, page.Content.Panel("Rack", Place.LeftBand(0f, RackWidth)));
        AddShowcase(store, page.Content.Panel("Showcase", Place.Fill(RackWidth + 16f, 0f, 0f, LowerHeight + 16f)));
        AddFigures(store, page.Content.Panel("Figures", Place.BottomLeft(RackWidth + 16f, 0f, 312f, LowerHeight)));
        AddCounter(kit, page.Content.Panel("Counter", Place.BottomRight(0f, 0f, 536f, LowerHeight)));
    }

    private static void LeadBackTheWayThePlayerCame(MenuHandler menu, OpenMenu back)
    {
        // Whichever of the two menus was shown last decides where the back button leads. After the
        // main menu, then the rifles, it returns to the main menu; passing through the level
        // selection on the way changes the target to that page.
        menu.mainMenu.Add(new ShowHook { Shown = () => back.openMenu = Selected_Menu.MainMenu });
        menu.levelSelectionNew.Add(new ShowHook { Shown = () => back.openMenu = Selected_Menu.LevelSelectionNew });
    }

    private static void AddRack(WeaponsHandler store, Entity panel)
    {
        // The margins of 32 above and below the list are where the two scroll arrows go.
        Entity view = panel.Box("View", Place.Fill(0f, 32f, 0f, 32f));
        Entity list = view.Column("List", Place.TopBand(0f, Place.Auto), 10f);
        list.Require<UiStack>().Padding = new Vector2(16f, 6f);
        UiRect thumb = panel.Box("Track", Place.RightBand(5f, 4f, 36f)).Shape(Place.Fill(), Palette.Moss, 2f).Entity.Require<UiRect>();
        store.scrollRectSniper = view.Add(new ScrollView { Content = list.Require<UiRect>(), Thumb = thumb });
        store.sniperGuns = [.. store.sniperGunsData.weaponData.Select((rifle, index) => RackItem(store, list, rifle, index))];
        // A rifle can be highlighted while this page is hidden, and then the list is left where it
        // is. The lambda looks up sniperGuns when the event comes, so it uses the array assigned
        // above.
        store.Highlighted += index =>
        {
            if (view.IsActiveInScene)
                store.scrollRectSniper.Reveal(store.sniperGuns[index].Require<UiRect>());
        };
        // Both arrows use the same icon, rolled a quarter turn one way or the other.
        ScrollArrow(panel.Box("Scroll Up", Place.TopBand(0f, 32f)), 90f, store.UpwardBtnSniperScroller);
        ScrollArrow(panel.Box("Scroll Down", Place.BottomBand(0f, 32f)), -90f, store.DownwardBtnSniperScroller);
    }

    private static void ScrollArrow(Entity band, float roll, Action clicked)
    {
        band.Add(new Button { Clicked = clicked });
        band.Picture(Icons.Next, Place.Sized(18f, 18f), Palette.Muted).Entity.LocalAngles = new Vector3(0f, 0f, roll);
    }

    private static Entity RackItem(WeaponsHandler store, Entity list, WeaponsData.Weapons rifle, int index)
    {
        Entity item = list.Box(rifle.name, Place.TopBand(0f, 94f)).Surface(Palette.Moss.Shaded(0.85f)).With(Motions.Lift(1.03f));
        Entity stage = item.Box("Stage", Place.Fill(8f, 18f, 8f, 0f)).With(Spotlight());
        stage.Picture(RiflePictures.Small(index), Place.Fill());
        // This picture starts without a sprite, and nothing in this class gives it one.
        item.Picture(null, Place.TopRight(8f, 8f, 26f, 26f));
        item.Text(rifle.name, TextStyles.Caption with { Size = 15f }, Place.TopLeft(12f, 8f, 200f, 20f), TextAlign.Left);
        UiBorder outline = item.Add(new UiBorder { Color = Palette.Action, Radius = Widgets.CardRadius, Width = 2.5f });
        // Every item hears every highlight and compares it with its own index, so lighting one
        // outline also puts out the previous one.
        store.Highlighted += chosen => outline.Enabled = chosen == index;
        return item.With(new Button { Clicked = () => store.Select_Sniper_Gun(index), Give = 0.02f });
    }

    private static void AddShowcase(WeaponsHandler store, Entity panel)
    {
        // The clip cuts off the light, whose negative insets make it much larger than the stage.
        Entity stage = panel.Box("Stage", Place.Fill(2f)).With(new UiClip());
        stage.Box("Light", Place.Fill(-260f, -90f, -260f, -130f)).Add(Spotlight());
        stage.Picture(Reticle, Place.Centre(0f, 20f, 520f, 520f), Palette.Text.WithAlpha(0.08f));
        panel.Box("Shadow", Place.Bottom(0f, 16f, 760f, 56f))
            .Add(new UiImage { Sprite = Emblems.Glow, Color = Color.Black.WithAlpha(0.7f) });
        store.gunMain = panel.Picture(null, Place.Fill(32f, 56f, 32f, 16f));
        // With Swell at zero the rifle keeps its size and only drifts by the Bob offset.
        store.gunMain.Entity.With(new Throb { Swell = 0f, Bob = new Vector2(0f, -6f), Period = 4f });
        Label name = panel.Text("", TextStyles.Banner with { Size = 44f }, Place.TopLeft(28f, 20f, 560f, 52f), TextAlign.Left);
        Label kind =
            panel.Text("", TextStyles.Tag with { Color = Palette.Action, Size = 16f }, Place.TopLeft(30f, 72f, 560f, 22f), TextAlign.Left);
        // The texts stay empty until the first Highlighted event, and the index must be valid in
        // Armoury.ForSale.
        store.Highlighted += index => (name.Text, kind.Text) = (Armoury.ForSale[index].Name, Describe(Armoury.ForSale[index]));
    }

    private static UiImage Spotlight() => new() { Sprite = Emblems.Glow, Color = Color.Hex(0xD8E8B8, 0.5f) };

    /// <summary>
    /// The lever test comes first and ignores the type, so a lever-action rifle whose type is
    /// Shotgun is still described as "Lever-action rifle". Types without an arm of their own fall
    /// through to the bolt-action text.
    /// </summary>
    private static string Describe(RiflePlan rifle) => rifle.Handling.Type switch
    {
        _ when rifle.Shape.Mechanism == Mechanism.Lever => "Lever-action rifle",
        RifleController.GunType.Shotgun => "Shotgun",
        RifleController.GunType.AssaultRifle => "Assault rifle",
        RifleController.GunType.SemiAutomaticRifle => "Semi-automatic rifle",
        _ => "Bolt-action sniper rifle",
    };

    private static void AddFigures(WeaponsHandler store, Entity panel)
    {
        Entity list = panel.Column("List", Place.Fill(), 14f, padding: 24f);
        // Figure subscribes the bar to the highlight itself, but only returns the label for the
        // number; this class leaves its text empty and hands it to the store.
        store.sniperDamageValueText = Figure(store, list, "Damage", Palette.Danger, rifle => rifle.Damage);
        store.sniperRangeValueText = Figure(store, list, "Range", Palette.Action, rifle => rifle.Range);
        store.sniperAccuracyValueText = Figure(store, list, "Accuracy", Palette.Good, rifle => rifle.Accuracy);
    }

    /// <summary>A number over a bar that measures it against the best rifle's.</summary>
    private static Label Figure(WeaponsHandler store, Entity list, string name, Color color, Func<RiflePlan, float> figure)
    {
        Entity line = list.Box(name, Place.TopBand(0f, 41f));
        line.Text(name, TextStyles.Tag, Place.TopBand(0f, 26f), TextAlign.Left);
        UiImage bar = line.Bar(Place.BottomBand(0f, 10f), color);
        // The bar shows a share of the highest figure for sale: 60 against a best of 80 gives
        // 0.75, and the best rifle fills the bar. The maximum is taken again at each highlight.
        store.Highlighted += index => bar.Amount = figure(Armoury.ForSale[index]) / Armoury.ForSale.Max(figure);
        Label value = line.Text("", TextStyles.Number with { Size = 22f }, Place.TopRight(0f, 0f, 80f, 26f), TextAlign.Right);
        value.Entity.Add(Motions.Bounce());
        return value;
    }

    private static void AddCounter(MenuKit kit, Entity panel)
    {
        WeaponsHandler store = kit.Weapons;
        // Buy and Next are both given this place, so they cover each other if both are active.
        Place action = Place.BottomBand(24f, 64f, 24f);
        Entity offers = panel.Row("Offers", Place.TopBand(24f, 52f, 24f), 10f);
        // Tiers count from 1 but the array from 0, so the button for tier 2 is at index 1.
        store.sniperRewardAdButtons = [.. Enumerable.Range(1, 3).Select(tier => Offer(kit, offers, tier))];
        store.sniperBuyPostRewardMessage = panel.Text("This is its lowest price.", TextStyles.Body, Place.TopBand(24f, 72f)).Entity;
        store.sniperBuyOfflineHint = panel.Text("Go online for discounts.", TextStyles.Small with { Size = 14f }, Place.BottomBand(2f, 20f))
            .Entity;

        Button buy = panel.PrimaryButton("Buy", action, store.BuySniper).OnEnter();
        // The caption is looked up by name and assumed to exist; the coin and the price are added
        // to it so that they stand beside the word "Buy".
        Entity caption = buy.Entity.Find("Caption")!;
        // Automatic sizing makes the label only as large as its text, which leaves room in the
        // caption for the coin and price.
        buy.CaptionLabel().Entity.Require<UiRect>().Place = Place.Sized(Place.Auto, Place.Auto);
        caption.Picture(Emblems.Coin, Place.Sized(32f, 32f));
        store.priceText = caption.Text("", TextStyles.Number with { Size = 26f, Color = Palette.Ink, Shadowed = false });
        store.discountSummary = buy.Entity.Box("Discount", Place.Right(12f, 0f, 96f, 32f)).Surface(Palette.Danger, 16f);
        store.discountSummary.Text("", TextStyles.Number with { Size = 16f });
        store.btnBuySniperGun = buy.Entity;

        store.btnNextSniper = kit.Opens(panel.PrimaryButton("Next", action).OnEnter(), Selected_Menu.AnimalInfoPanel).Entity;
        // "Equipped" has no state of its own: it follows the Next button, so whoever switches that
        // button switches this row too.
        Entity owned = panel.Row("Owned", Place.TopBand(24f, 72f), 12f)
            .With(new VisibleWhile { Condition = () => store.btnNextSniper.Active });
        owned.Picture(Emblems.Tick, Place.Sized(36f, 36f));
        owned.Text("Equipped", TextStyles.Heading with { Size = 24f });
    }

    /// <summary>
    /// The button is made without a click action here; the caller stores the returned entity in the
    /// array of offers.
    /// </summary>
    private static Entity Offer(MenuKit kit, Entity row, int tier)
    {
        // One tier is offered at a time, so its button has the row to itself.
        Button offer = kit.Rewarded(row.AdButton($"Offer {tier}", Place.Sized(240f, 52f)));
        offer.CaptionLabel().Style = TextStyles.Number with { Size = 16f };
        return offer.Entity;
    }
}
