/*
 * Describes Dilophosaurus and builds its pair of head crests. Record stores the card, habits and
 * anatomy and passes Features on as a callback. When that runs, it shapes the skull first, then
 * adds eyes and nostrils, calls Crest, and finishes with the throat and the back. Crest differs
 * from the rest in making its own mesh: it samples the skull's surface for a line of roots and
 * raises a thin blade from them, at a fine or a coarse level of detail.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using Wildmark.Platform.Modelling;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The twin crests.</summary>
internal static class Dilophosaurus
{
    /// <summary>
    /// Enlargement is not set here, so the Anatomy's own default applies. The neck rings climb from
    /// Y 1.98 to 2.6, and the throat in Features is placed against them.
    /// </summary>
    public static SpeciesRecord Record { get; } = new(
        DinoType.Dilophosaurus,
        new SpeciesCard("Dilophosaurus", "1.9 m at the hip",
            "The largest hunter of Early Jurassic North America. Its twin crests were too thin for fighting and probably served for show."),
        new Habits(Health: 150, WalkSpeed: 2, RunSpeed: 7.5f) { Aggressive = true, AttackDamage = 22 },
        new Anatomy
        {
            Tail =
            [
                new(Y: 1.95f, Z: -3.8f, HalfWidth: 0.02f, HalfHeight: 0.025f),
                new(Y: 1.8f, Z: -3, HalfWidth: 0.06f, HalfHeight: 0.08f),
                new(Y: 1.8f, Z: -2, HalfWidth: 0.12f, HalfHeight: 0.17f),
                new(Y: 1.86f, Z: -0.95f, HalfWidth: 0.22f, HalfHeight: 0.31f),
            ],
            Trunk =
            [
                new(Y: 1.82f, Z: 0, HalfWidth: 0.29f, HalfHeight: 0.42f),
                new(Y: 1.72f, Z: 0.65f, HalfWidth: 0.36f, HalfHeight: 0.48f),
                new(Y: 1.78f, Z: 1.3f, HalfWidth: 0.3f, HalfHeight: 0.39f),
            ],
            Neck =
            [
                new(Y: 1.98f, Z: 1.75f, HalfWidth: 0.2f, HalfHeight: 0.25f),
                new(Y: 2.35f, Z: 1.95f, HalfWidth: 0.155f, HalfHeight: 0.19f),
                new(Y: 2.6f, Z: 2.25f, HalfWidth: 0.14f, HalfHeight: 0.16f),
            ],
            Skull = new Skull(Length: 1.05f, Pitch: 10)
            {
                Upper =
                [
                    new(Y: 0.08f, Z: 0.1f, HalfWidth: 0.155f, HalfHeight: 0.18f),
                    new(Y: 0.075f, Z: 0.33f, HalfWidth: 0.15f, HalfHeight: 0.19f),
                    new(Y: 0.03f, Z: 0.64f, HalfWidth: 0.09f, HalfHeight: 0.145f),
                    new(Y: 0.005f, Z: 0.9f, HalfWidth: 0.068f, HalfHeight: 0.1f),
                ],
                Lower =
                [
                    new(Y: -0.05f, Z: 0.18f, HalfWidth: 0.145f, HalfHeight: 0.125f),
                    new(Y: -0.025f, Z: 0.45f, HalfWidth: 0.1f, HalfHeight: 0.095f),
                    new(Y: -0.02f, Z: 0.7f, HalfWidth: 0.065f, HalfHeight: 0.07f),
                    new(Y: -0.02f, Z: 0.9f, HalfWidth: 0.055f, HalfHeight: 0.075f),
                ],
                Curl = 0.026f,
                Teeth = 12,
            },
            Hind = new Limb(
                Foot.Talons,
                new(X: 0.27f, Y: 1.76f, Z: 0, Radius: 0.44f),
                new(X: 0.37f, Y: 1.12f, Z: 0.36f, Radius: 0.19f),
                new(X: 0.33f, Y: 0.52f, Z: -0.2f, Radius: 0.085f),
                new(X: 0.3f, Y: 0.09f, Z: 0.05f, Radius: 0.09f)),
            Fore = new Limb(
                Foot.Hand,
                new(X: 0.25f, Y: 1.66f, Z: 1.36f, Radius: 0.17f),
                new(X: 0.38f, Y: 1.28f, Z: 1.25f, Radius: 0.085f),
                new(X: 0.34f, Y: 1.16f, Z: 1.6f, Radius: 0.055f),
                new(X: 0.32f, Y: 1.08f, Z: 1.7f, Radius: 0.05f)),
            Coat = new Coat(0x2A2438, 0x5C4C6C, 0xF0E4C4)
            {
                Pattern = Pattern.Spots,
                Marking = 0xE8B450,
                Spacing = 0.15f,
                Socks = 0x38304C,
            },
            Features = Features,
        });

    private static void Features(Workbench bench)
    {
        Sculptor head = bench.Head;
        // Comes before Crest, which reads its roots from the head's surface.
        Predators.ShapeSkull(head, eyeY: 0.16f, eyeZ: 0.34f);
        head.Eye(0.15f, 0.28f, 0.04f, 0xF07820, scowl: 18, slit: true);
        head.Nostril(0.055f, 0.86f, 0.018f);
        Crest(head);
        // Side gives a point on the flank of the snout; moving it 0.015 outwards makes the hollow
        // a shallow notch in the lip.
        head.Hollow(head.Side(0.01f, 0.76f) + Vector3.Right * 0.015f, new(0.05f, 0.055f, 0.035f), melt: 0.3f);
        // Gives the head bone a shape over the crests, which are a separate mesh above the skull
        // rings.
        head.Target(Bone.Head, new(0, 0.3f, 0.36f, 0.13f), new(0, 0.24f, 0.74f, 0.1f));
        bench.Body.Bulge(new(0, 2.3f, 2.13f), new(0.07f, 0.13f, 0.26f), new(-45, 0, 0));
        bench.Body.Paint(0xB8482E, new(0, 2.24f, 2.24f), new(0.16f, 0.15f, 0.32f), new(-45, 0, 0), fade: 0.4f);
        bench.Scutes(new Keratin(0x201830, 0x5C2838, 0xB8482E) { IsSmall = true, Flatness = 0.4f }, -3, 2.1f, 38, 0.1f);
    }

    /// <summary>
    /// One of the two thin blades that stand side by side along the top of the snout, from the nostril to behind the eye,
    /// tallest over the eye.
    /// </summary>
    private static void Crest(Sculptor head)
    {
        // Distance of one blade from the midline, so the mirrored pair stands twice this far
        // apart.
        const float Apart = 0.055f;
        const float Back = 0.2f;
        const float Front = 0.9f;
        const float Tallest = 0.2f;
        // Offset of one face from the blade's middle; at the root the blade is twice this, 0.016.
        const float Thickness = 0.008f;
        const int Rows = 4;

        // Has to stay a multiple of 7, the coarse step below. With 14 the coarse grid uses columns
        // 0, 7 and 14; with 15 it would stop short of one end.
        int columns = 14;
        var roots = new Vector3[columns + 1];
        for (int column = 0; column <= columns; column++)
        {
            // Column 0 gives Z 0.2, column 7 gives 0.55 and column 14 gives 0.9. The root is then
            // sunk by 0.02 so that no gap shows where the blade meets the skin.
            float z = float.Lerp(Back, Front, (float)column / columns);
            roots[column] = head.Surface(new(Apart, 0.05f, z), Vector3.Up) + Vector3.Down * 0.02f;
        }

        // One blade is described and mirrored for the other side. The roots are worked out
        // beforehand, so the fine and the coarse mesh stand on the same points.
        head.Trim(roots[columns / 2], mirrored: true, (mesh, detailed) =>
        {
            int step = detailed ? 1 : 7;
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                mesh.Grid(columns / step, detailed ? Rows : 1, (at, row) =>
                {
                    // The two faces are walked in opposite directions, which keeps their triangles
                    // facing outwards: with side -1, at 0 is the last column.
                    int column = side > 0 ? at * step : columns - at * step;
                    // At 0 and 1 the height below comes to 0.02, which just cancels the sinking of
                    // the roots. SinPi matters here: it gives exactly zero at 1, whereas the sine
                    // of a rounded pi can fall below zero, and Pow would turn that into NaN.
                    float along = (float)column / columns;
                    float rise = (float)row / (detailed ? Rows : 1);

                    // Rounded at the back and drawn out to the nostril in front.
                    float height = Tallest * MathF.Pow(float.SinPi(MathF.Pow(along, 0.8f)), 0.7f) + 0.02f;
                    // The offset shrinks to zero at the top, where both faces meet in a sharp
                    // edge.
                    Vector3 place = roots[column] + new Vector3(side * Thickness * (1f - rise), height * rise, 0f);
                    Color color = Color.Lerp(Color.Hex(0x5C4C6C), Color.Hex(0xC03C26), Scalar.Smooth(0.2f, 0.7f, rise));
                    color = Color.Lerp(color, Color.Hex(0x2A1414), Scalar.Smooth(0.85f, 1f, rise));
                    // The edges are given in reverse, so the amber is strongest at mid-height and
                    // gone 0.125 away from it. Of the five fine rows just the middle one gets it;
                    // the coarse grid, with rise 0 and 1, gets none.
                    color = Color.Lerp(color, Color.Hex(0xE8A040), Scalar.Smooth(0.5f, 0f, MathF.Abs(rise - 0.5f) * 4f) * 0.4f);
                    // Every second column is darkened to 0.9 for a ribbed look. Using the column
                    // and not the grid index keeps the ribs in line on both faces.
                    return new Vertex(place, Vector3.Right * side, default, color.Shaded(column % 2 == 0 ? 1f : 0.9f), mesh.Skin);
                });
            }
        });
    }
}
