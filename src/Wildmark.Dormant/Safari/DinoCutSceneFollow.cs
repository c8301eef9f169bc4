/*
 * Moves the creature towards the jeep each frame once the chase is on, and holds it still within
 * the kept distance. The chase starts when StartDelayed's delay runs out or when the flag is set
 * directly.
 */
using Wildmark.Platform.Animation;

namespace Wildmark.Dormant.Safari;

/// <summary>Keeps a cut-scene creature on the heels of the jeep.</summary>
public sealed class DinoCutSceneFollow : Component
{
    private const float KeptDistance = 10f;

    public bool isSafariEscape;
    public float startDelay;
    public Entity jeepPos = null!;
    public float speed;

    /// <summary>Takes up the chase after <see cref="startDelay"/>.</summary>
    public void StartDelayed() => CallAfter(startDelay, () =>
    {
        isSafariEscape = true;
        Entity.GetInChildren<PoseAnimator>()?.Play(DinoAI.RunClip);
    });

    protected override void OnFrame()
    {
        if (!isSafariEscape || Vector3.Distance(Entity.Position, jeepPos.Position) < KeptDistance)
            return;

        // Covers a share of the remaining gap, so the creature slows as it closes in. With speed 2
        // and a frame of 0.02 s the share is 0.04, which is 2 units of a 50-unit gap.
        Entity.Position = Vector3.Lerp(Entity.Position, jeepPos.Position, Scalar.Clamp01(speed * Clock.Delta));
        Entity.LookAt(jeepPos.Position);
    }

    /// <summary>
    /// Drops a start that is still pending, so a disabled creature does not begin its chase.
    /// </summary>
    protected override void OnDisable() => CancelDelayedCalls();
}
