using Wildmark.Content.Player;
using Wildmark.Content.Rifles;
using Wildmark.Content.Theme;
using Wildmark.Game.Ads;
using Wildmark.Game.Flow;
using Wildmark.Game.Rewards;
using Wildmark.Platform.Input;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>The power-ups that an ad earns during a hunt, at the lower left. The mouse is captured, so each has a number key.</summary>
public static class HudOffers
{
    private const float Width = 148f;
    private const float Height = 64f;

    /// <summary>Leaves room for the status note that hangs under each button.</summary>
    private const float Spacing = 24f;

    /// <summary>The column stands on the strip of controls, below the horizon where the creatures are.</summary>
    private const float Rise = 56f + Spacing;

    private static readonly Place IconPlace = Place.Top(0f, 7f, 28f, 28f);
    private static readonly Place RiflePlace = Place.Top(-4f, 0f, 126f, 42f);

    public static void Build(Scene scene, Entity hud, GameManagerScript game, PlayerRig rig)
    {
        // The components are apart from the HUD, whose hiding during a pause must not end a power-up.
        Entity offers = scene.Add("Rewarded Offers");
        Entity column = hud.Column("Offers", Place.BottomLeft(16f, Rise, Width, Place.Auto), Spacing);
        column.Add(new VisibleWhile { Condition = static () => !AdConsentGate.HasDeclined });
        AddOfflineNotice(offers, hud);

        var thermal = offers.Add(new RenderFeatureToggle { rendererData = RenderFeatures.Shared });
        thermal.dinoTriggerButton = AddButton(column, "Thermal view", Key.Digit1, thermal.ShowRewardToGetThermal);
        thermal.dinoTriggerButton.Entity.Picture(Icons.Eye, IconPlace, Palette.Gold);

        var bonus = offers.Add(new RewardedBonusGunSwap { bonusGunRoot = rig.BonusRifle, weaponSwitching = rig.Holder });
        bonus.RewardedBonusGunBtn = AddButton(column, "Plasma rifle", Key.Digit2, bonus.ShowRewardAdForBonusGun).Entity;
        bonus.RewardedBonusGunBtn.Picture(RiflePictures.Small(Armoury.Bonus), RiflePlace);

        AddRifleOffers(offers, column, rig);

        var scope = offers.Add(new RewardedScopeUnlock { weaponSwitching = rig.Holder });
        game.btnRewardedScope = AddButton(column, "Add a scope", Key.Digit4, scope.ShowRewardAdForScope).Entity.Hidden();
        game.btnRewardedScope.Picture(Icons.Crosshair, IconPlace, Palette.Gold);
    }

    /// <summary>The hunt itself needs no connection, so the notice is quiet and keeps to the corner.</summary>
    private static void AddOfflineNotice(Entity offers, Entity hud)
    {
        Label notice = hud.Chip("Offline Notice", Place.TopLeft(16f, 148f, 200f, 48f)).Hidden()
            .Add(new Label { Style = TextStyles.Small with { Size = 14f }, Wraps = true });
        offers.Add(new GameplayInternetStatusTextBinder { statusText = notice });
    }

    private static void AddRifleOffers(Entity offers, Entity column, PlayerRig rig)
    {
        var skins = offers.Add(new GunAllocationThroughReward { WeaponSwitch = rig.Holder, Guns_Info = rig.Offers });
        skins.RewardBtn = AddButton(column, "Rifle skin", Key.Digit3, skins.ClickOnRewardBtn);
        skins.RewardPicture = skins.RewardBtn.Entity.Hidden().Picture(null, RiflePlace);
        offers.Add(new HandleRewardedAdButtons { rewardedAdButtons = [skins.RewardBtn] });
        rig.Holder.Entity.Add(new RifleOfferStarter { offers = skins });
    }

    private static Button AddButton(Entity column, string caption, Key key, Action clicked)
    {
        Entity tile = column.Chip(caption, Place.Sized(Width, Height));
        tile.Picture(Emblems.Glow, Place.Fill(-16f, -6f, -16f, 14f), Palette.Text.WithAlpha(0.5f)).Fit = ImageFit.Stretch;
        Entity strip = tile.Row("Caption", Place.BottomBand(3f, 21f, 3f), 6f);
        strip.Add(new UiImage { Color = Palette.Ad.WithAlpha(0.85f), Radius = 9f });
        strip.Picture(Icons.Ad, Place.Sized(15f, 15f));
        strip.Text(caption, new TextStyle(14f, FontFace.Bold) { Color = Color.White });
        return tile.Add(new Button { Clicked = clicked }).WithAdStatus().OnKey(key);
    }
}
