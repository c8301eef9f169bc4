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

    private static readonly TimeSpan OneDay = TimeSpan.FromDays(1);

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

    /// <summary>Raised each time the cards are brought up to date with the gift that waits, if any.</summary>
    public event Action? GiftsShown;

    /// <summary>Whether the day's gift is a rifle that the player owns already, and so pays coins instead.</summary>
    public bool PaysCoinsInPlace(int day) => Gifts.ElementAtOrDefault(day - 1)?.PaysCoinsInPlace(sniperGunsData) ?? false;

    /// <summary>The gift of the day as it stands now.</summary>
    public Prize GiftOf(int day) => Gifts[day - 1].AsItStands(sniperGunsData, _ => $"You Have Got Free {Prize.CoinsForOwnedRifle} Cash!");

    /// <summary>Opens the panel, with a card to claim if today's gift still waits.</summary>
    public void ShowGifts()
    {
        ShowCards();
        dailyrewardPanel.Active = true;
    }

    /// <summary>Pays the day's gift, if it still waits: a card left on show from before a spin of the wheel pays nothing.</summary>
    public void claimReward(int day)
    {
        Log.Info("claimReward");
        if (!IsGiftWaiting || day != NextDay)
        {
            ShowCards();
            return;
        }

        using (PersistentPrefs.OneWrite())
        {
            PersistentPrefs.SetInt(PrefKeys.LastTaken, day + 1);
            PersistentPrefs.SetFlag(PrefKeys.DayRewardTaken, true);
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

    /// <summary>Closes the wheel, which may lie over the gifts: a spin there takes the day's gift away.</summary>
    public void closeSpinPanel()
    {
        dailyspin.Active = false;
        if (dailyrewardPanel.Active)
            ShowCards();
    }

    public void updateCoinText() => coinss.ShowBalance();

    protected override void OnStart()
    {
        SWManager.GiveBackUnpaidSpin();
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

    private static void BeginDay(DateTime utc) =>
        PersistentPrefs.SetString(PrefKeys.PlayDate, (utc.Ticks | LocalTimeBit).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Opens a new day in one write, so that a game killed as it opens finds the day opened whole or not at all. A date before
    /// the last one seen is a clock set back, and opens nothing: the day stays the one seen last. But a day seen last under a
    /// clock that ran ahead counts as no later than tomorrow, so that once the clock is put right the next day comes a day late
    /// at most, and setting the clock a day back and forth again still opens nothing.
    /// </summary>
    private void CheckDay()
    {
        DateTime? playDate = ReadPlayDate();
        DateTime today = WallClock.LocalNow.Date;
        using (PersistentPrefs.OneWrite())
        {
            if (playDate is null)
            {
                BeginDay(WallClock.UtcNow);
                PersistentPrefs.SetInt(PrefKeys.LastTaken, 1);
            }
            else if (today > playDate)
            {
                BeginDay(WallClock.UtcNow);
                PersistentPrefs.SetFlag(PrefKeys.DayRewardTaken, false);
                PersistentPrefs.SetFlag(PrefKeys.DaySpinTaken, false);
            }
            else if (playDate - today > OneDay)
            {
                BeginDay(WallClock.UtcNow + OneDay);
            }
        }

        if (IsGiftWaiting && !PersistentPrefs.GetFlag(PrefKeys.DaySpinTaken))
            ShowGifts();
    }

    private void ShowCards()
    {
        for (int i = 0; i < rewards.Length; i++)
            rewards[i].Active = shine[i].Shines = IsGiftWaiting && i == NextDay - 1;
        GiftsShown?.Invoke();
    }
}
