/*
 * Picks a hull to shoot at and turns the view on to it with mouse input alone. ChooseTarget takes
 * the first hull in Quarry's order that CanHit accepts, where distance only separates creatures
 * with equal hit points. ZoomIn and Follow then call TurnTowards again and again, each call
 * correcting part of the remaining angle. Creatures can die and the hunt can end between frames,
 * so the loops ask IsWorthFollowing before they touch the target again.
 */
using Wildmark.Desktop.Services;
using Wildmark.Game;
using Wildmark.Game.Creatures;
using Wildmark.Game.Flow;
using Wildmark.Game.Shooting.Player;
using Wildmark.Platform.Input;
using Wildmark.Platform.Physics;

namespace Wildmark.Tools.Playthrough;

// Choosing what to shoot at, and getting the cross-hair on to it.
public sealed partial class HunterBot
{
    private const float PointBlankMetres = 14f;
    private const float OnTargetDegrees = 1.5f;
    /// <summary>
    /// Multiplies the aim error without the scope: a Novice's 0.8 degrees become 2.4.
    /// </summary>
    private const float UnscopedErrorFactor = 3f;
    /// <summary>
    /// Multiplies the aiming time without the scope: a Novice's 3.5 s become 1.4 s.
    /// </summary>
    private const float HurriedShare = 0.4f;
    /// <summary>
    /// Has to stay above the longest AimSeconds, 3.5 for a Novice, or Follow would give up before
    /// the shot is due.
    /// </summary>
    private const float LongestFollowSeconds = 8f;
    private const int MostWheelNotches = 30;

    /// <summary>The bot zooms until the view is about this high where the target stands.</summary>
    private const float ViewHeightMetres = 10f;

    private static Entity Eyes => Rifle.fpsCam.Entity;

    /// <summary>The living creatures: any attacker first, then the wounded, then the nearest.</summary>
    private static IEnumerable<Entity> Quarry() => GameManagerScript.Instance!.levelManager!.dinoList
        .Where(IsAlive)
        .OrderByDescending(IsAttacking)
        .ThenBy(creature => creature.Require<CharacterDamage>().hitPoints)
        .ThenBy(creature => Vector3.Distance(creature.Position, Player.Position));

    /// <summary>
    /// Takes null, so that the result of OwnerOf can be passed straight in. An entity without
    /// CharacterDamage counts as not alive.
    /// </summary>
    private static bool IsAlive(Entity? creature) => creature.IfSet()?.Get<CharacterDamage>() is { die: false };

    private static bool IsAttacking(Entity creature) =>
        creature.Require<DinoBrain>().CurrentState is DinoBrain.DinoState.Chase or DinoBrain.DinoState.Attack;

    private static Entity? OwnerOf(Hull zone) => zone.Entity.Get<LocationDamage>()?.parent;

    private static Hull HeadOf(Entity creature) => LargestZone(creature, LocationDamage.HitLocationType.Head);

    private static Hull BodyOf(Entity creature) => LargestZone(creature, LocationDamage.HitLocationType.Body);

    /// <summary>
    /// The creature needs at least one zone of the type, since the callers use the result without a
    /// null test.
    /// </summary>
    private static Hull LargestZone(Entity creature, LocationDamage.HitLocationType type) => creature.GetAllInChildren<LocationDamage>()
        .Where(zone => zone.LocationType == type)
        .Select(zone => zone.Entity.Require<CapsuleHull>())
        .MaxBy(hull => hull.Radius)!;

    private static float DistanceTo(Hull target) => Vector3.Distance(Eyes.Position, target.Bounds.Center);

    private static float AngleTo(Hull target) => Eyes.Forward.AngleTo(target.Bounds.Center - Eyes.Position);

    /// <summary>
    /// Any zone of the same creature may be what the line meets, so a leg in front of the head
    /// still passes. Scenery has no LocationDamage, gives a null owner and fails.
    /// </summary>
    private static bool CanHit(Hull target) => DistanceTo(target) <= Rifle.range
        && Collisions.CastLine(Eyes.Position, target.Bounds.Center, Layers.Solid, out Hit hit)
        && OwnerOf(hit.Hull) == OwnerOf(target);

