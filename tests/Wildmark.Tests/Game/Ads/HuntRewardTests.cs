/*
 * Drives a headless game through whole hunts and checks what an ad watched there leaves behind. A
 * test starts a hunt with StartHunt, asks for a reward by key or button, lets the ad run and then
 * reads the game's static state and its log of events. Earn joins the key press and the watching,
 * while AssertWearing and FinishWorn read the skin back from the rifle's textures. RifleInHand and
 * Skins look up the present hunt's objects on each read, so they are usable only once a hunt has
 * started. The event lists matter as much as the effects, since they show that nothing was granted
 * twice or without cause.
 */
using Wildmark.Content.Rifles;
using Wildmark.Game;
using Wildmark.Game.Ads;
using Wildmark.Game.Flow;
using Wildmark.Game.Rewards;
using Wildmark.Game.Shooting;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Game.State;
using Wildmark.Platform.Input;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Game.Ads;

/// <summary>Each reward of a hunt and its results, from its key or button through the built-in ad to its effect.</summary>
public sealed class HuntRewardTests : IDisposable
{
    private const Key Thermal = Key.Digit1;
    private const Key Plasma = Key.Digit2;
    private const Key Skin = Key.Digit3;
    private const Key Scope = Key.Digit4;

    private readonly HeadlessGame _game = new();

    /// <summary>
    /// Searched for afresh on each read, because a reward or a new hunt can put another rifle in
    /// hand. It also fails the test if there are two controllers at once or none.
    /// </summary>
    private static RifleController RifleInHand => Assert.Single(Stage.FindAll<RifleController>());
    private static bool SeesThroughCover => RenderFeatures.Shared.Find("HiddenDinos")!.IsOn;
    private static GunAllocationThroughReward Skins => GunAllocationThroughReward.Instance!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheHuntStandsStillBehindAnAdAndTheClickThatClosesItFiresNoShot()
    {
        int shots = 0;
        WeaponFireEvents.ShotFired += () => shots++;
        _game.StartHunt(new HuntSetup());
        _game.Tap(Thermal);
        // Taken once the ad is up, so that any game time that passes behind it shows as a
        // difference.
        float began = Clock.Time;

        _game.Run(6f);
        // A second offer's key pressed behind the open ad must do nothing. The event list at the
        // end would show a plasma grant if it did.
        _game.Tap(Plasma);
        Assert.Equal((began, false), (Clock.Time, PointerCapture.IsCaptured));

        // The click that collects the reward is a press of the same mouse button that a hunter
        // uses. The second that follows gives a leaked shot time to be counted, and the pointer
        // and the clock time to come back.
        _game.Click("Collect reward");
        _game.Run(1f);
        Assert.Equal((0, true, 1f), (shots, PointerCapture.IsCaptured, Clock.Scale));

        // Here the key does ask for a second ad. Escape pressed while that ad is up must not reach
        // the hunt and pause it, and the ad must leave no plasma event behind.
        _game.Tap(Plasma);
        _game.Run(1f);
        _game.Tap(Key.Escape);
        _game.Run(1f);
        Assert.False(GameManagerScript.IsGamePaused);
        Assert.Equal(["rewardedad_thermal_vision_granted"], _game.Events("rewardedad"));
    }

    [Fact]
    public void TheThermalViewLastsAMinuteOfPlayAndNeverOutlivesTheHunt()
    {
        _game.StartHunt(new HuntSetup());
        Earn(Thermal);
        // Coarser frames make the long waits cheap: 30 seconds take about 300 steps.
        _game.FrameSeconds = 0.1f;
        _game.Tap(Key.Escape);
        // Time in the pause must not use up the minute. If it did, 30 + 58 = 88 seconds would have
        // passed by the next check and the view would be gone, whereas by play time alone it still
        // has about two seconds left.
        _game.Run(30f);
        _game.Click("Resume");
        _game.Run(58f);
        Assert.True(SeesThroughCover);
        Assert.Null(_game.FindControl("Thermal view"));

        // 58 + 3 = 61 seconds of play, just beyond the minute.
        _game.Run(3f);
        Assert.False(SeesThroughCover);

        // A second view is earned so that one is still running when the hunt is left. Without it
        // the last check would pass on a view that had already run out.
        Earn(Thermal);
        Assert.True(SeesThroughCover);
        _game.OpenMenu();
        Assert.False(SeesThroughCover);
    }

