namespace Wildmark.Platform.Rendering;

/// <summary>The bones, up to four, that move a vertex. The weights add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static BoneWeights Rigid(int bone) => Blend(bone, bone, 0f);

    public static BoneWeights Blend(int from, int to, float t) => new((byte)from, (byte)to, 0, 0, new Vector4(1f - t, t, 0f, 0f));
}
