/*
 * Holds the motions of the hunter and the guide as functions that turn and move bones for a phase
 * from 0 to 1, and wraps them in motion graphs. Looped motions must end in the pose they start
 * from, so they are built from whole sine waves or from curves that return to their start.
 * ByPrecedence makes the links between states from an ordered list of flags, and Actors uses it
 * for borrowed animals too.
 */
using Wildmark.Platform.Animation;
using static Wildmark.Content.Puzzles.Figures.Person;
using static Wildmark.Game.PinPull.PuzzleMotions;

namespace Wildmark.Content.Puzzles.Figures;

/// <summary>How the hunter and the guide move, and which of a figure's flags wins.</summary>
internal static class Gestures
{
    private const float BlendSeconds = 0.12f;

    private static readonly MotionState Cheering = Looped(Win, 0.55f, Cheer);
    /// <summary>
    /// It does not loop, since it ends lying down and a repeat would stand the figure up again.
    /// </summary>
    private static readonly MotionState Fallen = new(Death, new Motion(0.7f, Collapse));

    public static MotionGraph Hunter { get; } = new(
        [Looped(Idle, 4f, LookAbout), Looped(Run, 0.56f, Stride), Looped(Jump, 0.35f, Flail), Cheering, Fallen],
        ByPrecedence(Idle, (Death, Death), (Win, Win), (Jump, Jump), (Run, Run)));

    /// <summary>
    /// The guide's controller raises Dying, not Death, yet the state it leads to is the shared
    /// Fallen.
    /// </summary>
    public static MotionGraph Guide { get; } =
        new([Looped(Idle, 3.2f, Wave), Cheering, Fallen], ByPrecedence(Idle, (Dying, Death), (Win, Win)));

    /// <summary>Links that lead to the state of the first flag that is on, or else to the resting state.</summary>
    public static MotionLink[] ByPrecedence(string rest, params (string Flag, string State)[] choices)
    {
        return [.. choices.Select(choice => choice.State).Append(rest).Select(LinkTo)];

        // A link is open only while its state is the chosen one, so with distinct states just one
        // is open at a time. If Jump and Run are both on for the hunter, Jump is listed first and
        // the link to Run stays shut.
        MotionLink LinkTo(string state) => new(state, BlendSeconds) { When = animator => Chosen(animator) == state };

        string Chosen(PoseAnimator animator)
        {
            foreach ((string flag, string state) in choices)
            {
                if (animator.IsOn(flag))
                    return state;
            }

            return rest;
        }
    }

    private static MotionState Looped(string name, float seconds, Action<Pose, float> shape) =>
        new(name, new Motion(seconds, shape) { Loops = true });

    /// <summary>
    /// A whole number of times brings the wave back to 0 at phase 1, which keeps a loop free of
    /// jumps. Swing(0.25) is 1, and with two times the first peak comes at 0.125.
    /// </summary>
    private static float Swing(float phase, float times = 1f) => float.SinPi(2f * phase * times);

    /// <summary>
    /// The left side takes the opposite sign to mirror the right. Adding 1 to an arm's index gives
    /// the next bone, the one that bends at the elbow.
    /// </summary>
    private static void Arms(Pose pose, float raised, float elbows = 0f)
    {
        pose.Turn(RightArm, 0f, 0f, raised);
        pose.Turn(LeftArm, 0f, 0f, -raised);
        pose.Turn(RightArm + 1, 0f, 0f, elbows);
        pose.Turn(LeftArm + 1, 0f, 0f, -elbows);
    }

    private static void Leg(Pose pose, int leg, float forwards, float knee)
    {
        pose.Turn(leg, -forwards);
        pose.Turn(leg + 1, knee);
    }

    private static void LookAbout(Pose pose, float phase)
    {
        pose.Move(Chest, Vector3.Up * 0.012f * Swing(phase, 2f));
        pose.Turn(Chest, 0f, 5f * Swing(phase));
        // Doubling and clamping the wave makes the head turn, hold and turn back: it stays at 20
        // degrees from phase 1/12 to 5/12.
        pose.Turn(Head, 3f * Swing(phase, 2f), 20f * Math.Clamp(2f * Swing(phase), -1f, 1f));
        pose.Turn(RightLeg, 0f, 0f, 5f);
        pose.Turn(LeftLeg, 0f, 0f, -5f);
        Arms(pose, 36f + 2f * Swing(phase, 2f), elbows: -82f);
    }

