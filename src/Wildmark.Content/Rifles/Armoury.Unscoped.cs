/*
 * Describes two shotguns and two assault rifles that carry no telescopic scope: three have a front
 * sight and one a dot sight on a rail. Each factory method pairs shooting figures with a function
 * that shapes the model. Damage alone does not follow the price here, since the assault rifles hit
 * lightly but fire fast. Rate times Damage does: 442, 480, 900 and 1456 for prices of 6500, 8000,
 * 13500 and 16000, so changing either figure can upset that order.
 */
using Wildmark.Content.Rifles.Workshop;
using Wildmark.Content.Sounds;
using static Wildmark.Content.Rifles.Workshop.Tones;
using static Wildmark.Game.Shooting.Rifles.RifleController.GunType;

namespace Wildmark.Content.Rifles;

public static partial class Armoury
{
    /// <summary>
    /// The fore-end is built inside Action, as part of the pump, so the outer chain starts with a
    /// butt alone. Its 22 to 42 lies within the tube's 16 to 58, and its y of -2.5 nearly matches
    /// the tube's -2.6. The hand's y of -4.7 is that -2.5 less the fore-end's radius of 2.2; a
    /// thicker fore-end needs a lower hand.
    /// </summary>
    private static RiflePlan Thunderclap() => new(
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
    { Price = 6500, Range = 70f, Accuracy = 0.7f, Damage = 340f };

    /// <summary>
    /// RecoilPad repeats the first Body station, -33, -2 and -12.4, and must follow it if the butt
    /// changes. The hand's y of -3.3 lies on the fore-end's underside at z 27, between -3.4 at 25
    /// and -2.8 at 36. The front sight at 56 stands 2 behind the muzzle at 58.
    /// </summary>
    private static RiflePlan Jackal() => new(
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
    { Price = 8000, Range = 120f, Accuracy = 0.8f, Damage = 60f };

    /// <summary>
    /// The magazine's z of -21 puts it in the butt, under the Body that runs from -33 to 31,
    /// instead of ahead of the grip; the long Bar bridges the space between them. The dot sight's
    /// 2.9 stands 0.8 above the rail's 2.1, so the two heights change together.
    /// </summary>
    private static RiflePlan Hornet() => new(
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
    { Price = 13500, Range = 160f, Accuracy = 0.9f, Damage = 90f };

    /// <summary>
    /// The hand's y of -4 is the fore-end's underside at z 28, midway between -4.2 at 18 and -3.8
    /// at 38. The front sight stands at 41, past the rail's end at 36, and its 5.4 lifts it well
    /// above the rail's 2. MuzzleBrake takes no z, so it stays behind Barrel in the chain.
    /// </summary>
    private static RiflePlan Tusker() => new(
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
    { Price = 16000, Range = 100f, Accuracy = 0.82f, Damage = 560f };
}
