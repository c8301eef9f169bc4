/*
 * Clicks through the menu pages that lead from one hunt to the next, or to the puzzles.
 * LaunchFromMenu picks level, rifle and ground in the order of the pages, and ChooseRifle buys on
 * the way if it must. Named buttons go through Press, which relies on Await to put away whatever
 * opens on top of the page. The chosen row stays in _rifle, which Attempt later compares with the
 * rifle in hand.
 */
using Wildmark.Content.Rifles;
using Wildmark.Game;
using Wildmark.Game.Menu;
using Wildmark.Game.State;
using Wildmark.Tools.Headless;

namespace Wildmark.Tools.Playthrough;

// The pages between two hunts.
public sealed partial class Campaign
{
    /// <summary>The buttons that put away what opens unasked: ads, gifts and awards.</summary>
    private static readonly string[] Dismissals = ["Continue", "Close", "Great"];

    /// <summary>
    /// Indexes both the game's weaponData and Armoury.ForSale, so the two lists must keep the same
    /// order.
    /// </summary>
    private int _rifle;

    private static (string Button, MenuHandler.EnvironmentType Type) GroundOf(string world) => world switch
    {
        SceneNames.JungleNight => ("Night", MenuHandler.EnvironmentType.JungleNight),
        SceneNames.JungleDesert => ("Desert", MenuHandler.EnvironmentType.JungleDesert),
        SceneNames.JungleSnow => ("Snow", MenuHandler.EnvironmentType.JungleSnow),
        _ => ("Day", MenuHandler.EnvironmentType.JungleDay),
    };

    private void LaunchFromMenu(HuntSetup setup)
    {
        Press("Levels");
        Press($"Level {setup.Level} {NameOf(setup.Mode)}");
        Press("Next");
        ChooseRifle();
        Press("Next");

        (string button, MenuHandler.EnvironmentType type) = GroundOf(setup.World);
        // Asked before the press, since the answer may differ afterwards.
        bool costsAnAd = !MenuHandler.IsEnvironmentUnlocked(type);
        Press(button);
        if (costsAnAd)
            game.WatchRewardedAd();
    }

    private void OpenPuzzles()
    {
        Press("Menu");
        Press("Game modes");
        Press("Puzzles");
        game.WatchRewardedAd();
    }

    /// <summary>Takes the hardest-hitting rifle that reaches as far as the one in hand, and buys it if need be.</summary>
    private void ChooseRifle()
    {
        List<WeaponsData.Weapons> rack = WeaponsHandler.instance!.sniperGunsData.weaponData;
        // The range in hand is a floor, so it never drops from one choice to the next. A price
        // equal to the purse still qualifies: 500 coins buy a rifle for 500 and leave 0.
        WeaponsData.Weapons best = rack
            .Where(rifle => rifle.baseRange >= rack[_rifle].baseRange && (!rifle.isLocked || rifle.price <= Wallet.Coins))
            .MaxBy(rifle => rifle.baseDamage)!;
        _rifle = rack.IndexOf(best);
        Press(Armoury.ForSale[_rifle].Name);
        if (!best.isLocked)
            return;

        // Worked out while Wallet.Coins still holds the sum before the purchase.
        int change = Wallet.Coins - best.price;
        Press("Buy");
        if (best.isLocked || Wallet.Coins != change)
            throw new InvalidOperationException($"Buying the {best.name} left {Wallet.Coins} coins where {change} were due.");
    }

    private void Press(string name)
    {
        // Looks for dismissals again, because putting one away may uncover another that would be
        // in the way of the click.
        Await(() => game.FindControl(name) is { IsUsable: true } && HeadlessGame.FindReachable(Dismissals) is null, $"'{name}'");
        game.Click(name);
    }

    private void Await(Func<bool> condition, string what = "the next screen") => game.RunUntil(
        () =>
        {
            // Runs at each poll, before the condition, so that something opening during the wait
            // cannot block it until RunUntil times out.
            if (HeadlessGame.FindReachable(Dismissals) is { } dismissal)
                game.Click(dismissal);
            return condition();
        },
        what: what);
}
