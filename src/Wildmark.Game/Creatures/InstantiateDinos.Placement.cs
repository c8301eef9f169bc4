using Wildmark.Platform.Navigation;
using Wildmark.Platform.Physics;

namespace Wildmark.Game.Creatures;

public sealed partial class InstantiateDinos
{
    /// <summary>Half the side of the square around the spawner, or the width of the ring around the player.</summary>
    public float randomPointRange = 500f;

    /// <summary>Above 0, creatures appear on a ring of this radius around the player's starting point, not in the square.</summary>
    public float minDistanceFromSinglePathPlayerSpawn;

    public float navMeshSampleDistance = 100f;
    public int maxSpawnAttemptsPerDino = 20;

    /// <summary>In the square, a point this close to another creature is taken only at the last attempt.</summary>
    public float creatureSpacing;

    private int Attempts => Math.Max(1, maxSpawnAttemptsPerDino);

    private bool TryGetRandomNavMeshPosition(out Vector3 position) =>
        minDistanceFromSinglePathPlayerSpawn > 0f
        && ResolveLevelManager() is { } level
        && level.TryGetActiveSinglePathSpawnWorldPosition(out Vector3 player)
            ? TryPickOnRing(player, out position)
            : TryPickInSquare(out position);

    private bool TryPickOnRing(Vector3 center, out Vector3 position)
    {
        float nearest = minDistanceFromSinglePathPlayerSpawn;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            (float sin, float cos) = MathF.SinCos(Rng.Shared.Range(0f, MathF.Tau));
            float distance = Rng.Shared.Range(nearest, nearest + MathF.Max(0.01f, randomPointRange));
            Vector3 candidate = center + new Vector3(cos, 0f, sin) * distance;
            if (WalkArea.TryFindNearest(candidate, navMeshSampleDistance, out position) && (position - center).Flat.Length() >= nearest)
                return true;
        }

        position = Vector3.Zero;
        return false;
    }

    private bool TryPickInSquare(out Vector3 position)
    {
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            Vector3 offset = new Vector3(Rng.Shared.Range(-1f, 1f), 0f, Rng.Shared.Range(-1f, 1f)) * randomPointRange;
            bool found = WalkArea.TryFindNearest(Entity.Position + offset, navMeshSampleDistance, out position);
            if (found && (attempt == Attempts - 1 || !Collisions.AnyInSphere(position, creatureSpacing, Layers.Herd)))
                return true;
        }

        return WalkArea.TryFindNearest(Entity.Position, navMeshSampleDistance, out position);
    }
}
