namespace Wildmark.Platform.Rendering;

/// <summary>A visual that builds its triangles for each view, as particles and trails do. Its material is an unlit one.</summary>
public abstract class DynamicVisual : Visual
{
    protected DynamicVisual() => CastsShadow = false;

    /// <summary>Only its place, by which it is sorted among other blended things. It is never culled.</summary>
    public override Box Bounds => new(Entity.Position, Entity.Position);

    internal override void AddTo(DrawList list)
    {
        int first = list.Triangles.Count;
        Build(list.Viewer, list.Triangles);
        list.AddTriangles(this, first, list.DistanceTo(Bounds.Center));
    }

    /// <summary>Appends a quad whose corners are given in order round its edge.</summary>
    protected static void AddQuad(
        List<DynamicVertex> triangles, in DynamicVertex a, in DynamicVertex b, in DynamicVertex c, in DynamicVertex d) =>
        triangles.AddRange(a, b, c, a, c, d);

    /// <summary>Appends three vertices for each triangle. A headless run never calls it.</summary>
    protected abstract void Build(in View view, List<DynamicVertex> triangles);
}
