/*
 * Checks the consent form shown at start-up, and what each answer means for later starts and for
 * ads. Two tests use the desktop prompts and click or press keys as a player would, while the last
 * replaces the consent service with a scripted one that fails. The answer is kept in a preference,
 * which the tests read after the menu appears. The splash scene waits for the form, so reaching
 * the menu shows that it was settled.
 */
using Wildmark.Content.Theme;
using Wildmark.Desktop.Services;
using Wildmark.Game;
using Wildmark.Game.Ads;
using Wildmark.Game.State;
using Wildmark.Platform.Input;
using Wildmark.Platform.Services;
using Wildmark.Platform.UI;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Game.Ads;

public sealed class ConsentTests
{
    [Fact]
    public void TheFormHoldsTheSplashAndComesBackUntilAdsAreAllowed()
    {
        using var game = new HeadlessGame(new HeadlessOptions { Configure = DesktopServices.ProvidePrompts });
        HeadlessGame.SaveProgress(coins: 0);
        game.Run(5f);
        // Nobody has answered for five seconds, and the game must not go on to the menu.
        Assert.Equal(SceneNames.Splash, Stage.ActiveScene.Name);

        game.Click("No ads");
        game.AwaitScene(SceneNames.Menu);
        Assert.False(AdsManager.Instance!.CanRequestRewardedAd() || AdsManager.Instance.IsAdsInitialized);
        game.Click("Store");
        game.Click("Free coins");
        game.Run(0.5f);
        // After a refusal, asking for free coins explains the player's choice instead of offering
        // an ad.
        Assert.Contains(game.Texts, text => text.StartsWith("You chose to play without ads", StringComparison.Ordinal));

        game.Restart();
        game.Run(1f);
        // A refusal is not final: the restart shows the form again, and no ads load until it is
        // answered.
        Assert.False(AdConsentGate.CanLoadAds());
        game.Click("Allow ads");
        game.AwaitScene(SceneNames.Menu);
        Assert.False(PersistentPrefs.GetFlag(PrefKeys.UserDeclinedAds));

        // Once ads are allowed, the next start reaches the menu without a click.
        game.Restart();
        game.AwaitScene(SceneNames.Menu);
        Assert.True(AdsManager.Instance!.CanRequestRewardedAd());
    }

    [Theory]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.Escape, false)]
    public void TheFormWeighsBothAnswersAlikeAndTheKeysKeepTheirMeanings(Key key, bool allowed)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Configure = DesktopServices.ProvidePrompts });
        HeadlessGame.SaveProgress(coins: 0);
        game.Run(1f);

        Control[] answers = [game.FindControl("No ads")!, game.FindControl("Allow ads")!];
        // Colour, size and caption style are compared so that neither answer is made to stand out.
        Assert.Equal(answers[0].Entity.Require<UiImage>().Color, answers[1].Entity.Require<UiImage>().Color);
        Assert.Equal(answers[0].Entity.Require<UiRect>().Bounds.Size, answers[1].Entity.Require<UiRect>().Bounds.Size);
        Assert.Equal(((Button)answers[0]).CaptionLabel().Style, ((Button)answers[1]).CaptionLabel().Style);

        game.Tap(key);
        game.AwaitScene(SceneNames.Menu);
        // The stored flag records a refusal, so it is the opposite of allowed: Enter leaves it
        // false and Escape sets it.
        Assert.Equal(!allowed, PersistentPrefs.GetFlag(PrefKeys.UserDeclinedAds));
    }

    [Fact]
    public void AFormThatCannotBeShownNeitherFreezesTheGameNorCountsAsARefusal()
    {
        // The form is required but reports an error when shown, so no answer can ever come from
        // the player.
        var consent = new ScriptedConsent { Status = ConsentStatus.Required, ShowError = "no window" };
        using var game = new HeadlessGame(new HeadlessOptions { Configure = host => host.Provide<IConsent>(consent) });
        // Announces the error that this test causes on purpose.
        game.ExpectError("no window");
        HeadlessGame.SaveProgress(coins: 0);

        game.AwaitScene(SceneNames.Menu);

        // The key must be missing altogether, not merely false, because the player has given no
        // answer.
        Assert.False(PersistentPrefs.HasKey(PrefKeys.UserDeclinedAds));
    }
}
