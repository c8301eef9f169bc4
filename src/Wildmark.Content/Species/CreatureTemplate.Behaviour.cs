using Wildmark.Game;
using Wildmark.Game.Creatures;
using Wildmark.Platform.Navigation;

namespace Wildmark.Content.Species;

// How a species' size and habits become its ways of moving, herding and attacking.
public static partial class CreatureTemplate
{
    private const float SecondsToFullSpeed = 1.1f;

    /// <summary>What is left between the jaws and the player when an attacker has come to a stand.</summary>
    private const float BiteGap = 1.6f;

    /// <summary>An attacker runs on for about this long at full speed while it stops.</summary>
    private const float StoppingSeconds = SecondsToFullSpeed / 6f;

    /// <summary>Any closer and a small attacker would be out of sight at the player's feet.</summary>
    private const float LeastAttackDistance = 4.5f;

    /// <summary>Of the height of the spine: a swimmer's back and head stay above the water, where they can be shot.</summary>
    private const float DraughtShare = 0.7f;

    /// <summary>Long enough for the player to read the briefing and have a look round before anything charges unprovoked.</summary>
    public const float OpeningTruceSeconds = 7f;

    private static PathAgent AgentFor(Habits habits, CreatureRig rig) => habits.FlyingHeight > 0f
        ? new PathAgent { Radius = RoomFor(rig), Clearance = 4f, TurnRate = 70f, BrakesOnArrival = false }
        : new PathAgent
        {
            Radius = RoomFor(rig),
            Clearance = rig.Radius + rig.Length * 0.15f + 1f,
            TurnRate = Math.Clamp(330f / MathF.Sqrt(rig.Length), 60f, 260f),
            TurnRadius = rig.Length * 0.17f,
            Stance = rig.Length * 0.35f,
            Draught = rig.SpineHeight * DraughtShare,
        };

    /// <summary>Bodies stay clear of each other; necks and tails may cross.</summary>
    private static float RoomFor(CreatureRig rig) => MathF.Max(rig.Radius + 0.3f, rig.Length * 0.3f);

    private static DinoBrain BrainFor(Habits habits, CreatureRig rig)
    {
        var brain = new DinoBrain
        {
            walkSpeed = habits.WalkSpeed,
            runSpeed = habits.RunSpeed,
            locomotionAcceleration = habits.RunSpeed / SecondsToFullSpeed,
            minDistanceFromPlayer = habits.NearestDistance,
            maxDistanceFromPlayer = habits.FarthestDistance,
            returnBandHysteresis = 8f,

            // A point further than this from open ground is picked anew; a larger radius would gather the herd along the forest.
            wanderRadius = 12f + rig.Length * 0.3f,
            destinationReachedDistance = MathF.Max(2f, RoomFor(rig)),
            herbivore = habits.Herbivore,
            idleChance = 0.45f,
            eatChance = 0.45f,
            movesInPack = habits.MovesInPack,
            packMinDistance = RoomFor(rig) * 2f + 2f,
            packLayerMask = Layers.Herd,
            groupFleeLayerMask = Layers.Herd,
            openingTruceSeconds = OpeningTruceSeconds,
        };
        SetShyness(brain, habits);
        SetAttack(brain, habits, rig);
        if (habits.FlyingHeight > 0f)
            SetFlight(brain, habits);
        return brain;
    }

    /// <summary>
    /// Shots are not heard in the outer part of the band, and a flight ends not far beyond it. Otherwise a herd under fire would
    /// do nothing but run to and fro across the band's edge.
    /// </summary>
    private static void SetShyness(DinoBrain brain, Habits habits)
    {
        brain.gunshotHearingRadius = habits.FarthestDistance * 0.75f;
        (brain.gunshotMinFleeDuration, brain.gunshotMaxFleeDuration) = (1.2f, 4f);
        (brain.fleeOnHitMinDuration, brain.fleeOnHitMaxDuration) = (2.5f, 4f);
        brain.groupFleeRadius = 14f;
    }

    /// <summary>Only Pro Hunt turns attacks on: elsewhere they would do no harm, and the herd would just crowd the player.</summary>
    private static void SetAttack(DinoBrain brain, Habits habits, CreatureRig rig)
    {
        // A tall attacker stops further off, so that its head stays in view.
        float gap = BiteGap + Math.Clamp(rig.Height - 2.5f, 0f, 1.6f);
        brain.attackDistance = MathF.Max(LeastAttackDistance, rig.JawReach + gap + habits.RunSpeed * StoppingSeconds);
        (brain.attackDamage, brain.attackCooldown) = (habits.AttackDamage, habits.AttackCooldown);

        // Only the nearest charge unprovoked; a death rouses the hunters from anywhere.
        brain.aggroDistance = float.Lerp(habits.NearestDistance, habits.FarthestDistance, habits.Aggressive ? 0.4f : 0.25f);
        brain.alertedAggroDistance = habits.FarthestDistance + 5f;

        // An attacker that fills the view must still count as watched.
        (brain.proHuntSightViewportMargin, brain.proHuntSightMaxHalfAngleDegrees) = (0.05f, 40f);
    }

    private static void SetFlight(DinoBrain brain, Habits habits)
    {
        (brain.isFlyingDino, brain.flyingHeightOffset, brain.deathFallGroundClearance) = (true, habits.FlyingHeight, 0f);
        brain.deathFallDuration = MathF.Sqrt(habits.FlyingHeight * 0.2f);

        // It picks its next point on the wing, well before it gets to the last.
        (brain.minWanderDelay, brain.maxWanderDelay, brain.destinationReachedDistance) = (0f, 0f, habits.RunSpeed);
        brain.wanderRadius += habits.FlyingHeight;
    }
}
