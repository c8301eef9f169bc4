using Wildmark.Content.Worlds;
using Wildmark.Game.Creatures;
using Wildmark.Game.Flow;

namespace Wildmark.Content.Levels;

/// <summary>One level of the track.</summary>
/// <param name="Stand">The index of its firing position in the plan of the worlds.</param>
/// <param name="Kills">The kills for one, two and three stars, before the remote multiplier. Three stars end the level.</param>
/// <param name="Minutes">The time for an Easy or a Pro Hunt.</param>
/// <param name="TimeHuntSeconds">The time for a Time Hunt.</param>
/// <param name="RequiredStars">The total of stars that opens it.</param>
/// <param name="Trophy">The name of its Pro Hunt trophy.</param>
public sealed record LevelPlan(
    InstantiateDinos.DinoType Creature,
    int Stand,
    (int OneStar, int TwoStars, int ThreeStars) Kills,
    int Minutes,
    int TimeHuntSeconds,
    int RequiredStars,
    string Trophy)
{
    public FiringPosition FiringPosition => WorldPlan.FiringPositions[Stand];
    public TimeLimit TimeLimit => new(Minutes, 0);
    public TimeLimit TimeHuntLimit => new(TimeHuntSeconds / 60, TimeHuntSeconds % 60);
}