    private static void Wave(Pose pose, float phase)
    {
        // Rises over the first tenth, holds, and falls to 0 between 0.68 and 0.8, as the reversed
        // bounds run downwards. The arm rests for the last fifth, so the loop closes unseen.
        float waving = Scalar.Smooth(0f, 0.1f, phase) * Scalar.Smooth(0.8f, 0.68f, phase);
        pose.Turn(Hips, 0f, 0f, 2f * Swing(phase, 2f));
        pose.Turn(Head, 0f, 0f, 7f * waving);
        pose.Turn(RightArm, 0f, 0f, 10f + 105f * waving);
        pose.Turn(RightArm + 1, 0f, 0f, waving * (38f + 28f * Swing(phase, 6f)));
        pose.Turn(LeftArm, 0f, 0f, -32f);
        pose.Turn(LeftArm + 1, 0f, 0f, 78f);
    }

    private static void Stride(Pose pose, float phase)
    {
        (float swing, float lift) = (Swing(phase), Swing(phase + 0.25f));
        // The absolute value gives two rises in each cycle, one for each step, between -0.04 and
        // 0.05.
        pose.Move(Hips, Vector3.Up * (0.09f * MathF.Abs(swing) - 0.04f));
        pose.Turn(Chest, 11f, 9f * swing);
        pose.Turn(Head, -14f, -7f * swing);
        // Lift runs a quarter cycle ahead of swing, so a knee bends most as its leg passes
        // forwards: at phase 0 the right knee is at 82 degrees and the left at 2.
        Leg(pose, RightLeg, 10f + 44f * swing, 42f + 40f * lift);
        Leg(pose, LeftLeg, 10f - 44f * swing, 42f - 40f * lift);
        // Leg negates its forward angle and this does not, so each arm swings against the leg on
        // its side.
        pose.Turn(RightArm, 48f * swing, 0f, 8f);
        pose.Turn(LeftArm, -48f * swing, 0f, -8f);
        pose.Turn(RightArm + 1, -80f);
        pose.Turn(LeftArm + 1, -80f);
    }

    private static void Flail(Pose pose, float phase)
    {
        Arms(pose, 125f + 16f * Swing(phase), elbows: 20f);
        Leg(pose, RightLeg, 35f + 20f * Swing(phase), 55f);
        Leg(pose, LeftLeg, 10f - 20f * Swing(phase), 45f);
        pose.Turn(Head, 12f);
    }

    private static void Cheer(Pose pose, float phase)
    {
        // A parabola that is 0 at both ends and 1 halfway, so the hips go from 0.06 below rest to
        // 0.3 above it and land where the loop begins.
        float height = 4f * phase * (1f - phase);
        pose.Move(Hips, Vector3.Up * (0.36f * height - 0.06f));
        Arms(pose, 105f + 35f * height, elbows: 50f - 40f * height);
        Leg(pose, RightLeg, 25f - 18f * height, 50f);
        Leg(pose, LeftLeg, 25f - 18f * height, 50f - 35f * height);
        pose.Turn(Head, -10f * height);
    }

    private static void Collapse(Pose pose, float phase)
    {
        float down = Scalar.Smooth(0f, 0.75f, phase);
        // Thrown is back at 0 by the end, while down reaches 1 at phase 0.75 and stays, so the
        // final pose comes from the down terms alone.
        float thrown = float.SinPi(phase);
        pose.Move(Hips, new Vector3(0f, 0.45f * thrown - 0.56f * down, 0.45f * down));
        pose.Turn(Hips, -80f * down);
        pose.Turn(Head, 14f * down, 0f, 12f * down);
        Arms(pose, 55f * down + 70f * thrown, elbows: 25f * down);
        Leg(pose, RightLeg, 45f * thrown + 25f * down, 65f * down);
        Leg(pose, LeftLeg, 25f * thrown - 8f * down, 5f);
    }
}
