using Wildmark.Platform.Modelling;

namespace Wildmark.Content.Species.Sculpting;

/// <summary>A lock of hair that parts into points. It is lit as the skin under it is, so that a mane reads as one soft mass.</summary>
/// <param name="Lift">How far its tip stands off the skin.</param>
internal readonly record struct Tuft(Vector3 Root, Vector3 Normal, Vector3 Along, float Lift)
{
    public void AddTo(MeshBuilder mesh, Color color, bool detailed)
    {
        AddPoint(mesh, color, side: 0f, length: 1f, width: detailed ? 0.15f : 0.35f);
        if (!detailed)
            return;

        AddPoint(mesh, color.Shaded(0.94f), side: -1f, length: 0.8f, width: 0.12f);
        AddPoint(mesh, color.Shaded(1.04f), side: 1f, length: 0.68f, width: 0.12f);
    }

    private void AddPoint(MeshBuilder mesh, Color color, float side, float length, float width)
    {
        Vector3 normal = Normal;
        Vector3 across = Vector3.Cross(Normal, Along).Unit * Along.Length();
        Vector3 start = Root + across * side * 0.14f - Along * 0.2f;
        int left = Corner(start - across * width, 0.84f);
        int right = Corner(start + across * width, 0.84f);
        int ridge = Corner(start + Along * 0.35f * length + Normal * (Lift * 0.6f + Along.Length() * 0.06f), 1.02f);
        int tip = Corner(Root + across * side * 0.24f + (Along + Normal * Lift) * length, 1.16f);
        mesh.AddQuad(ridge, left, tip, right);
        mesh.AddTriangle(left, ridge, right);
        mesh.AddTriangle(left, right, tip);

        int Corner(Vector3 position, float shade) => mesh.AddVertex(new Vertex(position, normal, default, color.Shaded(shade), mesh.Skin));
    }
}