    [Fact]
    public void AThermalViewThatCannotBeSwitchedOnIsNotReported()
    {
        _game.StartHunt(new HuntSetup());
        // With a feature name that matches nothing, the ad is watched to its end but its effect
        // fails. The event must follow the effect and not the ad.
        Stage.Find<RenderFeatureToggle>()!.featureName = "Missing";

        Earn(Thermal);

        Assert.Empty(_game.Events("rewardedad"));
    }

    [Fact]
    public void AScopeIsOfferedOnlyToARifleWithoutOneAndLastsTheAttempt()
    {
        // Index pairs each rifle for sale with its row number, which is what HuntSetup takes as
        // its Rifle. The first assault rifle serves as the one without a scope.
        int unscoped = Armoury.ForSale.Index().First(row => row.Item.Handling.Type == RifleController.GunType.AssaultRifle).Index;
        // The default rifle already has a scope, so this hunt shows the offer's absence before the
        // unscoped rifle shows its presence.
        _game.StartHunt(new HuntSetup());
        Assert.Null(_game.FindControl("Add a scope"));

        _game.StartHunt(new HuntSetup(Rifle: unscoped));
        Earn(Scope);
        // The right button zooms in, which proves that the granted scope works and is not merely
        // recorded.
        _game.Tap(Key.MouseRight);
        Assert.True(RifleInHand.crossHairZoom!.IsActiveInScene);
        Assert.Null(_game.FindControl("Add a scope"));
        Assert.Equal(["rewardedad_scope_unlock_granted"], _game.Events("rewardedad"));

        // The same rifle in a new attempt has to come without the scope, so the grant must not be
        // carried over or saved.
        _game.StartHunt(new HuntSetup(Rifle: unscoped));
        Assert.False(RifleInHand.SupportsZoomButton);
    }

    [Fact]
    public void TheBonusRifleTakesThePlaceOfAScopedInOneOnce()
    {
        _game.StartHunt(new HuntSetup());
        // The swap has to happen while zoomed in, as that is when a crosshair could be left
        // standing on the screen.
        _game.Tap(Key.MouseRight);
        Assert.True(RifleInHand.zoom);

        Earn(Plasma);

        Assert.Equal((Armoury.Bonus.Name, false), (RifleInHand.Entity.Name, RifleInHand.crossHairZoom!.Active));
        Assert.Null(_game.FindControl("Plasma rifle"));
        // The grant is called directly, past the missing button, to show that a second one is
        // refused by the swap itself. The single event below confirms that the refusal is not
        // reported as a grant.
        Assert.False(RewardedBonusGunSwap.Instance!.ApplyBonusGunAfterReward());
        Assert.Equal(["rewardedad_plasma_gun_granted"], _game.Events("rewardedad"));
    }

    [Fact]
    public void TheSkinOnShowAtTheClickIsGrantedAndLastsUntilTheMenu()
    {
        _game.StartHunt(new HuntSetup());
        // The offers take turns on the button, so the index is read from the picture on show now.
        // Read after the ad, it could name the next offer instead of the one that was clicked.
        int offer = Array.IndexOf(Skins.Guns_Info[0].BtnSprite, Skins.RewardPicture.Sprite);

        // The button moves on just after the ad has closed.
        _game.Run(3.9f);
        Earn(Skin);
        AssertWearing(offer);

        _game.StartHunt(new HuntSetup(Level: 2));
        AssertWearing(offer);
        // Two more grants use up what is left of the offers, and the button goes with the last of
        // them.
        Earn(Skin);
        Earn(Skin);
        Assert.Null(_game.FindControl("Rifle skin"));

        _game.OpenMenu();
        // A fresh hunt after the menu must start with no skin worn and the offers open again.
        _game.StartHunt(new HuntSetup());
        Assert.False(Skins.EmitParticles);
        Assert.NotNull(_game.FindControl("Rifle skin"));
    }

    [Fact]
    public void AGameKilledAsASkinIsGrantedKeepsItWholeOrNotAtAllForTheNextLevel()
    {
        // Declared outside the steps because the set-up writes it and the check, which runs after
        // the grant was cut short or completed, compares against it.
        int offer = -1;
        int writes = EveryKill.Play(_game, () =>
        {
            _game.StartHunt(new HuntSetup());
            offer = Array.IndexOf(Skins.Guns_Info[0].BtnSprite, Skins.RewardPicture.Sprite);
        }, () => Earn(Skin), () =>
        {
            _game.StartHunt(new HuntSetup(Level: 2));
            // A granted offer leaves the list of those still open, so the list tells which outcome
            // the save holds. Both outcomes are accepted, but not a mixture: with offer 1 taken,
            // the smoke must be on and finish 1 worn; with it still open, no smoke and -1.
            bool taken = !Skins.TemporaryIntegerList.Contains(offer);
            Assert.Equal((taken, taken ? offer : -1), (Skins.EmitParticles, FinishWorn()));
        });

        // The first offer on show is not the one that an unwritten finish falls back on.
        Assert.NotEqual(0, offer);
        // A grant saved in one write leaves no moment at which a kill could separate the taken
        // offer from its finish.
        Assert.Equal(1, writes);
    }

