/*
 * Builds two menu pages as rows of cards and hands their roots to the menu handler in storeMenu
 * and modeMenu. Both builders call Card for the common frame, then put a button in the band that
 * CardButton keeps free at the foot. The puzzle card gets its buttons from PinPullButtons, which
 * takes parent and place as arguments because the settings dialog uses it too. Later clicks go
 * straight to handlers reached through the kit.
 */
using Wildmark.Content.Theme;
using Wildmark.Game.Menu;
using Wildmark.Platform.UI;
using static Wildmark.Game.Menu.MenuHandler;

namespace Wildmark.Content.Screens.Menu;

/// <summary>The two pages that are a row of large cards: the coin store and the game modes.</summary>
internal static class OfferPages
{
    private static readonly Place CardButton = Place.BottomBand(28f, 60f, 28f);

    public static void BuildStore(MenuKit kit)
    {
        MenuPage page = kit.Page("Coin Store", "Coin store", Selected_Menu.MainMenu);
        kit.Menu.storeMenu = page.Root;
        Entity row = page.Content.Row("Cards", Place.Fill(), 28f);
        Card(row, "Daily gift", "Coins or a rifle, every day that you come back.", 340f, Emblems.Gift)
            .SecondaryButton("Open gifts", CardButton, kit.Gifts.ShowGifts);
        kit.Rewarded(Card(row, $"{RewardedCoins} coins", "Yours for watching a short ad, as often as you like.", 380f, Emblems.Coins)
            .AdButton("Free coins", CardButton, kit.Menu.ShowRewardedAds).OnEnter());
        Card(row, "Prize wheel", $"One free spin every day, for up to {SWManager.Prizes.Max(prize => prize.Coins)} coins.", 340f,
            Emblems.Wheel)
            .SecondaryButton("Open wheel", CardButton, kit.Gifts.openSpinPanel);
    }

    public static void BuildModes(MenuKit kit)
    {
        MenuPage page = kit.Page("Game Modes", "Game modes", Selected_Menu.MainMenu);
        kit.Menu.modeMenu = page.Root;
        Entity row = page.Content.Row("Cards", Place.Fill(), 32f);
        Entity hunt = Card(row, "The hunt", "Thirty levels in four hunting grounds.", 420f, Emblems.Mark);
        kit.Opens(hunt.PrimaryButton("Hunt", CardButton).OnEnter(), Selected_Menu.LevelSelectionNew);
        PinPullButtons(kit, Card(row, "Pin puzzles", "Pull the pins in the right order to get the hunter through.", 420f, Emblems.Pins),
            CardButton);
    }

    /// <summary>The way into the puzzles: for an ad the first time in a run of the game, and free after that.</summary>
    public static void PinPullButtons(MenuKit kit, Entity parent, Place place)
    {
        Entity slot = parent.Box("Pin Pull", place);
        Button paid = kit.Rewarded(slot.AdButton("Puzzles", Place.Fill(), kit.Menu.ClickOnPinPullBtn));
        Button free = slot.SecondaryButton("Puzzles", Place.Fill(), kit.Menu.ClickOnPinPullBtn, Icons.Pin);
        // Both buttons fill the same slot and run the same action, so exactly one may be active.
        // The hook sits on the slot and not on a button that it may itself switch off.
        slot.Add(new ShowHook { Shown = () => (paid.Entity.Active, free.Entity.Active) = (!IsPinPullUnlocked, IsPinPullUnlocked) });
    }

    private static Entity Card(Entity row, string title, string text, float width, Sprite emblem)
    {
        // The height follows the width: a card 340 wide is 200 + 272 = 472 high.
        Entity card = row.Panel(title, Place.Sized(width, 200f + width * 0.8f));
        // The row's count grows with each card, so every card starts 0.05 later than the one
        // before it.
        card.Require<EaseIn>().Delay = 0.05f * row.Children.Count;
        // The inset of 196 leaves room for the text and button below, which are placed from the
        // bottom edge: button 28 to 88, paragraph 104 to 156, title from 164.
        Entity stage = card.Box("Stage", Place.Fill(0f, 16f, 0f, 196f));
        stage.Rays(Place.Sized(width * 0.9f, width * 0.9f));
        stage.Picture(emblem, Place.Sized(width * 0.5f, width * 0.5f));
        card.Text(title, TextStyles.Title, Place.BottomBand(164f, 40f, 20f));
        card.Paragraph(text, TextStyles.Body with { Color = Palette.Muted }, Place.BottomBand(104f, 52f, 36f), TextAlign.Top);
        return card;
    }
}
