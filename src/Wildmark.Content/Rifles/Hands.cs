/*
 * Models a pair of gloved hands with forearms in code and hangs them on a rifle entity. Four
 * meshes are shaped once, when the type is first used, and shared from then on: one for each hand,
 * and a cuff and a sleeve that serve both arms. The two public methods create and place a hand
 * entity, then Add gives it its mesh and a forearm child that starts at the wrist and points to
 * the elbow. The shaping methods work in centimetres, and Shaped scales their result to the units
 * of the entities.
 */
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Rifles;

/// <summary>The hunter's hands in fingerless gloves, and the sleeves. They are shaped in centimetres around what they hold.</summary>
internal static class Hands
{
    /// <summary>
    /// Applied in two places that must agree: as the scale over a whole mesh in Shaped, and to the
    /// wrist position in Add, which is an entity offset and gets no scaling from the mesh.
    /// </summary>
    private const float Centimetre = 0.01f;

    private static readonly Color Leather = Color.Hex(0x94784E);
    /// <summary>
    /// Padding and Skin also act as tags: Shaped finds their vertices by exact colour, so a shaded
    /// variant of either would be missed and would pick up the leather's pattern.
    /// </summary>
    private static readonly Color Padding = Color.Hex(0x3E382E);
    private static readonly Color Skin = Color.Hex(0xE8AD88);
    /// <summary>
    /// Each wrist is used twice, as the first section of the palm and as the origin of the forearm,
    /// so moving it here keeps the two joined. It is given in the hand's own space.
    /// </summary>
    private static readonly Vector3 LeftWrist = new(-6.6f, -6f, -5.5f);
    private static readonly Vector3 RightWrist = new(4.2f, -3.2f, -7f);
    private static readonly Material Glove = new() { Name = "Glove", Gloss = 0.25f, Texture = Texture.Shade(256, 256, Stitched) };
    /// <summary>
    /// Reading Fatigues runs all the initialisers of Finish, if nothing has done so before.
    /// </summary>
    private static readonly Material Cloth = new() { Name = "Sleeve", Texture = Finish.Fatigues.Texture };
    /// <summary>
    /// The meshes must stay below the colours and wrists. Static initialisers run in order, and the
    /// shaping methods read those fields at once; declared earlier, the meshes would be built from
    /// default values.
    /// </summary>
    private static readonly Mesh LeftMesh = Shaped(ShapeLeft);
    private static readonly Mesh RightMesh = Shaped(ShapeRight);
    private static readonly Mesh CuffMesh = Shaped(ShapeCuff);
    private static readonly Mesh SleeveMesh = Shaped(ShapeSleeve);

    /// <summary>The hand that cradles a fore-end from below.</summary>
    public static Entity AddLeft(Entity rifle, Vector3 rest) =>
        Add(rifle.Child("Left Hand", rest), LeftMesh, LeftWrist, towardsElbow: new Vector3(-0.66f, -0.5f, -0.56f));

    /// <summary>The hand around the grip, with a finger on the trigger.</summary>
    public static Entity AddRight(Entity rifle, Vector3 grip, float rake)
    {
        Entity hand = rifle.Child("Right Hand", grip);
        // The angles come first, because the line below reads the rotation that they produce.
        hand.LocalAngles = new Vector3(rake, 0f, 0f);
        // The forearm is a child of the hand, so it would tilt along with the rake. Turning its
        // direction by the inverse of the hand's rotation cancels that, and the elbow stays in the
        // same direction from the rifle whatever the angle of the grip.
        return Add(hand, RightMesh, RightWrist, new Vector3(0.4f, -0.55f, -0.73f).Rotated(Quaternion.Conjugate(hand.LocalRotation)));
    }

