using Wildmark.Content.Species;
using Wildmark.Content.Worlds;
using Wildmark.Game.Flow;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Levels;

/// <summary>Builds the level manager with one inactive group and one spawn point for each level of the track.</summary>
public static class LevelGroups
{
    /// <summary>Nothing respawns outside Time Hunt, so without these the last star would be a search for one straggler.</summary>
    private const int SpareCreatures = 2;

    public static LevelManager Build(Scene scene, Label kills, Label target)
    {
        Entity root = scene.Add("Level Manager");
        return root.Add(new LevelManager
        {
            SinglePath_Levels = [.. LevelTrack.All.Select((level, slot) => Group(root, slot + 1, kills, target))],
            SinglePathPos = [.. LevelTrack.All.Select(level => SpawnPoint(root, level.FiringPosition))],
            singlePathGameplayTimers = [.. LevelTrack.All.Select(level => level.TimeLimit)],
            timeHuntGameplayTimers = [.. LevelTrack.All.Select(level => level.TimeHuntLimit)],
            animalLevelInfoSO = LevelTrack.Cards(),
            totalDinos = target,
        });
    }

    private static Entity Group(Entity root, int levelNumber, Label kills, Label target)
    {
        LevelPlan level = LevelTrack.Level(levelNumber);
        var group = new Entity($"Level {levelNumber}", root) { Active = false };
        group.Add(new DinoCountScript { text = kills, TotalDinos = target });
        CreatureSpawners.Add(group, level.Creature, level.FiringPosition, () => HerdSize(levelNumber));
        return group;
    }

    /// <summary>Follows the stored threshold, which has the remote multiplier in it.</summary>
    private static int HerdSize(int levelNumber) => SpareCreatures
        + (StarProgressionService.TryGetThreeStarKillThreshold(levelNumber, LevelTrack.All.Count, out int kills)
            ? kills
            : DinoCountScript.DefaultTarget);

    private static Entity SpawnPoint(Entity root, FiringPosition stand) =>
        new(stand.Name, root) { LocalPosition = stand.Position, LocalRotation = stand.Rotation };
}
