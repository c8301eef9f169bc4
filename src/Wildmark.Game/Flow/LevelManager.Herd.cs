using Wildmark.Game.Creatures;

namespace Wildmark.Game.Flow;

// The creatures that the spawners have put into the level.
public sealed partial class LevelManager
{
    [RuntimeState] public List<Entity> dinoList = [];

    /// <summary>Makes the survivors react to a death: hunters that attack turn on the player, all others flee.</summary>
    public void Other_Dinos_Attack(Entity deadDino)
    {
        dinoList.Remove(deadDino);
        foreach (Entity creature in dinoList)
        {
            if (creature.IfSet()?.Get<DinoBrain>() is not { } brain)
                continue;

            if (creature.Tag == Tags.Carnivorous && brain.attacksPlayer)
                brain.OnNearbyDinoDeath();
            else if (creature.Tag is Tags.Carnivorous or Tags.Herbivorous)
                brain.Flee(0f);
        }
    }

    public bool AreAllSpawnedDinosEliminated()
    {
        dinoList.RemoveAll(static creature => !creature.IsSet());
        return dinoList.TrueForAll(static creature => creature.Get<CharacterDamage>() is { die: true });
    }
}
