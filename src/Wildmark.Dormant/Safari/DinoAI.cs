/*
 * Moves a creature by pairing an animation clip with a travel speed, on orders from outside. The
 * run, walk and idle methods go through Move, which plays the clip and sets the path agent's speed
 * together. Agent and animator are both optional, and whichever is absent is skipped.
 */
using Wildmark.Game.Creatures;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Navigation;

namespace Wildmark.Dormant.Safari;

/// <summary>The older creature driver: it is told where to go and which clip to play, and decides nothing itself.</summary>
public sealed class DinoAI : Component
{
    internal const string RunClip = "run";
    private const string WalkClip = "walk";

    public PoseAnimator anim = null!;
    public float walkSpeed;
    public float runSpeed;
    public float walkAnimationSpeed = 1f;
    public float runAnimationSpeed = 1f;
    public float dieAnimationSpeed = 1f;
    public float biteAnimationSpeed = 1f;
    public int runTime = 5;

    /// <summary>
    /// Looked up on each use, so an agent added or removed later is noticed.
    /// </summary>
    private PathAgent? Agent => Entity.Get<PathAgent>();
    private bool IsDead => Entity.Get<CharacterDamage>() is { die: true };

    public void SetDestination(Entity Pos) => Agent?.GoTo(Pos.Position);

    /// <summary>Runs for a while, then walks again.</summary>
    public void PlayAnim()
    {
        PlayRunAnim();
        // The delayed change goes through the death check, so a creature that dies during the run
        // is not put back into its walk.
        CallAfter(runTime, ChangeToWalk);
    }

    public void PlayRunAnim() => Move(RunClip, runSpeed);

    public void ChangeToWalk()
    {
        // Keeps a late order from replacing whatever a dead creature is playing.
        if (!IsDead)
            Move(WalkClip, walkSpeed);
    }

    public void ChangeToIdle()
    {
        if (!IsDead)
            Move("idle", 0f);
    }

    public void Freeze(bool isFreezed)
    {
        anim.IfSet()?.Enabled = !isFreezed;
        if (Agent is { } agent)
            (agent.IsHalted, agent.Enabled) = (isFreezed, !isFreezed);
    }

    protected override void OnStart()
    {
        Agent?.Speed = walkSpeed;
        if (!anim.IsSet())
            return;

        // Clip speeds are applied once, here, so later changes to these fields have no effect. The
        // travel speeds are read again at each Move.
        anim.SetSpeedOf(WalkClip, walkAnimationSpeed);
        anim.SetSpeedOf("bite", biteAnimationSpeed);
        anim.SetSpeedOf("die", dieAnimationSpeed);
        anim.SetSpeedOf(RunClip, runAnimationSpeed);
    }

    private void Move(string clip, float speed) => Guard.Run(() =>
    {
        anim.IfSet()?.Play(clip);
        Agent?.Speed = speed;
    });
}
