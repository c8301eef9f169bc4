using Wildmark.Content.Species.Bodies;
using Wildmark.Game.Creatures;

namespace Wildmark.Content.Species;

/// <summary>One kind of creature: what its card says, how it behaves and how it looks.</summary>
public sealed class SpeciesRecord(InstantiateDinos.DinoType kind, SpeciesCard card, Habits habits, Anatomy anatomy)
{
    private readonly Lazy<Body> _body = new(() => new Body(anatomy));

    public InstantiateDinos.DinoType Kind { get; } = kind;
    public SpeciesCard Card { get; } = card;
    public Habits Habits { get; } = habits;

    /// <summary>Built when it is first asked for, on any thread.</summary>
    public Body Body => _body.Value;
}
