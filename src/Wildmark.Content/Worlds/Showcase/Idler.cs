using Wildmark.Game.Creatures;
using Wildmark.Platform.Animation;

namespace Wildmark.Content.Worlds.Showcase;

/// <summary>Takes an animal that has no brain through its idle motions, with a rest between them.</summary>
public sealed class Idler : Component
{
    private const float PastimeSeconds = 4.6f;
    private const float RestSeconds = 1.5f;

    /// <summary>It calls, looks round, sniffs, looks round and shakes itself.</summary>
    private static readonly int[] Pastimes = [2, 0, 1, 0, 3];

    public PoseAnimator Animator { get; set; } = null!;

    protected override void OnEnable() => StartRoutine(PassTheTime());

    private IEnumerable<Wait> PassTheTime()
    {
        for (int turn = 0; ; turn++)
        {
            Animator.Set(DinoBrain.IsIdleParam, false);
            yield return Wait.Seconds(RestSeconds);
            Animator.Set(DinoBrain.RandomSelectParam, Pastimes[turn % Pastimes.Length]);
            Animator.Set(DinoBrain.IsIdleParam, true);
            yield return Wait.Seconds(PastimeSeconds);
        }
    }
}
