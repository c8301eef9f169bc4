using Wildmark.Platform.Modelling;

namespace Wildmark.Content.Worlds.Flora;

/// <summary>An arching strip, folded along its rib, that shows the frond of a <see cref="FrondArt"/> picture.</summary>
/// <param name="Rise">Degrees above the horizontal at which it starts.</param>
/// <param name="Droop">Degrees by which it has bent down at its tip.</param>
internal readonly record struct Frond(Vector3 Root, float Yaw, float Rise, float Droop, float Length, float Width)
{
    /// <summary>How far the edges hang below the rib, as a share of half the width.</summary>
    public float Fold { get; init; } = 0.3f;

    public float Light { get; init; } = 1f;
    public float RootWind { get; init; }

    public void AddTo(MeshBuilder builder, int segments)
    {
        Frond frond = this;
        var rib = new (Vector3 Point, Quaternion Rotation)[segments + 1];
        Vector3 point = Root;
        for (int i = 0; i <= segments; i++)
        {
            rib[i] = (point, Rotations.Euler(Droop * (i + 0.5f) / segments - Rise, Yaw, 0f));
            point += Vector3.Forward.Rotated(rib[i].Rotation) * (Length / segments);
        }

        builder.Grid(2, segments, (column, row) => frond.VertexAt(rib[row].Point, rib[row].Rotation, 1 - column, (float)row / segments));
    }

    private Vertex VertexAt(Vector3 point, Quaternion rotation, int side, float along)
    {
        Vector3 offset = new Vector3(side, -Fold * Math.Abs(side), 0f).Rotated(rotation) * (Width / 2f);
        Vector3 normal = (new Vector3(0.35f * side, 1f, 0.25f).Rotated(rotation) + Vector3.Up * 0.6f).Unit;
        float wind = float.Lerp(RootWind, 1f, along * along);
        Color color = Color.White.Shaded(Light * Scalar.Lerp(0.62f, 1.05f, along * 1.6f)).WithAlpha(wind);
        return new Vertex(point + offset, normal, new Vector2((1 - side) / 2f * FrondArt.FrondShare, along), color, default);
    }
}
