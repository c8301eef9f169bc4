/*
 * Scrolls the rifle list in two ways: the two button methods move it by one fixed step, while a
 * held button sets a flag that makes OnFrame move it a smaller step each frame until the release
 * clears it. Positive steps go down the list and negative ones up.
 */
using Wildmark.Platform.UI;

namespace Wildmark.Game.Menu;

public sealed partial class WeaponsHandler
{
    private const float ScrollStep = 0.15f;
    private const float HeldScrollStep = 0.05f;

    public ScrollView scrollRectSniper = null!;

    private bool _mouseDownSniper;

    public void UpwardBtnSniperScroller() => Scroll(-ScrollStep);

    public void DownwardBtnSniperScroller() => Scroll(ScrollStep);

    /// <summary>Runs the list downwards until <see cref="Scroll_Up_Sniper"/> tells of the button's release.</summary>
    public void Scroll_Down_Sniper()
    {
        _mouseDownSniper = true;
    }

    public void Scroll_Up_Sniper() => _mouseDownSniper = false;

    protected override void OnFrame()
    {
        if (_mouseDownSniper)
            scrollRectSniper.ScrollBy(HeldScrollStep);
    }

    private void Scroll(float part)
    {
        scrollRectSniper.ScrollBy(part);
    }
}
