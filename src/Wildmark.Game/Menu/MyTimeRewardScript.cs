using System.Globalization;
using Wildmark.Game.Ads;
using Wildmark.Game.Flow;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Menu;

/// <summary>Every 24 hours, or at once for a rewarded ad, opens the next of the first levels in Easy Hunt.</summary>
public sealed class MyTimeRewardScript : Component
{
    private const int CoverChildIndex = 2;
    private const string RoundTrip = "o";

    private static readonly TimeSpan NextFreeTurn = TimeSpan.FromHours(24);

    public Entity panel = null!;

    /// <summary>Shown when the level that a claim would open still needs more stars.</summary>
    public Entity lockedLevelNotice = null!;

    /// <summary>Says why no ad is offered while the level that a claim would open still needs more stars.</summary>
    public Label lockedLevelNote = null!;

    public Button ClaimButton = null!;
    public Button ClaimVedioAdBtn = null!;
    public Label RemainingTimeText = null!;

    /// <summary>A marker for each level on offer; its third child is its cover.</summary>
    public Entity[] Days = [];

    private DateTime _claimedUtc;
    private long _shownSeconds;

    public int CurrentDay { get; private set; }

    /// <summary>Whether the countdown runs; otherwise the reward is ready.</summary>
    public bool TimeRun { get; private set; }

    private LevelsHandler Levels => Entity.Require<LevelsHandler>();

    public void ClickOnClaimReward() => GiveReward();

    public void ClickOnClaimAd() => MenuActions.RequestRewardedAd(AdsManager.RewardType.TimeReward);

    public void AfterWatchingAd()
    {
        Log.Info("After watching ad");
        GiveReward();
    }

    /// <summary>A claim that cannot open its level takes nothing: the reward stays as it was, and the notice says why.</summary>
    public void GiveReward()
    {
        int level = CurrentDay + 1;
        if (!Levels.IsUnlocked(level))
        {
            lockedLevelNotice.Active = true;
            return;
        }

        using (PersistentPrefs.OneWrite())
        {
            PersistentPrefs.SetInt(PrefKeys.CurrentDay, level < Days.Length ? level : 0);
            PersistentPrefs.SetFlag(PrefKeys.FirstFreeReward, true);
            _claimedUtc = WallClock.UtcNow;
            SaveTimeStamp();
        }

        ShowRewardStatus();
        SetCounting(true);
        Log.Info("Give Reward");
        Levels.OpenLevel_SinglePath(level, true);
        panel.Active = false;
        Entity.Require<MenuHandler>().SwitchTo(MenuHandler.Selected_Menu.AnimalInfoPanel);
    }

    public void ActivateFreeReward() => SetCounting(false);

    public void ShowRewardStatus()
    {
        CurrentDay = PersistentPrefs.GetInt(PrefKeys.CurrentDay);
        if (Days.Length == 0)
        {
            Log.Warning("MyTimeRewardScript: Days array is not assigned or empty.");
        }
        else if (CurrentDay < 0 || CurrentDay >= Days.Length)
        {
            Log.Warning("MyTimeRewardScript: CurrentDay index out of range. Resetting to 0.");
            CurrentDay = 0;
        }

        for (int day = 0; day < Days.Length; day++)
        {
            Days[day].Children[CoverChildIndex].Active = day != CurrentDay;
            Days[day].Get<UiImage>()?.Shines = day == CurrentDay;
        }
    }

    protected override void OnCreate()
    {
        ShowRewardStatus();
        SetCounting(PersistentPrefs.GetFlag(PrefKeys.FirstFreeReward));
    }

    protected override void OnEnable() => _claimedUtc = ReadTimeStamp();

    protected override void OnFrame()
    {
        if (!TimeRun)
            return;

        // A claim stamped in the future, after the clock was set back, counts as made now.
        if (_claimedUtc > WallClock.UtcNow)
            _claimedUtc = WallClock.UtcNow;

        TimeSpan left = NextFreeTurn - (WallClock.UtcNow - _claimedUtc);
        if (left <= TimeSpan.Zero)
        {
            ActivateFreeReward();
        }
        else if ((long)left.TotalSeconds != _shownSeconds)
        {
            _shownSeconds = (long)left.TotalSeconds;
            RemainingTimeText.Text = $"Next Free Reward: {(int)left.TotalHours:D1}:{left.Minutes:D2}:{left.Seconds:D2}";
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveTimeStamp();
    }

    /// <summary>A text that cannot be read ends the countdown at once.</summary>
    private static DateTime ReadTimeStamp()
    {
        if (!PersistentPrefs.HasKey(PrefKeys.TimeReward))
            return WallClock.UtcNow;

        string text = PersistentPrefs.GetString(PrefKeys.TimeReward);
        if (!DateTime.TryParseExact(text, RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out DateTime time)
            && !DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AdjustToUniversal, out time))
        {
            return DateTime.MinValue;
        }

        long offset = time.Kind == DateTimeKind.Utc ? 0L : WallClock.Zone.GetUtcOffset(time).Ticks;
        return new DateTime(Math.Clamp(time.Ticks - offset, 0L, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    private void SaveTimeStamp()
    {
        DateTimeOffset local = TimeZoneInfo.ConvertTime(new DateTimeOffset(_claimedUtc.Ticks, TimeSpan.Zero), WallClock.Zone);
        PersistentPrefs.SetString(PrefKeys.TimeReward, local.ToString(RoundTrip, CultureInfo.InvariantCulture));
        PersistentPrefs.Save();
    }

    /// <summary>While the countdown runs an ad brings the reward at once, but only for a level that the claim can open.</summary>
    private void SetCounting(bool counting)
    {
        (TimeRun, _shownSeconds) = (counting, -1);
        RemainingTimeText.Text = counting ? "" : "Reward Is Ready";
        bool opens = Levels.IsUnlocked(CurrentDay + 1);
        ClaimButton.Entity.Active = !counting;
        ClaimVedioAdBtn.Entity.Active = counting && opens;
        lockedLevelNote.Entity.Active = !opens;
        lockedLevelNote.Text = $"Level {CurrentDay + 1} opens when you have earned more stars.";
    }
}
