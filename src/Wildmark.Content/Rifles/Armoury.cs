/*
 * Builds the rifle catalogue once, when the type is first used, as a price-ordered list of plans
 * plus one bonus plan kept apart from it. A plan joins a name, a handling record, a finish and a
 * lambda that receives a smith and chains the calls that shape the model; the object initialiser
 * then adds the range, accuracy, damage and, where set, the price. Callers reach a rifle through
 * the list or turn a name into its place with the lookup, which searches an array of names taken
 * from the list. The bonus plan has no place there, so looking up its name throws.
 */
using Wildmark.Content.Rifles.Workshop;
using Wildmark.Content.Sounds;
using static Wildmark.Content.Rifles.Workshop.Tones;
using static Wildmark.Game.Shooting.Rifles.RifleController.GunType;

namespace Wildmark.Content.Rifles;

/// <summary>Every rifle in the game.</summary>
public static class Armoury
{
    /// <summary>Saved progress and the gifts go by a rifle's place in this list, so new ones go at its end.</summary>
    public static IReadOnlyList<RiflePlan> ForSale { get; } =
    [
        new(
            "Ranger",
            new(BoltActionSniperRifle, ShotKind.Bolt, Rate: 1.1f, Rounds: 5, Reload: 1.7f, Kick: 1f, Fov: 10f),
            Finish.Walnut,
            smith => smith
                .SportingStock(tip: 42f, comb: -1.8f)
                .Trigger(Blued).BoxMagazine(Blued, 5.5f, 7.5f, foot: -5.6f)
                .Metal(Brass).Pins(2.15f, (-2.4f, 2f), (-2.3f, 14f))
                .BoltAction(Blued, Steel)
                .Barrel(Blued, 15f, 70f, 1.4f, 0.8f).FrontSight(Blued, 68f, 2.2f)
                .Scope(Black, Brass, -10f, 22f, bell: 2.3f))
        { Range = 80f, Accuracy = 0.72f, Damage = 50f },
        new(
            "Trailhand",
            new(SemiAutomaticRifle, ShotKind.Semi, Rate: 1.5f, Rounds: 7, Reload: 1.7f, Kick: 0.9f, Fov: 10f),
            Finish.Maple,
            smith => smith
                .StraightButt().Body(2.6f, (13f, 0.2f, -4.2f, 1.9f), (24f, 0.2f, -4f, 2.1f), (36f, 0.1f, -3.4f, 1.7f))
                .HeldAt(y: -4f, z: 24f)
                .Metal(Brass).Body(3f, (-36.9f, -4.1f, -15.5f, 1.95f), (-36.2f, -4.1f, -15.5f, 1.95f))
                .Body(4.5f, (-5f, -0.1f, -5.1f, 1.95f), (-1.5f, 1.6f, -4.8f, 1.9f), (6f, 1.7f, -4.7f, 1.9f), (13f, 1.6f, -4.4f, 1.95f))
                .Metal(Brass.Shaded(0.8f)).Slots(0f, 11f, 1, -1.6f, 3.2f, 1.92f, share: 1f).EjectionPort(5f, 10f, -1.6f, 1.95f)
                .Metal(Brass).Body(2.6f, (36f, 1.3f, -3.5f, 1.7f), (37.4f, 1.3f, -3.4f, 1.65f)).Block(56f, 57.4f, 1f, -3f, 2.1f)
                .Metal(Blued).Pins(1.9f, (-2.6f, -2f), (-1.6f, 2f), (-3f, 12f)).Sleeve(13f, 60f, 0.85f, y: -2f)
                .Bar(0.35f, 0.4f, (0f, -3f), (1.6f, -5f), (2f, -6.6f))
                .Action(Mechanism.Lever, lever => lever
                    .Trigger(Blued)
                    .Metal(Blued).Bar(0.5f, 0.2f, (-6f, -2.7f), (-9.4f, -4.6f), (-11.4f, -10f), (-9.8f, -13f), (-7f, -11f)))
                .Barrel(Blued, 13f, 62f, 1.15f, 0.95f).FrontSight(Blued, 60f, 2.2f)
                .Scope(Blued, Brass, -8f, 20f, bell: 1.8f))
        { Price = 1000, Range = 95f, Accuracy = 0.76f, Damage = 65f },
        new(
            "M24",
            new(BoltActionSniperRifle, ShotKind.Bolt, Rate: 1.3f, Rounds: 6, Reload: 1.5f, Kick: 1.1f, Fov: 8.5f),
            Finish.Woodland,
            smith => smith
                .SportingStock(tip: 44f, comb: -0.8f, girth: 2.45f, squareness: 3.6f)
                .Trigger(Black).BoxMagazine(Black, 5.5f, 8f, foot: -6.2f)
                .Rubber().Body(3f, (-30f, 0.2f, -5f, 2.35f), (-20f, 0.2f, -4.4f, 2.25f)).Bipod(y: -3.2f, z: 39f)
                .BoltAction(Black, Black)
                .Barrel(Black, 15f, 76f, 1.5f, 1.15f)
                .Rail(-4f, 15f, 1.6f).Scope(Black, Steel, -11f, 25f, bell: 2.7f, foot: 2.4f))
        { Price = 2000, Range = 120f, Accuracy = 0.82f, Damage = 80f },
        new(
            "Mosin",
            new(BoltActionSniperRifle, ShotKind.Bolt, Rate: 1.2f, Rounds: 5, Reload: 1.5f, Kick: 1.35f, Fov: 8.5f),
            Finish.Cherry,
            smith => smith
                .StraightButt()
                .Body(2.7f, (-5f, -0.4f, -5f, 1.9f), (4f, -0.2f, -4.5f, 2.15f), (25f, -0.1f, -3.8f, 2.05f), (74f, 0f, -2.3f, 1.35f))
                .Turned(0.1f, (27f, 1.3f), (29f, 1.7f), (70f, 1.35f)).HeldAt(y: -3.8f, z: 24f)
                .Metal(Gunmetal).Body(3f, (-36.8f, -4.1f, -15.5f, 1.95f), (-36.2f, -4.1f, -15.5f, 1.95f))
                .Body(2.4f, (41f, 1.9f, -3.55f, 2.05f), (42.2f, 1.9f, -3.5f, 2.05f))
                .Body(2.4f, (66f, 1.7f, -2.8f, 1.7f), (67.2f, 1.7f, -2.8f, 1.7f)).Plate(1.6f, (1f, 18f), (2.2f, 18f), (3f, 25f), (1f, 26f))
                .Pins(2.1f, (-2.2f, 13f)).Sleeve(70f, 84f, 0.3f, y: -1.6f)
                .Trigger(Gunmetal).BoxMagazine(Gunmetal, 4f, 9f, foot: -8f, curve: 1.2f)
                .BoltAction(Gunmetal, Steel)
                .Barrel(Gunmetal, 15f, 88f, 1.3f, 0.75f).FrontSight(Gunmetal, 86f, 2.4f)
                .Scope(Gunmetal, Brass, -9f, 17f, bell: 1.6f, foot: 1.9f))
        { Price = 3000, Range = 130f, Accuracy = 0.84f, Damage = 100f },
        new(
            "M1-10",
            new(SemiAutomaticRifle, ShotKind.Semi, Rate: 2.6f, Rounds: 10, Reload: 1.5f, Kick: 0.9f, Fov: 8f),
            Finish.Desert,
            smith => smith
                .Furniture().Body(3.5f, (-35f, 1.4f, -11.4f, 2f), (-24f, 1.5f, -7.4f, 2f), (-9f, 1.6f, -2.4f, 1.8f)).PistolGrip()
                .Body(3.4f, (15f, 2.2f, -2.8f, 2.35f), (48f, 2.2f, -2.8f, 2.35f)).RecoilPad(-35f, 1.4f, -11.4f).HeldAt(y: -2.8f, z: 26f)
                .Metal(Tan)
                .Plate(3.6f, (2f, -9f), (2f, 15f), (-2f, 15f), (-7f, 14f), (-7.8f, 4.6f), (-4.6f, 4.2f), (-4.6f, -5f), (-2f, -9f))
                .Metal(Black).Pins(1.8f, (-2f, -6f), (-3f, -2f), (-2.4f, 13f))
                .Metal(Hollow).Slots(17f, 47f, 9, -0.2f, 1.1f, 2.35f, share: 0.5f)
                .ChargingHandle(y: 0.4f, z: 11f, 1.8f)
                .Trigger(Black).BoxMagazine(Black, 5.2f, 8.2f, foot: -15f, curve: 0.8f)
                .Barrel(Black, 15f, 58f, 1.2f, 1f).Suppressor(Tan, 22f, 1.9f)
                .Rail(-8f, 47f, 2.1f).Scope(Tan, Black, -11f, 23f, bell: 2.5f, foot: 2.9f))
        { Price = 4200, Range = 140f, Accuracy = 0.86f, Damage = 110f },
        new(
            "SteyrScout",
            new(BoltActionSniperRifle, ShotKind.Bolt, Rate: 1.7f, Rounds: 10, Reload: 1.3f, Kick: 0.9f, Fov: 7.5f),
            Finish.Slate,
            smith => smith
                .SportingStock(tip: 46f, comb: -0.6f, girth: 2.3f, squareness: 4.5f)
                .Furniture(0.9f).Body(4f, (14f, 1.8f, -1f, 1.9f), (32f, 1.6f, -1f, 1.8f), (44f, 0.8f, -1f, 1.4f))
                .Rubber().Slots(17f, 36f, 1, -2.2f, 1.3f, 2.25f, share: 1f).Slots(-33f, -25f, 3, -7f, 6f, 2.25f, share: 0.4f)
                .Block(-31f, -23f, -9f, -14.6f, 2.6f)
                .Trigger(Black).BoxMagazine(Black, 5f, 8f, foot: -9.5f)
                .BoltAction(Black, Black)
                .Barrel(Steel, 15f, 62f, 1.2f, 0.9f).Flutes(47f, 59f, 0.97f)
                .Rail(-3f, 31f, 1.7f).Scope(Black, Red, 5f, 33f, bell: 1.9f, foot: 2.4f))
        { Price = 5500, Range = 160f, Accuracy = 0.9f, Damage = 135f },
        new(
            "Thunderclap",
            new(Shotgun, ShotKind.Shotgun, Rate: 1.3f, Rounds: 6, Reload: 1.7f, Kick: 1.7f, Fov: 18f),
            Finish.Walnut,
            smith => smith
                .SportingButt()
                .Metal(Blued).Body(4f, (-5f, 0.2f, -4.8f, 1.8f), (-1f, 1.7f, -4.7f, 1.9f), (16f, 1.7f, -4.2f, 1.9f))
                .Sleeve(16f, 58f, 1.2f, y: -2.6f).Block(54f, 56f, 1f, -3.6f, 2.7f).Block(16f, 66f, 1.9f, 1.5f, 0.8f)
                .Knurl(58f, 60f, 1.35f, y: -2.6f)
                .Metal(Black).Slots(16f, 66f, 12, 1.3f, 0.5f, 0.25f, share: 0.3f).EjectionPort(5f, 13f, 0f, 1.9f)
                .Pins(1.9f, (-3.2f, -2f), (-3.2f, 3f))
                .SpareRounds(Red, y: -1.6f, z: 3f, 1.9f, count: 5, radius: 0.95f)
                .Trigger(Blued)
                .Action(Mechanism.Pump, pump => pump
                    .Furniture().Turned(-2.5f, (22f, 1.7f), (23f, 2.2f), (40f, 2.2f), (42f, 1.6f))
                    .Furniture(0.7f).Coils(24f, 39f, 10, 2.05f, 0.3f, y: -2.5f)).HeldAt(y: -4.7f, z: 29f)
                .Barrel(Blued, 16f, 67f, 1.35f, 1.2f).FrontSight(Blued, 65.5f, 2.6f))
        { Price = 6500, Range = 70f, Accuracy = 0.7f, Damage = 340f },
        new(
            "Jackal",
            new(AssaultRifle, ShotKind.Assault, Rate: 8f, Rounds: 30, Reload: 1.6f, Kick: 0.45f, Fov: 12f),
            Finish.Amber,
            smith => smith
                .Furniture()
                .Body(3f, (-33f, -2f, -12.4f, 1.9f), (-20f, -1.4f, -8.2f, 1.85f), (-14f, -1.8f, -6.2f, 1.7f), (-8f, -0.6f, -4.6f, 1.7f))
                .PistolGrip().Body(3f, (20f, 0.6f, -4f, 2.2f), (25f, 0.6f, -3.4f, 2.3f), (36f, 0.6f, -2.8f, 2f))
                .Turned(2f, (23f, 1.4f), (24f, 1.7f), (35f, 1.5f)).HeldAt(y: -3.3f, z: 27f).RecoilPad(-33f, -2f, -12.4f)
                .Metal(Blued).Block(-8f, 20f, 0.4f, -4.6f, 3.6f)
                .Body(2.6f, (-8f, 1f, -1f, 1.5f), (-5f, 2.6f, -1f, 1.75f), (17f, 2.6f, -1f, 1.75f))
                .Plate(2.6f, (0f, 16f), (3.3f, 16f), (3.9f, 22f), (0f, 23f)).Sleeve(35f, 46f, 0.85f, y: 2f)
                .Plate(1.8f, (2.9f, 44f), (2.9f, 46f), (0f, 49f), (0f, 44f)).Body(3f, (36f, 3.6f, -2.9f, 2f), (37f, 3.6f, -2.8f, 1.9f))
                .Metal(Steel).Pins(1.8f, (-3f, -5f), (-3f, -1f), (-2.4f, 2f), (-2f, 17f))
                .ChargingHandle(y: 0.5f, z: 13f, 1.8f)
                .Trigger(Blued).BoxMagazine(Color.Hex(0x8A4520), 6f, 6.5f, foot: -21f, curve: 8f)
                .Barrel(Blued, 20f, 58f, 1f, 0.8f).FrontSight(Blued, 56f, 4.6f).MuzzleBrake(Blued, 4.5f, 2f, 2f))
        { Price = 8000, Range = 120f, Accuracy = 0.8f, Damage = 60f },
        new(
            "Taiga",
            new(SemiAutomaticRifle, ShotKind.Semi, Rate: 2.6f, Rounds: 10, Reload: 1.4f, Kick: 1.1f, Fov: 7f),
            Finish.Birch,
            smith => smith
                .Furniture().Bar(1.6f, 1.6f, (-2f, -7f), (-2.4f, -18f), (-2.4f, -34f))
                .Bar(1.5f, 1.3f, (-13.4f, -7f), (-10.6f, -18f), (-12.4f, -34f))
                .Body(3f, (-35f, -0.8f, -14f, 1.8f), (-29.5f, -0.8f, -13f, 1.7f)).PistolGrip()
                .Body(2.8f, (19f, 2.6f, -3.4f, 2.3f), (34f, 2.6f, -3.2f, 2.25f), (46f, 2.4f, -2.4f, 1.9f)).RecoilPad(-35f, -0.8f, -14f)
                .HeldAt(y: -3.3f, z: 27f)
                .Rubber(Color.Hex(0x5A3620)).Body(2.5f, (-27f, 1.2f, -3.6f, 2.1f), (-16f, 1.2f, -3.6f, 2.1f))
                .Metal(Hollow).Slots(23f, 43f, 3, 0.4f, 0.8f, 2.27f)
                .Metal(Blued).Body(4f, (-8f, 0.6f, -4.4f, 1.7f), (-4f, 1.9f, -4.6f, 1.8f), (19f, 1.9f, -3.8f, 1.8f))
                .Sleeve(46f, 58f, 0.7f, y: 1.8f).Block(56f, 58.5f, 2.7f, -1f, 2f)
                .Metal(Steel).Pins(1.8f, (-3f, -3f), (-3f, 2f), (-2.4f, 16f))
                .ChargingHandle(y: 0f, z: 14f, 1.8f)
                .Trigger(Blued).BoxMagazine(Gunmetal, 5.5f, 8f, foot: -11f, curve: 2f)
                .Barrel(Blued, 19f, 80f, 1.1f, 0.8f).FrontSight(Blued, 78f, 3.6f).MuzzleBrake(Blued, 7f, 2f, 2f)
                .Scope(Gunmetal, Red, -12f, 21f, bell: 2f, foot: 2f))
        { Price = 9500, Range = 180f, Accuracy = 0.92f, Damage = 170f },
        new(
            "Glacier",
            new(BoltActionSniperRifle, ShotKind.Heavy, Rate: 1.6f, Rounds: 8, Reload: 1.3f, Kick: 1.3f, Fov: 6f),
            Finish.Arctic,
            smith => smith
                .Furniture()
                .Body(5f, (-12f, -1.6f, -4.6f, 1.9f), (-4f, -0.5f, -4.9f, 2.3f), (16f, -0.1f, -4.9f, 2.4f), (42f, 0f, -3.6f, 2.2f))
                .PistolGrip().Plate(
                    4f,
                    (-1f, -36f), (-1f, -16f), (-1.8f, -10f), (-4.4f, -10f), (-5f, -15f), (-8f, -17f), (-11.6f, -14f), (-12.4f, -6f),
                    (-14.8f, -6.4f), (-14.6f, -16f), (-11.4f, -21f), (-11.4f, -27f), (-14.6f, -30f), (-14.6f, -36f))
                .RecoilPad(-36f, -1f, -14.6f).Body(3f, (-31f, 1f, -2f, 2.2f), (-19f, 1f, -2f, 2.2f)).HeldAt(y: -4.5f, z: 25f)
                .Metal(Black).Pins(2.35f, (-2.6f, 0f), (-2.6f, 16f), (-2f, 34f)).Pins(2f, (-6f, -22f), (-6f, -32f))
                .Trigger(Black).BoxMagazine(Black, 5f, 9f, foot: -9f).Bipod(y: -3.8f, z: 38f)
                .BoltAction(Black, Black)
                .Barrel(Black, 15f, 78f, 1.55f, 1.2f).MuzzleBrake(Gunmetal, 7f, 3.2f, 2.8f)
                .Rail(-4f, 15f, 1.6f).Scope(Color.Hex(0xC5D0D8), Color.Hex(0x2F7FC4), -11f, 27f, bell: 3f, foot: 2.4f))
        { Price = 11500, Range = 220f, Accuracy = 0.95f, Damage = 230f },
        new(
            "Hornet",
            new(AssaultRifle, ShotKind.Assault, Rate: 10f, Rounds: 40, Reload: 1.3f, Kick: 0.35f, Fov: 10f),
            Finish.Yellow,
            smith => smith
                .Furniture().Body(
                    4f,
                    (-33f, 2f, -10.5f, 2.2f), (-24f, 2.2f, -7f, 2.4f), (-10f, 2.2f, -4.8f, 2.4f), (14f, 2.2f, -4.6f, 2.4f),
                    (31f, 1.8f, -3.4f, 2.1f)).RecoilPad(-33f, 2f, -10.5f).PistolGrip()
                .Bar(0.9f, 0.35f, (-14.4f, -7f), (-13f, 1f), (-4.4f, 8f)).Body(4f, (10f, -2f, -5f, 2.5f), (30f, -1.6f, -3.8f, 2.25f))
                .Body(3f, (-28f, 2.8f, 0f, 2.5f), (-13f, 2.8f, 0f, 2.55f)).HeldAt(y: -4.4f, z: 21f)
                .Slots(-10f, 2f, 3, -1.4f, 3f, 2.4f, share: 0.5f)
                .Metal(Hollow).Slots(17f, 29f, 4, 0.2f, 1f, 2.3f)
                .ChargingHandle(y: 0.6f, z: 14f, 2.4f)
                .Trigger(Black).BoxMagazine(Gunmetal, -21f, 6.5f, foot: -19f, curve: 3.5f)
                .Barrel(Black, 28f, 43f, 1.2f, 1f).MuzzleBrake(Gunmetal, 5.5f, 2.4f, 2.4f)
                .Rail(-10f, 29f, 2.1f).DotSight(4f, 2.9f))
        { Price = 13500, Range = 160f, Accuracy = 0.9f, Damage = 90f },
        new(
            "Tusker",
            new(Shotgun, ShotKind.Shotgun, Rate: 2.6f, Rounds: 12, Reload: 1.6f, Kick: 1.6f, Fov: 14f),
            Finish.Bone,
            smith => smith
                .Furniture()
                .Body(3.6f, (-34f, 1.6f, -10.6f, 2.1f), (-27f, 1.8f, -9.4f, 2.2f), (-18f, 1.8f, -5f, 2.1f), (-12f, 1.8f, -4.2f, 2.1f))
                .Body(3.6f, (18f, 2f, -4.2f, 2.5f), (38f, 2f, -3.8f, 2.5f), (44f, 1.8f, -2f, 2.1f)).RecoilPad(-34f, 1.6f, -10.6f)
                .PistolGrip().Body(3f, (-29f, 2.5f, -1.6f, 2.4f), (-17f, 2.5f, -1.6f, 2.35f))
                .Slots(19f, 37f, 9, -2.9f, 1.4f, 2.35f, share: 0.45f).HeldAt(y: -4f, z: 28f)
                .Metal(Gunmetal).Plate(4.6f, (2f, -13f), (2f, 19f), (-4f, 19f), (-5.4f, 16f), (-5.4f, 5f), (-4.6f, 4f), (-4.4f, -13f))
                .Metal(Hollow).Slots(21f, 40f, 5, 0.2f, 1.3f, 2.5f)
                .Metal(Brass).Pins(2.3f, (-2.6f, -11f), (-3f, 2f), (-2.6f, 17f))
                .Metal(Black).Plate(1.6f, (2f, -10f), (5.6f, -8f), (5.6f, -5f), (2f, -4f))
                .SpareRounds(Color.Hex(0x2E7A3A), y: -1.4f, z: -8f, 2.3f, count: 4, radius: 0.95f)
                .ChargingHandle(y: 0.5f, z: 15f, 2.3f)
                .Trigger(Black).DrumMagazine(Black, y: -12f, z: 10.5f, 7f)
                .Barrel(Gunmetal, 38f, 54f, 1.6f, 1.5f).MuzzleBrake(Black, 7f, 4f, 3.8f)
                .Rail(-3f, 36f, 2f).FrontSight(Black, 41f, 5.4f))
        { Price = 16000, Range = 100f, Accuracy = 0.82f, Damage = 560f },
        new(
            "Horizon",
            new(BoltActionSniperRifle, ShotKind.Heavy, Rate: 1.7f, Rounds: 8, Reload: 1.2f, Kick: 1.4f, Fov: 5f),
            Finish.Crimson,
            smith => smith
                .Furniture().Plate(4.4f, (-0.8f, -9f), (-0.4f, 16f), (-3.6f, 18f), (-6.6f, 15.5f), (-6.6f, 4.5f), (-4.6f, 4f), (-4.2f, -9f))
                .Body(3.4f, (16f, 2.2f, -3.4f, 2.3f), (56f, 2.2f, -2.6f, 2.1f)).HeldAt(y: -3.3f, z: 26f)
                .Bar(0.9f, 1f, (-2.6f, -9f), (-2.6f, -35f))
                .Bar(0.7f, 0.7f, (-3f, -14f), (-9f, -22f), (-11f, -35f)).Block(-36f, -34f, -0.5f, -13.5f, 3.4f)
                .RecoilPad(-36f, -0.5f, -13.5f).Body(3f, (-31f, 1.6f, -1.2f, 2f), (-19f, 1.6f, -1.2f, 2f)).PistolGrip()
                .Metal(Hollow).Slots(19f, 54f, 7, -0.3f, 1.1f, 2.27f)
                .Metal(Steel).Block(-30f, -28.8f, -10f, -16f, 1.2f).Pins(2.2f, (-2.5f, -6f), (-3f, 13f))
                .Trigger(Black).BoxMagazine(Black, 5.5f, 9f, foot: -11f).Bipod(y: -2.8f, z: 52f)
                .BoltAction(Black, Red)
                .Barrel(Steel, 15f, 70f, 1.5f, 1.2f).Flutes(57f, 68f, 1.25f).Suppressor(Gunmetal, 20f, 2.2f)
                .Rail(-4f, 55f, 1.9f).Scope(Black, Red, -12f, 29f, bell: 3.2f, foot: 2.7f))
        { Price = 19000, Range = 280f, Accuracy = 0.98f, Damage = 330f },
        new(
            "Colossus",
            new(SemiAutomaticRifle, ShotKind.Heavy, Rate: 2.2f, Rounds: 10, Reload: 1.5f, Kick: 2f, Fov: 5f),
            Finish.Urban,
            smith => smith
                .Furniture().Body(4f, (-33f, 2.4f, -2.8f, 2.3f), (-20f, 2.8f, -2.8f, 2.5f), (20f, 2.8f, -3f, 2.5f), (54f, 2.6f, -2.6f, 2.3f))
                .Plate(
                    4f,
                    (2f, -35f), (-2f, -20f), (-2f, 22f), (-6.6f, 19f), (-6.6f, 4.6f), (-4.6f, 4.2f), (-4.6f, -20f), (-11f, -27f),
                    (-11f, -35f)).RecoilPad(-35f, 2.4f, -11f).PistolGrip().HeldAt(y: -2.9f, z: 28f)
                .Metal(Hollow).Slots(24f, 52f, 7, 0.6f, 1.3f, 2.45f, share: 0.55f)
                .Metal(Brass).Pins(2.1f, (-3.6f, -14f), (-4.6f, 17f))
                .ChargingHandle(y: 0f, z: 16f, 2.5f)
                .Trigger(Black).BoxMagazine(Black, 5.2f, 12.5f, foot: -15f, curve: 1.5f).Bipod(y: -2.7f, z: 48f, length: 26f)
                .Barrel(Gunmetal, 50f, 88f, 1.7f, 1.5f).Flutes(62f, 85f, 1.56f).MuzzleBrake(Black, 10f, 6.5f, 3.6f)
                .Rail(-12f, 52f, 2.7f).Scope(Black, Brass, -12f, 29f, bell: 3.3f, foot: 3.5f))
        { Price = 24000, Range = 320f, Accuracy = 0.99f, Damage = 450f },
    ];

