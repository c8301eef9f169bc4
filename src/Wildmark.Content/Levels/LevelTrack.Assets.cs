// WIRE(flow)> using Wildmark.Content.Species;
using Wildmark.Game.Flow;
using Wildmark.Game.State;

namespace Wildmark.Content.Levels;

// The track in the shapes that the rules read.
public static partial class LevelTrack
{
    public static AnimalLevelInfoSO Cards() => new() { entries = [.. All.Select(Card)] };

    public static LevelStarsConfig StarsConfig() => new() { requiredTotalStarsToUnlock = [.. All.Select(level => level.RequiredStars)] };

    private static AnimalLevelInfoSO.Entry Card(LevelPlan level)
    {
        // WIRE(flow)> var card = Bestiary.Of(level.Creature).Card;
        return new()
        {
            // WIRE(flow)> animalName = card.Name,
            // WIRE(flow)> height = card.Height,
            // WIRE(flow)> description = card.Description,
            // WIRE(flow)> sprite = SpeciesPortraits.Of(level.Creature),
        };
    }
}
