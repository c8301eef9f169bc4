/*
 * Follows the player from the menu into a hunt and checks what is carried along: the rifle, the
 * chosen ground and the rewards from ads. Most tests click through the pages by the text on the
 * buttons, then wait for a scene to load or read the preferences. An interstitial before the hunt
 * needs the remote setting, a player past the grace period and a loaded ad, which
 * OpenWithLaunchInterstitial arranges in that order.
 */
using Wildmark.Desktop.Services;
using Wildmark.Game;
using Wildmark.Game.Flow;
using Wildmark.Game.Menu;
using Wildmark.Game.Shooting;
using Wildmark.Game.State;
using Wildmark.Platform.Input;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Game.Menu;

public sealed class LaunchTests : MenuTest
{
    [Fact]
    public void ABoughtRifleIsInHandInTheNextHuntAndAfterARestart()
    {
        // The 3000 coins are exactly the price of the rifle, so the balance must fall to 0.
        Open(3000);
        Click("Hunt", "Next", "Mosin", "Buy");
        AssertBalance(0);
        Click("Next", "Day");
        AssertInHand(3);

        Game.Restart();
        Game.AwaitScene(SceneNames.Menu);
        Game.Step();
        // Enter alone leads through the pages from the menu to the hunt, so the rifle can only
        // come from what was stored.
        for (int page = 0; page < 4; page++)
            Game.Tap(Key.Enter);
        AssertInHand(3);
    }

    [Fact]
    public void AnAdOpensAGroundForGoodAndStartsTheHuntWithNoSecondAd()
    {
        OpenWithLaunchInterstitial();
        Click("Hunt", "Next", "Next", "Snow");
        Game.WatchRewardedAd();
        // The launch interstitial is switched on here, so arriving within two seconds shows that
        // the rewarded ad took its place.
        Game.RunUntil(() => Stage.LoadedScene(SceneNames.JungleSnow) is not null, timeoutSeconds: 2f);

        Reopen();
        Click("Hunt", "Next", "Next");
        Game.AwaitAds();
        Game.IsOnline = false;
        // Without a connection the night ground is blocked because it still needs an ad, while the
        // snow ground, opened earlier, stays available.
        Game.RunUntil(() => !Menu.jungleNightButton.Interactable);
        Assert.True(Menu.jungleSnowButton.Interactable);
        Assert.Equal(2, Game.Texts.Count(text => text == "Loading Ads"));

        Game.IsOnline = true;
        Game.RunUntil(() => Menu.jungleNightButton.Interactable);
        Assert.DoesNotContain("Loading Ads", Game.Texts);
    }

    /// <summary>
    /// A closed ad lets the hunt load within a second. One left open still holds the loading page
    /// at 11.5 s, but the launch gives up waiting before 12.5 s.
    /// </summary>
    [Theory]
    [InlineData(true, 2f)]
    [InlineData(false, 11.5f)]
    public void TheLaunchWaitsForItsInterstitialButNotForEver(bool closed, float seconds)
    {
        OpenWithLaunchInterstitial();
        Click("Hunt", "Next", "Next", "Day");
        Game.Run(seconds);
        Assert.True(Menu.loadingMenu.Active);

        if (closed)
            Click("Close Ad");

        Game.RunUntil(() => Stage.LoadedScene(SceneNames.Gameplay) is not null, timeoutSeconds: 1f);
    }

    [Fact]
    public void AStoredGroundThatDoesNotExistGivesWayToTheDay()
    {
        Open();
        // The spaces around the name are trimmed, as the warning shows, and the missing scene is
        // replaced by the day.
        PersistentPrefs.SetString(PrefKeys.EnvScene, " jungle moon ");

        Menu.LaunchGameplayAfterEnvironmentSelection();
        Game.AwaitScene(SceneNames.JungleDay);

        Assert.Contains(Game.Warnings, warning => warning.Contains("scene 'jungle moon' is missing"));
    }

    [Fact]
    public void AdsPayCoinsRifleDiscountsAndTheTimedRewardAtOnce()
    {
        PersistentPrefs.SetFlag(PrefKeys.FirstFreeReward, true);
        Open();
        Game.AwaitAds();

        Watch("Store", "Free coins");
        AssertBalance(300);
        Watch("Great", "Back", "Rifles", "Trailhand", "Offer 1");
        // The discount is read as the text right after the new price, since 30% Off may also stand
        // elsewhere on the page.
        Assert.Equal(["$700", "30% Off"], Game.Texts.SkipWhile(text => text != "$700").Take(2));
        // The second and third ads complete the discount, after which the rifle is owned and
        // selected without any coins.
        Watch("Great", "Offer 2");
        Watch("Great", "Offer 3");
        Assert.Contains("The Trailhand is yours!", Game.Texts);
        Assert.Equal(1, PersistentPrefs.GetInt(PrefKeys.SelectedGun));

        Watch("Great", "Back", "Free hunt", "Claim now");
        Assert.True(Menu.animalInfoPanel.Active && !Menu.loadingMenu.Active);
        Assert.Equal((1, 1), (HuntSelection.LevelNumber, Stage.Find<MyTimeRewardScript>()!.CurrentDay));

        // Each call after the first starts with Great, which dismisses the message of the previous
        // reward.
        void Watch(params string[] clicks)
        {
            Click(clicks);
            Game.WatchRewardedAd();
        }
    }

    private void AssertInHand(int rifle)
    {
        Game.AwaitHunt();
        // Single also fails when no rifle or more than one is active, and the position among the
        // children is the rifle's number.
        Assert.Equal(rifle, Stage.Find<WeaponSwitching>()!.Entity.Children.Single(held => held.Active).OrderInParent);
    }

    private void OpenWithLaunchInterstitial()
    {
        // The setting is written before the menu opens, so that it is in place when the game reads
        // it.
        File.WriteAllText(Path.Combine(Game.DataFolder, FileRemoteConfiguration.FileName),
            """{"menu_loading_interstitial_enabled": true}""");
        Open();
        Game.OutgrowNewPlayerGrace();
        Game.AwaitAds();
    }
}