    /// <summary>
    /// Expects the direction to the elbow in the hand's own space, and returns the hand, not the
    /// forearm, so that a caller moving it takes the arm along.
    /// </summary>
    private static Entity Add(Entity hand, Mesh mesh, Vector3 wrist, Vector3 towardsElbow)
    {
        hand.Add(new MeshVisual { Mesh = mesh, Material = Glove, CastsShadow = false });
        Entity arm = hand.Child("Forearm", wrist * Centimetre);
        // Turns the forearm's forward axis to the elbow; the cuff and the sleeve are both modelled
        // along that axis from the wrist.
        arm.LocalRotation = Rotations.Facing(towardsElbow);
        arm.Add(new MeshVisual { Mesh = CuffMesh, Material = Glove, CastsShadow = false });
        arm.Add(new MeshVisual { Mesh = SleeveMesh, Material = Cloth, CastsShadow = false });
        return hand;
    }

    /// <summary>
    /// Runs one shaping method under the centimetre scale. The scale ends with the using block,
    /// before the vertices are reworked and the mesh is built.
    /// </summary>
    private static Mesh Shaped(Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, scale: new Vector3(Centimetre)))
            shape(mesh);

        // Skin and hems share the leather's material, and take a plain spot of it.
        mesh.Rework(vertex => vertex.Color == Skin || vertex.Color == Padding ? vertex with { Uv = Vector2.Zero } : vertex);
        return mesh.Build();
    }

    /// <summary>Creased leather, darker on the side that grips, with a row of stitches along each seam.</summary>
    private static Color Stitched(Vector2 uv)
    {
        // Negative in the middle third of U, between seams at 0.33 and 0.67, and positive outside
        // it. The middle becomes the dark gripping side.
        float fromSeam = MathF.Abs(uv.X - 0.5f) - 0.17f;
        float crease = Noise.At(new Vector2(uv.X * 5f, uv.Y * 11f)) * 0.07f + Noise.At(uv * 70f) * 0.03f;
        // Puts the thread 0.025 outside each seam, at U of 0.305 and 0.695. The sine has 16 waves
        // along V, so there are 16 stitches, and as it is cut off only below -0.4 they are longer
        // than the gaps.
        float stitch = Scalar.Smooth(0.012f, 0.005f, MathF.Abs(fromSeam - 0.025f)) * Scalar.Smooth(-0.4f, 0f, float.SinPi(uv.Y * 32f));
        float panel = Scalar.Lerp(0.55f, 0.93f, Scalar.Smooth(-0.006f, 0.006f, fromSeam));
        // The creases fade to nothing at V = 0, and no stitch reaches U = 0, so the corner at (0,
        // 0) is an even 0.93. That is the plain spot to which Shaped sends skin and hems; a
        // pattern added there would tint both.
        return Color.White.Shaded(panel + crease * Scalar.Smooth(0f, 0.1f, uv.Y) - 0.35f * stitch);
    }

    /// <summary>The fingers reach round under the fore-end, with the first one laid along its near side below the thumb.</summary>
    private static void ShapeLeft(MeshBuilder mesh)
    {
        // The palm, from the wrist to the roots of the fingers, flattening from 2.5 to 1.4 on the
        // way.
        Flesh(
            mesh,
            new(LeftWrist, 3f, 2.5f), new(new(-4.2f, -3.9f, -2f), 4f, 2.5f), new(new(-1.6f, -2.4f, 1f), 4.6f, 2f),
            new(new(0.8f, -1.7f, 3f), 4.4f, 1.4f));
        Digit(mesh, 1.12f, new(-4.6f, -3.4f, 1f), new(-4.3f, -2f, 5.4f), new(-3.3f, -0.6f, 9f), new(-2.3f, 0.5f, 12f));
        for (int i = 0; i < 3; i++)
        {
            // The three other fingers sit at z of -0.6, 1.7 and 4. The step of 2.3 is a little
            // less than a finger's thickness at the knuckle, 2 × 1.08 × 1.12 = 2.42, so neighbours
            // touch and leave no gap.
            float z = -0.6f + i * 2.3f;
            // From under the fore-end the points run out to x = 3.5 and then up to y = 5, which
            // wraps the finger round the far side.
            Digit(mesh, 1.08f, new(0f, -1.8f, z - 0.6f), new(3f, -0.5f, z + 0.8f), new(3.5f, 2.4f, z + 1.6f), new(2.7f, 5f, z + 2f));
        }

        // The ball of the thumb, which fills the space between the wrist and the thumb. The thumb
        // itself starts inside it, so its open root is hidden.
        Flesh(mesh, new(new(-6.2f, -5f, -4.8f), 2.3f), new(new(-5.4f, -2.2f, -2.8f), 2.35f), new(new(-4.7f, 0.2f, -1.2f), 1.6f));
        Digit(mesh, 1.3f, new(-5f, -1f, -2f), new(-4.6f, 1.4f, -0.2f), new(-3.7f, 3f, 2f), new(-2.9f, 3.7f, 4.8f));
    }

    /// <summary>
    /// The origin is the grip. The palm lies on its right, the fingers pass in front of it and end
    /// on its left, and the thumb crosses behind.
    /// </summary>
    private static void ShapeRight(MeshBuilder mesh)
    {
        Flesh(
            mesh,
            new(RightWrist, 2.5f, 3f), new(new(3.3f, -1.2f, -3.8f), 2.3f, 3.9f), new(new(3.1f, 0f, -0.6f), 1.7f, 4.3f),
            new(new(3.1f, 0.1f, 1.4f), 1.2f, 4f));
        for (int i = 0; i < 3; i++)
        {
            // The heights are 0.9, -1.15 and -3.2. The step of 2.05 is just under twice the radius
            // of 1.04, so the fingers lie against each other down the grip.
            float y = 0.9f - i * 2.05f;
            Digit(mesh, 1.04f, new(3.1f, y, 0.4f), new(2.1f, y, 3.2f), new(-1.4f, y, 3.2f), new(-2.6f, y - 0.2f, 0.8f));
        }

        // The first finger stays above the others and reaches on to z = 6.4, where the others turn
        // back at 3.2; this puts its tip at the trigger.
        Digit(mesh, 1f, new(3.1f, 3f, 0.4f), new(3f, 3.6f, 3.8f), new(1.8f, 3.4f, 6f), new(-0.7f, 3f, 6.4f));
        Flesh(mesh, new(new(3.6f, -2.2f, -6.4f), 2.2f), new(new(2f, 0.4f, -4.9f), 2.1f), new(new(0f, 2.2f, -4.1f), 1.45f));
        Digit(mesh, 1.2f, new(1f, 1.5f, -4.4f), new(-1.2f, 2.8f, -3.6f), new(-2.8f, 2.9f, -1.6f), new(-3f, 2.5f, 1f));
    }

    /// <summary>
    /// Sets the colour on every call because the builder keeps the last one used, and Digit leaves
    /// it at skin.
    /// </summary>
    private static void Flesh(MeshBuilder mesh, params Section[] keys)
    {
        mesh.Color = Leather;
        mesh.Loft(Section.Smooth(keys, steps: 3), sides: 14);
    }

    /// <summary>A finger or thumb through its joints. The glove ends in a hem at the last one.</summary>
    private static void Digit(MeshBuilder mesh, float radius, Vector3 root, Vector3 knuckle, Vector3 joint, Vector3 tip)
    {
        // The glove covers just root, knuckle and joint, thinning from 1.15 to 1 times the radius;
        // the bare part follows from the joint.
        Flesh(mesh, new(root, radius * 1.15f), new(knuckle, radius * 1.12f), new(joint, radius));
        // The sum of the two unit directions halves the bend at the joint, so the hem sits square
        // to the curve and not to either bone. The points must be distinct, and the finger must
        // not fold straight back on itself, or there is no direction to take.
        Vector3 along = ((tip - joint).Unit + (joint - knuckle).Unit).Unit;
        mesh.Color = Padding;
        using (mesh.At(joint, Rotations.Facing(along)))
            mesh.Ring(Vector3.Zero, radius * 0.92f, 0.18f, sides: 12, tubeSides: 6);
        mesh.Color = Skin;
        // The skin starts 0.4 behind the joint at 0.9 of the radius, inside the glove and its hem,
        // so no gap opens at the edge when the finger is bent.
        mesh.Loft([new(joint - along * 0.4f, radius * 0.9f), new(joint + along * 0.6f, radius * 0.93f), new(tip, radius * 0.82f)]);
        // Has the radius of the last section, so it rounds off the fingertip without a step.
        mesh.Ball(tip, radius * 0.82f);
    }

    /// <summary>From the wrist along z: the glove's strap and a little of the arm.</summary>
    private static void ShapeCuff(MeshBuilder mesh)
    {
        mesh.Color = Leather;
        // The ball rounds off the end of the arm at the wrist, which covers the joint with the
        // palm at any angle between them.
        mesh.Ball(Vector3.Zero, 2.9f, sides: 16);
        mesh.Rod(Vector3.Zero, Vector3.Forward * 3.4f, 2.9f, sides: 16);
        mesh.Color = Padding;
        // The points are a radius and a distance along the arm. The strap begins and ends at 2.8,
        // inside the leather's 2.9, so its edges are buried and only the raised band at 3.15
        // shows.
        mesh.Lathe([new(2.8f, 0.6f), new(3.15f, 0.8f), new(3.15f, 2.6f), new(2.8f, 2.8f)]);
        mesh.Color = Skin;
        // Leather ends at 3.4 and the sleeve begins at 5.5, so bare skin shows between them. The
        // arm runs on to 8 to fill the opening of the sleeve.
        mesh.Rod(Vector3.Zero, Vector3.Forward * 8f, 2.55f, 2.9f, sides: 16);
    }

    /// <summary>A turned-back cuff, then cloth that falls in folds.</summary>
    private static void ShapeSleeve(MeshBuilder mesh)
    {
        const float Start = 5.5f;
        const float Length = 50f;
        const int Sides = 20;
        const int Rows = 44;
        // The last column takes the angle of the first through the remainder, so the tube closes
        // exactly, while its texture coordinate still runs on to 1 and doesn't jump back across
        // the final strip.
        mesh.Grid(Sides, Rows, (side, row) =>
        {
            // Rows 0 and 1 both lie at z = 0 with different radii, which makes the flat end of the
            // cuff. The power of 1.5 crowds the rows towards the hand, where the detail is: row 2
            // is at about 0.18, and row 44 at the full 50.
            float z = Length * MathF.Pow(MathF.Max(row - 1f, 0f) / (Rows - 1f), 1.5f);
            (float sin, float cos) = float.SinCosPi(-2f * (side % Sides) / Sides);
            // Sampling on a circle makes the folds meet themselves round the arm, and adding the
            // sine to the length sets them at a slant.
            float cloth = Noise.At(new Vector3(sin * 1.1f, cos * 1.1f, z * 0.42f + sin * 1.2f), seed: 3);
            // A raised cuff up to 3.6, a groove up to 4.6, then loose folds. Only row 9, at z of
            // about 4, falls within the groove, since rows 8 and 10 lie near 3.3 and 4.8; a change
            // to Rows, Length or the power can make it vanish.
            float fold = z < 3.6f ? 0.9f + 0.2f * cloth : z < 4.6f ? -0.9f : cloth;
            // Row 0 is drawn in to 2.6, below the arm's radius of about 2.8 at that point, so the
            // end of the sleeve closes on the skin. Beyond it the sleeve widens by 2 between z of
            // 2 and 26, and a fold moves the surface by 0.6 at full strength.
            float radius = row == 0 ? 2.6f : 3.6f + 2f * Scalar.Smooth(2f, 26f, z) + 0.6f * fold;
            var uv = new Vector2(z / 60f, (float)side / Sides);
            var position = new Vector3(sin * radius, cos * radius, Start + z);
            // The shade follows the fold, so the groove darkens to 0.7 and raised cloth brightens.
            // It stays a grey, which matches neither skin nor padding, and so Shaped leaves these
            // texture coordinates alone.
            return new Vertex(position, default, uv, Color.White.Shaded(0.88f + 0.2f * fold), mesh.Skin);
        });
    }
}
