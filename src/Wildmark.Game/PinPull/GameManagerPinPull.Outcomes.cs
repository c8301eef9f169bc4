using System.Globalization;
using Wildmark.Game.Ads;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;
using Wildmark.Platform.UI;

namespace Wildmark.Game.PinPull;

public sealed partial class GameManagerPinPull
{
    private const int CoinsPerLevel = 20;
    private const int CountUpStep = 5;
    private const float CelebrationSeconds = 2.5f;
    private const float MourningSeconds = 1.5f;
    private const float PanelDelaySeconds = 1f;

    /// <summary>The coins that the completed panel shows.</summary>
    public int reward;

    /// <summary>Whether an outcome has been handled; a level has only one.</summary>
    public bool oneTime;

    private Routine? _countUp;
    private Routine? _outcome;

    private int LevelCoins => CoinsPerLevel * (lvl + 2);

    /// <summary>Only the second and third level have a tutorial.</summary>
    private OnBoaddingPinPull? Tutorial => lvl is 1 or 2 ? OnBoaddingPinPull.Instance : null;

    /// <summary>The reward of the ad that skips a level.</summary>
    public void OnSkipLevelPinpulCom()
    {
        // The puzzle goes on behind the panel, and must neither pay again nor be lost there. A grant that comes while the
        // level still loads, after a restart, lets the loading finish, or its cover would stay over the panel.
        _outcome?.Stop();
        _countUp?.Stop();
        oneTime = true;
        LvlFailedMenu.Active = false;
        Tutorial?.CheckOnCom();

        audioSource_BG.Stop();
        Level_Reward.Text = $"({lvl + 1}x{CoinsPerLevel})+{CoinsPerLevel}";
        Bonus_Reward.Text = $"{LevelCoins}+{CoinsPerLevel}";
        Pay(LevelCoins + CoinsPerLevel);
        LvlCompletedMenu.Active = true;
    }

    /// <summary>The reward of the ad that doubles the coins: the prize, already paid, is paid once more.</summary>
    public void OnDoubleRewardPinpul()
    {
        _countUp?.Stop();
        Wallet.Add(reward);
        reward *= 2;
        Show(Total_Reward, reward);
    }

    private static void Show(Label label, int coins) => label.Text = coins.ToString(CultureInfo.InvariantCulture);

    /// <summary>The registry of rewarded buttons would switch a button that it holds on again.</summary>
    private static void Withdraw(Button button)
    {
        HandleRewardedAdButtons.Unregister(button);
        (button.Interactable, button.Refused) = (false, null);
    }

    private void WatchOutcome(PlayerController hero)
    {
        if (oneTime || !(hero.Completed || hero.failed))
            return;

        oneTime = true;
        PersistentPrefs.SetInt(PrefKeys.PinPullOutcomes, PersistentPrefs.GetInt(PrefKeys.PinPullOutcomes) + 1);
        audioSource_BG.Stop();
        _outcome = StartRoutine(hero.failed ? Lose(hero) : Win(hero));
    }

    private IEnumerable<Wait> Win(PlayerController hero)
    {
        Log.Info("oooo");
        Withdraw(LevelSkipBtn);
        RestartBtn.Interactable = SettingBtn.Interactable = false;
        audioSource.PlayEffect(Level_Completed);

        int bonus = LevelCoins + CoinsPerLevel;
        Show(Level_Reward, LevelCoins);
        Show(Bonus_Reward, bonus);
        Pay(LevelCoins + bonus);
        yield return Wait.RealSeconds(CelebrationSeconds);
        if (lvl % 2 == 0)
            Log.Info($"PinPull_Complete_{lvl + 1}");

        yield return Wait.RealSeconds(PanelDelaySeconds);
        LvlCompletedMenu.Active = true;
        Tutorial?.CheckOnCom();
        hero.Completed = false;
    }

    private IEnumerable<Wait> Lose(PlayerController hero)
    {
        audioSource.PlayEffect(Level_Failed);
        if (SettingsManager.VibrationEnabled)
            Engine.Host.Get<IHaptics>().Vibrate();

        Tutorial?.CheckOnFailed();
        yield return Wait.Seconds(MourningSeconds + PanelDelaySeconds);
        LvlFailedMenu.Active = true;
        hero.failed = false;
    }

    private void Pay(int coins)
    {
        reward = coins;
        Wallet.Add(coins);
        _countUp = StartRoutine(CountUp(coins));
    }

    private IEnumerable<Wait> CountUp(int total)
    {
        for (int shown = CountUpStep; shown <= total; shown += CountUpStep)
        {
            Show(Total_Reward, shown);
            yield return Wait.NextFrame;
        }
    }
}
