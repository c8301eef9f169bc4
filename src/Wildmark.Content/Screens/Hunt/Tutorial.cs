using Wildmark.Content.Player;
using Wildmark.Content.Theme;
using Wildmark.Game.Flow;
using Wildmark.Game.Shooting;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>
/// The hints of the first hunt. The walking controller and the rifle switch their own; this one teaches the scope and the zoom,
/// each until the player has used it.
/// </summary>
public sealed class Tutorial : Component
{
    private const float HintHeight = 48f;

    private static readonly Place Lower = Place.Bottom(0f, 72f, Place.Auto, HintHeight);
    private static readonly Place Upper = Place.Bottom(0f, 132f, Place.Auto, HintHeight);

    // These two show through the scope, so they keep to the lens's rim and off the creature.
    private static readonly Place LensTop = Place.Top(0f, 68f, Place.Auto, HintHeight);
    private static readonly Place LensFoot = Place.Bottom(0f, 24f, Place.Auto, HintHeight);

    private bool _hasScoped;
    private bool _hasZoomed;

    public GameManagerScript Game { get; set; } = null!;
    public WeaponSwitching Holder { get; set; } = null!;
    public Entity ScopeHint { get; set; } = null!;
    public Entity ZoomHint { get; set; } = null!;

    public static void Build(Entity hud, GameManagerScript game, PlayerRig rig)
    {
        Entity root = hud.Box("Tutorial");
        game.dragToMove = Sheet(root, "Walk Hint");
        game.btnJoyStick = Hint(game.dragToMove.Entity, Lower, "Walk, and look around with the mouse", Keys("W", "A", "S", "D"));
        game.btnJoyStick.Add(ControlHints.Pulse(1.03f));
        game.tapToRun = Sheet(root, "Run Hint");
        Hint(game.tapToRun.Entity, Lower, "Hold to run", Keys("Shift"));
        game.tapToFire = Sheet(root, "Fire Hint");
        Hint(game.tapToFire.Entity, LensTop, "Left-click to fire. Aim for the head!", Mouse(ControlHints.LeftButton));
        root.Add(new Tutorial
        {
            Game = game,
            Holder = rig.Holder,
            ScopeHint = Hint(root, Upper, "Find a creature, then right-click to raise the scope", Mouse(ControlHints.RightButton)).Hidden(),
            ZoomHint = Hint(root, LensFoot, "Turn the wheel to zoom in", Mouse(ControlHints.Wheel)).Hidden(),
        });
    }

    protected override void OnStart() => Enabled = Game.showTutorial;

    protected override void OnFrame()
    {
        RifleController? rifle = Holder.Entity.IsActiveInScene ? Holder.Entity.GetInChildren<RifleController>() : null;
        bool scoped = rifle is { zoom: true };
        _hasScoped |= scoped;
        _hasZoomed |= scoped && Controls.Axis(ControlNames.ScopeZoom) > 0f;
        ScopeHint.Active = !_hasScoped && rifle is { SupportsZoomButton: true };
        ZoomHint.Active = scoped && !_hasZoomed;

        // Walking is no lesson for someone who is looking through the scope.
        Game.btnJoyStick.Show(!scoped);
    }

    private static UiCanvas Sheet(Entity parent, string name) =>
        parent.Box(name).Add(new UiCanvas { Order = CanvasOrder.Screen + 1, Enabled = false });

    private static Action<Entity> Keys(params string[] keys) => controls => Array.ForEach(keys, key => controls.KeyHint(key));

    private static Action<Entity> Mouse(Sprite button) => controls => controls.Picture(button, Place.Sized(26f, 32f));

    private static Entity Hint(Entity parent, Place place, string text, Action<Entity> addControls)
    {
        Entity hint = parent.Row("Hint", place, 12f, padding: 20f)
            .Surface(Palette.Panel, HintHeight / 2f, Palette.Action.WithAlpha(0.8f), shadow: 12f).Eased(fromY: 12f);
        addControls(hint.Row("Controls", Place.Sized(Place.Auto, HintHeight), 4f));
        hint.Text(text, TextStyles.Body);
        return hint;
    }
}