    [Fact]
    public void EverySkinOnOfferIsPicturedAsTheHuntOpensAndNotWhenTheButtonTurnsToIt()
    {
        _game.StartHunt(new HuntSetup());
        List<Texture> foreseen = [];
        // Emptying the queue right after the start yields the pictures asked for in advance, in
        // their order. A skin left out would have to be drawn when the button turns to it.
        while (ModelPicture.TryTakeForeseen(out ModelPicture? picture))
            foreseen.Add(picture);

        Assert.Equal(Skins.Guns_Info[0].BtnSprite.Select(sprite => sprite.Texture), foreseen);
    }

    [Fact]
    public void AnOfferOfAnotherRifleComesBackInTheNextLevel()
    {
        // The first pass earns the rifle. The second earns nothing, so there the rifle can come
        // only from what the first pass left behind.
        foreach (bool isFirstLevel in new[] { true, false })
        {
            _game.StartHunt(new HuntSetup());
            // The row is turned from a skin into a rifle swap. All three places hold index 5, so
            // the result does not depend on which offer is on show.
            GunAllocationThroughReward.GunsInfo row = Skins.Guns_Info[0];
            (row.Action_type, row.GunIdexInHierarchy) = (GunAllocationThroughReward.GunsInfo.ActionType.GunSwipe, [5, 5, 5]);
            // Called again because the hunt set up its offers from the row as it was before the
            // change above.
            Skins.OnStartOfScene(0);
            if (isFirstLevel)
                Earn(Skin);

            Assert.Equal(Armoury.ForSale[5].Name, RifleInHand.Entity.Name);
        }
    }

    [Fact]
    public void ALevelIsSkippedFromThePause()
    {
        HeadlessGame.SaveProgress(coins: 0, 3);
        _game.StartHunt(new HuntSetup());
        // Kept so that the end of this hunt can be recognised. Hunts.IsUnderWay alone could be
        // satisfied by the hunt that is being left.
        GameManagerScript first = GameManagerScript.Instance!;
        _game.Tap(Key.Escape);

        _game.Click("Skip level");
        _game.WatchRewardedAd();

        _game.RunUntil(() => first.IsDestroyed && Hunts.IsUnderWay);
        // The scale is checked too, since the skip was asked for from a pause and the next hunt
        // must not inherit its standstill.
        Assert.Equal((2, 1f), (HuntSelection.LevelNumber, Clock.Scale));
    }

    [Fact]
    public void ASecondSkipAskedForAsTheFirstIsGrantedLeavesTheNextHuntRunning()
    {
        HeadlessGame.SaveProgress(coins: 0, 3);
        _game.StartHunt(new HuntSetup());
        GameManagerScript first = GameManagerScript.Instance!;
        _game.Tap(Key.Escape);
        _game.Click("Skip level");
        // Waits until the ad can be collected but leaves it open, so that the test itself decides
        // the frame in which it closes.
        _game.RunUntil(() => _game.FindControl("Collect reward") is { Interactable: true }, timeoutSeconds: 10f);

        // The pause panel still offers the skip for the moment between the ad's close and its grant; at ten frames a second,
        // a click on it straight after the close lands in the very frame of the grant.
        Vector2 skip = _game.FindControl("Skip level")!.Entity.Require<UiRect>().Bounds.Centre;
        _game.FrameSeconds = 0.1f;
        _game.Tap(Key.Enter);
        // The events are queued raw so that the move, the press and the release all fall within
        // the single step below. The second argument is the pointer's way from where it is now to
        // the button.
        RawInput.Submit(InputEvent.PointerMove(skip, skip - RawInput.PointerPosition));
        RawInput.Submit(InputEvent.Press(Key.MouseLeft));
        RawInput.Submit(InputEvent.Release(Key.MouseLeft));
        _game.Step();
        _game.WatchRewardedAd();

        _game.RunUntil(() => first.IsDestroyed && Hunts.IsUnderWay);
        // Level 2 and not 3 shows that the second skip did not count. A clock that has moved on
        // and a physics step above zero show that the second ad's hold on time did not outlast it.
        float began = Clock.Time;
        _game.Run(1f);
        Assert.Equal(2, HuntSelection.LevelNumber);
        Assert.True(Clock.Time > began && Clock.PhysicsStep > 0f, $"time stands at scale {Clock.Scale}, step {Clock.PhysicsStep}");
    }

