using Wildmark.Content.Species.Bodies;

namespace Wildmark.Content.Species.Gaits;

/// <summary>A way of walking or running: one cycle in which every foot is set down once and stays put while it bears weight.</summary>
/// <param name="Sweep">How far the body travels over a planted foot, in leg lengths.</param>
/// <param name="Duty">The share of the cycle for which a foot is down.</param>
/// <param name="Effort">0 for a stroll and 1 for a sprint.</param>
/// <param name="Footfalls">When each foot lands: right hind, left hind, right fore, left fore.</param>
internal sealed record Gait(float Sweep, float Duty, float Effort, Vector4 Footfalls)
{
    private static readonly Gait Trot = new(1f, 0.4f, 1f, new Vector4(0f, 0.5f, 0.42f, 0.92f));
    private static readonly Gait Gallop = new(1.05f, 0.28f, 1f, new Vector4(0f, 0.11f, 0.56f, 0.45f)) { Bounds = true };

    /// <summary>Whether both hind legs push off together, so that the back flexes once a cycle.</summary>
    private bool Bounds { get; init; }

    public static Gait Walk { get; } = new(0.84f, 0.62f, 0f, new Vector4(0f, 0.5f, 0.22f, 0.72f));

    public static Gait RunOf(Anatomy anatomy) => anatomy.Gallops ? Gallop : Trot;

    /// <summary>Metres of stepping in a turn of one radian, before enlargement: enough to keep the steps aside short.</summary>
    public static float TurnLength(Anatomy anatomy) =>
        LegLength(anatomy) * 0.5f + (anatomy.Fore.Walks ? (anatomy.Fore.Hip.Z - anatomy.Hind.Hip.Z) * 0.5f : 0f);

    /// <summary>Metres covered in one cycle, before enlargement.</summary>
    public float Length(Anatomy anatomy) => LegLength(anatomy) * Sweep / Duty;

    public void Shape(Posture posture, float phase)
    {
        if (Bounds)
            Bound(posture, phase);
        else
            Sway(posture, phase);

        posture.OpenJaw(Effort * (posture.Anatomy.Butts ? 0.1f : 0.3f) * (1f + 0.3f * Rhythm.Wave(phase * 2f)));
        posture.SwingArms(Effort * -15f, Rhythm.Wave(phase) * 6f);
        posture.DrapeTail(0f);
        for (int i = 0; i < posture.Legs.Length; i++)
            Step(posture, posture.Legs[i], Scalar.Wrap(phase - Footfalls[i], 1f));
    }

    private static float LegLength(Anatomy anatomy) =>
        (anatomy.Hind.Hip.Y + (anatomy.Fore.Walks ? anatomy.Fore : anatomy.Hind).Hip.Y) * 0.5f;

    /// <summary>A walker is highest over its planted foot, and a runner lowest.</summary>
    private void Sway(Posture posture, float phase)
    {
        float overRight = Rhythm.Wave(phase - Duty * 0.5f + 0.25f);
        float bob = Rhythm.Wave(phase * 2f - Duty + 0.25f) * (0.018f - Effort * 0.048f);
        float twist = Rhythm.Wave(phase + 0.25f);
        float upright = posture.Anatomy.Fore.Walks ? 0.5f : 1f;
        posture.Shift(overRight * 0.022f * upright, bob - 0.035f - Effort * 0.025f, 0f);
        posture.Turn(Bone.Hips, Effort * 4f * (upright - 0.5f), twist * -5f * upright, overRight * 2.5f * upright);
        posture.BendBack(0f, twist * 7f * upright, overRight * -3f * upright);
        posture.BendNeck(Effort * 14f + Rhythm.Wave(phase * 2f - 0.55f) * 3f, Rhythm.Wave(phase + 0.05f) * -3f);
        posture.Turn(Bone.Head, Effort * -14f - Rhythm.Wave(phase * 2f - 0.6f) * 2.5f);
        posture.SwingTail(phase + 0.15f, 5f - Effort, 1f + Effort * 1.2f);
    }

    private static void Bound(Posture posture, float phase)
    {
        float gathered = Rhythm.Wave(phase + 0.33f);
        float rock = Rhythm.Wave(phase - 0.42f);
        posture.Shift(0f, Rhythm.Wave(phase + 0.4f) * 0.04f - 0.07f, 0f);
        posture.Turn(Bone.Hips, rock * 6f - gathered * 12f);
        posture.BendBack(gathered * 20f);
        posture.BendNeck(14f - gathered * 6f - rock * 3f);
        posture.Turn(Bone.Head, -14f - rock * 3f);
        posture.Turn(Bone.Tail, 22f + gathered * 10f);
        posture.SwingTail(phase, 3f);
        posture.Turn(Bone.Tail + 2, 10f + Rhythm.Wave(phase) * 12f);
    }

    private void Step(Posture posture, int leg, float phase)
    {
        bool fore = leg >= Bone.ForeRight;
        Limb limb = fore ? posture.Anatomy.Fore : posture.Anatomy.Hind;
        float length = LegLength(posture.Anatomy);
        float swing = Scalar.InverseLerp(Duty, 1f, phase);

        // In the air the foot trails on a little and overreaches, so that it leaves and meets the ground without a jerk.
        float follow = MathF.Min(1.4f, (1f - Duty) / Duty) * swing * (1f - swing) * (1f - 2f * swing);
        float ahead = phase < Duty ? 0.5f - phase / Duty : Scalar.Smooth(0f, 1f, swing) - 0.5f - follow;
        float lift = float.SinPi(MathF.Pow(swing, 0.85f)) * (0.09f + Effort * 0.13f);
        float fold = Rhythm.Pulse(phase, Duty * 0.6f, float.Lerp(Duty, 1f, 0.35f), 0.97f) * (limb.Foot == Foot.Pillar ? 0.5f : 1f);
        float heel = -MathF.Atan(ahead * Sweep) * Scalar.RadiansToDegrees + fold * (fore ? 45f + Effort * 40f : 14f + Effort * 10f);
        float toes = Rhythm.Pulse(swing, 0f, 0.35f, 0.95f) * (limb.Foot == Foot.Pillar ? 25f : fore ? 80f : 45f);
        Vector3 ball = posture.RestOf(leg + 3) * new Vector3(0.85f, 1f, 1f) + new Vector3(0f, lift, ahead * Sweep) * length;
        posture.Plant(leg, ball, heel, toes, Quaternion.Identity);
    }
}
