namespace Wildmark.Game.Flow;

/// <summary>What the level timer is set to.</summary>
public readonly record struct TimeLimit(int Minutes, int Seconds);
