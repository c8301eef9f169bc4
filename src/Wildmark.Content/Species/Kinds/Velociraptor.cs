/*
 * Describes the velociraptor as a species record whose callback adds the plumage and the raised
 * claw to a plain sectioned body. Record is built once and keeps Features as a delegate. When that
 * is called with a Workbench, it models the head, lays tufts down the neck, and hands sculptors to
 * Feathers and SickleClaw. Those two reach limb bones by adding to or subtracting from Bone
 * values, so they rely on the order of that enum. All positions are on the scale of the sections,
 * without Enlargement worked in.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The sickle claw, and feathers on the arms and tail.</summary>
internal static class Velociraptor
{
    /// <summary>
    /// Sets the length of the arm row and of the tail fan at once: 11 gives 11 feathers on the arm
    /// and 22 on the tail. It must be at least 2, because the loop divides by one less.
    /// </summary>
    private const int FeathersInARow = 11;

    /// <summary>
    /// The first colour is the coat's first colour too, so the feathers blend into the plumage of
    /// the body. Change both together.
    /// </summary>
    private static readonly Keratin Plume = new(0x39445A, 0xA8482A, 0xF0E4C8) { Flatness = 0.7f };

    /// <summary>
    /// The spine sections run in rising Z from the tail tip at -1.95 to the neck at 1.07. Features
    /// borrows from these numbers: the arm feathers follow the elbow and wrist joints, and the tail
    /// fan stops just short of the tip. Changes to the limbs or tail have to be carried over there.
    /// </summary>
    public static SpeciesRecord Record { get; } = new(
        DinoType.Velociraptor,
        new SpeciesCard("Velociraptor", "0.5 m at the hip",
            "A feathered hunter of the Mongolian dunes. One was fossilised in mid-fight, its sickle claw at the throat of its prey.",
            Homeland.Desert),
        new Habits(Health: 90, WalkSpeed: 1.9f, RunSpeed: 8)
        {
            NearestDistance = 18,
            FarthestDistance = 55,
            MovesInPack = true,
            Aggressive = true,
            AttackDamage = 15,
        },
        new Anatomy
        {
            Enlargement = 1.3f,
            Tail =
            [
                new(Y: 1.2f, Z: -1.95f, HalfWidth: 0.014f, HalfHeight: 0.016f),
                new(Y: 1.14f, Z: -1.5f, HalfWidth: 0.032f, HalfHeight: 0.042f),
                new(Y: 1.1f, Z: -1, HalfWidth: 0.06f, HalfHeight: 0.08f),
                new(Y: 1.08f, Z: -0.48f, HalfWidth: 0.115f, HalfHeight: 0.15f),
            ],
            Trunk =
            [
                new(Y: 1.03f, Z: 0, HalfWidth: 0.16f, HalfHeight: 0.22f),
                new(Y: 0.98f, Z: 0.33f, HalfWidth: 0.195f, HalfHeight: 0.255f),
                new(Y: 1.02f, Z: 0.64f, HalfWidth: 0.165f, HalfHeight: 0.21f),
            ],
            Neck =
            [
                new(Y: 1.14f, Z: 0.86f, HalfWidth: 0.11f, HalfHeight: 0.135f),
                new(Y: 1.35f, Z: 0.94f, HalfWidth: 0.085f, HalfHeight: 0.1f),
                new(Y: 1.5f, Z: 1.07f, HalfWidth: 0.078f, HalfHeight: 0.088f),
            ],
            Skull = new Skull(Length: 0.58f, Pitch: 8)
            {
                Upper =
                [
                    new(Y: 0.08f, Z: 0.1f, HalfWidth: 0.155f, HalfHeight: 0.175f),
                    new(Y: 0.075f, Z: 0.33f, HalfWidth: 0.155f, HalfHeight: 0.19f),
                    new(Y: 0.03f, Z: 0.62f, HalfWidth: 0.09f, HalfHeight: 0.135f),
                    new(Y: 0.02f, Z: 0.89f, HalfWidth: 0.068f, HalfHeight: 0.105f),
                ],
                Lower =
                [
                    new(Y: -0.04f, Z: 0.18f, HalfWidth: 0.14f, HalfHeight: 0.115f),
                    new(Y: -0.02f, Z: 0.45f, HalfWidth: 0.1f, HalfHeight: 0.085f),
                    new(Y: -0.015f, Z: 0.7f, HalfWidth: 0.065f, HalfHeight: 0.065f),
                    new(Y: -0.015f, Z: 0.9f, HalfWidth: 0.052f, HalfHeight: 0.06f),
                ],
                Teeth = 13,
                ToothLength = 0.055f,
            },
            Hind = new Limb(
                Foot.Talons,
                new(X: 0.15f, Y: 1, Z: 0, Radius: 0.24f),
                new(X: 0.2f, Y: 0.66f, Z: 0.22f, Radius: 0.1f),
                new(X: 0.18f, Y: 0.32f, Z: -0.13f, Radius: 0.042f),
                new(X: 0.16f, Y: 0.05f, Z: 0.02f, Radius: 0.046f)),
            Fore = new Limb(
                Foot.Hand,
                new(X: 0.135f, Y: 0.98f, Z: 0.68f, Radius: 0.09f),
                new(X: 0.22f, Y: 0.76f, Z: 0.56f, Radius: 0.046f),
                new(X: 0.2f, Y: 0.7f, Z: 0.84f, Radius: 0.03f),
                new(X: 0.19f, Y: 0.63f, Z: 0.9f, Radius: 0.028f)),
            Coat = new Coat(0x39445A, 0x8A8C90, 0xE8DEC8)
            {
                Pattern = Pattern.Stripes,
                Marking = 0x222634,
                Spacing = 0.15f,
                Socks = 0x6A5238,
            },
            Features = Features,
        });

    private static void Features(Workbench bench)
    {
        (Sculptor body, Sculptor head) = (bench.Body, bench.Head);
        // The socket is shaped around this position, while the eye is placed below at 0.155 and
        // 0.3, slightly further back. The two are separate numbers and need to be kept in step.
        Predators.ShapeSkull(head, eyeY: 0.16f, eyeZ: 0.36f);
        // The same colour as the coat's Marking, written out again, so the streak through the eye
        // matches the stripes on the body.
        head.Streak(
            0x222634, [new(0.1f, 0.12f, 0, 0.05f, 0.15f), new(0.1f, 0.155f, 0.33f, 0.07f, 0.15f), new(0.05f, 0.1f, 0.7f, 0.02f, 0.1f)]);
        head.Eye(0.155f, 0.3f, 0.046f, 0xD8E040, forward: 20, scowl: 20, slit: true);
        head.Nostril(0.07f, 0.86f, 0.02f);
        head.Paint(0xA04830, new(0, 0.27f, 0.1f), new(0.11f, 0.11f, 0.3f));
        head.Tufts(14, new(0, 0.1f, 0.3f), new(0, 0.08f, -0.05f), new(0, 25), new(0, 0.05f, -0.24f), lift: 0.5f);
        // The tufts follow the neck down from near its top to the chest, and their lay of (0,
        // -0.07, -0.1) points down and back, so they lie along the body.
        body.Tufts(44, new(0, 1.42f, 0.98f), new(0, 1.05f, 0.7f), new(0, 40), new(0, -0.07f, -0.1f), lift: 0.3f);
        Feathers(body, bench.Skeleton);
        // Three past HindRight is the bone that carries the toes, so the claw belongs to the foot
        // and not to the leg above it.
        SickleClaw(body.On(Bone.HindRight + 3));
    }

    /// <summary>
    /// One loop fills both rows, since arm and tail feathers use the same share.
    /// </summary>
    private static void Feathers(Sculptor body, Skeleton skeleton)
    {
        // One past ForeRight is the forearm, the same bone that the arm's target is tied to below.
        // Tail feathers go through the plain body sculptor instead.
        Sculptor forearm = body.On(Bone.ForeRight + 1);
        for (int feather = 0; feather < FeathersInARow; feather++)
        {
            // Goes from 0 to 1 with both ends included: 0, 0.1 and so on up to 1 for 11 feathers.
            // The 1f matters, as whole-number division would give 0 for all but the last.
            float share = feather / (FeathersInARow - 1f);
            // The ends lie close to the elbow and wrist joints of the Fore limb, (0.22, 0.76,
            // 0.56) and (0.2, 0.7, 0.84).
            Vector3 onArm = Vector3.Lerp(new(0.24f, 0.76f, 0.57f), new(0.22f, 0.68f, 0.87f), share);
            // Feathers lengthen towards the wrist: the drop grows from 0.08 to 0.25 while the
            // backward reach stays 0.17, so the length goes from about 0.19 to 0.31.
            forearm.Feather(Plume, onArm, onArm + new Vector3(0.04f, -0.08f - share * 0.17f, -0.17f), 0.034f, Vector3.Right);

            // Runs from Z -1.25 to -1.93, just short of the tail tip at -1.95. The spine gives the
            // height, so the fan follows the tail's curve.
            Vector3 onTail = skeleton.SpineAt(-1.25f - share * 0.68f).Origin + Vector3.Right * 0.01f;
            Vector3 behind = onTail - Vector3.Forward * (0.2f + share * 0.08f);
            // This feather points up and outwards and the next one hangs below. Both offsets
            // shrink towards the tip, here from 0.13 to 0.03 sideways and there from -0.12 to
            // -0.02 in height, so the fan closes as the tail ends.
            body.Feather(Plume, onTail, behind + new Vector3(0.13f - share * 0.1f, 0.07f - share * 0.04f, 0), 0.04f, new(-0.6f, 1, 0));
            body.Feather(Plume, onTail, behind + new Vector3(0.04f, share * 0.1f - 0.12f, 0), 0.04f, Vector3.Right);
        }

        // The plumage gets targets of its own, one below the forearm and one along the tail. The
        // second ends at Z -2.1, beyond the last tail section, because the feathers reach that
        // far.
        body.Target(Bone.ForeRight + 1, new(0.24f, 0.68f, 0.52f, 0.07f), new(0.24f, 0.56f, 0.72f, 0.1f));
        body.Target(Bone.HindRight - 1, new(0, 1.12f, -1.45f, 0.09f), new(0, 1.2f, -2.1f, 0.06f));
    }

    private static void SickleClaw(Sculptor toes)
    {
        // Shared by the end of the toe and the root of the claw, so they cannot come apart.
        Vector3 knuckle = new(0.11f, 0.12f, 0.1f);
        // The toe starts inside the foot joint at (0.16, 0.05, 0.02), which has a radius of 0.046,
        // and rises to the knuckle.
        toes.Ridge([new(0.125f, 0.06f, 0.04f, 0.026f), new(knuckle, 0.022f)]);
        // The claw climbs from Y 0.12 to 0.19, runs forward, then curves down to 0.13. The tip
        // therefore stays above the knuckle, held clear of the ground.
        toes.Horn(Keratin.Claw, 0.024f, knuckle, new(0.105f, 0.19f, 0.14f), new(0.105f, 0.19f, 0.21f), new(0.105f, 0.13f, 0.25f));
    }
}
