/*
 * Redraws the list from the stored stars and the current selection. A redraw publishes the track's
 * tables, picks the level to highlight, updates each row and then raises Refreshed. It can run at
 * once or be put off to the next frame, and repeated requests to put it off end in a single
 * redraw.
 */
using Wildmark.Game.Menu;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Flow;

public sealed partial class LevelsHandler
{
    public Label totalStarsText = null!;
    public Sprite? emptyStarSprite;
    public Sprite? acquiredStarSprite;

    /// <summary>
    /// Kept so that a new request can stop the one still waiting.
    /// </summary>
    private Routine? _deferredHuntPulseSyncCoroutine;

    /// <summary>Raised with the highlighted level after the rows have been redrawn.</summary>
    public event Action<int>? Refreshed;

    public void RefreshSinglePathLevelStatus(bool playHighlightScaleTween)
    {
        if (!IsListActive)
            return;

        PublishTrack();
        // Before the first choice SelectedLevel is 0, which is never unlocked, so the suggestion
        // is highlighted without being selected. With levels 1 to 3 open and best stars 3, 2 and
        // 0, that is level 3.
        int highlighted = IsUnlocked(SelectedLevel) ? SelectedLevel : SuggestedLevel();
        int[] best = StarProgressionService.GetBestStarsArray(LevelCount);
        foreach ((int index, LevelRow row) in singlePathLevels.Index())
        {
            SyncSinglePathOutlineSelection(row, index + 1 == highlighted, playHighlightScaleTween);
            RefreshSinglePathLevelRow(row, index + 1, best[index]);
        }

        totalStarsText.Text = $"{StarProgressionService.GetTotalStars(LevelCount)}";
        Refreshed?.Invoke(highlighted);
    }

    public void OnLevelSelectionPanelShown() => RequestDeferredHuntButtonPulseSync();

    /// <summary>Redraws the rows in the next frame, when the list's panel is on show.</summary>
    public void RequestDeferredHuntButtonPulseSync()
    {
        // A request made while the component is not running is dropped, not queued.
        if (!IsRunning)
            return;

        _deferredHuntPulseSyncCoroutine?.Stop();
        _deferredHuntPulseSyncCoroutine = StartRoutine(RefreshInNextFrame());
    }

    /// <summary>
    /// With playScaleTween false the highlighted row's tween is left alone, so the deferred redraw
    /// does not restart an animation that the selection has just begun. Other rows play back
    /// regardless.
    /// </summary>
    private static void SyncSinglePathOutlineSelection(LevelRow row, bool highlighted, bool playScaleTween)
    {
        row.outline.Enabled = highlighted;
        if (!highlighted)
            row.Entity.AuthoredTween()?.PlayBackwards();
        else if (playScaleTween)
            row.Entity.AuthoredTween()?.Restart();
    }

    private IEnumerable<Wait> RefreshInNextFrame()
    {
        yield return Wait.NextFrame;
        RefreshSinglePathLevelStatus(false);
    }

    private void RefreshSinglePathLevelRow(LevelRow row, int level, int bestStars)
    {
        bool unlocked = IsUnlocked(level);
        bool mastered = bestStars >= StarProgressionService.MostStars;
        ModeButtonRole mode = level == SelectedLevel ? SelectedMode : ModeButtonRole.EasyHunt;
        row.Entity.Require<Button>().Interactable = row.stamps.Active = unlocked;
        row.locked.Active = !unlocked;
        row.background.Sprite = (unlocked ? BackgroundOf(mode) : singlePathLockedSprite) ?? row.background.Sprite;
        row.modeLabel.Text = ModeLabel(mode);
        row.statusText.Text = StatusOf(level, unlocked, bestStars);
        row.statusText.Entity.Active = row.stars.Active = mode == ModeButtonRole.EasyHunt;
        // With 2 best stars, the images at index 0 and 1 are filled and the third stays empty.
        foreach ((int index, Entity star) in row.stars.Children.Index())
            star.Require<UiImage>().Sprite = index < bestStars ? acquiredStarSprite : emptyStarSprite;
        foreach (Entity extra in row.threeStarExtras)
            extra.Active = mastered;
        // Null, not mode, for the other rows: their mode defaults to Easy Hunt, which would show
        // as clicked.
        ShowModeButtons(row, unlocked, mastered, level == SelectedLevel ? mode : null);
    }

    private string StatusOf(int level, bool unlocked, int bestStars)
    {
        if (unlocked)
            return bestStars > 0 ? "Completed" : "Play";

        // The number is the whole total required, not what is still missing.
        return StarProgressionService.GetRequiredStarsForLevel(level, singlePathStarsConfig) switch
        {
            <= 0 => "Locked",
            1 => "Need 1 star",
            int required => $"Need {required} stars",
        };
    }
}
