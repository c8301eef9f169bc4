using Wildmark.Game.Menu;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Flow;

public sealed partial class LevelsHandler
{
    public Label totalStarsText = null!;
    public Sprite? emptyStarSprite;
    public Sprite? acquiredStarSprite;
    public ModeSpriteSet easyModeSprites;
    public ModeSpriteSet timeModeSprites;
    public ModeSpriteSet proModeSprites;
    public Sprite? singlePathEasySprite;
    public Sprite? singlePathTimeSprite;
    public Sprite? singlePathProSprite;
    public Sprite? singlePathLockedSprite;

    private Routine? _deferredRefresh;

    /// <summary>Raised with the highlighted level after the rows have been redrawn.</summary>
    public event Action<int>? Refreshed;

    public static string ModeLabel(ModeButtonRole mode) => mode switch
    {
        ModeButtonRole.ProHunt => "Pro Hunt Mode",
        ModeButtonRole.TimeHunt => "Time Hunt Mode",
        _ => "EasyHunt Mode",
    };

    public void RefreshSinglePathLevelStatus(bool playHighlightScaleTween)
    {
        if (!IsListActive)
            return;

        PublishTrack();
        int highlighted = IsUnlocked(SelectedLevel) ? SelectedLevel : SuggestedLevel();
        int[] best = StarProgressionService.GetBestStarsArray(LevelCount);
        foreach ((int index, LevelRow row) in singlePathLevels.Index())
        {
            Highlight(row, index + 1 == highlighted, playHighlightScaleTween);
            RefreshSinglePathLevelRow(row, index + 1, best[index]);
        }

        totalStarsText.Text = $"{StarProgressionService.GetTotalStars(LevelCount)}";
        Refreshed?.Invoke(highlighted);
    }

    /// <summary>Redraws the rows in the next frame, when the list's panel is on show.</summary>
    public void RequestDeferredHuntButtonPulseSync()
    {
        if (!IsRunning)
            return;

        _deferredRefresh?.Stop();
        _deferredRefresh = StartRoutine(RefreshInNextFrame());
    }

    private static void Highlight(LevelRow row, bool highlighted, bool playScaleTween)
    {
        row.outline.Enabled = highlighted;
        if (!highlighted)
            row.Entity.AuthoredTween()?.PlayBackwards();
        else if (playScaleTween)
            row.Entity.AuthoredTween()?.Restart();
    }

    private static void SetPulse(Entity button, bool pulses)
    {
        if (button.AuthoredTween() is not { } pulse)
            return;

        if (!pulses)
            pulse.Rewind();
        else if (!pulse.IsPlaying)
            pulse.Restart();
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
        row.background.Sprite = unlocked ? BackgroundOf(mode) : singlePathLockedSprite;
        row.modeLabel.Text = ModeLabel(mode);
        row.statusText.Text = StatusOf(level, unlocked, bestStars);
        row.statusText.Entity.Active = row.stars.Active = mode == ModeButtonRole.EasyHunt;
        foreach ((int index, Entity star) in row.stars.Children.Index())
            star.Require<UiImage>().Sprite = index < bestStars ? acquiredStarSprite : emptyStarSprite;
        foreach (Entity extra in row.threeStarExtras)
            extra.Active = mastered;
        foreach (ModeButtonRole role in Enum.GetValues<ModeButtonRole>())
        {
            bool open = unlocked && (mastered || role == ModeButtonRole.EasyHunt);
            ShowModeButton(row.ButtonOf(role), role, open, selected: level == SelectedLevel && role == mode);
        }
    }

    private void ShowModeButton(Button button, ModeButtonRole role, bool open, bool selected)
    {
        ModeSpriteSet sprites = role switch
        {
            ModeButtonRole.ProHunt => proModeSprites,
            ModeButtonRole.TimeHunt => timeModeSprites,
            _ => easyModeSprites,
        };
        UiImage image = button.Entity.Require<UiImage>();
        button.Interactable = open;
        image.Sprite = !open ? sprites.lockedSprite : selected ? sprites.clickedSprite : sprites.unclickedSprite;
        image.Shines = open && !selected && role != ModeButtonRole.EasyHunt && !PersistentPrefs.GetFlag(EverPlayedKey(role));
        SetPulse(button.Entity, open && !selected);
    }

    private Sprite? BackgroundOf(ModeButtonRole mode) => mode switch
    {
        ModeButtonRole.ProHunt => singlePathProSprite,
        ModeButtonRole.TimeHunt => singlePathTimeSprite,
        _ => singlePathEasySprite,
    };

    private string StatusOf(int level, bool unlocked, int bestStars)
    {
        if (unlocked)
            return bestStars > 0 ? "Completed" : "Play";

        return StarProgressionService.GetRequiredStarsForLevel(level, singlePathStarsConfig) switch
        {
            <= 0 => "Locked",
            1 => "Need 1 star",
            int required => $"Need {required} stars",
        };
    }

    /// <summary>The three looks of one hunt mode's button.</summary>
    public readonly record struct ModeSpriteSet(Sprite lockedSprite, Sprite clickedSprite, Sprite unclickedSprite);
}
