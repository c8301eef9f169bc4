using Wildmark.Game.State;

namespace Wildmark.Game.Ads;

/// <summary>Hides a rewarded button on a device that is flagged as low-end.</summary>
public sealed class RewardbtnCheck : Component
{
    public Entity rewardBtn = null!;

    public void RewardBtnCheck() => rewardBtn.IfSet()?.Active = !PersistentPrefs.GetFlag(PrefKeys.LowEndDevice);
}
