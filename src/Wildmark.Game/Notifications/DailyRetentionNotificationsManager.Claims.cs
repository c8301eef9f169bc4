using Wildmark.Game.Menu;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Notifications;

// A reward is paid once for each claim key. What cannot be paid or shown without the menu waits in the save file.
public sealed partial class DailyRetentionNotificationsManager
{
    /// <summary>
    /// Keeps a reward that the player has just opened as waiting, before the tray forgets it in a file of its own. A game
    /// killed before the claim then pays it at the next start, and the claim's own write ends the wait.
    /// </summary>
    public static void NoteOpened(string payload)
    {
        if (NotificationPayload.Parse(payload) is { IsReward: true } reward && !PersistentPrefs.GetFlag(reward.ClaimKey))
            Store(PrefKeys.NotifyPendingTapPayload, payload);
    }

    /// <summary>A rifle that cannot be granted is made up for with the coins once more.</summary>
    private static RewardGrantResult Grant(NotificationPayload reward, WeaponsData catalogue)
    {
        bool grantsRifle = catalogue.Row(reward.Rifle) is { isLocked: true };
        int coins = int.CreateSaturating(Math.Max(0L, reward.Coins) * (reward.Rifle >= 0 && !grantsRifle ? 2 : 1));
        Wallet.Add(coins);
        if (grantsRifle)
            WeaponProgressService.Grant(catalogue, reward.Rifle);

        return new RewardGrantResult(grantsRifle, coins, reward.Rifle);
    }

    private static void Store(string key, string text)
    {
        PersistentPrefs.SetString(key, text);
        PersistentPrefs.Save();
    }

    private static void Forget(string key)
    {
        PersistentPrefs.DeleteKey(key);
        PersistentPrefs.Save();
    }

    private void Claim(string payload)
    {
        if (NotificationPayload.Parse(payload) is not { IsReward: true } reward)
            return;

        if (!PersistentPrefs.GetFlag(reward.ClaimKey))
        {
            if (LoadedMenu.Catalogue is not { } catalogue)
            {
                Store(PrefKeys.NotifyPendingTapPayload, payload);
                Log.Warning($"{LogPrefix}Weapons context missing; {(reward.Slot is null ? "" : "v2 ")}reward tap not applied.");
                return;
            }

            Pay(reward, payload, catalogue);
        }

        if (PersistentPrefs.GetString(PrefKeys.NotifyPendingTapPayload) == payload)
            Forget(PrefKeys.NotifyPendingTapPayload);
    }

    private void Pay(NotificationPayload reward, string payload, WeaponsData catalogue)
    {
        using (PersistentPrefs.OneWrite())
        {
            RewardGrantResult granted = Grant(reward, catalogue);
            PersistentPrefs.SetFlag(reward.ClaimKey, true);
            Store(PrefKeys.NotifyPendingRewardDisplay, DisplayOf(reward, granted).ToString());
            if (PersistentPrefs.GetString(PrefKeys.NotifyPendingTapPayload) == payload)
                Forget(PrefKeys.NotifyPendingTapPayload);
        }

        LoadedMenu.Handler?.Set_Coins();
        ShowPendingRewardDisplay();

        string place = reward.Slot is null ? "" : $" slot={reward.Slot} cycle={reward.Cycle}";
        Log.Info($"{LogPrefix}{reward.Version} granted day={reward.Day} ymd={reward.Date}{place} "
            + $"coins={reward.Coins} gunIdx={reward.Rifle}");
    }

    /// <summary>Only an authored plan has texts and pictures of its own for the menu's panel.</summary>
    private RewardDisplayData DisplayOf(NotificationPayload reward, RewardGrantResult granted)
    {
        (int day, int slot) = reward.Slot is { } authored ? (reward.Day, authored) : (-1, -1);
        RetentionNotificationEntry? entry = config?.EntryAt(day, slot);
        string template = (granted.GunGranted ? entry?.panelGunRewardText : entry?.panelCashRewardText) ?? "";
        string text = BuiltInPlan.WithCoins(template, granted.CoinsGranted);
        return new RewardDisplayData(granted.GunGranted, granted.CoinsGranted, granted.GunIndex, text, day, slot);
    }

    private void ApplyPendingTapPayload()
    {
        if (PersistentPrefs.GetString(PrefKeys.NotifyPendingTapPayload) is { Length: > 0 } payload)
            Claim(payload);
        else if (PersistentPrefs.HasKey(PrefKeys.NotifyPendingTapPayload))
            Forget(PrefKeys.NotifyPendingTapPayload);
    }

    private void ShowPendingRewardDisplay()
    {
        if (!PersistentPrefs.HasKey(PrefKeys.NotifyPendingRewardDisplay) || LoadedMenu.Handler is not { } menu)
            return;

        var display = RewardDisplayData.Parse(PersistentPrefs.GetString(PrefKeys.NotifyPendingRewardDisplay));
        Sprite? rifle = config?.EntryAt(display.RetentionDayIndex, display.SlotIndex)?.panelGunRewardSprite
            ?? LoadedMenu.Store?.gunMainSprite.ElementAtOrDefault(display.GunIndex);
        menu.ShowNotificationRewardPanel(display.IsGunReward, display.Coins, display.CustomText, rifle);
        Forget(PrefKeys.NotifyPendingRewardDisplay);
    }

    private readonly record struct RewardGrantResult(bool GunGranted, int CoinsGranted, int GunIndex);
}
