/*
 * Shows one sentence about the player's progress under the results. Build makes the pill with an
 * empty label, and OnStart fills it once from HuntSelection, switching the whole note off if there
 * is nothing to say.
 */
using Wildmark.Content.Levels;
using Wildmark.Content.Theme;
using Wildmark.Game.Flow;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Results;

/// <summary>Says what the hunt has opened or, when Next will lead to the menu, why it does.</summary>
public sealed class ProgressNote : Component
{
    public Label Label { get; set; } = null!;

    public static void Build(Entity parent, Place place)
    {
        Entity note = parent.Row("Progress", place, padding: 20f).Surface(Palette.Panel, place.Size.Y / 2f).Eased(fromY: 8f, delay: 1f);
        note.Add(new ProgressNote { Label = note.Text("", TextStyles.Body with { Size = 16f }) });
    }

    protected override void OnStart()
    {
        Label.Text = Note(HuntSelection.LevelNumber, HuntSelection.LevelCount);
        Entity.Active = Label.Text.Length > 0;
    }

    private static string Note(int level, int levelCount)
    {
        // With 10 stars required and 8 earned, 2 are missing; zero or less means the next level is
        // open. The order of the checks matters: the last level comes before missing stars, and
        // those before the advice for Easy Hunt.
        int missing = StarProgressionService.GetRequiredStarsForLevel(level + 1, null) - StarProgressionService.GetTotalStars(levelCount);
        if (level >= LevelTrack.All.Count)
            return "That was the last level. A trophy waits in every Pro Hunt.";
        if (missing > 0)
            return $"Earn {missing} more {(missing == 1 ? "star" : "stars")} to open level {level + 1}.";
        if (!HuntSelection.IsEasyHunt)
            return "";

        return StarProgressionService.GetBestStarsForLevel(level, levelCount) < StarProgressionService.MostStars
            ? "Three stars open this level's Pro Hunt and Time Hunt."
            : "Pro Hunt and Time Hunt are open on this level.";
    }
}
