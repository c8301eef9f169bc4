/*
 * Culls a bent mesh by a box gathered from its bones, then hands the draw list one matrix for each
 * bone. Pose builds those matrices, and WorldVertices blends the same ones by weight. Bones and
 * the mesh's BindPoses share one numbering, so their order must match.
 */
namespace Wildmark.Platform.Rendering;

/// <summary>Draws a mesh that is bent by bones. The bones alone place it; its own entity does not.</summary>
public sealed class SkinnedVisual : MeshVisual
{
    public const int MostBones = 80;

    /// <summary>One entity for each of the mesh's bind poses.</summary>
    public Entity[] Bones { get; set; } = [];

    public override Box Bounds
    {
        get
        {
            Box? bounds = null;
            foreach ((int bone, Box part) in Mesh?.BoneBounds ?? [])
            {
                Box placed = part.Transformed(Bones[bone].Matrix);
                // The first part starts the box and later ones widen it. With no weighted bone it
                // stays null, and the entity's own placement decides.
                bounds = bounds?.Including(placed.Min).Including(placed.Max) ?? placed;
            }

            return bounds ?? base.Bounds;
        }
    }

    public override IEnumerable<Vector3> WorldVertices() => (Mesh?.Positions ?? []).Select((position, i) =>
    {
        BoneWeights skin = Mesh!.Skin[i];
        return Vector3.Transform(position, Pose(skin.Bone0) * skin.Weights.X + Pose(skin.Bone1) * skin.Weights.Y
            + Pose(skin.Bone2) * skin.Weights.Z + Pose(skin.Bone3) * skin.Weights.W);
    });

    internal override void AddTo(DrawList list)
    {
        if (Mesh is null)
            return;
        // Checked before the stackalloc below, which this holds to 80 matrices of 64 bytes, 5120
        // in all.
        if (Bones.Length > MostBones)
            throw new InvalidOperationException($"{this} has more than {MostBones} bones.");

        Box bounds = Bounds;
        if (!list.Frustum.Touches(bounds))
            return;

        Span<Matrix4x4> poses = stackalloc Matrix4x4[Bones.Length];
        for (int bone = 0; bone < poses.Length; bone++)
            poses[bone] = Pose(bone);
        // The placement is the identity because the poses already lead into world space.
        list.Add(this, Mesh, Material, [new Placement(Matrix4x4.Identity, Tint)], list.DistanceTo(bounds.Center), poses);
    }

    private Matrix4x4 Pose(int bone) => Mesh!.BindPoses[bone] * Bones[bone].Matrix;
}
