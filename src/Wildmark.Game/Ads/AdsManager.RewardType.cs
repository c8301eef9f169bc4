namespace Wildmark.Game.Ads;

public sealed partial class AdsManager
{
    /// <summary>What a rewarded ad is watched for. Some kinds are retired and only keep their numbers.</summary>
    public enum RewardType
    {
        Store_Coin_Reward,
        Level_Complete_Reward,
        Gun_Reward,
        Skin_Reward,
        TimeReward,
        SkipLevel,
        DoubleCoinsPinPull,
        EnalePinPullMode,
        FreeGunTexture,
        FreeSniperGun,
        FreeOtherGun,
        Reserved_Legacy_FreeZombieGun,
        FreeSniperGunSkin,
        FreeOtherGunSkin,
        Reserved_Legacy_FreeZombieGunSkin,
        EnableHiddenDinosReward,
        UnlockJungleNight,
        UnlockJungleSnow,
        UnlockJungleDesert,
        BonusGunReward,
        RewardedScopeUnlock,
    }
}
