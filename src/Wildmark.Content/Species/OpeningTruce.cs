using Wildmark.Game.Creatures;

namespace Wildmark.Content.Species;

/// <summary>Keeps a creature from charging unprovoked until the player has read the briefing and had a look round.</summary>
public sealed class OpeningTruce : Component
{
    public const float Seconds = 7f;

    protected override void OnStart()
    {
        DinoBrain brain = Entity.Require<DinoBrain>();
        float usual = brain.aggroDistance;
        brain.aggroDistance = 0f;
        CallAfter(Seconds, () => brain.aggroDistance = usual);
    }
}
