/*
 * Builds the menu's small dialogs and stores their roots in the handlers that open them. Reward
 * dialogs share the private Reward record, and plain messages share Warning. BuildRewards has to
 * run before BuildWarnings, which hooks onto the coin dialog that the former creates. What a
 * dialog says about a prize or a rifle is looked up each time it is shown, because it is not known
 * while building.
 */
using Wildmark.Content.Rifles;
using Wildmark.Content.Theme;
using Wildmark.Game.Menu;
using Wildmark.Platform.UI;
using static Wildmark.Game.Menu.MenuHandler;

namespace Wildmark.Content.Screens.Menu;

/// <summary>The small dialogs that open over everything else in the menu.</summary>
internal static class Notices
{
    public static void BuildQuit(MenuKit kit)
    {
        Dialog dialog = kit.Dialogs.Dialog("Quit Dialog", "Quit Wildmark?");
        dialog.Message("Your progress is saved.");
        // Staying is a change of panel back to the main menu. Escape stays and Enter quits, so the
        // two keys must not be swapped.
        kit.Opens(dialog.Buttons.SecondaryButton("Stay").OnEscape(), Selected_Menu.MainMenu);
        dialog.Buttons.PrimaryButton("Quit game", clicked: kit.Menu._Quit).OnEnter();
        kit.Menu.quitMenu = dialog.Root;
    }

    public static void BuildRewards(MenuKit kit, SWManager wheel)
    {
        MenuHandler menu = kit.Menu;
        Reward gift = Reward.Build(kit, "Gift claimed", null, kit.Gifts.onSubreward);
        (kit.Gifts.rewardsubPanel, kit.Gifts.gotReward) = (gift.Root, gift.Text);
        // The prize is passed as a function and read on showing, so LastGiven must be set before
        // the panel is made active.
        gift.ShowPrize(() => kit.Gifts.LastGiven);
        Reward spin = Reward.Build(kit, "You won", null, wheel.closeSubSpinPanel);
        (wheel.spinsubPanel, wheel.spinsubtxt) = (spin.Root, spin.Text);
        spin.ShowPrize(() => wheel.LastGiven);
        // The lambda reads gotCoinReward when clicked. The field is filled on the next line, so it
        // is set by the time the button can be pressed.
        Reward coins = Reward.Build(kit, "Coins received", Emblems.Coins, () => menu.gotCoinReward.Active = false);
        (menu.gotCoinReward, coins.Text.Text) = (coins.Root, $"{RewardedCoins} coins are yours.");
        Reward note = Reward.Build(kit, "Welcome back", Emblems.Coins, menu.CloseNotificationRewardPanel);
        (menu.notificationRewardPanel, menu.notificationRewardIconImage, menu.notificationRewardText) =
            (note.Root, note.Picture, note.Text);
        menu.notificationRewardCashSprite = Emblems.Coins;
        Reward rifle = Reward.Build(kit, "Reward received", null, menu.CloseGotGunReward);
        // This dialog is filled from the rifle selected at the time of showing, not from a Prize,
        // so it uses its own hook in place of ShowPrize.
        menu.GotGunReward = rifle.Root.With(new ShowHook { Shown = () => DescribeRifle(kit, rifle) });
    }

    public static void BuildWarnings(MenuKit kit, SWManager wheel)
    {
        wheel.rewardTakenPanel =
            Warning(kit, "Already won", "You have this prize already, so the spin is still yours: open the wheel again.").Root;
        kit.TimedReward.lockedLevelNotice = Warning(kit, "Level locked", "This hunt opens when you have earned more stars.").Root;
        kit.Menu.NoInternetPanel = Warning(kit, "No internet", "Check your connection and try again.").Root;

        Dialog poor = kit.Dialogs.Dialog("Not Enough Coins", "Not enough coins", 560f);
        poor.Body.Picture(Emblems.Coins, Place.Sized(104f, 104f));
        poor.Message($"Finish hunts to earn more, or watch an ad for {RewardedCoins} coins.");
        // Registered through Rewarded, so the button joins the kit's list of ad buttons.
        kit.Rewarded(poor.Buttons.AdButton("Free coins", clicked: kit.Menu.ShowRewardedAds));
        poor.Buttons.PrimaryButton("OK", clicked: poor.Close).OnEnter().OnEscape();
        kit.Menu.alertNotEnoughCoins = poor.Root;
        // When the coins arrive, this dialog closes by itself and does not linger behind the
        // message about them. The field must already hold the dialog made in BuildRewards.
        kit.Menu.gotCoinReward.Add(new ShowHook { Shown = poor.Close });
    }

    private static void DescribeRifle(MenuKit kit, Reward reward)
    {
        // The temporary selection decides which rifle is described, so it has to be set before the
        // dialog opens.
        int index = kit.Weapons.tempSelectedSniper;
        reward.Picture.Sprite = RiflePictures.Large(index);
        // A rifle that is still locked gets its price; otherwise it is announced as owned. A null
        // row does not match the first pattern and falls to the second, hence the null check
        // there.
        reward.Text.Text = kit.Catalogue.Row(index) switch
        {
            { isLocked: true } rifle => $"The {rifle.name} now costs {rifle.price} coins.",
            var rifle => $"The {rifle?.name} is yours!",
        };
    }

    private static Dialog Warning(MenuKit kit, string title, string message, Action? closed = null)
    {
        Dialog dialog = kit.Dialogs.Dialog(title, title);
        dialog.Message(message);
        // The two delegates are joined, so the dialog closes first and then closed runs. With
        // closed left null the sum is just Close.
        dialog.Buttons.PrimaryButton("OK", clicked: dialog.Close + closed).OnEnter().OnEscape();
        return dialog;
    }

    /// <summary>
    /// Keeps the three parts of a reward dialog that callers assign to handler fields or change
    /// later.
    /// </summary>
    private sealed record Reward(Entity Root, UiImage Picture, Label Text)
    {
        public static Reward Build(MenuKit kit, string title, Sprite? picture, Action close)
        {
            Dialog dialog = kit.Dialogs.Dialog(title, title);
            var reward = new Reward(dialog.Root, dialog.Prize(picture, 420f, 140f), dialog.Message(""));
            reward.Text.Style = TextStyles.Number with { Size = 22f };
            dialog.Buttons.PrimaryButton("Great", clicked: close).OnEnter().OnEscape();
            return reward;
        }

        /// <summary>
        /// Replaces the picture on each showing: a prize with a rifle gets the large rifle picture,
        /// and both a coin prize and a null prize get the coins.
        /// </summary>
        public void ShowPrize(Func<Prize?> justWon) => Root.Add(new ShowHook
        {
            Shown = () => Picture.Sprite = justWon()?.Rifle is { } rifle ? RiflePictures.Large(Armoury.IndexOf(rifle)) : Emblems.Coins,
        });
    }
}