    /// <summary>
    /// Must stay below ForSale: static initialisers run from top to bottom, so above it this would
    /// read a null list, Select would throw and the whole type would fail to load. The array keeps
    /// the list's order, which makes a place here a place in ForSale: "Ranger" gives 0, "Trailhand"
    /// 1 and "Mosin" 3. The search matches case exactly and stops at the first hit, so a second
    /// rifle of the same name could not be found by it. A missing name comes back from
    /// Array.IndexOf as -1, which the lookup turns into an exception, so renaming a rifle means
    /// changing its callers too.
    /// </summary>
    private static readonly string[] Names = [.. ForSale.Select(rifle => rifle.Name)];

    /// <summary>The place in <see cref="ForSale"/> of the rifle of this name, for code that must point at one rifle.</summary>
    public static int IndexOf(string name) =>
        Array.IndexOf(Names, name) is var index and >= 0 ? index : throw new ArgumentException($"No rifle for sale is named {name}.", nameof(name));

    /// <summary>Lent for the rest of a level by a rewarded ad.</summary>
    public static RiflePlan Bonus { get; } = new(
        "Plasma",
        new(SemiAutomaticRifle, ShotKind.Plasma, Rate: 3f, Rounds: 12, Reload: 1.2f, Kick: 0.8f, Fov: 6f),
        Finish.Ceramic,
        smith => smith
            .Furniture().Body(
                3.2f,
                (-33f, 0.6f, -10f, 1.9f), (-22f, 1.6f, -6f, 2.2f), (-9f, 2.4f, -4.4f, 2.6f), (8f, 2.6f, -4.8f, 2.9f),
                (19f, 1.8f, -4f, 2.4f)).Body(3f, (18f, -2f, -4.8f, 2.2f), (44f, -2.4f, -4.6f, 2f), (64f, -1.6f, -2.6f, 0.9f))
            .HeldAt(y: -4.7f, z: 27f).Body(3f, (34f, 3.8f, 2.6f, 1.2f), (50f, 3.8f, 2.4f, 1.5f), (64f, 2.4f, 1.6f, 0.7f))
            .RecoilPad(-33f, 0.6f, -10f).PistolGrip()
            .Metal(Black).Sleeve(18f, 22f, 2.5f).Sleeve(35f, 37f, 2.8f).Sleeve(50f, 52f, 2.7f)
            .Trigger(Black)
            .Glow().Coils(22f, 35f, 5, 1.7f, 0.5f).Coils(37f, 50f, 5, 1.6f, 0.5f).Slots(-6f, 12f, 6, -0.6f, 1.6f, 2.85f, share: 0.45f)
            .Slots(-30f, -14f, 1, -1.6f, 0.5f, 2.3f, share: 1f).Sleeve(56f, 59f, 1.4f)
            .BoxMagazine(Color.Hex(0x2A5C7A), 6f, 7f, foot: -10.5f, curve: 2f)
            .Barrel(Black, 18f, 61f, 1.1f, 0.9f)
            .Scope(Black, Color.Hex(0x35D6FF), -9f, 21f, bell: 2.3f, foot: 2.5f))
    { Range = 320f, Accuracy = 1f, Damage = 600f };
}
