/*
 * Builds the pause dialog and connects its buttons to the game's own methods. The dialog's root
 * and the skip button go into the game's fields. The dialog's standard button row is hidden,
 * because the choices stand in the body instead.
 */
using Wildmark.Content.Theme;
using Wildmark.Game.Flow;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>The pause panel, with the ways out of a running level.</summary>
public static class PauseScreen
{
    public static void Build(Scene scene, GameManagerScript game)
    {
        Dialog dialog = scene.Canvas("Pause", CanvasOrder.Dialog).Dialog("Pause Panel", "Paused", 440f);
        game.PausePanel = dialog.Root;
        dialog.Buttons.Hidden();
        dialog.Body.Add(new LevelCaptions
        {
            Level = dialog.Body.Text("", TextStyles.Tag with { Color = Palette.Action }, Place.TopBand(0f, 16f)),
            Goal = dialog.Message(""),
        });

        Place row = Place.TopBand(0f, 56f);
        // Enter, Escape and P all resume, and P does so without a key hint.
        dialog.Body.PrimaryButton("Resume", row, game.Resume, Icons.Play).OnEnter().OnEscape().OnKey(Key.P, showHint: false);
        dialog.Body.SecondaryButton("Restart", row, game.Restart, Icons.Restart);
        dialog.Body.SecondaryButton("Leave hunt", row, game.MainMenu, Icons.Home);
        // The skip button starts out not interactable.
        game.LevelSkipRewardBtn = SkipButton.Build(dialog.Body, row, game.ClickOnSkipLevel);
    }
}
