using System.Globalization;
using Wildmark.Game.State;
using Wildmark.Platform.Audio;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Menu;

/// <summary>One gift each calendar day along a week that repeats, and the day's spin of the prize wheel.</summary>
public sealed class DailyReward : Component
{
    private const long LocalTimeBit = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    /// <summary>What a day's gift pays in place of a rifle that the player owns already.</summary>
    public const int CoinsForOwnedRifle = 1000;

    private static bool _gameStart;

    /// <summary>For each day, the card that claims its gift.</summary>
    public Entity[] rewards = [];

    public UiImage[] shine = [];
    public Entity dailyrewardPanel = null!;
    public Entity rewardsubPanel = null!;
    public Entity dailyspin = null!;
    public SoundSource rewardsound = null!;
    public Label[] coinss = [];
    public Label gotReward = null!;
    public WeaponsData sniperGunsData = null!;
    public MenuHandler menuHandlerRef = null!;

    /// <summary>The week's gifts, one a day, handed over by the content at start-up.</summary>
    public static IReadOnlyList<Prize> Gifts { get; set; } = [];

    /// <summary>The gifts begin once the player has finished a hunt.</summary>
    public static bool HasBegun => PersistentPrefs.GetFlag(PrefKeys.ShowReward);

    public static bool IsGiftWaiting => HasBegun && !PersistentPrefs.GetFlag(PrefKeys.DayRewardTaken) && !IsGiftForfeited;

    /// <summary>The day's spin of the wheel was taken before its gift, which then waits for the next day.</summary>
    public static bool IsGiftForfeited =>
        PersistentPrefs.GetFlag(PrefKeys.DaySpinTaken) && !PersistentPrefs.GetFlag(PrefKeys.DayRewardTaken);

    /// <summary>The day of the week of gifts, from 1, whose gift comes next.</summary>
    public static int NextDay => PersistentPrefs.GetInt(PrefKeys.LastTaken) is var day && day >= 1 && day <= Gifts.Count ? day : 1;

    /// <summary>How many gifts of this week have been claimed. A full week stays full until the next gift is due.</summary>
    public static int DaysClaimed => !IsGiftWaiting && PersistentPrefs.GetInt(PrefKeys.LastTaken) > Gifts.Count ? Gifts.Count : NextDay - 1;

    public Prize? LastGiven { get; private set; }

    /// <summary>Whether the day's gift is a rifle that the player owns already, and so pays coins instead.</summary>
    public bool PaysCoinsInPlace(int day) =>
        Gifts.ElementAtOrDefault(day - 1)?.Rifle is { } rifle && sniperGunsData.Row(RifleRoster.IndexOf(rifle)) is { isLocked: false };

    /// <summary>The gift of the day as it stands now.</summary>
    public Prize GiftOf(int day) => PaysCoinsInPlace(day)
        ? new Prize($"You Have Got Free {CoinsForOwnedRifle} Cash!", Coins: CoinsForOwnedRifle)
        : Gifts[day - 1];

    /// <summary>Opens the panel, with a card to claim if today's gift still waits.</summary>
    public void ShowGifts()
    {
        for (int i = 0; i < rewards.Length; i++)
            rewards[i].Active = shine[i].Shines = IsGiftWaiting && i == NextDay - 1;
        dailyrewardPanel.Active = true;
    }

    public void claimReward(int day)
    {
        Log.Info("claimReward");
        using (PersistentPrefs.OneWrite())
        {
            PersistentPrefs.SetInt(PrefKeys.LastTaken, day + 1);
            PersistentPrefs.SetFlag(PrefKeys.DayRewardTaken, true);
            if (day < 1 || day > Gifts.Count)
                return;

            LastGiven = GiftOf(day).Grant(sniperGunsData);
        }

        gotReward.Text = LastGiven.Text!;
        updateCoinText();
        rewards[day - 1].Active = false;
        rewardsound.Play();
        rewardsubPanel.Active = true;
    }

    public void backRewardBtn() => dailyrewardPanel.Active = false;

    public void onSubreward() => rewardsubPanel.Active = dailyrewardPanel.Active = false;

    public void openSpinPanel() => dailyspin.Active = true;

    public void closeSpinPanel() => dailyspin.Active = false;

    public void updateCoinText() => coinss.ShowBalance();

    protected override void OnStart()
    {
        if (HasBegun && !_gameStart)
        {
            CheckDay();
            _gameStart = true;
        }

        if (!PersistentPrefs.GetFlag(PrefKeys.DaySpinTaken))
        {
            SWManager.numOfDraws = menuHandlerRef.spinRemaining = 1;
            PersistentPrefs.SetFlag(PrefKeys.SpinAvailable, true);
        }

        menuHandlerRef.SpinNotiCheck();
    }

    /// <summary>The local date of the last change of day, or null when none is stored or it cannot be read.</summary>
    private static DateTime? ReadPlayDate()
    {
        bool isNumber = long.TryParse(PersistentPrefs.GetString(PrefKeys.PlayDate), CultureInfo.InvariantCulture, out long stored);
        if (!isNumber || (stored & TicksMask) > DateTime.MaxValue.Ticks)
            return null;

        return TimeZoneInfo.ConvertTimeFromUtc(new DateTime(stored & TicksMask, DateTimeKind.Utc), WallClock.Zone).Date;
    }

    private static void BeginDay()
    {
        PersistentPrefs.SetString(PrefKeys.PlayDate, (WallClock.UtcNow.Ticks | LocalTimeBit).ToString(CultureInfo.InvariantCulture));
        PersistentPrefs.Save();
    }

    // A date before the last one seen is a clock set back, and opens nothing: the day stays the one seen last.
    private void CheckDay()
    {
        DateTime? playDate = ReadPlayDate();
        if (playDate is null)
        {
            BeginDay();
            PersistentPrefs.SetInt(PrefKeys.LastTaken, 1);
        }
        else if (WallClock.LocalNow.Date > playDate)
        {
            BeginDay();
            PersistentPrefs.SetFlag(PrefKeys.DayRewardTaken, false);
            PersistentPrefs.SetFlag(PrefKeys.DaySpinTaken, false);
        }

        if (IsGiftWaiting && !PersistentPrefs.GetFlag(PrefKeys.DaySpinTaken))
            ShowGifts();
    }
}
