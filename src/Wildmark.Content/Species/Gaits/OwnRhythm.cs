using Wildmark.Platform.Animation;

namespace Wildmark.Content.Species.Gaits;

/// <summary>Puts an animal out of step with the rest of its herd, by the place where it first appears.</summary>
public sealed class OwnRhythm : Component
{
    protected override void OnCreate() =>
        Entity.Require<PoseAnimator>().Stagger = Noise.Hash((int)(Entity.Position.X * 100f), (int)(Entity.Position.Z * 100f));
}
