/*
 * Builds the entries for fire, scope, run and pause, and stores them in the fields of the game and
 * the rifle holder that refer to them. The strip lies inside the stick panel, which starts hidden,
 * so it cannot be seen until that panel is shown. The mouse sprites and the pulse are shared with
 * the tutorial's hints.
 */
using Wildmark.Content.Player;
using Wildmark.Content.Theme;
using Wildmark.Game.Flow;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.Tweening;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>The strip that names the controls. The scope puts it out of sight.</summary>
public static class ControlHints
{
    /// <summary>
    /// As a constant it already has its value when the static sprites below are drawn from it.
    /// </summary>
    private const string MouseBody = "M12 2C7.5 2 5.5 5 5.5 9V15C5.5 19.5 8 22 12 22S18.5 19.5 18.5 15V9C18.5 5 16.5 2 12 2Z";

    public static readonly Sprite LeftButton = Mouse("M12 2C7.5 2 5.5 5 5.5 9V11H12Z");
    public static readonly Sprite RightButton = Mouse("M12 2C16.5 2 18.5 5 18.5 9V11H12Z");
    public static readonly Sprite Wheel = Mouse(Sketch.Oval(12f, 7.5f, 2.4f, 4f));

    public static void Build(Entity parent, Place place, GameManagerScript game, PlayerRig rig)
    {
        game.stickWalkPanel = parent.Box("Stick-Panel").Hidden();
        Entity strip = game.stickWalkPanel.Row("Controls", place, 18f, padding: 12f).Surface(Palette.Plate);
        rig.Holder.topBar = strip;

        // The bonus rifle is outside the holder, so its scope does not reach the strip that way.
        RifleController bonus = rig.BonusRifle.Require<RifleController>();
        // Both conditions must hold to hide the strip: a bonus rifle that is not running leaves it
        // visible, whatever its zoom flag says.
        strip.Add(new VisibleWhile { Condition = () => bonus is not { IsRunning: true, zoom: true } });
        game.btnFire = Hint(strip, "Fire", hint => hint.Picture(LeftButton, Place.Sized(20f, 24f)));
        rig.Holder.btnZoom = Hint(strip, "Scope", hint => hint.Picture(RightButton, Place.Sized(20f, 24f)));
        game.btnRun = Hint(strip, "Run", hint => hint.KeyHint("Shift", Place.Sized(Place.Auto, 22f)));
        game.btnpause = Hint(strip, "Pause", hint => hint.KeyHint("Esc", Place.Sized(Place.Auto, 22f)));
    }

    /// <summary>The pulse that the tutorial starts on a hint.</summary>
    public static TweenAnimation Pulse(float scale) =>
        new() { ToScale = scale, Duration = 0.6f, Easing = Ease.InOut, Loop = TweenLoop.BackAndForth };

    /// <summary>
    /// The outline is drawn last, so it lies over the edge of the lit part.
    /// </summary>
    private static Sprite Mouse(string litPart) => Sketch.Of(s => s
        .Line("M12 2V11M5.5 11H18.5", 1.2f, Palette.Text).Fill(litPart, Palette.Action).Line(MouseBody, 1.7f, Palette.Text));

    /// <summary>
    /// The control is added before the caption, which puts the key or mouse picture first in the
    /// row. The returned row carries its own pulse.
    /// </summary>
    private static Entity Hint(Entity strip, string action, Action<Entity> addControl)
    {
        Entity hint = strip.Row(action, Place.Sized(Place.Auto, 24f), 7f).With(Pulse(1.1f));
        addControl(hint);
        hint.Text(action, TextStyles.Tag with { Color = Palette.Text });
        return hint;
    }
}
