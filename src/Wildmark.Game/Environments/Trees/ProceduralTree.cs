/*
 * Generates a tree mesh from the settings each time the component is enabled or RequestGenerate is
 * called, and puts it on the entity's own visual. With levels of detail on, it also fills two
 * child entities with meshes for levels 1 and 2 and lists all three visuals in a DetailGroup; with
 * them off, it removes the children and the group. Existing children and group are reused, so
 * repeated builds do not pile up.
 */
using Wildmark.Platform.Modelling.Trees;
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Environments.Trees;

/// <summary>Grows a tree into its entity's mesh visual whenever it is enabled, with two cheaper levels of detail on children.</summary>
public sealed class ProceduralTree : Component
{
    public TreeSettings settings = new();

    /// <summary>Reworks each mesh, given its level of detail, before it is shown.</summary>
    public Func<Mesh, int, Mesh>? finish;

    [MayBeUnset] public Entity? lod1Object;
    [MayBeUnset] public Entity? lod2Object;

    /// <summary>Builds the tree anew from its settings. Without a mesh visual to show it, nothing is built.</summary>
    public void RequestGenerate()
    {
        if (Entity.Get<MeshVisual>() is { } visual)
            GenerateImmediate(visual);
    }

    protected override void OnEnable() => RequestGenerate();

    protected override void OnDestroy()
    {
        foreach (Entity? holder in (ReadOnlySpan<Entity?>)[Entity, lod1Object, lod2Object])
            ReleaseMesh(holder);
    }

    private static void ReleaseMesh(Entity? holder) => holder?.Get<MeshVisual>()?.Mesh = null;

    private static void SyncLodRendererSettings(MeshVisual target, MeshVisual full) =>
        (target.Material, target.CastsShadow, target.IsStatic, target.Enabled) = (full.Material, full.CastsShadow, full.IsStatic, true);

    private void GenerateImmediate(MeshVisual visual)
    {
        settings.ClampValues();
        // The full mesh has to be in place before the levels are set up, because its bounds give
        // the size from which the transition heights are worked out.
        visual.Mesh = GenerateTreeMesh(0);
        if (settings.enableLods)
            ConfigureLodGroup([visual, .. EnsureLodObjects(visual)], visual.Mesh.Bounds.Size);
        else
            CleanupLodObjects();
    }

    private Mesh GenerateTreeMesh(int level)
    {
        Mesh mesh = TreeGrower.GenerateTreeMesh(settings, level);
        // A finish that returns null leaves the generated mesh in use.
        return finish?.Invoke(mesh, level) ?? mesh;
    }

    private MeshVisual[] EnsureLodObjects(MeshVisual full) =>
        [EnsureLodObject(ref lod1Object, 1, full), EnsureLodObject(ref lod2Object, 2, full)];

    private MeshVisual EnsureLodObject(ref Entity? child, int level, MeshVisual full)
    {
        child = child.IfSet() ?? Entity.Child($"LOD{level}");
        MeshVisual visual = child.Get<MeshVisual>() ?? child.Add<MeshVisual>();
        visual.Mesh = GenerateTreeMesh(level);
        // Copied on each build, so a changed material or shadow setting on the full visual reaches
        // the children only with the next one.
        SyncLodRendererSettings(visual, full);
        return visual;
    }

    private void ConfigureLodGroup(Visual[] visuals, Vector3 boundsSize)
    {
        DetailGroup group = Entity.Get<DetailGroup>() ?? Entity.Add<DetailGroup>();
        float[] heights = settings.TransitionHeights(boundsSize);
        // Zip pairs by position and stops at the shorter list, so the heights must come in the
        // order of the visuals: full, level 1, level 2.
        group.Levels = [.. heights.Zip(visuals, (height, visual) => new DetailLevel { LeastHeight = height, Visual = visual })];
        group.Enabled = true;
    }

    /// <summary>
    /// Also destroys entities that were assigned to the two fields by hand. Clearing the fields
    /// lets a later build with levels of detail create new children.
    /// </summary>
    private void CleanupLodObjects()
    {
        lod1Object.IfSet()?.Destroy();
        lod2Object.IfSet()?.Destroy();
        (lod1Object, lod2Object) = (null, null);
        Entity.Get<DetailGroup>()?.Destroy();
    }
}
