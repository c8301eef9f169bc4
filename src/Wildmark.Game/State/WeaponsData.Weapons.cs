namespace Wildmark.Game.State;

public sealed partial class WeaponsData
{
    /// <summary>One rifle: its price, its base values and up to three discounts that rewarded ads earn in turn.</summary>
    public sealed class Weapons
    {
        private const int WholePrice = 100;

        public string name = "";
        public bool isUsed;
        public bool isLocked;
        public int price;
        public float baseRange = 100f;
        public float baseAccuracy01 = 0.5f;
        public float baseDamage = 10f;
        public int rewardDiscountPercent1;
        public int rewardDiscountPercent2;
        public int rewardDiscountPercent3;
        public int rewardDiscountStepsConsumed;

        /// <summary>The price before the first discount; 0 until one is taken.</summary>
        public int rewardReferencePrice;

        /// <summary>A tier counts only while it and every earlier one gives something.</summary>
        public int GetActiveRewardDiscountTierCount()
        {
            int tiers = 0;
            while (GetRewardDiscountPercentAtTier(tiers) > 0)
                tiers++;
            return tiers;
        }

        public int GetRewardDiscountPercentAtTier(int tier) => Math.Clamp(
            tier switch { 0 => rewardDiscountPercent1, 1 => rewardDiscountPercent2, 2 => rewardDiscountPercent3, _ => 0 }, 0, WholePrice);

        public int GetCumulativeRewardDiscountPercentThroughTier(int tier)
        {
            int sum = 0;
            for (int i = Math.Min(tier, GetActiveRewardDiscountTierCount() - 1); i >= 0; i--)
                sum += GetRewardDiscountPercentAtTier(i);
            return Math.Min(sum, WholePrice);
        }

        public int GetEarnedRewardDiscountPercent(int steps) => steps <= 0 ? 0 : GetCumulativeRewardDiscountPercentThroughTier(steps - 1);

        public string GetRewardTierButtonLabel(int tier, int steps) =>
            $"Get {Math.Min(GetEarnedRewardDiscountPercent(steps) + GetRewardDiscountPercentAtTier(tier), WholePrice)}% Off";
    }
}
