namespace Wildmark.Game.Creatures;

/// <summary>Puts a level's creatures into the world.</summary>
public sealed partial class InstantiateDinos : Component
{
    public static void TriggerInitialSpawnForActiveSpawners()
    {
        // WIRE(physics): the spawner follows once the level manager exists.
    }
}
