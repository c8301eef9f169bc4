namespace Wildmark.Platform.Rendering;

/// <summary>Draws a mesh at its entity.</summary>
public class MeshVisual : Visual
{
    public Mesh? Mesh { get; set; }

    /// <summary>Multiplies the material's tint for this visual alone, without a copy of the material.</summary>
    public Color Tint { get; set; } = Color.White;

    public override Box Bounds => (Mesh?.Bounds ?? default).Transformed(Entity.Matrix);

    /// <summary>The mesh's vertices where they are drawn. Not for per-frame code.</summary>
    public virtual IEnumerable<Vector3> WorldVertices() => (Mesh?.Positions ?? []).Select(Entity.ToWorld);

    internal override void AddTo(DrawList list)
    {
        if (Mesh is null)
            return;

        Box bounds = Bounds;
        if (list.Frustum.Touches(bounds))
            list.Add(this, Mesh, Material, [new Placement(Entity.Matrix, Tint)], list.DistanceTo(bounds.Center));
    }
}
