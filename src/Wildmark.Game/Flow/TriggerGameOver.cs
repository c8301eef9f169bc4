using Wildmark.Platform.Physics;

namespace Wildmark.Game.Flow;

/// <summary>An escape zone: a creature that reaches it leaves the level and uses up one of the escapes allowed.</summary>
public sealed class TriggerGameOver : Component, ITriggerListener
{
    public int noOfChances;
    public bool alterWaveCount;
    [MayBeUnset] public DinoCountScript? dinoCountRef;

    /// <summary>Whether escapes count against the allowance of <see cref="CombineEscapeCount"/> instead of this zone's own.</summary>
    public bool combineCountLevel;

    public void OnTriggerEntered(Hull other)
    {
        // A creature has several colliders, and they may all enter in one step.
        Entity creature = other.Entity.Root;
        if (creature is not { Active: true, Tag: Tags.Herbivorous or Tags.Carnivorous })
            return;

        creature.Active = false;
        if (combineCountLevel)
        {
            CombineEscapeCount.updateCount = true;
        }
        else if (noOfChances <= 0)
        {
            DinoCountScript.LevelFail();
            Log.Info("triger");
        }

        noOfChances--;
        if (alterWaveCount)
            dinoCountRef.IfSet()?.DiscountEscapedCreature();
    }
}