    [Fact]
    public void ALostLevelIsSkippedFromTheResultsOnlyForAnAdThatIsWatchedToItsEnd()
    {
        _game.StartHunt(new HuntSetup(Level: 3));
        // Ends the hunt as lost without playing it, which leads to the same results scene.
        GameManagerScript.Instance!.GameOverFunc();
        _game.AwaitResults();

        _game.Click("Skip level");
        // Two seconds are too few to earn the reward, so closing now must leave level 3 and the
        // results as they are, with the skip still on offer for the second try.
        _game.Run(2f);
        _game.Click("Close Ad");
        _game.Run(3f);
        Assert.Equal((3, SceneNames.GameComplete), (HuntSelection.LevelNumber, Stage.ActiveScene.Name));

        _game.Click("Skip level");
        _game.WatchRewardedAd();
        _game.RunUntil(() => Hunts.IsUnderWay);
        Assert.Equal((4, 4, 1f), (HuntSelection.LevelNumber, HuntSelection.RatedLevel, Clock.Scale));
    }

    [Fact]
    public void AWonLevelHasItsInterstitialThenBannersThatCoverNoControlThenDoubledCoins()
    {
        // Needed first, because a new player is spared ads for a while and the counts below would
        // not be reached.
        _game.OutgrowNewPlayerGrace();
        _game.StartHunt(new HuntSetup(Level: 2, Rifle: 9));
        AssertBannersCoverNoControl(banners: 1);
        _game.Tap(Key.Escape);
        AssertBannersCoverNoControl(banners: 2);
        _game.Click("Resume");
        AssertBannersCoverNoControl(banners: 1);
        // The win has to be a real one, as the coins doubled below are those that the hunt pays.
        new HunterBot(_game).HuntToTheEnd();

        _game.RunUntil(() => _game.FindControl("Close Ad") is not null);
        _game.Click("Close Ad");
        _game.AwaitResults();
        Assert.Single(_game.Events("interstitialadwatched"));
        AssertBannersCoverNoControl(banners: 2);

        // The whole balance is taken as the win's earnings, so the check of twice that amount
        // relies on a wallet that was empty before the hunt.
        int earned = Wallet.Coins;
        _game.Click("Double coins");
        _game.WatchRewardedAd();
        Assert.Equal((SceneNames.GameComplete, 2 * earned), (Stage.ActiveScene.Name, Wallet.Coins));
        Assert.Equal(["rewardedad_gamecomplete_2x_coins_granted"], _game.Events("rewardedad"));
    }

    private static void AssertWearing(int offer)
    {
        GunAllocationThroughReward.GunsInfo row = Skins.Guns_Info[0];
        // One part with the finish is enough, because a rifle also has parts that the skin does
        // not cover. The texture and the smoke colour share the offer's index.
        Assert.Contains(RifleInHand.Entity.GetAllInChildren<MeshVisual>(), part => part.Material?.Texture == row.WeaponsTextures[offer]);
        Assert.Equal((true, row.SmokeColor[offer]), (Skins.EmitParticles, Skins.CurrentSmokeColor));
    }

    /// <summary>Which of the offers' finishes the rifle in hand wears, if any.</summary>
    private static int FinishWorn()
    {
        // Parts without a material give null here. FindIndex returns the first finish found among
        // the textures, or -1 when the rifle wears none of them.
        Texture?[] worn = [.. RifleInHand.Entity.GetAllInChildren<MeshVisual>().Select(part => part.Material?.Texture)];
        return Array.FindIndex(Skins.Guns_Info[0].WeaponsTextures, worn.Contains);
    }

    private void AssertBannersCoverNoControl(int banners)
    {
        // Gives the banners a second to follow the change of screen before they are counted.
        _game.Run(1f);
        Banners.AssertCoverNoControl(banners);
    }

    private void Earn(Key offer)
    {
        _game.Tap(offer);
        _game.WatchRewardedAd();
    }
}
