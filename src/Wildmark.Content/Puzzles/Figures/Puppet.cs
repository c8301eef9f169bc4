using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Puzzles.Figures;

/// <summary>A jointed figure whose parts each move with one bone.</summary>
internal sealed class Puppet
{
    private readonly (int Parent, Vector3 At)[] _joints;
    private readonly Material _material;
    private readonly Mesh _mesh;

    /// <param name="joints">Each after its parent, which is -1 for the first.</param>
    public Puppet((int Parent, Vector3 At)[] joints, Material material, Action<MeshBuilder> shape)
    {
        (_joints, _material) = (joints, material);
        var builder = new MeshBuilder();
        shape(builder);
        _mesh = builder.Build("Puppet", [.. joints.Select(joint => Matrix4x4.CreateTranslation(-joint.At))]);
    }

    /// <summary>Gives an entity the figure, and returns its bones.</summary>
    public Entity[] Dress(Entity figure)
    {
        var bones = new Entity[_joints.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            (int parent, Vector3 at) = _joints[i];
            bones[i] = parent < 0 ? figure.Child("Bone", at) : bones[parent].Child("Bone", at - _joints[parent].At);
        }

        figure.Add(new SkinnedVisual { Mesh = _mesh, Bones = bones, Material = _material });
        return bones;
    }
}
