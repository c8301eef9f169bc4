/*
 * Builds both full-screen ads on one shared card, which holds the picture, the copy, the ad mark
 * and the close button, and leaves the band at the foot for each kind to fill. An interstitial
 * closes the same way from either button. A rewarded ad adds a countdown and reports on closing
 * whether it had finished. A separate waiting panel covers the time while an ad loads.
 */
using Wildmark.Content.Theme;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Ads;

/// <summary>The look of the built-in interstitial and rewarded ads: one card that fits both a wide view and an upright one.</summary>
public static class FullScreenAd
{
    /// <summary>
    /// The button reaches 24 + 264 = 288 in from the right of a card 672 wide, so it starts at 384.
    /// Text at the lower left ends at 28 + 340 = 368, which leaves a gap of 16.
    /// </summary>
    private static readonly Place Action = Place.BottomRight(24f, 20f, 264f, 56f);

    public static Entity Interstitial(AdCopy copy, Action close)
    {
        Entity card = Card("Interstitial Ad", copy, close);
        card.PrimaryButton("Continue", Action, close).OnEnter();
        card.Text("The game waits for you.", TextStyles.Small, Place.BottomLeft(28f, 20f, 340f, 56f), TextAlign.Left);
        return card.Root;
    }

    /// <param name="close">Is told whether the ad was watched to its end.</param>
    public static Entity Rewarded(AdCopy copy, Action<bool> close)
    {
        var countdown = new RewardCountdown();
        // The countdown is asked at the moment of closing, not when the ad is built. The close
        // button, Escape, the collect button and Enter all come through here, so no way out can
        // report a different result.
        void Close() => close(countdown.IsFinished);

        Entity card = Card("Rewarded Ad", copy, Close);
        countdown.Collect = card.PrimaryButton("Collect reward", Action, Close).OnEnter();
        // Measured up from the card's foot, the warning takes 16 to 38, the bar 42 to 50 and the
        // status 54 to 78, all below the dividing line at 96.
        countdown.Status = card.Text("", TextStyles.Heading with { Size = 18f }, Place.BottomLeft(28f, 54f, 340f, 24f), TextAlign.Left);
        countdown.Progress = card.Bar(Place.BottomLeft(28f, 42f, 340f, 8f), Palette.Good);
        countdown.Warning =
            card.Text("Closing early forfeits the reward.", TextStyles.Small, Place.BottomLeft(28f, 16f, 340f, 22f), TextAlign.Left);
        // The countdown joins the card only after its button, status, bar and warning are set.
        return card.With(countdown).Root;
    }

    /// <summary>Shown over the frozen game while a rewarded ad loads.</summary>
    public static Entity LoadBreak()
    {
        // The panel is returned hidden, and it is for the caller to show it.
        Entity canvas = Widgets.Canvas("Ads Break", CanvasOrder.FullScreenAd).Hidden();
        Entity line = canvas.Scrim("Scrim").Row("Status", Place.Sized(Place.Auto, 72f), 16f, padding: 28f)
            .Surface(Palette.Panel, shadow: 20f);
        line.Spinner(Place.Sized(32f, 32f));
        line.Text("Loading ad", TextStyles.Heading);
        return canvas;
    }

    /// <summary>
    /// Returns the card and not the screen, so that callers can add their own foot to it; they then
    /// hand out its root, which takes in the backdrop too.
    /// </summary>
    private static Entity Card(string name, AdCopy copy, Action close)
    {
        Entity screen = Widgets.Canvas(name, CanvasOrder.FullScreenAd).OverWholeWindow().With(new TimeHold()).Scrim("Screen", 1f);
        screen.Photo(Scenery.Dusk, Place.Fill(), 0f).Color = Color.White.Shaded(0.5f);

        Entity card = screen.Box("Card", Place.Sized(672f, 640f)).Surface(Palette.Panel.WithAlpha(1f), Widgets.PanelRadius, shadow: 40f);
        card.Photo(copy.Picture, Place.TopBand(10f, 368f, 10f), 9f);
        card.MarkAsAd(Place.TopLeft(24f, 24f, 156f, 26f), "Advertisement");
        card.IconButton("Close Ad", Icons.Close, Place.TopRight(24f, 24f, 44f, 44f), close).OnEscape();

        // From the top, the picture ends at 378, the kicker at 419, the headline at 466 and the
        // body at 530. The dividing line lies 96 above the foot of a card 640 high, at about 544,
        // so the body has little room to grow.
        card.Picture(copy.Icon, Place.TopLeft(28f, 398f, 20f, 20f), Palette.Action);
        card.Text(copy.Kicker, AdLabel.Kicker with { Size = 16f }, Place.TopLeft(56f, 397f, 400f, 22f), TextAlign.Left);
        card.Text(copy.Headline, TextStyles.Title, Place.TopBand(424f, 42f, 28f), TextAlign.Left);
        card.Paragraph(copy.Body, TextStyles.Body with { Size = 20f }, Place.TopBand(472f, 58f, 28f));
        card.Shape(Place.BottomBand(96f, 1f, 24f), Palette.Edge);
        return card.Eased(0f, 24f).With(new WindowFit());
    }
}
