/*
 * Photographs creatures in real hunts. Herd starts a hunt, lets a script bring about the moment,
 * and then sets up a second camera at the player's eye, turned and zoomed to fit one creature. The
 * attack views skip that camera and keep the player's own view, since the screen's sign of pain is
 * part of the picture.
 */
using Wildmark.Game;
using Wildmark.Game.Creatures;
using Wildmark.Game.Flow;
using Wildmark.Game.Shooting;
using Wildmark.Platform.Rendering;
using Wildmark.Tools.Headless;
using Wildmark.Tools.Playthrough;
using static Wildmark.Game.Flow.LevelsHandler.ModeButtonRole;

namespace Wildmark.Tools.Gallery.Views;

/// <summary>Creatures going about their lives in real hunts, seen through field glasses from the firing position.</summary>
public sealed class HerdViews : IViewSet
{
    public IEnumerable<GalleryView> Views =>
    [
        Herd("grazing", new HuntSetup(Level: 25), game => game.Run(25f)),
        Herd("giants", new HuntSetup(Level: 17, World: SceneNames.JungleDesert), game => game.Run(40f)),
        Herd("scattering", new HuntSetup(Level: 21, World: SceneNames.JungleSnow), Scatter),
        Herd("fallen", new HuntSetup(Level: 9), game => KillNearest(game, 4f)),
        Herd("flying", new HuntSetup(Level: 10), game => game.Run(6f)),
        Herd("falling", new HuntSetup(Level: 10), game => KillNearest(game, 0.9f)),
        Herd("shot-down", new HuntSetup(Level: 10), game => KillNearest(game, 3f)),
        GalleryView.OfGame("herd-attack", game => Attack(game, level: 11)),
        GalleryView.OfGame("herd-attack-giant", game => Attack(game, level: 20)),
    ];

    /// <summary>
    /// Looked up at each use, because each view plays a game of its own with its own main camera.
    /// </summary>
    private static Entity Eye => Camera.Main!.Entity;

    private static GalleryView Herd(string name, HuntSetup setup, Action<HeadlessGame> play) => GalleryView.OfGame($"herd-{name}", game =>
    {
        game.StartHunt(setup);
        play(game);
        // A dead creature comes first, so that the views of a kill show the one killed; with none
        // dead it is the nearest to the eye.
        CharacterDamage subject = Stage.FindAll<CharacterDamage>().Find(creature => creature.die) ?? Nearest();
        Box bounds = subject.Entity.GetInChildren<SkinnedVisual>()!.Bounds;
        Entity glasses = Stage.Spawn("Field glasses", Eye.Position);
        glasses.LookAt(bounds.Center);
        // Sets the whole length of the box's size against the distance, not half of it, which
        // leaves a margin round the creature. A length of 10 seen from 50 away gives 2 *
        // atan(0.2), about 22.6 degrees.
        float angle = 2f * MathF.Atan2(bounds.Size.Length(), Vector3.Distance(glasses.Position, bounds.Center)) * Scalar.RadiansToDegrees;
        // Comes after the last use of Eye, which needs the player's camera to be the main one.
        GameManagerScript.Instance!.Sniper_Controller!.Active = false;
        glasses.Add(new Camera { FieldOfView = angle });
    });

    private static CharacterDamage Nearest() =>
        Stage.FindAll<CharacterDamage>().MinBy(creature => Vector3.Distance(creature.Entity.Position, Eye.Position))!;

    private static void Scatter(HeadlessGame game)
    {
        game.Run(4f);
        // Only the event of a shot is raised, so the herd takes fright without a bullet that might
        // hit one of them.
        WeaponFireEvents.RaiseShotFired();
        game.Run(1.3f);
    }

    private static void KillNearest(HeadlessGame game, float secondsAfter)
    {
        game.Run(6f);
        // No frame passes between the two lookups, so both find the same creature, and it takes
        // exactly the damage it has hit points left. The time run afterwards picks the stage
        // shown: 0.9 seconds for a flyer still falling, 3 for one shot down.
        Nearest().ApplyDamage(Nearest().hitPoints);
        game.Run(secondsAfter);
    }

    private static void Attack(HeadlessGame game, int level)
    {
        game.StartHunt(new HuntSetup(level, ProHunt));
        // The bot only watches, leaving the creatures to reach the player, and the picture follows
        // half a second after the pain shows.
        new HunterBot(game).WatchUntil(() => GameManagerScript.Instance!.PainUI!.Active);
        game.Run(0.5f);
    }
}
