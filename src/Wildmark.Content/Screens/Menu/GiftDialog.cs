/*
 * Builds the daily gift dialog and hands its parts to the DailyReward handler, which shows the
 * cards and pays the gifts. Build makes one tile for each entry of DailyReward.Gifts and stores
 * the returned claim cards in the same order. Whatever can change after building is refreshed in
 * two ways: the GiftsShown event rewrites the status line and swaps a rifle for coins, while a
 * VisibleWhile condition shades the claimed days.
 */
using Wildmark.Content.Theme;
using Wildmark.Game.Menu;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Menu;

/// <summary>The week of daily gifts.</summary>
internal static class GiftDialog
{
    public static void Build(MenuKit kit)
    {
        DailyReward gifts = kit.Gifts;
        Dialog dialog = kit.Dialogs.Dialog("Gift Dialog", "Daily gift", 1136f);
        Label status = dialog.Message("");
        // The label starts empty and gets its words only when GiftsShown is raised, so a change in
        // the gift's state shows up at the next raise.
        gifts.GiftsShown += () => status.Text = Status();
        Entity week = dialog.Body.Row("Week", Place.TopBand(0f, 256f), 12f);
        // Days count from 1 while the list counts from 0, so the card at index 0 claims day 1. The
        // shine images below are taken from these cards, so this list has to be filled first.
        gifts.rewards = [.. DailyReward.Gifts.Select((gift, index) => Day(kit, week, gift, index + 1))];
        gifts.shine = [.. gifts.rewards.Select(card => card.Require<UiImage>())];
        dialog.Buttons.SecondaryButton("Prize wheel", clicked: gifts.openSpinPanel);
        dialog.CloseButton(gifts.backRewardBtn);
        (gifts.dailyrewardPanel, gifts.sniperGunsData, gifts.menuHandlerRef) = (dialog.Root, kit.Catalogue, kit.Menu);
    }

    private static string Status()
    {
        // The order decides the message: a player who has not begun is told so whatever the other
        // flags say, and the forfeited case is looked at only when no gift is waiting.
        if (!DailyReward.HasBegun)
            return "Finish your first hunt, and a gift will wait here every day.";

        if (DailyReward.IsGiftWaiting)
            return "Today's gift is ready.";

        return DailyReward.IsGiftForfeited
            ? "Today's spin of the wheel came before the gift, so the next gift waits for tomorrow."
            : "Come back tomorrow for the next gift.";
    }

    /// <summary>Adds a day's tile and returns the card that lies over it while its gift can be claimed.</summary>
    private static Entity Day(MenuKit kit, Entity week, Prize gift, int day)
    {
        Entity tile = week.Card($"Day {day}", Place.Sized(144f, 240f));
        tile.Text($"Day {day}", TextStyles.Caption, Place.TopBand(14f, 24f));
        tile.Picture(Emblems.Glow, Place.Centre(0f, -24f, 150f, 150f), Palette.Gold.WithAlpha(0.4f));
        Entity listed = Contents(kit, tile, "Listed", gift);
        if (gift.Rifle is not null)
        {
            // A rifle's tile holds two sets of contents in the same place, the rifle and the coins
            // paid for one already owned. The second starts hidden.
            var coins = new Prize(null, Coins: Prize.CoinsForOwnedRifle);
            Entity instead = Contents(kit, tile, "Coins Instead", coins).Hidden();
            instead.Text("Rifle owned", TextStyles.Tag, Place.TopBand(40f, 20f, 4f));

            // Until it is claimed, a card tells what its gift pays today.
            kit.Gifts.GiftsShown += () =>
            {
                // The inner assignment sets the rifle's contents and the outer one gives the coins
                // the opposite, so exactly one shows. With three days claimed, days 1 to 3 keep
                // what they last showed and only day 4 onwards is worked out again.
                if (day > DailyReward.DaysClaimed)
                    instead.Active = !(listed.Active = !kit.Gifts.PaysCoinsInPlace(day));
            };
        }

        tile.Picture(Icons.Lock, Place.Bottom(0f, 22f, 22f, 22f), Palette.Moss.Shaded(1.4f));

        // Added after the contents and the lock, so the shade and its tick lie over both. With two
        // days claimed it covers days 1 and 2.
        Entity taken = tile.Shape(Place.Fill(), Palette.Night.WithAlpha(0.55f), Widgets.CardRadius).Entity;
        taken.Add(new VisibleWhile { Condition = () => day <= DailyReward.DaysClaimed });
        taken.Picture(Emblems.Tick, Place.Bottom(0f, 14f, 38f, 38f));

        Entity card = tile.Box("Today").Hidden().With(new UiImage { Color = Palette.Action.WithAlpha(0.14f), Radius = Widgets.CardRadius });
        card.Add(new UiShadow { Color = Palette.Action.WithAlpha(0.5f), Radius = Widgets.CardRadius });
        card.Add(new UiBorder { Color = Palette.Action, Radius = Widgets.CardRadius, Width = 3f });
        card.PrimaryButton("Claim", Place.BottomBand(10f, 46f, 10f), () => kit.Gifts.claimReward(day)).OnEnter();
        return card;
    }

    private static Entity Contents(MenuKit kit, Entity tile, string name, Prize gift)
    {
        Entity contents = tile.Box(name);
        // A rifle gets a wide frame, 156 by 84, and is tilted below by 28; coins get a level
        // square of 84.
        UiImage picture = contents.Picture(MenuKit.PictureOf(gift), Place.Centre(0f, -24f, gift.Rifle is null ? 84f : 156f, 84f));
        picture.Entity.LocalAngles = new Vector3(0f, 0f, gift.Rifle is null ? 0f : 28f);
        contents.Text(kit.NameOf(gift), TextStyles.Number with { Size = 20f, Color = Palette.Gold }, Place.BottomBand(62f, 28f, 6f));
        return contents;
    }
}
