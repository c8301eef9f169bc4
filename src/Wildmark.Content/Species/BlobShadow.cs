/*
 * Draws a dark, soft-edged quad under a creature and keeps it lying on the ground. AddTo makes a
 * child entity that carries both this component and the visual, and OnLateFrame then places that
 * entity anew from its parent. The shadows share one mesh and one material, so their size comes
 * only from the entity's scale.
 */
using Wildmark.Game;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Navigation;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Species;

/// <summary>A soft patch of shade on the ground under its parent, which anchors a creature where the sun's shadows do not reach.</summary>
public sealed class BlobShadow : Component
{
    private const float Darkness = 0.42f;

    /// <summary>Lets the flat patch show through the small swells of the ground.</summary>
    private const float DepthLift = 0.6f;

    private static readonly Lazy<Mesh> Patch = new(() =>
    {
        var builder = new MeshBuilder();
        builder.Quad(new(-0.5f, 0f, 0.5f), new(0.5f, 0f, 0.5f), new(0.5f, 0f, -0.5f), new(-0.5f, 0f, -0.5f));
        return builder.Build("Blob shadow");
    });

    /// <summary>
    /// The shade is at full strength within 0.1 of the texture's centre and gone at 0.5, so the
    /// quad's straight edges do not show.
    /// </summary>
    private static readonly Material Shade = new(Shading.Unlit)
    {
        Blending = Blending.Alpha,
        DepthLift = DepthLift,
        Texture = Texture.Shade(64, 64, uv =>
            Color.Black.WithAlpha(Darkness * Scalar.Smooth(0.5f, 0.1f, (uv - new Vector2(0.5f)).Length()))),
    };

    public static MeshVisual AddTo(Entity creature, float width, float length)
    {
        var shadow = new Entity("Shadow", creature) { Layer = Layers.Default, LocalScale = new Vector3(width, 1f, length) };
        shadow.Add<BlobShadow>();
        return shadow.Add(new MeshVisual { Mesh = Patch.Value, Material = Shade });
    }

    protected override void OnLateFrame()
    {
        // Without an active grid the patch keeps its last place.
        if (WalkArea.ActiveGrid?.Ground is not { } ground)
            return;

        Entity creature = Entity.Parent!;
        Vector3 center = ground.Grounded(creature.Position);
        // Ground heights one unit to either side of the centre give two slopes, whose cross
        // product is the upward normal that tilts the patch.
        Vector3 along = ground.Grounded(center + creature.Forward) - ground.Grounded(center - creature.Forward);
        Vector3 across = ground.Grounded(center + creature.Right) - ground.Grounded(center - creature.Right);
        (Entity.Position, Entity.Rotation) = (center, Rotations.Facing(along, Vector3.Cross(along, across)));
    }
}
