/*
 * Poses the five bones of a held rifle as a function of t, the share of a motion that has passed.
 * Graph ties Raise, Fire and Reload to its states. Fire lays the kick on the body, then lets the
 * plan's mechanism choose how the action is cycled. Most movements are a Hold, a rise and a fall
 * that are over by t = 1, so each motion ends back in the rest pose.
 */
using Wildmark.Content.Rifles.Workshop;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.Animation;

namespace Wildmark.Content.Rifles;

/// <summary>How a held rifle is raised, kicks, is cycled and is reloaded.</summary>
internal sealed class RifleMotions(RiflePlan plan)
{
    /// <summary>The share of the time between two shots after which the hand starts to work the action.</summary>
    public const float CycleStart = 0.3f;

    /// <summary>
    /// These five indices must keep the order of the Bones array in HeldRifle.Build.
    /// </summary>
    private const int Body = 0;
    private const int Action = 1;
    private const int Magazine = 2;
    private const int LeftHand = 3;
    private const int RightHand = 4;
    private const float ShortestKickSeconds = 0.3f;
    private const float KickPeakSeconds = 0.035f;

    /// <summary>
    /// Rate 2 gives 0.5 seconds; rate 10 would give 0.1 and is held at 0.3, so that the kick has
    /// time to die away.
    /// </summary>
    private readonly float _fireSeconds = MathF.Max(ShortestKickSeconds, 1f / plan.Handling.Rate);

    /// <summary>
    /// No link leads back to "raise"; fire and reload both return through "rest" when they end.
    /// </summary>
    public MotionGraph Graph() => new(
        [
            new MotionState("raise", new Motion(0.5f, Raise)),
            new MotionState("rest", Motion.Still),
            new MotionState("fire", new Motion(_fireSeconds, Fire)),
            new MotionState("reload", new Motion(plan.Handling.Reload, Reload)),
        ],
        new MotionLink("fire", 0.02f) { OnTrigger = RifleController.FireTrigger },
        new MotionLink("reload", 0.3f) { When = animator => animator.IsOn(RifleController.ReloadParameter) },
        new MotionLink("rest", 0.05f) { AtEnd = true });

    /// <summary>Rises from 0 to 1 between the first two moments and falls back between the other two.</summary>
    private static float Hold(float t, float start, float reached, float left, float end) =>
        Scalar.Smooth(start, reached, t) - Scalar.Smooth(left, end, t);

    private static void Raise(Pose pose, float t)
    {
        // The cube brings the rifle up fast and settles it gently: halfway through, only an eighth
        // of the drop is left.
        float lowered = MathF.Pow(1f - t, 3f);
        pose.Move(Body, new Vector3(0.05f, -0.22f, -0.1f) * lowered);
        pose.Turn(Body, 25f * lowered);
    }

    private void Fire(Pose pose, float t)
    {
        // Time in units of the peak, so the kick tops out 0.035 seconds after the shot whatever
        // the rate of fire.
        float sincePeak = t * _fireSeconds / KickPeakSeconds;
        // A straight climb to the peak, then exponential decay: at 3.5 peaks about 0.37 is left.
        // The last factor takes the remainder to zero between t = 0.7 and 1, so that the rifle
        // doesn't jump on returning to rest.
        float kick = plan.Handling.Kick * (sincePeak < 1f ? sincePeak : MathF.Exp((1f - sincePeak) * 0.4f)) * Scalar.Smooth(1f, 0.7f, t);
        pose.Move(Body, new Vector3(0.004f, 0.006f, -0.055f) * kick);
        pose.Turn(Body, -4.5f * kick, 0.6f * kick, -2f * kick);
        switch (plan.Shape.Mechanism)
        {
            case Mechanism.Bolt:
                WorkBolt(pose, t);
                break;
            case Mechanism.Lever:
                WorkLever(pose, Hold(t, CycleStart, 0.55f, 0.6f, 0.85f));
                break;
            case Mechanism.Pump:
                WorkPump(pose, Hold(t, CycleStart, 0.5f, 0.56f, 0.76f));
                break;
            default:
                // Runs on sincePeak rather than t, so the bolt is fully back at the peak of the
                // kick and home after 2.5 peaks, about 0.09 seconds.
                pose.Move(Action, Vector3.Forward * -0.07f * Hold(sincePeak, 0f, 1f, 1f, 2.5f));
                break;
        }
    }

