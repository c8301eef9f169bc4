using Wildmark.Content.Sounds;
using Wildmark.Content.Theme;
using Wildmark.Game.Flow;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>What is laid over the whole view: the pain of an attack, and the message that ends a level.</summary>
public static class OutcomeOverlays
{
    private static readonly Color Blood = Color.Hex(0xB3140A);

    public static void Build(Scene scene, GameManagerScript game)
    {
        Entity canvas = scene.Canvas("Overlays", CanvasOrder.Screen - 1);
        game.PainUI = Vignette(canvas, "Pain", Blood)
            .With(new SoundCue { Clip = SoundBank.Hurt }).With(new Throb { Swell = 0f, Fade = 0.3f });
        game.compMssg = Message(Vignette(canvas, "Complete Message", Palette.Night), "Hunt complete", Palette.Gold, SoundBank.Win);
        game.failMssg = Message(Vignette(canvas, "Fail Message", Blood.Shaded(0.5f)), "Hunt failed", Palette.Danger, SoundBank.Loss);
    }

    private static Entity Vignette(Entity canvas, string name, Color color) => canvas.Box(name).Hidden()
        .With(new UiImage { Sprite = Emblems.Vignette, Color = color.WithAlpha(0.78f) }).With(new EaseIn { Seconds = 0.12f });

    private static Entity Message(Entity overlay, string text, Color color, SoundClip sound)
    {
        Entity ribbon = Ribbon.Build(overlay, "Ribbon", Place.Centre(0f, -120f, 1000f, 112f));
        ribbon.Text(text, TextStyles.Banner, Place.Fill()).Named("Message").EndColor = color;
        ribbon.Add(new EaseIn { FromScale = 1.3f, Seconds = 0.3f });

        // Freeing the mouse also ends the shooting, so the count that was saved stays true.
        return overlay.With(new SoundCue { Clip = sound }).With(new PointerRelease());
    }
}
