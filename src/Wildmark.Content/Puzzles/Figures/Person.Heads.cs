/*
 * Models the heads of the figures into a mesh builder that the caller passes in. Each method opens
 * the placement from AtHead, so its numbers are offsets from the head's centre, and closes it on
 * return. Use picks the bone and colour before each group of shapes, so moving a shape past such a
 * call recolours it.
 */
using Wildmark.Content.Puzzles.Props;
using Wildmark.Platform.Modelling;

namespace Wildmark.Content.Puzzles.Figures;

internal static partial class Person
{
    /// <summary>Heads are tipped back, since the player looks down on most of a tower.</summary>
    private static MeshBuilder.PlacementScope AtHead(MeshBuilder body) => body.At(new Vector3(0f, 1.69f, 0.02f), Vector3.Right * -9f);

    private static void Face(MeshBuilder body, Outfit outfit)
    {
        using MeshBuilder.PlacementScope head = AtHead(body);
        Use(body, Head, outfit.Skin);
        body.Ellipsoid(Vector3.Zero, new(0.3f, 0.31f, 0.29f), 18);
        // Less green and blue makes the nose a little redder than the skin around it.
        Use(body, Head, outfit.Skin * new Color(1f, 0.9f, 0.86f));
        body.Ball(new(0f, -0.04f, 0.29f), 0.052f, 8);
        body.BothSides(() =>
        {
            // Skin is chosen again because the nose's tint is still in use here.
            Use(body, Head, outfit.Skin);
            body.Ellipsoid(new(0.3f, -0.02f, 0f), new(0.04f, 0.07f, 0.05f), 8);
            Use(body, Head, Color.White);
            body.Ellipsoid(new(0.115f, 0.04f, 0.245f), new(0.066f, 0.078f, 0.04f), 10);
            // The pupil's front is at 0.272 + 0.024 = 0.296, just ahead of the white's 0.285, so
            // it is not buried.
            Use(body, Head, Color.Hex(0x20140E));
            body.Ellipsoid(new(0.11f, 0.035f, 0.272f), new(0.04f, 0.052f, 0.024f), 8);
            Use(body, Head, outfit.Hair.Shaded(0.8f));
            body.Rod(new(0.055f, 0.14f, 0.262f), new(0.19f, 0.135f, 0.2f), 0.02f, sides: 5);
        });
    }

    private static void HuntersHead(MeshBuilder body, Outfit outfit)
    {
        using MeshBuilder.PlacementScope head = AtHead(body);
        Use(body, Head, outfit.Hair);
        // The hair ends at 0.19 in front, well behind the face's 0.29, which leaves the face bare.
        body.Ellipsoid(new(0f, 0.02f, -0.07f), new(0.305f, 0.28f, 0.26f));
        body.Ellipsoid(new(0f, -0.2f, 0.1f), new(0.235f, 0.16f, 0.19f));
        body.BothSides(() => body.Rod(new(0.01f, -0.1f, 0.29f), new(0.17f, -0.135f, 0.25f), 0.045f, 0.02f, 6));

        using MeshBuilder.PlacementScope hat = body.At(new Vector3(0f, 0.19f, -0.03f), Vector3.Right * -104f);
        Use(body, Head, Color.Hex(0xDDB468));
        // Points are a radius and a height: out along the brim to 0.47, up the crown, and back to
        // the axis at 0.27, below the 0.3 around it, for a dented top.
        body.Lathe([new(0f, 0f), new(0.3f, 0f), new(0.47f, 0.02f), new(0.47f, 0.05f), new(0.28f, 0.05f), new(0.245f, 0.25f),
            new(0.17f, 0.3f), new(0f, 0.27f)], 18);
        Use(body, Head, Leather);
        // The band starts at 0.29, where the crown is 0.28 wide, so it stands just proud of it;
        // the last point turns inwards to hide its upper edge.
        body.Lathe([new(0.29f, 0.05f), new(0.275f, 0.14f), new(0.2f, 0.14f)], 18);
    }

    private static void GuidesHead(MeshBuilder body, Outfit outfit)
    {
        using MeshBuilder.PlacementScope head = AtHead(body);
        Use(body, Head, Finishes.Warning.Shaded(0.75f));
        body.Ellipsoid(new(0f, -0.15f, 0.245f), new(0.07f, 0.035f, 0.025f), 8);

        Use(body, Head, outfit.Hair);
        body.Ellipsoid(new(0f, 0.07f, -0.07f), new(0.335f, 0.315f, 0.3f), 14);
        body.BothSides(() =>
        {
            // The tilt covers only this lock of hair; the plait below is placed in the head's own
            // frame.
            using (body.At(new Vector3(0.14f, 0.22f, 0.15f), new Vector3(0f, 25f, -28f)))
                body.Ellipsoid(Vector3.Zero, new(0.19f, 0.09f, 0.11f), 10);

            Section[] plait =
                [new(new(0.28f, 0.02f, -0.06f), 0.07f), new(new(0.37f, -0.18f, -0.02f), 0.095f), new(new(0.35f, -0.46f, 0.07f), 0.02f)];
            body.Loft(Section.Smooth(plait, 3), 8, Vector3.Forward);
        });

        Use(body, Head, Color.Hex(0xFFD35C));
        using (body.At(new Vector3(0f, 0.1f, -0.01f), Vector3.Right * -28f))
            body.Ring(Vector3.Zero, 0.3f, 0.04f, 16, 6);
    }
}