    private void WorkBolt(Pose pose, float t)
    {
        // The windows interlock: the hand arrives at 0.3, the handle is up by 0.42, the bolt is
        // back by 0.55 and home at 0.72, and only then does the handle turn down.
        float canted = Hold(t, 0.12f, 0.4f, 0.72f, 1f);
        float lift = 65f * Hold(t, CycleStart, 0.42f, 0.72f, 0.8f);
        Vector3 drawn = Vector3.Forward * -0.085f * Hold(t, 0.42f, 0.55f, 0.58f, 0.72f);
        pose.Move(Body, new Vector3(-0.012f, 0.004f, 0.02f) * canted);
        pose.Turn(Body, -3f * canted, -2f * canted, 14f * canted);
        pose.Turn(Action, 0f, 0f, lift);
        pose.Move(Action, drawn);

        // The start vector is the centre of the knob in BoltAction, in hundredths of its measures.
        // It gets the action's own turn and draw, so the hand stays on the knob; the two places
        // must change together.
        Vector3 knob = new Vector3(0.052f, -0.0185f, -0.045f).Rotated(Rotations.Euler(0f, 0f, lift)) + drawn;
        float reach = Hold(t, 0.12f, CycleStart, 0.8f, 1f);
        pose.Move(RightHand, (knob + new Vector3(0.004f, -0.028f, -0.005f) - plan.Shape.Grip) * reach);
        pose.Turn(RightHand, (15f - plan.Shape.GripRake) * reach, 0f, 25f * reach);
    }

    private static void WorkLever(Pose pose, float open)
    {
        var hinge = new Vector3(0f, -0.045f, 0.04f);
        Quaternion swing = Rotations.Euler(-38f * open, 0f, 0f);
        pose.Turn(Body, -6f * open, 0f, -10f * open);
        pose.Rotations[Action] = swing;
        // Turning about the origin would carry the hinge away, so the action is shifted by the
        // distance the hinge moved, which keeps the hinge still.
        pose.Move(Action, hinge - hinge.Rotated(swing));
        pose.Move(RightHand, new Vector3(0.008f, -0.055f, 0.025f) * open);
    }

    private static void WorkPump(Pose pose, float open)
    {
        pose.Turn(Body, -4f * open, 0f, -5f * open);
        pose.Move(Action, Vector3.Forward * -0.06f * open);
        // The same shift as the action's, so the hand stays on the pump.
        pose.Move(LeftHand, Vector3.Forward * -0.06f * open);
    }

    /// <summary>The rifle is tipped up, and the left hand takes the magazine out of sight and brings a full one.</summary>
    private void Reload(Pose pose, float t)
    {
        float tipped = Hold(t, 0f, 0.2f, 0.78f, 1f);
        // A short nudge that peaks at 0.72, just after the magazine is back in place at 0.7.
        float seated = Hold(t, 0.68f, 0.72f, 0.72f, 0.84f);
        pose.Move(Body, new Vector3(0f, 0.025f, 0.04f) * tipped + Vector3.Up * 0.014f * seated);
        pose.Turn(Body, -11f * tipped - 2f * seated, -5f * tipped, -32f * tipped);

        Vector3 away = new Vector3(0.04f, -0.32f, -0.08f) * Hold(t, 0.26f, 0.46f, 0.5f, 0.7f);
        pose.Move(Magazine, away);
        // The hand reaches the magazine's foot at 0.24, before the magazine starts to move at
        // 0.26, and lets go at 0.78, after it is seated. Adding the magazine's own shift keeps the
        // two together between.
        pose.Move(LeftHand, (plan.Shape.MagazineFoot - plan.Shape.Rest) * Hold(t, 0.08f, 0.24f, 0.78f, 0.96f) + away);
    }
}
