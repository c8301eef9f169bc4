namespace Wildmark.Dormant.Duel;

/// <summary>Marks a reward panel of the duel screen; it has no behaviour.</summary>
public sealed class MultiplayerRewardPanel : Component;
