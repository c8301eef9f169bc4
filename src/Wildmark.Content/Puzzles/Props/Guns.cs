/*
 * Builds the crossbow and the cannon and gives each a muzzle with a Discharge. Both are shaped
 * along z, then turned by Sideways to shoot across the tower, with the missile at LineOfFire.
 * Discharge asks a callback for the missile each frame and lays the streak once it has moved away.
 * The crossbow's arrow is there from the start, while the cannon's ball is whatever its controller
 * holds at the time.
 */
using Wildmark.Content.Effects;
using Wildmark.Content.Sounds;
using Wildmark.Game;
using Wildmark.Game.PinPull;
using Wildmark.Platform.Effects;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;
using static Wildmark.Content.Puzzles.Props.Finishes;

namespace Wildmark.Content.Puzzles.Props;

/// <summary>The traps that shoot across a tower. Their shapes point along z, with the floor at 0.</summary>
internal static class Guns
{
    /// <summary>Below the top of a boulder, which therefore gives cover, and above that of a fire.</summary>
    private const float LineOfFire = 0.95f;

    /// <summary>
    /// Turns z to x. ShapeArrow and ShapeCarriage read it while the meshes below are initialised,
    /// so it must stay above them.
    /// </summary>
    private static readonly Vector3 Sideways = Vector3.Up * 90f;
    private static readonly Mesh Bow = Model(ShapeBow);
    private static readonly Mesh Shaft = Model(ShapeArrow);
    private static readonly Mesh Barrel = Model(ShapeBarrel);
    private static readonly Mesh Carriage = Model(ShapeCarriage);
    private static readonly Mesh Shot = Model(ball => ball.Ball(Vector3.Zero, 0.24f));

    public static Entity Crossbow()
    {
        var crossbow = new Entity("Crossbow") { LocalAngles = Sideways };
        crossbow.Add(new MeshVisual { Mesh = Bow, Material = Matt });
        Entity arrow = Missile("Arrow", Shaft, Color.White);
        arrow.LocalPosition = new Vector3(0f, LineOfFire, 0.85f);
        arrow.Add<ArrowController>();
        arrow.AddVoice(SoundBank.Arrow);
        arrow.SetParent(crossbow);
        // The muzzle stands where the arrow rests, so Discharge finds no distance to fill and does
        // nothing until the arrow has moved more than 0.09.
        AddDischarge(crossbow.Child("Muzzle", arrow.LocalPosition), () => arrow, streakWidth: 0.3f);
        return crossbow;
    }

    public static Entity Cannon()
    {
        var cannon = new Entity("Cannon") { LocalAngles = Sideways };
        cannon.Add(new MeshVisual { Mesh = Carriage, Material = Matt });
        cannon.Add(new MeshVisual { Mesh = Barrel, Material = Polished });
        Entity muzzle = cannon.Child("Muzzle", new Vector3(0f, LineOfFire, 0.7f));
        CannonController gunner = muzzle.Add(new CannonController { CannonBall = Missile("Cannon Ball", Shot, Iron) });
        // The voice goes on the muzzle, because Discharge plays the sound source of its own
        // entity.
        muzzle.AddVoice(SoundBank.Cannon);
        // The callback reads Ball afresh on each call, so a ball that appears only at the shot is
        // still found.
        AddDischarge(muzzle, () => gunner.Ball, streakWidth: 0.6f).Blast = Bursts.MuzzleBlast(muzzle);
        return cannon;
    }

    private static Discharge AddDischarge(Entity muzzle, Func<Entity?> missile, float streakWidth)
    {
        // Sets neither rate nor burst, since Discharge emits the particles one by one, 0.09 apart.
        // At a width of 0.3 about three overlap, which makes a streak of them.
        var style =
            new ParticleStyle { Lifetime = 0.7f, Size = streakWidth, Growth = 0.5f, FadeOut = 0.8f, Colors = [Color.Hex(0xFFE0A0)] };
        ParticleEmitter streak = muzzle.Child("Streak").Add(new ParticleEmitter { Material = ParticleMaterials.Glow, Style = style });
        return muzzle.Add(new Discharge { Missile = missile, Streak = streak });
    }

    private static Entity Missile(string name, Mesh shape, Color tint)
    {
        var missile = new Entity(name) { Tag = Tags.Obstacle };
        missile.Add(new MeshVisual { Mesh = shape, Material = Matt, Tint = tint });
        missile.Add(new SphereHull { IsTrigger = true, Radius = 0.25f });
        missile.Add(new PhysicsBody { IsKinematic = true });
        return missile;
    }

