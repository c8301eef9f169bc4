using Wildmark.Content.Worlds;
using Wildmark.Game.Creatures;
using Wildmark.Platform.Navigation;

namespace Wildmark.Content.Species;

/// <summary>Sets up the spawner of a level.</summary>
public static class CreatureSpawners
{
    /// <summary>The square that fits into the round hunting ground.</summary>
    private const float SquareShare = 0.7f;

    /// <summary>Adds a spawner on the ground that a firing position overlooks. The count is asked when the level starts.</summary>
    public static InstantiateDinos Add(Entity levelGroup, InstantiateDinos.DinoType kind, FiringPosition stand, Func<int> count)
    {
        Entity place = levelGroup.Child("Spawner");

        // Creatures start side on, which shows them best.
        (place.Position, place.Rotation) = (stand.GroundCenter, Rotations.Euler(0f, stand.Yaw + 90f, 0f));
        place.Add(new Stock { Count = count });
        return place.Add(new InstantiateDinos { dinoType = kind, randomPointRange = stand.GroundRadius * SquareShare });
    }

    /// <summary>Fills the spawner when its level is chosen, so that a hunt builds only the one species that it needs.</summary>
    private sealed class Stock : Component
    {
        public Func<int> Count { get; set; } = null!;

        protected override void OnCreate()
        {
            InstantiateDinos spawner = Entity.Require<InstantiateDinos>();
            Entity template = CreatureTemplate.Build(spawner.dinoType);
            spawner.creatureSpacing = template.Require<PathAgent>().Radius * 2f + 1f;
            spawner.Dinos = new Entity?[Bestiary.All.Count];
            spawner.Dinos[(int)spawner.dinoType] = template;
            spawner.spawnCount = Count();
        }
    }
}
