/*
 * Pictures rifles in three settings: held in a world without a hunt, fired in a real hunt, and
 * laid out as store pictures on a sheet. Held builds the first kind through Stand, and its
 * optional drive then works the scope or trigger by simulated input. Hunt leaves aiming and firing
 * to a bot. The seconds given to a view choose the instant of the shot that is caught, so a change
 * to a rifle's timing can shift what the picture shows.
 */
using Wildmark.Content.Player;
using Wildmark.Content.Rifles;
using Wildmark.Content.Theme;
using Wildmark.Content.Worlds;
using Wildmark.Game.Ads;
using Wildmark.Game.Shooting.Player;
using Wildmark.Platform.Input;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;
using Wildmark.Tools.Headless;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tools.Gallery.Views;

/// <summary>Each rifle in the hands, the scope, the moments and effects of a shot, and all the store pictures on one sheet.</summary>
public sealed class RifleViews : IViewSet
{
    /// <summary>
    /// Stands for the bonus rifle, which is not a row of the rifles for sale. It must stay below 0,
    /// so that it cannot match a real row.
    /// </summary>
    private const int Bonus = -1;

    public IEnumerable<GalleryView> Views =>
    [
        .. Enumerable.Range(0, Armoury.ForSale.Count).Select(row => Held($"rifle-{row:00}", row)),
        Held("rifle-bonus", Bonus),
        Held("handling-flash", 0, game => Fire(game, shots: 1, secondsAfter: 0f)),
        Held("handling-bolt", 0, game => Fire(game, shots: 1, secondsAfter: 0.5f)),
        Held("handling-lever", Armoury.IndexOf("Trailhand"), game => Fire(game, shots: 1, secondsAfter: 0.37f)),
        Held("handling-pump", Armoury.IndexOf("Thunderclap"), game => Fire(game, shots: 1, secondsAfter: 0.4f)),
        Held("handling-reload", Armoury.IndexOf("M1-10"), game => Fire(game, Armoury.ForSale[Armoury.IndexOf("M1-10")].Handling.Rounds, secondsAfter: 0.45f)),
        Held("handling-plasma", Bonus, game => Fire(game, shots: 1, secondsAfter: 0f)),
        Held("scope-open", 0, game => Scope(game, notches: 0f)),
        Held("scope-night", Armoury.IndexOf("Trailhand"), game => Scope(game, notches: 4f)),
        Held("effect-tracer", 0, game => ScopedShot(game, secondsAfter: 0.3f)),
        Held("effect-dust", 0, game => ScopedShot(game, secondsAfter: 1f)),
        Held("effect-splash", 0, Splash),
        GalleryView.OfGame("effect-headshot", game => Hunt(game, rewarded: false, secondsAfter: 0.15f)),
        GalleryView.OfGame("effect-blood", game => Hunt(game, rewarded: false, secondsAfter: 1.42f)),
        GalleryView.OfGame("effect-smoke", game => Hunt(game, rewarded: true, secondsAfter: 1.6f)),
        GalleryView.OfGame("rifle-skin", game => StartHunt(game, rewarded: true)),
        GalleryView.OfFixture("armoury", Sheet) with { Size = new Vector2(1920f, 1080f) },
    ];

    /// <summary>
    /// The row also picks the world, wrapping round: with three worlds, row 4 would stand in the
    /// second. Math.Max sends the bonus row to the first world, as -1 would be no valid index. The
    /// 0.8 seconds let the rifle come to rest before the drive acts.
    /// </summary>
    private static GalleryView Held(string name, int row, Action<HeadlessGame>? drive = null) =>
        GalleryView.OfFixture(name, scene => Stand(scene, World.All[Math.Max(row, 0) % World.All.Count], row)) with
        {
            Drive = game =>
            {
                game.Run(0.8f);
                drive?.Invoke(game);
            },
        };

    /// <summary>
    /// The reward is granted after four seconds of hunt, and its Instance must exist by then.
    /// </summary>
    private static void StartHunt(HeadlessGame game, bool rewarded)
    {
        game.StartHunt(new HuntSetup());
        game.Run(4f);
        if (rewarded)
            GunAllocationThroughReward.Instance!.OnrewardComplete();
    }

    private static void Hunt(HeadlessGame game, bool rewarded, float secondsAfter)
    {
        StartHunt(game, rewarded);
        var bot = new HunterBot(game);
        bot.TakeAim();
        bot.Fire();
        game.Run(secondsAfter);
    }

    private static void Splash(HeadlessGame game)
    {
        // The lake's centre is a point on the plan, so its Y becomes the world's Z and the height
        // comes from the water level.
        Vector3 lake = new(WorldPlan.Lake.Center.X, WorldPlan.WaterLevel, WorldPlan.Lake.Center.Y);
        Scope(game, notches: 4f);
        // Mouse look is turned off before the camera is aimed, so that it cannot turn the camera
        // away from the lake again. Scope comes earlier, since it moves the mouse.
        Camera.Main!.Entity.Require<MouseLook1>().Enabled = false;
        Camera.Main.Entity.LookAt(lake);
        Fire(game, shots: 1, secondsAfter: 1.05f);
    }

    /// <summary>
    /// Each input takes a frame of its own, in this order: look, open the scope, then zoom. With 0
    /// notches the wheel event is still sent but asks for no zoom.
    /// </summary>
    private static void Scope(HeadlessGame game, float notches)
    {
        game.MoveMouse(new Vector2(0f, 20f));
        game.Tap(Key.MouseRight);
        game.Scroll(notches);
        game.Run(0.6f);
    }

    private static void ScopedShot(HeadlessGame game, float secondsAfter)
    {
        Scope(game, notches: 4f);
        Fire(game, shots: 1, secondsAfter);
    }

    /// <summary>
    /// Uses the first firing position, so that rifles in the same world share a view. The bonus
    /// rifle is a separate object, active just when the row is Bonus.
    /// </summary>
    private static void Stand(Scene scene, World world, int row)
    {
        world.Scene.Build(scene);
        var rig = PlayerRig.Build(scene, RifleCatalogue.Create());
        FiringPosition stand = WorldPlan.FiringPositions[0];
        (rig.Root.Position, rig.Root.Rotation, rig.Root.Active) = (stand.Position, stand.Rotation, true);
        (rig.Holder.selectedWeapons, rig.BonusRifle.Active) = (row, row == Bonus);
    }

    private static void Fire(HeadlessGame game, int shots, float secondsAfter)
    {
        // One second passes between shots and secondsAfter follows the last one: three shots with
        // 0.45 take 2.45 seconds besides the taps. Even with 0 the tap's two frames have passed.
        // With no shots, no time passes.
        for (int shot = 1; shot <= shots; shot++)
        {
            game.Tap(Key.MouseLeft);
            game.Run(shot < shots ? 1f : secondsAfter);
        }
    }

    private static void Sheet(Scene scene)
    {
        Entity canvas = scene.Canvas("Armoury");
        canvas.Shape(Place.Fill(), Palette.Raised);
        // Three cells of 426 without spacing make rows 1278 wide. The bonus rifle is added after
        // the loop, since it is not among those for sale, and uses its small picture.
        Entity grid = canvas.Grid("Rifles", Place.Fill(), columns: 3, spacing: 0f);
        for (int row = 0; row < Armoury.ForSale.Count; row++)
            grid.Picture(RiflePictures.Large(row), Place.Sized(426f, 142f));
        grid.Picture(RiflePictures.Small(Armoury.Bonus), Place.Sized(426f, 142f));
    }
}
