using Wildmark.Game.Ads;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

public static partial class Widgets
{
    private const float ButtonRadius = 10f;

    private static readonly Place DefaultButton = Place.Sized(216f, 56f);

    /// <summary>The one main action of a screen. Like all captioned buttons, its entity is named after the caption.</summary>
    public static Button PrimaryButton(this Entity parent, string caption, Place? place = null, Action? clicked = null, Sprite? icon = null)
    {
        Button button = parent.PlainButton(caption, place ?? DefaultButton, Palette.Action, clicked);
        button.Entity.Caption(caption, icon, TextStyles.Caption with { Size = 20f, Color = Palette.Ink, Shadowed = false });
        return button;
    }

    public static Button SecondaryButton(this Entity parent, string caption, Place? place = null, Action? clicked = null,
        Sprite? icon = null)
    {
        Button button = parent.PlainButton(caption, place ?? DefaultButton, Palette.Moss, clicked);
        button.Entity.Caption(caption, icon, TextStyles.Caption);
        return button;
    }

    public static Button IconButton(this Entity parent, string name, Sprite icon, Place place, Action? clicked = null)
    {
        Button button = parent.PlainButton(name, place, Palette.Moss, clicked);
        button.Entity.Picture(icon, Place.Fill(place.Size.Y * 0.25f), Palette.Text);
        return button;
    }

    /// <summary>A button that starts a rewarded ad; register it with the scene's rewarded buttons.</summary>
    public static Button AdButton(this Entity parent, string caption, Place? place = null, Action? clicked = null)
    {
        Button button = parent.PlainButton(caption, place ?? DefaultButton, Palette.Ad, clicked);
        button.Entity.Caption(caption, Icons.Ad, TextStyles.Caption);
        return button.WithAdStatus();
    }

    /// <summary>A raised button of any colour, with nothing on it yet.</summary>
    public static Button PlainButton(this Entity parent, string name, Place place, Color color, Action? clicked = null)
    {
        Entity entity = parent.Box(name, place);
        entity.Add(new UiShadow { Color = Color.Black.WithAlpha(0.4f), Radius = ButtonRadius, Spread = 10f });
        entity.Add(new UiImage { Color = Color.Lerp(color, Color.White, 0.14f), EndColor = color.Shaded(0.82f), Radius = ButtonRadius });
        entity.Add(new UiBorder { Color = Color.Lerp(color, Color.White, 0.55f).WithAlpha(0.45f), Radius = ButtonRadius, Width = 1.5f });
        return entity.Add(new Button { Clicked = clicked });
    }

    /// <summary>
    /// Adds the two notes that the registry of rewarded buttons shows: the status, as the first child, and the offline marker.
    /// A note takes the caption's place while it shows, so that the button keeps its size in every state.
    /// </summary>
    public static Button WithAdStatus(this Button button)
    {
        Entity? caption = button.Entity.Find("Caption");
        Place place = caption?.Require<UiRect>().Place ?? Place.Fill();
        Entity offline = Note("No Internet Text", "No internet");
        Entity status = Note("Ad Status", "");
        status.OrderInParent = 0;
        caption?.Add(new VisibleWhile { Condition = () => !status.Active && !offline.Active });
        button.Refused += () => Toast.Show(status.Active ? "An ad is on its way." : "Ads need an internet connection.");
        button.Clicked += ExplainIfAdsAreDeclined;
        return button;

        Entity Note(string name, string text) => button.Entity.Box(name, place).Hidden()
            .With(new UiImage { Color = Palette.Night.WithAlpha(0.85f), Radius = ButtonRadius })
            .With(new Label { Text = text, Style = TextStyles.Small with { Size = 14f, Color = Color.White } });
    }

    /// <summary>The label that a captioned button shows.</summary>
    public static Label CaptionLabel(this Button button) => button.Entity.Find("Caption")!.GetInChildren<Label>(includeInactive: true)!;

    public static Button OnEnter(this Button button) => button.OnKey(Key.Enter, showHint: false);

    public static Button OnEscape(this Button button) => button.OnKey(Key.Escape, showHint: false);

    /// <summary>Lets a key press the button, and shows that key at its corner.</summary>
    public static Button OnKey(this Button button, Key key, bool showHint = true)
    {
        button.Hotkeys = [.. button.Hotkeys, key];
        if (showHint)
            button.Entity.KeyHint(NameOf(key), Place.TopRight(-8f, -10f, Place.Auto, 24f)).Floating();
        return button;
    }

    /// <summary>Shows a notice when the button is clicked while it is not interactable.</summary>
    public static Button Explaining(this Button button, string why)
    {
        button.Refused += () => Toast.Show(why);
        return button;
    }

    /// <summary>The status note says only that loading failed, which would leave the player trying again.</summary>
    private static void ExplainIfAdsAreDeclined()
    {
        if (AdConsentGate.HasDeclined)
            Toast.Show("You chose to play without ads. Start the game again to allow them.");
    }

    /// <summary>A key cap.</summary>
    public static Entity KeyHint(this Entity parent, string key, Place? place = null)
    {
        Entity cap = parent.Row("Key", place ?? Place.Sized(Place.Auto, 26f), padding: 8f).Surface(Color.Hex(0xE2DCCB), 6f, shadow: 5f);
        cap.Text(key, new TextStyle(14f, FontFace.Bold) { Color = Palette.Ink });
        return cap;
    }

    private static string NameOf(Key key) => key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", "", StringComparison.Ordinal);

    private static void Caption(this Entity button, string caption, Sprite? icon, TextStyle style)
    {
        Entity row = button.Row("Caption", Place.Fill(), 10f, padding: 12f);
        if (icon is null)
        {
            row.Text(caption, style, Place.Fill());
            return;
        }

        row.Picture(icon, Place.Sized(24f, 24f), icon == Emblems.Coin ? Color.White : style.Color);
        row.Text(caption, style);
    }
}