    private Hull? ChooseTarget()
    {
        // Drawn once per choice, not per creature. When the head is wanted but hidden, the body of
        // the same creature is tried before the next creature.
        bool goesForHead = _nerves.Chance(_skill.HeadshotShare);
        return Quarry()
            .SelectMany(creature => goesForHead ? [HeadOf(creature), BodyOf(creature)] : new[] { BodyOf(creature) })
            .FirstOrDefault(CanHit);
    }

    private void SetScope(bool open)
    {
        // The right button toggles, so a tap when the scope is already as wanted would undo it.
        if (Hunts.IsUnderWay && Rifle.zoom != open)
            game.Tap(Key.MouseRight);
    }

    private void ZoomIn(Hull target)
    {
        SetScope(true);
        for (int notch = 0; notch < MostWheelNotches && IsWorthFollowing(target); notch++)
        {
            // At 100 m this gives about 5.7 degrees, at 20 m about 26.6. The half degree below
            // ends the zooming close to the scope's limit, where the wanted view may be out of
            // reach.
            float wanted = MathF.Atan(ViewHeightMetres / DistanceTo(target)) * Scalar.RadiansToDegrees;
            if (Rifle.fpsCam.FieldOfView <= MathF.Max(wanted, Rifle.scopedMinFov + 0.5f))
                return;

            RawInput.Submit(InputEvent.Wheel(1f));
            TurnTowards(target, Vector2.Zero);
        }
    }

    /// <summary>
    /// The hull is tested before its owner is looked up, as it may be gone by then.
    /// </summary>
    private static bool IsWorthFollowing(Hull target) => Hunts.IsUnderWay && target.IsSet() && IsAlive(OwnerOf(target));

    /// <summary>Tracks the target, off by an error in degrees. False when the target or the hunt ends first.</summary>
    private bool Follow(Hull target, Vector2 error, Func<bool> until)
    {
        for (float end = Clock.RealTime + LongestFollowSeconds; IsWorthFollowing(target) && Clock.RealTime < end;)
        {
            // Time passes only through this call, and the target may die in it, hence the second
            // test before the condition reads the target. Running out of time also returns false.
            TurnTowards(target, error);
            if (IsWorthFollowing(target) && until())
                return true;
        }

        return false;
    }

    private void TurnTowards(Hull target, Vector2 error)
    {
        // The game moves the creature once more before it reads the trigger.
        Vector3 lead = (OwnerOf(target)!.Get<Platform.Navigation.PathAgent>()?.Velocity ?? Vector3.Zero) * Clock.Delta;
        Vector3 direction = target.Bounds.Center + lead - Eyes.Position;
        Vector2 turn = error + new Vector2(Scalar.AngleBetween(Eyes.Forward.Yaw, direction.Yaw), direction.Pitch - Eyes.Forward.Pitch);
        // Caps the turn for one frame: 360 degrees per second at 30 frames allow 12, so a turn of
        // 30 is scaled by 0.4. Epsilon keeps a turn of zero from dividing by zero.
        turn *= MathF.Min(1f, _skill.TurnDegreesPerSecond * game.FrameSeconds / MathF.Max(turn.Length(), float.Epsilon));

        MouseLook1 look = Eyes.Require<MouseLook1>();
        float sensitivity = look.mouseSensitivity * (look.isZoomSensitivityActive ? look.zoomSensitivityRatio : 1f);
        // Converts degrees into mouse counts by undoing the game's own scaling, so it must follow
        // any change to how MouseLook1 turns the view.
        float degreesPerCount = sensitivity * Clock.PhysicsStep * DesktopBindings.LookPerCount;
        // With no sensitivity the mouse stays put, but the call is still made so that the callers'
        // loops go on.
        game.MoveMouse(degreesPerCount > 0f ? turn / degreesPerCount : Vector2.Zero);
    }
}
