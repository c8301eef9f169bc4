/*
 * Looks up the selected level once, at start, and writes its number, mode, creature and goal into
 * the parts that were set. The briefing, the objective chip and the pause panel each have their
 * own instance with different parts.
 */
using Wildmark.Content.Levels;
using Wildmark.Content.Species;
using Wildmark.Game.Flow;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>Fills in what a screen says about the level being played. A screen sets only the parts that it has.</summary>
public sealed class LevelCaptions : Component
{
    [MayBeUnset] public Label? Level { get; set; }
    [MayBeUnset] public Label? Creature { get; set; }
    [MayBeUnset] public Label? Goal { get; set; }
    [MayBeUnset] public UiImage? Portrait { get; set; }

    /// <summary>
    /// The level and mode must be selected before this runs, as a later change is not picked up.
    /// </summary>
    protected override void OnStart()
    {
        LevelPlan level = LevelTrack.Level(HuntSelection.LevelNumber);
        Level?.Text = $"Level {HuntSelection.LevelNumber}  ·  {ShownInMode.Current} Hunt";
        Creature?.Text = Bestiary.Of(level.Creature).Card.Name;
        // When the part is null the right side is not evaluated, so no portrait is fetched.
        Portrait?.Sprite = SpeciesPortraits.Of(level.Creature);
        Goal?.Text = ShownInMode.Current switch
        {
            HuntMode.Time => "Bring down as many as you can before the time runs out",
            HuntMode.Pro => $"Bring down {HuntSelection.ObjectiveKills} before the time runs out, and stay alive",
            _ => $"Bring down {HuntSelection.ObjectiveKills} to earn three stars",
        };
    }
}
