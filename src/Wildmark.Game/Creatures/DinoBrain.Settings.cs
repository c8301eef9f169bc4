namespace Wildmark.Game.Creatures;

// Distances are in metres, times in seconds of game time, chances from 0 to 1.
public sealed partial class DinoBrain
{
    /// <summary>The least room by which a range that ends a state lies beyond the one that began it.</summary>
    private const float LeastRangeGap = 0.5f;

    private const float ShortestTimedState = 0.1f;

    /// <summary>The creature's own cart for the bullet camera, in place of the usual one.</summary>
    [MayBeUnset] public IDollyCart? DollyCart;

    [MayBeUnset] public IDollyTrack? DollyTrack;

    public float walkSpeed = 2f;
    public float runSpeed = 8f;
    public float locomotionAcceleration = 8f;

    public float minDistanceFromPlayer = 20f;
    public float maxDistanceFromPlayer = 80f;

    /// <summary>How far into the band a creature runs before it wanders again.</summary>
    public float returnBandHysteresis = 4f;

    public float wanderRadius = 35f;
    public float minWanderDelay = 0.4f;
    public float maxWanderDelay = 1.5f;
    public float destinationReachedDistance = 2f;

    public float idleChance = 0.28f;
    public float minIdleDuration = 1.5f;
    public float maxIdleDuration = 3.8f;

    public float sleepChance = 0.05f;
    public float minSleepDuration = 6f;
    public float maxSleepDuration = 12f;
    public float minSleepCooldown = 30f;
    public float maxSleepCooldown = 90f;

    public bool herbivore;
    public float eatChance = 0.25f;
    public float minEatDuration = 3f;
    public float maxEatDuration = 6f;
    public float minEatCooldown = 8f;
    public float maxEatCooldown = 20f;

    public bool movesInPack;
    public float packMinDistance = 4f;
    public float packMaxDistance = 18f;
    public float packDetectionRadius = 40f;
    public LayerMask packLayerMask = LayerMask.All;

    public bool attacksPlayer;

    /// <summary>The Pro Hunt sight rule: only one creature at a time attacks, and only while the player looks at it.</summary>
    public bool proximityAggroRequiresPlayerSight;

    public float proHuntSightViewportMargin = 0.2f;
    public float proHuntSightMaxHalfAngleDegrees = 28f;
    public float aggroDistance = 35f;

    /// <summary>Takes the place of <see cref="aggroDistance"/> for a while after a pack member has died.</summary>
    public float alertedAggroDistance = 65f;

    /// <summary>For this long after it starts, the creature charges only when provoked: a truce while the player gets their bearings.</summary>
    public float openingTruceSeconds;

    public float attackDistance = 6f;
    public float attackDamage = 50f;
    public float attackCooldown = 1f;
    public float aggroPersistSeconds = 10f;

    public float fleeOnHitMinDuration = 4f;
    public float fleeOnHitMaxDuration = 7f;
    public bool reactToGunshotSound = true;
    public float gunshotHearingRadius = 60f;
    public float gunshotMinFleeDuration = 1.5f;
    public float gunshotMaxFleeDuration = 4.5f;

    public bool propagateFleeToNearby = true;
    public float groupFleeRadius = 24f;
    public float groupFleeCooldown = 2f;

    /// <summary>Left empty, all layers are searched.</summary>
    public LayerMask groupFleeLayerMask;

    public bool isFlyingDino;
    public float flyingHeightOffset = 6f;
    public float deathFallDuration = 1.2f;
    public float deathFallGroundClearance = 0.2f;

    private static void AtLeast(ref float value, float least) => value = MathF.Max(value, least);

    private static void Order(float least, ref float lower, ref float upper)
    {
        AtLeast(ref lower, least);
        AtLeast(ref upper, lower);
    }

    private void ClampSettings()
    {
        ClampRoaming();
        ClampReactions();
        AtLeast(ref flyingHeightOffset, 0f);
        AtLeast(ref deathFallDuration, 0.05f);
    }

    private void ClampRoaming()
    {
        Order(0f, ref walkSpeed, ref runSpeed);
        AtLeast(ref locomotionAcceleration, 0.01f);
        AtLeast(ref minDistanceFromPlayer, 0f);
        AtLeast(ref returnBandHysteresis, 0f);
        AtLeast(ref maxDistanceFromPlayer, minDistanceFromPlayer + 2f * returnBandHysteresis + LeastRangeGap);
        AtLeast(ref wanderRadius, 1f);
        Order(0f, ref minWanderDelay, ref maxWanderDelay);
        AtLeast(ref destinationReachedDistance, 0.5f);
        Order(0f, ref minIdleDuration, ref maxIdleDuration);
        Order(ShortestTimedState, ref minSleepDuration, ref maxSleepDuration);
        Order(0f, ref minSleepCooldown, ref maxSleepCooldown);
        Order(ShortestTimedState, ref minEatDuration, ref maxEatDuration);
        Order(0f, ref minEatCooldown, ref maxEatCooldown);
        Order(0f, ref packMinDistance, ref packMaxDistance);
        AtLeast(ref packDetectionRadius, packMaxDistance);
    }

    private void ClampReactions()
    {
        proHuntSightViewportMargin = Math.Clamp(proHuntSightViewportMargin, 0.05f, 0.45f);
        proHuntSightMaxHalfAngleDegrees = Math.Clamp(proHuntSightMaxHalfAngleDegrees, 5f, 60f);
        AtLeast(ref attackDistance, 0.5f);
        Order(attackDistance + LeastRangeGap, ref aggroDistance, ref alertedAggroDistance);
        AtLeast(ref attackDamage, 0f);
        AtLeast(ref attackCooldown, ShortestTimedState);
        AtLeast(ref aggroPersistSeconds, 0f);
        Order(ShortestTimedState, ref fleeOnHitMinDuration, ref fleeOnHitMaxDuration);
        AtLeast(ref gunshotHearingRadius, 0f);
        Order(ShortestTimedState, ref gunshotMinFleeDuration, ref gunshotMaxFleeDuration);
        AtLeast(ref groupFleeRadius, 0f);
        AtLeast(ref groupFleeCooldown, 0f);
    }
}
