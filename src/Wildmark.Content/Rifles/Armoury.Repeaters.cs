/*
 * Describes the semi-automatic rifles, from a lever action to a plasma gun, one factory method
 * each. Every method returns a plan whose function shapes the model in a chain, where Metal,
 * Furniture, Rubber and Glow choose the look of the shapes that follow, while calls such as
 * Trigger and Barrel are handed their own colour. Moving a shape past one of those choices
 * therefore recolours it. In the order written, Rate times Damage climbs from 97.5 to 1800, so
 * weigh both figures when balancing one rifle against the next.
 */
using Wildmark.Content.Rifles.Workshop;
using Wildmark.Content.Sounds;
using static Wildmark.Content.Rifles.Workshop.Tones;
using static Wildmark.Game.Shooting.Rifles.RifleController.GunType;

namespace Wildmark.Content.Rifles;

public static partial class Armoury
{
    /// <summary>
    /// Trigger is called on the inner smith, inside Action, so it belongs to the lever mechanism
    /// together with the bent Bar that forms the loop; moving it to the outer chain would part the
    /// two. The hand's y of -4 is the underside of the Body station at z 24. The reminders offer
    /// this rifle by the text "Trailhand".
    /// </summary>
    private static RiflePlan Trailhand() => new(
        "Trailhand",
        new(SemiAutomaticRifle, ShotKind.Semi, Rate: 1.5f, Rounds: 7, Reload: 1.7f, Kick: 0.9f, Fov: 10f),
        Finish.Maple,
        smith => smith
            .StraightButt().Body(2.6f, (13f, 0.2f, -4.2f, 1.9f), (24f, 0.2f, -4f, 2.1f), (36f, 0.1f, -3.4f, 1.7f)).HeldAt(y: -4f, z: 24f)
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
    { Price = 1000, Range = 95f, Accuracy = 0.76f, Damage = 65f };

    /// <summary>
    /// The name "M1-10" is what the daily gifts, the wheel and the reminders look for, and differs
    /// from the method's. The slots' 2.35 repeats the width of the fore-end Body, which spans 15 to
    /// 48, so that the nine slots from 17 to 47 sit on its sides. A wider fore-end needs the same
    /// change in Slots, or it would bury them.
    /// </summary>
    private static RiflePlan M110() => new(
        "M1-10",
        new(SemiAutomaticRifle, ShotKind.Semi, Rate: 2.6f, Rounds: 10, Reload: 1.5f, Kick: 0.9f, Fov: 8f),
        Finish.Desert,
        smith => smith
            .Furniture().Body(3.5f, (-35f, 1.4f, -11.4f, 2f), (-24f, 1.5f, -7.4f, 2f), (-9f, 1.6f, -2.4f, 1.8f)).PistolGrip()
            .Body(3.4f, (15f, 2.2f, -2.8f, 2.35f), (48f, 2.2f, -2.8f, 2.35f)).RecoilPad(-35f, 1.4f, -11.4f).HeldAt(y: -2.8f, z: 26f)
            .Metal(Tan).Plate(3.6f, (2f, -9f), (2f, 15f), (-2f, 15f), (-7f, 14f), (-7.8f, 4.6f), (-4.6f, 4.2f), (-4.6f, -5f), (-2f, -9f))
            .Metal(Black).Pins(1.8f, (-2f, -6f), (-3f, -2f), (-2.4f, 13f))
            .Metal(Hollow).Slots(17f, 47f, 9, -0.2f, 1.1f, 2.35f, share: 0.5f)
            .ChargingHandle(y: 0.4f, z: 11f, 1.8f)
            .Trigger(Black).BoxMagazine(Black, 5.2f, 8.2f, foot: -15f, curve: 0.8f)
            .Barrel(Black, 15f, 58f, 1.2f, 1f).Suppressor(Tan, 22f, 1.9f)
            .Rail(-8f, 47f, 2.1f).Scope(Tan, Black, -11f, 23f, bell: 2.5f, foot: 2.9f))
    { Price = 4200, Range = 140f, Accuracy = 0.86f, Damage = 110f };

    /// <summary>
    /// The two Bars make an open butt, joined at the rear by the Body from -35 to -29.5, whose
    /// first station RecoilPad repeats as -35, -0.8 and -14. The hand's y of -3.3 lies on the
    /// fore-end's underside at z 27, about halfway between -3.4 at 19 and -3.2 at 34.
    /// </summary>
    private static RiflePlan Taiga() => new(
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
    { Price = 9500, Range = 180f, Accuracy = 0.92f, Damage = 170f };

    /// <summary>
    /// The recoil pad takes its top, 2.4, from the first Body station and its bottom, -11, from the
    /// Plate's rear corner at z -35, so it depends on both shapes. The barrel starts only at 50,
    /// inside the Body that ends at 54. The scope's foot of 3.5 clears the rail's 2.7 by 0.8.
    /// </summary>
    private static RiflePlan Colossus() => new(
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
    { Price = 24000, Range = 320f, Accuracy = 0.99f, Damage = 450f };

    /// <summary>
    /// Sets no Price, so the plan keeps that property's default. The black sleeves at 18 to 22, 35
    /// to 37 and 50 to 52 leave two gaps, which the glowing coils fill exactly, from 22 to 35 and
    /// from 37 to 50; shifting a sleeve means shifting its coils. Glow holds for the Coils, Slots
    /// and Sleeve after it, until BoxMagazine brings its own colour.
    /// </summary>
    private static RiflePlan Plasma() => new(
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
