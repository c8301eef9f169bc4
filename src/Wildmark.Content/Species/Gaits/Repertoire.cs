/*
 * Bakes an animal's motions and wires them into the graph that its brain steers. For picks a set
 * by whether the animal flies; either way Bake samples a posture function over one cycle on top of
 * the shared rest pose, and the results become named states. On the ground, links read the brain's
 * flags to move between states. In the air death has the only link, and the other names share two
 * flight motions.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Platform.Animation;
using static Wildmark.Game.Creatures.DinoBrain;

namespace Wildmark.Content.Species.Gaits;

/// <summary>All of an animal's motions, baked for its skeleton, and the links by which its brain's parameters choose among them.</summary>
public sealed class Repertoire
{
    public const string Stand = "stand";
    public const string Move = "move";
    public const string Idle = "idle";
    public const string Eat = "eat";
    public const string Sleep = "sleep";
    public const string Attack = "attack";
    public const string Die = "die";

    /// <summary>States that no link leaves, for whoever plays motions by name.</summary>
    public const string Walk = "walk", Run = "run", Bite = "bite";

    /// <summary>
    /// The default number of samples in a cycle. Slow motions ask for fewer, such as 12 for a
    /// breath of 3.5 seconds, and flight asks for 64.
    /// </summary>
    private const int StepsPerCycle = 32;

    private readonly Skeleton _skeleton;
    private readonly Pose _rest;

    private Repertoire(Skeleton skeleton) => (_skeleton, _rest) = (skeleton, skeleton.RestPose());

    /// <summary>Larger animals take longer over everything, as longer pendulums do.</summary>
    private float Slowness => MathF.Pow(_skeleton.Anatomy.Hind.Hip.Y * _skeleton.Anatomy.Enlargement, 0.3f);

    public static MotionGraph For(Skeleton skeleton) =>
        skeleton.Anatomy.Flies ? new Repertoire(skeleton).InTheAir() : new Repertoire(skeleton).OnTheGround();

    /// <summary>A state that lasts while a flag of the brain is on.</summary>
    private static MotionLink[] While(string flag, string state, float blendSeconds) =>
    [
        new(state, blendSeconds) { When = animator => animator.IsOn(flag) && !animator.IsOn(IsDeadParam) },
        new(Stand, blendSeconds * 0.6f) { From = state, When = animator => !animator.IsOn(flag) && !animator.IsOn(GaitDriver.GaitParam) },
        new(Move, 0.35f) { From = state, When = animator => !animator.IsOn(flag) },
    ];

    /// <summary>Eases in slowly, so that the body is still where it was hit when the tracer arrives.</summary>
    private static MotionLink Death() => new(Die, 0.6f) { When = animator => animator.IsOn(IsDeadParam) };

    /// <summary>
    /// Walk, run, pastimes and collapse are stretched by Slowness; breathing, grazing, sleep and
    /// attack keep fixed lengths.
    /// </summary>
    private MotionGraph OnTheGround()
    {
        float reach = Pastimes.GrazingReach(_skeleton);
        // For hips at 0.8 and an enlargement of 1.45, Slowness is 1.16 to the power 0.3, about
        // 1.05, so this cycle lasts about 1.15 seconds and the run about 0.58.
        Motion walk = Bake(1.1f * Slowness, Gait.Walk.Shape);
        Motion run = Bake(0.55f * Slowness, Gait.RunOf(_skeleton.Anatomy).Shape);
        Motion attack = Bake(1.2f, Struggles.Attack);
        Action<Posture, float>[] pastimes = [Pastimes.LookAround, Pastimes.Sniff, Pastimes.Call, Pastimes.Shake];
        // The order of the motions within a state matters, as MixedBy names the parameter that
        // mixes them: Move goes from stillness through the walk to the run. Walk, Run and Bite
        // reuse motions already baked for other states.
        MotionState[] states =
        [
            new(Stand, Bake(3.5f, Pastimes.Breathe, steps: 12)) { IsStaggered = true },
            new(Move, Motion.Still, walk, run) { MixedBy = GaitDriver.GaitParam, PacedBy = GaitDriver.PaceParam, IsStaggered = true },
            new(Idle, [.. pastimes.Select(pastime => Bake(3.4f * Slowness, pastime))]) { MixedBy = RandomSelectParam },
            new(Eat, Graze(0f), Graze(1f)) { MixedBy = RandomSelectParam, IsStaggered = true },
            new(Sleep, Bake(4f, Pastimes.Sleep, steps: 8)),
            new(Attack, attack),
            new(Die, Bake(1.6f * Slowness, Struggles.Collapse, loops: false)),
            new(Walk, walk),
            new(Run, run),
            new(Bite, attack),
        ];
        // While gives each flagged state one link in and two out. When both the flag and the gait
        // are off, both ways out apply, so the link to Stand has to be listed before the one to
        // Move. Sleep, for example, blends in over 1.5 seconds and out to Stand over 0.9.
        return new MotionGraph(states,
        [
            Death(),
            .. While(IsAttackingParam, Attack, 0.12f),
            .. While(IsSleepingParam, Sleep, 1.5f),
            .. While(IsEatingParam, Eat, 0.9f),
            .. While(IsIdleParam, Idle, 0.45f),
            new(Move, 0.2f) { From = Stand, When = animator => animator.IsOn(GaitDriver.GaitParam) },
            new(Stand, 0.3f) { From = Move, When = animator => !animator.IsOn(GaitDriver.GaitParam) },
        ]);

        // Baked twice for Eat, with looksUp at 0 and at 1, sharing the reach worked out above.
        Motion Graze(float looksUp) => Bake(4f, (posture, phase) => Pastimes.Graze(posture, phase, reach, looksUp));
    }

    private MotionGraph InTheAir()
    {
        Motion cruise = Bake(4.4f, Flight.Cruise, StepsPerCycle * 2);
        Motion hurry = Bake(2.8f, Flight.Hurry, StepsPerCycle * 2);
        // The names used on the ground all exist here too, so playing a motion by name works for a
        // flier: calm ones get the cruise, violent ones the hurry.
        MotionState[] states =
        [
            new(Move, cruise, hurry) { MixedBy = SpeedParam, IsStaggered = true },
            new(Die, Bake(2f, Flight.Fall, loops: false)),
            .. ((string[])[Stand, Idle, Eat, Sleep, Walk]).Select(name => new MotionState(name, cruise)),
            .. ((string[])[Attack, Run, Bite]).Select(name => new MotionState(name, hurry)),
        ];
        return new MotionGraph(states, Death());
    }

    /// <summary>
    /// Each sample wraps the pose being filled in a new Posture, so a shape must depend on its
    /// phase alone and not on an earlier sample.
    /// </summary>
    private Motion Bake(float seconds, Action<Posture, float> shape, int steps = StepsPerCycle, bool loops = true) =>
        new Motion(seconds, (pose, phase) => shape(new Posture(_skeleton, pose), phase)) { Loops = loops }.Baked(_rest, steps);
}
