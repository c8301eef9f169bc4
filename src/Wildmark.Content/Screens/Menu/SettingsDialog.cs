/*
 * Builds the settings dialog and gives the handlers the entities that they switch. Each setting is
 * a pair of buttons laid over each other, made by Switch and stored in the SettingsHandler as an
 * on and an off entity. Below them come the rewarded offers, two links and a promotion line, whose
 * clicks go to the menu handler or to an AdsSlider. Both ways of closing the dialog lead to the
 * main menu.
 */
using Wildmark.Content.Services;
using Wildmark.Content.Theme;
using Wildmark.Game.Ads;
using Wildmark.Game.Menu;
using Wildmark.Platform.UI;
using static Wildmark.Game.Menu.MenuHandler;

namespace Wildmark.Content.Screens.Menu;

/// <summary>The three switches, with the offers and store links beneath them.</summary>
internal static class SettingsDialog
{
    private static readonly Place Half = Place.Sized(244f, 48f);

    public static void Build(MenuKit kit, SettingsHandler settings)
    {
        Dialog dialog = kit.Dialogs.Dialog("Settings Dialog", "Settings", 560f);
        kit.Menu.settingMenu = dialog.Root;
        Entity switches = dialog.Body.Column("Switches", Place.TopBand(0f, Place.Auto));
        (settings.btnSoundOn, settings.btnSoundOff) = Switch(switches, "Sound", Icons.Sound, settings.SoundOn, settings.SoundOff);
        (settings.btnMusicOn, settings.btnMusicOff) = Switch(switches, "Music", Icons.Music, settings.MusicOn, settings.MusicOff);
        (settings.btnVibrationOn, settings.btnVibrationOff) =
            Switch(switches, "Vibration", Icons.Vibration, settings.VibrationOn, settings.VibrationOff);

        Entity offers = dialog.Body.Row("Offers", Place.TopBand(0f, 56f), 16f);
        Button coins = kit.Rewarded(offers.AdButton("Free coins", Half, kit.Menu.ShowRewardedAds));
        // The check is a component of the row, and its method runs again whenever the row is
        // shown. It holds the coin button by reference, so it does not depend on that button being
        // active.
        offers.Add(new ShowHook { Shown = offers.Add(new RewardbtnCheck { rewardBtn = coins.Entity }).RewardBtnCheck });
        OfferPages.PinPullButtons(kit, offers, Half);
        Entity links = dialog.Body.Row("Links", Place.TopBand(0f, 48f), 16f);
        kit.Opens(links.SecondaryButton("Rate us", Half), Selected_Menu.RateUs);
        kit.Opens(links.SecondaryButton("More games", Half), Selected_Menu.MoreGames);
        AddPromotion(dialog.Body.Box("Promotion", Place.TopBand(0f, 28f)));
        kit.Opens(dialog.Buttons.PrimaryButton("Done").OnEnter(), Selected_Menu.MainMenu);
        dialog.CloseButton(() => kit.Menu.SwitchTo(Selected_Menu.MainMenu));
    }

    /// <summary>A line with two buttons in one place, of which the handler shows the one that matches the setting.</summary>
    private static (Entity On, Entity Off) Switch(Entity list, string name, Sprite icon, Action pressedOn, Action pressedOff)
    {
        Entity line = list.Card(name, Place.TopBand(0f, 56f));
        line.Picture(icon, Place.Left(18f, 0f, 26f, 26f), Palette.Action);
        line.Text(name, TextStyles.Caption, Place.Fill(60f, 0f, 120f, 0f), TextAlign.Left);
        // Both positions are built on the same line, and neither is hidden here.
        return (Position(true, pressedOn), Position(false, pressedOff));

        // The action belongs to the state that the button displays: pressing the track marked "On"
        // runs pressedOn, not pressedOff.
        Entity Position(bool on, Action clicked)
        {
            string state = on ? "On" : "Off";
            Entity track = line.Box($"{name} {state}", Place.Right(12f, 0f, 88f, 36f))
                .Surface(on ? Palette.Good.Shaded(0.8f) : Palette.Night, 18f);
            // The knob is 28 wide and sits 26 from the centre of a track 88 wide, which leaves 44
            // - 26 - 14 = 4 at the end. The state's name goes on the other side, and the easing
            // offset of 40 has the opposite sign to the knob's position.
            track.Box("Knob", Place.Centre(on ? 26f : -26f, 0f, 28f, 28f)).Surface(on ? Palette.Text : Palette.Muted, 14f, shadow: 4f)
                .Eased(on ? -40f : 40f);
            track.Text(state, TextStyles.Tag with { Color = Palette.Text }, Place.Centre(on ? -14f : 14f, 0f, 44f, 28f));
            return track.With(new Button { Clicked = clicked });
        }
    }

    private static void AddPromotion(Entity box)
    {
        // The slider must exist before its slides, since their clicks are bound to its methods. It
        // joins the box only after both slide fields are filled.
        var slider = new AdsSlider { storePages = StorePageTable.Addresses };
        slider.firstPromoSlide = Slide("More hunts from the makers of Wildmark", slider.CrossPromoLink4);
        slider.secondPromoSlide = Slide("More puzzles from the makers of Wildmark", slider.CrossPromoLink5);
        box.Add(slider);

        // Both slides fill the same box, so they lie over each other.
        Entity Slide(string text, Action clicked)
        {
            Entity slide = box.Row("Slide", Place.Fill()).With(new Button { Clicked = clicked }).Eased(16f);
            slide.Text(text, TextStyles.Small);
            slide.Picture(Icons.Next, Place.Sized(12f, 12f), Palette.Action);
            return slide;
        }
    }
}
