using Wildmark.Game.Menu;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Notifications;

// A reward is paid once for each claim key. What cannot be paid or shown without the menu waits in the save file.
public sealed partial class DailyRetentionNotificationsManager
{
    /// <summary>A rifle that cannot be granted is made up for with the coins once more.</summary>
    private static RewardDisplayData Grant(NotificationPayload reward, WeaponsData catalogue)
    {
        bool grantsRifle = catalogue.Row(reward.Rifle) is { isLocked: true };
        int coins = int.CreateSaturating(Math.Max(0L, reward.Coins) * (reward.Rifle >= 0 && !grantsRifle ? 2 : 1));
        Wallet.Add(coins);
        if (grantsRifle)
            WeaponProgressService.Grant(catalogue, reward.Rifle);

        return new RewardDisplayData(grantsRifle, coins, reward.Rifle, CustomText: "", RetentionDayIndex: -1, SlotIndex: -1);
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

            Pay(reward, catalogue);
        }

        if (PersistentPrefs.GetString(PrefKeys.NotifyPendingTapPayload) == payload)
            Forget(PrefKeys.NotifyPendingTapPayload);
    }

    private void Pay(NotificationPayload reward, WeaponsData catalogue)
    {
        RewardDisplayData display = Grant(reward, catalogue);
        PersistentPrefs.SetFlag(reward.ClaimKey, true);
        LoadedMenu.RefreshCoins();
        if (reward.Slot is { } slot)
        {
            RetentionNotificationEntry? entry = config?.EntryAt(reward.Day, slot);
            string template = (display.IsGunReward ? entry?.panelGunRewardText : entry?.panelCashRewardText) ?? "";
            string text = BuiltInPlan.WithCoins(template, display.Coins);
            display = display with { CustomText = text, RetentionDayIndex = reward.Day, SlotIndex = slot };
        }

        Store(PrefKeys.NotifyPendingRewardDisplay, display.ToString());
        ShowPendingRewardDisplay();
        string version = reward.Slot is null ? "v1" : "v2";
        string place = reward.Slot is null ? "" : $" slot={reward.Slot} cycle={reward.Cycle}";
        Log.Info($"{LogPrefix}{version} granted day={reward.Day} ymd={reward.Date}{place} coins={reward.Coins} gunIdx={reward.Rifle}");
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
}
