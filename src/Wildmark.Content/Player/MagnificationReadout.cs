/*
 * Checks the camera late in each frame and rewrites the label only when the field of view has
 * changed, so no text is formatted while the zoom rests. Label and View must be set before the
 * first frame.
 */
using Wildmark.Game.Shooting.Player;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Player;

/// <summary>Shows how strongly the scope magnifies.</summary>
internal sealed class MagnificationReadout : Component
{
    /// <summary>
    /// Starts at 0, which is no working field of view, so the first frame fills the label.
    /// </summary>
    private float _shownFieldOfView;

    public Label Label { get; set; } = null!;
    public Camera View { get; set; } = null!;

    protected override void OnLateFrame()
    {
        if (View.FieldOfView == _shownFieldOfView)
            return;

        _shownFieldOfView = View.FieldOfView;
        // The invariant culture keeps a point as the decimal mark in every language.
        Label.Text = FormattableString.Invariant($"{ScopeSensitivity.Magnification(View):F1}×");
    }
}
