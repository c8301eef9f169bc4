using Wildmark.Content.Effects;
using Wildmark.Content.Player;
using Wildmark.Content.Rifles;
using Wildmark.Content.Theme;
using Wildmark.Content.Worlds;
using Wildmark.Game.Shooting;
using Wildmark.Game.Shooting.Effects;
using Wildmark.Platform.Input;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;
using Wildmark.Tools.Headless;

namespace Wildmark.Tools.Gallery.Views;

/// <summary>Each rifle in the hands, the scope, the moments and effects of a shot, and all the store pictures on one sheet.</summary>
public sealed class RifleViews : IViewSet
{
    private const int Bonus = -1;

    public IEnumerable<GalleryView> Views =>
    [
        .. Enumerable.Range(0, Armoury.ForSale.Count).Select(row => Held($"rifle-{row:00}", row)),
        Held("rifle-bonus", Bonus),
        Held("handling-flash", 0, game => Fire(game, shots: 1, secondsAfter: 0f)),
        Held("handling-bolt", 0, game => Fire(game, shots: 1, secondsAfter: 0.5f)),
        Held("handling-lever", 1, game => Fire(game, shots: 1, secondsAfter: 0.37f)),
        Held("handling-pump", 6, game => Fire(game, shots: 1, secondsAfter: 0.4f)),
        Held("handling-reload", 4, game => Fire(game, Armoury.ForSale[4].Handling.Rounds, secondsAfter: 0.45f)),
        Held("handling-plasma", Bonus, game => Fire(game, shots: 1, secondsAfter: 0f)),
        Held("scope-open", 0, game => Scope(game, notches: 0f)),
        Held("scope-night", 1, game => Scope(game, notches: 4f)),
        Held("effect-tracer", 0, game => ScopedShot(game, secondsAfter: 0.3f)),
        Held("effect-dust", 0, game => ScopedShot(game, secondsAfter: 1f)),
        Effect("effect-splash", ShotEffects.Splash, Vector3.Up, age: 0.3f),
        Effect("effect-blood", () => ShotEffects.Blood(), -Vector3.Forward, age: 0.15f),
        Effect("effect-headshot", ShotEffects.Headshot, -Vector3.Forward, age: 0.1f),
        Effect("effect-smoke", ShotEffects.ColouredSmoke, Vector3.Up, age: 0.5f),
        GalleryView.OfFixture("armoury", Sheet) with { Size = new Vector2(1920f, 1080f) },
    ];

    private static GalleryView Held(string name, int row, Action<HeadlessGame>? drive = null) =>
        GalleryView.OfFixture(name, scene => Stand(scene, World.All[Math.Max(row, 0) % World.All.Count], row)) with
        {
            Drive = game =>
            {
                game.Run(0.8f);
                drive?.Invoke(game);
            },
        };

    private static GalleryView Effect(string name, Func<Entity> template, Vector3 normal, float age) => Held(name, 0, game =>
    {
        Scope(game, notches: 4f);
        GunVfxPool.Spawn(template(), Camera.Main!.CenterRay.At(PlayerAimRaycastCache.HitDistance), Rotations.Facing(normal));
        game.Run(age);
    });

    private static void Scope(HeadlessGame game, float notches)
    {
        game.MoveMouse(new Vector2(0f, 60f));
        game.Tap(Key.MouseRight);
        game.Scroll(notches);
        game.Run(0.6f);
    }

    private static void ScopedShot(HeadlessGame game, float secondsAfter)
    {
        Scope(game, notches: 4f);
        Fire(game, shots: 1, secondsAfter);
    }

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
        Entity grid = canvas.Grid("Rifles", Place.Fill(), columns: 3, spacing: 0f);
        for (int row = 0; row < Armoury.ForSale.Count; row++)
            grid.Picture(RiflePictures.Large(row), Place.Sized(426f, 142f));
        grid.Picture(RiflePictures.Small(Armoury.Bonus), Place.Sized(426f, 142f));
    }
}
