/*
 * Builds five hints and leaves them all out of sight. Walk, run and fire each lie on a sheet of
 * their own, whose canvas is disabled and stored in the game's fields. The scope and zoom hints
 * are hidden entities that go to HuntLessons, along with the game and the rifle holder.
 */
using Wildmark.Content.Player;
using Wildmark.Content.Theme;
using Wildmark.Game.Flow;
using Wildmark.Game.Lessons;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>The hints of the first hunt, laid out on the HUD: the game's lessons show and hide them.</summary>
public static class Tutorial
{
    private const float HintHeight = 48f;

    /// <summary>
    /// This row reaches from 72 to 120 above the bottom edge and Upper starts at 132, so a hint in
    /// each can show at once with a gap of 12.
    /// </summary>
    private static readonly Place Lower = Place.Bottom(0f, 72f, Place.Auto, HintHeight);
    private static readonly Place Upper = Place.Bottom(0f, 132f, Place.Auto, HintHeight);

    // These two show through the scope, so they keep to the lens's rim and off the creature.
    private static readonly Place LensTop = Place.Top(0f, 68f, Place.Auto, HintHeight);
    /// <summary>
    /// Ends at 24 + 48 = 72, just where Lower begins.
    /// </summary>
    private static readonly Place LensFoot = Place.Bottom(0f, 24f, Place.Auto, HintHeight);

    public static void Build(Entity hud, GameManagerScript game, PlayerRig rig)
    {
        Entity root = hud.Box("Tutorial");
        game.dragToMove = Sheet(root, "Walk Hint");
        // The sheet must be assigned first, because the hint is built inside its entity.
        game.btnJoyStick = Hint(game.dragToMove.Entity, Lower, "Walk, and look around with the mouse", Keys("W", "A", "S", "D"));
        game.btnJoyStick.Add(ControlHints.Pulse(1.03f));
        game.tapToRun = Sheet(root, "Run Hint");
        Hint(game.tapToRun.Entity, Lower, "Hold to run", Keys("Shift"));
        game.tapToFire = Sheet(root, "Fire Hint");
        Hint(game.tapToFire.Entity, LensTop, "Left-click to fire. Aim for the head!", Mouse(ControlHints.LeftButton));
        game.lessons = root.Add(new HuntLessons
        {
            game = game,
            holder = rig.Holder,
            scopeHint = Hint(root, Upper, "Find a creature, then right-click to raise the scope", Mouse(ControlHints.RightButton)).Hidden(),
            zoomHint = Hint(root, LensFoot, "Turn the wheel to zoom in", Mouse(ControlHints.Wheel)).Hidden(),
        });
    }

    /// <summary>
    /// The canvas component is the switch here: the entity stays active, and enabling the canvas
    /// brings the hint up. Its order puts it one above the screen layer.
    /// </summary>
    private static UiCanvas Sheet(Entity parent, string name) =>
        parent.Box(name).Add(new UiCanvas { Order = CanvasOrder.Screen + 1, Enabled = false });

    /// <summary>
    /// Returns a function and not the keys themselves, because the row that is to hold them does
    /// not exist until Hint has made it.
    /// </summary>
    private static Action<Entity> Keys(params string[] keys) => controls => Array.ForEach(keys, key => controls.KeyHint(key));

    private static Action<Entity> Mouse(Sprite button) => controls => controls.Picture(button, Place.Sized(26f, 32f));

    private static Entity Hint(Entity parent, Place place, string text, Action<Entity> addControls)
    {
        // A corner radius of half the height gives the hint round ends.
        Entity hint = parent.Row("Hint", place, 12f, padding: 20f)
            .Surface(Palette.Panel, HintHeight / 2f, Palette.Action.WithAlpha(0.8f), shadow: 12f).Eased(fromY: 12f);
        // The controls get a row of their own ahead of the text, so that they keep a tighter
        // spacing of 4 against the hint's 12.
        addControls(hint.Row("Controls", Place.Sized(Place.Auto, HintHeight), 4f));
        hint.Text(text, TextStyles.Body);
        return hint;
    }
}
