/*
 * Describes the bolt-action rifles, one factory method each. A method passes a name, shooting
 * figures, a finish and a function that shapes the model through a chain of calls on the smith,
 * then sets the sales and ballistic figures in the initializer. Lengths run along z from a
 * negative butt to a positive muzzle. Body stations start with z, followed by top and bottom, but
 * the points of Plate, Pins and Bar give height first and z second, so figures cannot be copied
 * between them unswapped.
 */
using Wildmark.Content.Sounds;
using static Wildmark.Content.Rifles.Workshop.Tones;
using static Wildmark.Game.Shooting.Rifles.RifleController.GunType;

namespace Wildmark.Content.Rifles;

public static partial class Armoury
{
    /// <summary>
    /// Sets no Price, so the plan keeps that property's default. The daily gifts look for the text
    /// "Ranger", so the name must change in both places. The front sight at z 68 stands 2 behind
    /// the muzzle at 70 and has to move with it.
    /// </summary>
    private static RiflePlan Ranger() => new(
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
    { Range = 80f, Accuracy = 0.72f, Damage = 50f };

    /// <summary>
    /// The scope's foot of 2.4 stands 0.8 above the rail's 1.6, so raising the rail means raising
    /// the foot. The rubber Body from -30 to -20 pads the top of the butt.
    /// </summary>
    private static RiflePlan M24() => new(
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
    { Price = 2000, Range = 120f, Accuracy = 0.82f, Damage = 80f };

    /// <summary>
    /// HeldAt puts the supporting hand on the stock's underside: its y of -3.8 is the bottom of the
    /// Body station at z 25, next to the hand's 24. The two short metal Bodies near z 41 and 66
    /// reach slightly below the wood there, so they show as bands around it; reshaping the stock
    /// means refitting them.
    /// </summary>
    private static RiflePlan Mosin() => new(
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
    { Price = 3000, Range = 130f, Accuracy = 0.84f, Damage = 100f };

    /// <summary>
    /// The prize tables know this rifle as "SteyrScout", not by the method's name. The flutes from
    /// 47 to 59 lie on bare barrel, past the last Body station at 44 and short of the muzzle at 62.
    /// </summary>
    private static RiflePlan Scout() => new(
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
    { Price = 5500, Range = 160f, Accuracy = 0.9f, Damage = 135f };

    /// <summary>
    /// The Plate outlines the butt in height and z, and its rear edge runs from -1 to -14.6 at z
    /// -36. RecoilPad repeats those three numbers, so change them together. The bipod's y of -3.8
    /// is likewise the fore-end's underside at z 38, on the line from -4.9 at 16 to -3.6 at 42.
    /// </summary>
    private static RiflePlan Glacier() => new(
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
    { Price = 11500, Range = 220f, Accuracy = 0.95f, Damage = 230f };

    /// <summary>
    /// Suppressor takes no z of its own, so it belongs after the Barrel that it extends. The flutes
    /// start at 57, just beyond the fore-end's 56, and the seven slots from 19 to 54 stay within
    /// that same Body.
    /// </summary>
    private static RiflePlan Horizon() => new(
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
    { Price = 19000, Range = 280f, Accuracy = 0.98f, Damage = 330f };
}
