/*
 * Picks the points that the roaming and fleeing states walk to. Wandering and returning take a
 * point in the distance band around the player, which the pack rule may then shift; panic takes
 * one leading away from the player. Each pick is snapped to walkable ground, with a fallback when
 * none is found. The search for neighbours at the end serves both the pack rule and the spreading
 * of alarm.
 */
using Wildmark.Platform.Navigation;
using Wildmark.Platform.Physics;

namespace Wildmark.Game.Creatures;

public sealed partial class DinoBrain
{
    private const int NavMeshSampleAttempts = 8;
    private const float WidestWanderTurn = 70f;
    private const float WidestPanicTurn = 45f;
    private const float LeastPanicRange = 6f;
    private const float ShortestPanicShare = 0.55f;
    private const float PackSampleRadius = 5f;

    /// <summary>An offset with a smaller squared length has no direction to speak of.</summary>
    private const float NegligibleOffset = 1e-4f;

    /// <summary>Shared by all creatures, so it must be read to its end before the next query.</summary>
    private static readonly Hull[] NeighborOverlapBuffer = new Hull[64];

    /// <summary>
    /// Turns about the vertical, by up to the given angle to either side, so the height of the
    /// direction is kept.
    /// </summary>
    private static Vector3 TurnedAtRandom(Vector3 direction, float widestDegrees) =>
        direction.Rotated(Rotations.About(Vector3.Up, Rng.Shared.Range(-widestDegrees, widestDegrees)));

    /// <summary>
    /// A point in the band. Only the first pick of a return aims at the nearer edge: a creature that went on picking it would
    /// stand for ever just short of the edge, or at a forest that the edge lies in.
    /// </summary>
    private Vector3 PickPlayerBandConstrainedPoint(bool preferNearestEdge = false)
    {
        if (_shooter is null)
            return PickRandomNavMeshPoint();

        // Levelled to the creature's height, so the band is measured along the ground.
        Vector3 center = _shooter.Position with { Y = Entity.Position.Y };
        Vector3 away = AwayFrom(center);
        float distance = Vector3.Distance(center, Entity.Position);
        // Equals the distance itself while the creature is inside the band. With a band of 20 to
        // 80, a creature at 95 gets 80 and one at 12 gets 20.
        float edge = Math.Clamp(distance, minDistanceFromPlayer, maxDistanceFromPlayer);
        if (edge != distance && preferNearestEdge)
            return WalkableOrHere(center + away * edge, MathF.Max(2f, wanderRadius * 0.5f));

        // Keeps to the creature's own side of the player, within 70 degrees of its present
        // bearing, so that its way seldom leads past the player.
        float range = Rng.Shared.Range(minDistanceFromPlayer, maxDistanceFromPlayer);
        for (int attempt = 0; attempt < NavMeshSampleAttempts; attempt++)
        {
            if (WalkArea.TryFindNearest(center + TurnedAtRandom(away, WidestWanderTurn) * range, wanderRadius, out Vector3 point))
                return point;
        }

        // When all attempts miss, the creature stays put until its next pick.
        return Entity.Position;
    }

    private Vector3 PickPanicNavMeshPoint()
    {
        if (_shooter is null)
            return PickRandomNavMeshPoint();

        Vector3 away = AwayFrom(_shooter.Position);
        float range = MathF.Max(LeastPanicRange, wanderRadius);
        for (int attempt = 0; attempt < NavMeshSampleAttempts; attempt++)
        {
            // With a wanderRadius of 35 the run is 19.25 to 35 metres long, within 45 degrees of
            // straight away from the player.
            Vector3 run = TurnedAtRandom(away, WidestPanicTurn) * Rng.Shared.Range(ShortestPanicShare * range, range);
            if (WalkArea.TryFindNearest(Entity.Position + run, range, out Vector3 point))
                return point;
        }

        // The last resort ignores where the player is, and may lead towards them.
        return PickRandomNavMeshPoint();
    }

    private Vector3 PickRandomNavMeshPoint() =>
        WalkableOrHere(Entity.Position + Rng.Shared.InsideSphere().Flat * wanderRadius, wanderRadius);

    private Vector3 WalkableOrHere(Vector3 candidate, float radius) =>
        WalkArea.TryFindNearest(candidate, radius, out Vector3 point) ? point : Entity.Position;

    private Vector3 AwayFrom(Vector3 point)
    {
        Vector3 offset = (Entity.Position - point).Flat;
        // Right on top of the point there is no direction away from it, so one is drawn at random.
        // Should that be too short as well, Forward stands in, since a vector of almost no length
        // has no usable unit.
        if (offset.LengthSquared() < NegligibleOffset)
            offset = Rng.Shared.InsideSphere().Flat;
        return offset.LengthSquared() < NegligibleOffset ? Vector3.Forward : offset.Unit;
    }

    /// <summary>Shifts a destination by as much as the nearest pack member is too far or too close.</summary>
    private Vector3 ApplyPackConstraint(Vector3 baseDestination)
    {
        if (!movesInPack || packDetectionRadius <= 0f || OffsetToNearestPackMember() is not { } offset)
            return baseDestination;

        // Positive when the neighbour is too far, negative when too close. With limits of 4 and
        // 18, a neighbour 30 metres off gives 12 and pulls the destination that far towards it;
        // one at 1 metre gives -3 and pushes it away.
        float excess = offset.Length() - Math.Clamp(offset.Length(), packMinDistance, packMaxDistance);
        // The exact comparison with 0 works because Clamp returns a value within the limits
        // unchanged.
        if (excess == 0f || offset.Flat.LengthSquared() < NegligibleOffset)
            return baseDestination;

        Vector3 target = (baseDestination + offset.Flat.Unit * excess) with { Y = Entity.Position.Y };
        return WalkArea.TryFindNearest(target, PackSampleRadius, out Vector3 point) ? point : baseDestination;
    }

    /// <summary>
    /// Pack members are living creatures with the same tag. The result is null when none is in
    /// range.
    /// </summary>
    private Vector3? OffsetToNearestPackMember()
    {
        Vector3? nearest = null;
        foreach (Hull hull in HullsAround(packDetectionRadius, packLayerMask))
        {
            if (OtherCreatureOf(hull) is not { CurrentState: not DinoState.Dead } other || other.Entity.Tag != Entity.Tag)
                continue;

            Vector3 offset = other.Entity.Position - Entity.Position;
            if (nearest is null || offset.LengthSquared() < nearest.Value.LengthSquared())
                nearest = offset;
        }

        return nearest;
    }

    /// <summary>
    /// The span covers just the hulls of this query, at most 64, and the next query by any creature
    /// overwrites them.
    /// </summary>
    private ReadOnlySpan<Hull> HullsAround(float radius, LayerMask layers) =>
        NeighborOverlapBuffer.AsSpan(0, Collisions.CollectInSphere(Entity.Position, radius, layers, NeighborOverlapBuffer));

    /// <summary>
    /// A hull may sit on a child of the creature, hence the search through the parents. Scenery and
    /// the creature's own hulls give null.
    /// </summary>
    private DinoBrain? OtherCreatureOf(Hull hull) => hull.Entity.GetInParents<DinoBrain>() is { } brain && brain != this ? brain : null;
}
