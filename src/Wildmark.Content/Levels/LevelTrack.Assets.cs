/*
 * Turns the rows of All into the objects that the game's rules read: animal cards, star thresholds
 * and unlock totals. Each list keeps the order of the track, so index 0 belongs to level 1 in all
 * of them. Every call builds new objects.
 */
using Wildmark.Content.Species;
using Wildmark.Game.Flow;
using Wildmark.Game.State;

namespace Wildmark.Content.Levels;

// The track in the shapes that the rules read.
public static partial class LevelTrack
{
    public static AnimalLevelInfoSO Cards() => new() { entries = [.. All.Select(Card)] };

    /// <summary>
    /// The thresholds are the plain kills of the plan; the remote multiplier is not applied here.
    /// </summary>
    public static LevelTrackTables Tables() => new()
    {
        thresholds = [.. All.Select(level => new LevelsHandler.SinglePathStarKillThreshold(level.Kills.OneStar, level.Kills.TwoStars, level.Kills.ThreeStars))],
        starsConfig = StarsConfig(),
    };

    public static LevelStarsConfig StarsConfig() => new() { requiredTotalStarsToUnlock = [.. All.Select(level => level.RequiredStars)] };

    private static AnimalLevelInfoSO.Entry Card(LevelPlan level)
    {
        // Name, height and description come from the creature, not the level, so two levels with
        // the same creature show the same card.
        SpeciesCard card = Bestiary.Of(level.Creature).Card;
        return new()
        {
            animalName = card.Name,
            height = card.Height,
            description = card.Description,
            sprite = SpeciesPortraits.Of(level.Creature),
        };
    }
}