    private static void ShapeArrow(MeshBuilder arrow)
    {
        arrow.Color = Bone;
        // The origin lies in the head and not halfway along the shaft, so the trigger of radius
        // 0.25 surrounds the point at 0.22 and leaves out the long tail.
        arrow.Rod(Vector3.Forward * -1.65f, Vector3.Forward * -0.1f, 0.045f, sides: 8);
        // Outlines are drawn in x and y; this turn lays their x along the arrow's z.
        using (arrow.At(Vector3.Zero, -Sideways))
        {
            arrow.Color = Steel.Shaded(1.2f);
            arrow.Extrude([new(0.22f, 0f), new(-0.26f, 0.19f), new(-0.16f, 0f), new(-0.26f, -0.19f)], 0.07f, 0.02f);
            arrow.Color = Warning;
            arrow.Extrude(
                [new(-1.2f, 0f), new(-1.4f, 0.18f), new(-1.76f, 0.18f), new(-1.62f, 0f), new(-1.76f, -0.18f), new(-1.4f, -0.18f)], 0.04f);
        }
    }

    /// <summary>The bow stands upright, since a level one would be seen edge on.</summary>
    private static void ShapeBow(MeshBuilder bow)
    {
        bow.Color = Wood;
        bow.Block(new(0f, LineOfFire - 0.15f, -0.2f), new(0.24f, 0.17f, 1.6f), 0.04f);
        bow.Block(new(0f, 0.07f, -0.3f), new(0.7f, 0.14f, 1.2f), 0.04f);
        bow.Color = Wood.Shaded(0.8f);
        bow.Rod(new(0f, 0.1f, -0.75f), new(0f, 0.8f, -0.35f), 0.08f, sides: 6);
        bow.Rod(new(0f, 0.1f, 0.1f), new(0f, 0.8f, -0.25f), 0.08f, sides: 6);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The lower tip comes at 0.95 - 0.86 = 0.09, so its ball of radius 0.07 just clears
            // the floor.
            var tip = new Vector3(0f, LineOfFire + side * 0.86f, 0f);
            bow.Color = Color.Hex(0xD89A48);
            Section[] limb =
                [new(new(0f, LineOfFire, 0.48f), 0.09f), new(new(0f, LineOfFire + side * 0.48f, 0.38f), 0.075f), new(tip, 0.04f)];
            bow.Loft(Section.Smooth(limb, 4), 8, Vector3.Forward);
            bow.Color = Bone;
            // Runs from the tip back to z = -0.75, which shows the string drawn.
            bow.Rod(tip, new(0f, LineOfFire, -0.75f), 0.02f, sides: 4);
            bow.Color = Warning;
            bow.Ball(tip, 0.07f, 6);
        }
    }

    private static void ShapeBarrel(MeshBuilder gun)
    {
        using MeshBuilder.PlacementScope raised = gun.At(Vector3.Up * LineOfFire);
        gun.Color = Iron.Shaded(1.25f);
        // Each pair is a radius and a z. The profile runs from the breech along the outside to the
        // mouth at 0.95, then back to the axis at 0.3, which hollows the bore.
        gun.Lathe([new(0f, -0.88f), new(0.26f, -0.8f), new(0.39f, -0.55f), new(0.36f, -0.1f), new(0.27f, 0.75f), new(0.35f, 0.95f),
            new(0.22f, 0.95f), new(0f, 0.3f)]);
        gun.Ball(Vector3.Forward * -0.96f, 0.11f, 8);
        gun.Color = Warning;
        gun.Ring(Vector3.Forward * -0.45f, 0.38f, 0.05f, 16, 6);
        gun.Ring(Vector3.Forward * 0.86f, 0.32f, 0.06f, 16, 6);
    }

    private static void ShapeCarriage(MeshBuilder carriage) => carriage.BothSides(() =>
    {
        carriage.Color = Wood.Shaded(0.8f);
        using (carriage.At(Vector3.Right * 0.3f, -Sideways))
            carriage.Extrude([new(-1.02f, 0f), new(-0.7f, 0f), new(0.25f, 0.35f), new(0.25f, 0.85f), new(-0.25f, 0.85f),
                new(-1.02f, 0.22f)], 0.14f, 0.02f);

        using MeshBuilder.PlacementScope wheel = carriage.At(new Vector3(0.46f, 0.47f, 0f), Sideways);
        carriage.Color = Wood.Shaded(1.25f);
        // The rim reaches 0.4 + 0.075 from a hub that is 0.47 high, so the wheel stands on the
        // floor.
        carriage.Ring(Vector3.Zero, 0.4f, 0.075f, 18, 6);
        // Each rod passes through the hub, so four of them at steps of 45 degrees make eight
        // spokes.
        for (int i = 0; i < 4; i++)
        {
            Vector3 spoke = Vector3.Up.Rotated(Rotations.Euler(0f, 0f, i * 45f)) * 0.4f;
            carriage.Rod(-spoke, spoke, 0.035f, sides: 5);
        }

        carriage.Color = Iron;
        carriage.Ball(Vector3.Zero, 0.12f, 8);
    });
}
