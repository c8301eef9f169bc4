namespace Wildmark.Game.Ads;

/// <summary>Hands the reward of a watched ad to the part of the game that owns it, and reports the grant to analytics.</summary>
internal static class RewardDispatch
{
    public static void Grant(AdsManager.RewardType reward)
    {
        // WIRE(state): state wires every grant here as the receivers land.
        Log.Info($"AdsManager: {reward}");
    }
}
