using Wildmark.Content.Theme;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Ads;

/// <summary>Asks whether ads may be shown, and says what the game keeps.</summary>
public static class ConsentForm
{
    /// <param name="answered">Is told whether the player allowed ads.</param>
    public static void Show(Action<bool> answered)
    {
        Entity canvas = Widgets.Canvas("Consent Form", CanvasOrder.System + 1);
        Dialog form = canvas.Dialog("Consent", "Before you set out", 680f);
        AddPoint(form, Icons.Ad, "Ads earn you rewards",
            "The ads are the game's own tips and creature facts. Watching one earns coins and power-ups, or opens a world or the puzzles.");
        AddPoint(form, Icons.Home, "What is kept",
            "Your progress, this answer, the reminder schedule and logs of play and errors, in the game's data folder on this computer.");
        AddPoint(form, Icons.Lock, "What is sent",
            "Nothing. If you decline, there are no ads and no ad rewards, and you are asked again at the next start.");
        // Both answers look alike, so that neither reads as the one expected; each shows the key that gives it.
        form.Buttons.SecondaryButton("No ads", clicked: () => Answer(false)).OnKey(Key.Escape);
        form.Buttons.SecondaryButton("Allow ads", clicked: () => Answer(true)).OnKey(Key.Enter);
        form.Open();
        Stage.Survivors.Add(canvas);

        void Answer(bool allowed)
        {
            canvas.Destroy();
            answered(allowed);
        }
    }

    private static void AddPoint(Dialog form, Sprite icon, string heading, string text)
    {
        Entity card = form.Body.Card(heading, Place.TopBand(0f, 100f));
        card.Shape(Place.Left(16f, 0f, 56f, 56f), Palette.Night, 28f).Entity.Picture(icon, Place.Fill(14f), Palette.Action);
        card.Text(heading, TextStyles.Caption, Place.Fill(88f, 14f, 16f, 62f), TextAlign.Left);
        card.Paragraph(text, TextStyles.Small with { Size = 16f }, Place.Fill(88f, 42f, 16f, 8f));
    }
}
