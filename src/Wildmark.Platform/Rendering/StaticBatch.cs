/*
 * Groups the visuals under a root by material, layer, shadow casting and tint, and bakes each
 * group of two or more into one mesh in the root's space. The merged visual hangs under the root,
 * so it still follows the root's matrix, but later moves of the source entities no longer show.
 * The sources are switched off, not removed.
 */
namespace Wildmark.Platform.Rendering;

/// <summary>Merges the meshes of a hierarchy that will never move again into one for each material.</summary>
public static class StaticBatch
{
    /// <summary>Switches the plain mesh visuals under the root off and adds the merged ones as its children.</summary>
    public static void Merge(Entity root)
    {
        Matrix4x4.Invert(root.Matrix, out Matrix4x4 toRoot);
        // GroupBy reads the whole hierarchy before it yields its first group, so the entities
        // added in the loop are not gathered themselves.
        var batches = root.GetAllInChildren<MeshVisual>()
            .Where(visual => visual is { Enabled: true, Mesh: not null, Material.IsBlended: false } and not SkinnedVisual)
            .Where(visual => visual.Entity.GetInParents<DetailGroup>() is null)
            .GroupBy(visual => (visual.Material, visual.Entity.Layer, visual.CastsShadow, visual.Tint))
            .Where(batch => batch.Count() > 1);
        foreach (var batch in batches)
        {
            var merged = new Entity("Static batch", root) { Layer = batch.Key.Layer };
            merged.Add(new MeshVisual
            {
                Mesh = Merge([.. batch.Select(visual => (visual.Mesh!, visual.Entity.Matrix * toRoot))]),
                Material = batch.Key.Material,
                CastsShadow = batch.Key.CastsShadow,
                Tint = batch.Key.Tint,
                IsStatic = true,
            });
            foreach (MeshVisual visual in batch)
                visual.Enabled = false;
        }
    }

    private static Mesh Merge((Mesh Mesh, Matrix4x4 Matrix)[] parts)
    {
        List<Vector3> positions = [], normals = [];
        List<int> indices = [];
        foreach ((Mesh mesh, Matrix4x4 matrix) in parts)
        {
            int first = positions.Count;
            // The inverse transpose keeps normals perpendicular under uneven scale: scaling x by 2
            // turns (1, 1, 0) into (0.5, 1, 0) before Unit restores its length.
            Matrix4x4.Invert(Matrix4x4.Transpose(matrix), out Matrix4x4 forNormals);
            // A mirroring matrix turns triangles inside out. Reading the indices backwards, 0 1 2
            // as 2 1 0, makes them face outwards again.
            IEnumerable<int> wound = matrix.GetDeterminant() < 0f ? mesh.Indices.Reverse() : mesh.Indices;
            indices.AddRange(wound.Select(index => first + index));
            positions.AddRange(mesh.Positions.Select(position => Vector3.Transform(position, matrix)));
            normals.AddRange(mesh.Normals.Select(normal => Vector3.TransformNormal(normal, forNormals).Unit));
        }

        return new Mesh
        {
            Name = "Static batch",
            Positions = [.. positions],
            Normals = [.. normals],
            Indices = [.. indices],
            Uvs = [.. parts.SelectMany(part => Filled(part.Mesh, part.Mesh.Uvs, Vector2.Zero))],
            Colors = [.. parts.SelectMany(part => Filled(part.Mesh, part.Mesh.Colors, Color.White))],
        };
    }

    /// <summary>
    /// Gives a part without this stream one fallback per vertex; otherwise the values of later
    /// parts would slide onto the wrong vertices.
    /// </summary>
    private static IEnumerable<T> Filled<T>(Mesh mesh, T[] stream, T fallback) =>
        stream.Length > 0 ? stream : Enumerable.Repeat(fallback, mesh.Positions.Length);
}
