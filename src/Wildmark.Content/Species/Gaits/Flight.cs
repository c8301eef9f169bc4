using Wildmark.Content.Species.Bodies;

namespace Wildmark.Content.Species.Gaits;

/// <summary>How a winged animal flies and falls.</summary>
internal static class Flight
{
    /// <summary>
    /// How far each joint of a wing turns to fold it on the ground: the arm sweeps back and down to the flank, the forearm and
    /// hand point forward along it, and the wing finger swings back along them; kept low, so the skin lies against the body
    /// instead of standing over the back.
    /// </summary>
    private static readonly (float Raise, float Sweep)[] Folded = [(-8f, 45f), (0f, -125f), (2f, -10f), (-4f, 170f)];

    /// <summary>Three easy beats and then a glide.</summary>
    public static void Cruise(Posture posture, float phase)
    {
        Beat(posture, phase * 4f, 0.12f + Rhythm.Swell(phase, 0f, 0.12f, 0.55f, 0.75f) * 0.65f);
        posture.Turn(Bone.Hips, 0f, 0f, Rhythm.Wave(phase) * 7f);
        posture.BendNeck(0f, Rhythm.Wave(phase + 0.2f) * 10f);
    }

    public static void Hurry(Posture posture, float phase)
    {
        Beat(posture, phase * 4f, 1f);
        posture.OpenJaw(0.3f);
    }

    /// <summary>The wings trail upwards as it spins down, and spread on the ground when it lands.</summary>
    public static void Fall(Posture posture, float phase)
    {
        float falling = Rhythm.Swell(phase, 0f, 0.2f, 0.52f, 0.72f);
        float landed = Scalar.Smooth(0.55f, 0.75f, phase);
        float flutter = Rhythm.Wave(phase * 5f) * falling;
        posture.Shift(0f, landed * (posture.Anatomy.Girth - posture.RestOf(Bone.Hips).Y) / posture.Height, 0f);
        posture.Turn(Bone.Hips, falling * 35f, Scalar.Smooth(0f, 0.65f, phase) * 150f, falling * 30f);
        posture.BendNeck(falling * -35f, landed * 30f);
        posture.Turn(Bone.Head, 0f, 0f, landed * 70f);
        posture.OpenJaw(falling * 0.8f + landed * 0.3f);
        posture.Drape(Bone.Neck, Bone.Head, landed);
        for (int joint = 0; joint < Bone.LimbBones; joint++)
            TurnWings(
                posture,
                joint,
                falling * (joint == 0 ? 42f : 8f) + flutter * 7f + landed * Folded[joint].Raise,
                landed * Folded[joint].Sweep + falling * 8f);
    }

    private static void Beat(Posture posture, float phase, float strength)
    {
        float rise = Rhythm.Wave(phase - 0.5f) * strength;
        posture.Shift(0f, rise * 0.22f, 0f);
        posture.BendNeck(rise * 6f);
        for (int joint = 0; joint < Bone.LimbBones; joint++)
        {
            float stroke = Rhythm.Wave(phase - joint * 0.07f) * strength;
            TurnWings(
                posture,
                joint,
                joint == 0 ? 9f + stroke * 30f : stroke * 9f - 4f,
                joint == 3 ? (1f + Rhythm.Wave(phase + 0.25f)) * 6f * strength : 0f);
        }
    }

    private static void TurnWings(Posture posture, int joint, float raise, float sweep)
    {
        posture.Turn(Bone.ForeRight + joint, 0f, sweep, raise);
        posture.Turn(Bone.ForeLeft + joint, 0f, -sweep, -raise);
    }
}
