/*
 * Builds one height field and uses it both for the ground's collision hull and for the walk grid,
 * so that physics and path finding agree on the terrain. It needs a running stage to spawn on.
 */
using Wildmark.Game;
using Wildmark.Platform.Navigation;
using Wildmark.Platform.Physics;

namespace Wildmark.Tests.Support;

/// <summary>A walkable square of ground, 240 m across and centred on the origin.</summary>
public static class Meadow
{
    /// <summary>
    /// Without arguments the ground is flat and walkable throughout.
    /// </summary>
    public static WalkGrid Lay(Func<Vector3, bool>? isWalkable = null, Func<float, float, float>? height = null)
    {
        // 61 samples 4 m apart span 60 × 4 = 240 m, from -120 to 120.
        var ground = new Heightfield(new Vector2(-120f), 4f, 61, 61, height ?? ((_, _) => 0f));
        Entity meadow = Stage.Spawn("Meadow");
        meadow.Layer = Layers.Ground;
        meadow.Add(new TerrainHull { Field = ground });
        return meadow.Add(new WalkArea { Grid = new WalkGrid(ground, ground.Bounds, 2f, isWalkable ?? (_ => true), []) }).Grid;
    }
}
