/*
 * Turns and shifts the bones of a posture to show one moment of a motion on the spot, given by its
 * phase in the cycle. No state is kept between calls; each method adds to the posture it is
 * handed. The waking motions bend the body first and end in Breathe, which plants the feet. Sleep
 * lowers the body and places the legs itself. GrazingReach measures a skeleton for the stoop that
 * Graze takes as its reach.
 */
using Wildmark.Content.Species.Bodies;

namespace Wildmark.Content.Species.Gaits;

/// <summary>What a peaceful animal does on the spot.</summary>
internal static class Pastimes
{
    private const int ReachGuesses = 8;

    public static void Breathe(Posture posture, float phase)
    {
        float breath = Rhythm.Wave(phase);
        // The constant outweighs the breath, so the body stays 0.003 to 0.013 below its rest
        // height and the legs keep some bend.
        posture.Shift(Rhythm.Wave(phase + 0.2f) * 0.006f, breath * 0.005f - 0.008f, 0f);
        posture.BendBack(breath * -0.8f);
        posture.BendNeck(Rhythm.Wave(phase - 0.15f) * 2f);
        posture.SwingTail(phase, 4f);
        posture.SwingArms(breath * 3f, 0f);
        posture.DrapeTail(0f);
        // Must come last: the legs are bent from wherever the hips and chest have ended up, so a
        // later shift would drag the feet along.
        posture.Stand();
    }

    public static void LookAround(Posture posture, float phase)
    {
        float turn = Rhythm.Swell(phase, 0f, 0.16f, 0.35f, 0.55f) - Rhythm.Swell(phase, 0.4f, 0.6f, 0.8f, 1f);
        posture.BendNeck(MathF.Abs(turn) * -8f, turn * 34f);
        posture.Turn(Bone.Head, MathF.Abs(turn) * 4f, turn * 16f, turn * -5f);
        Breathe(posture, phase);
    }

    public static void Sniff(Posture posture, float phase)
    {
        float low = Rhythm.Swell(phase, 0f, 0.25f, 0.7f, 1f);
        // One and a half waves do not close over a cycle, but low is zero at both ends and hides
        // the jump.
        posture.BendNeck(low * 30f, low * Rhythm.Wave(phase * 1.5f) * 14f);
        posture.Turn(Bone.Head, low * (Rhythm.Wave(phase * 7f) * 2f - 12f));
        Breathe(posture, phase);
    }

    public static void Call(Posture posture, float phase)
    {
        float cry = Rhythm.Swell(phase, 0.12f, 0.3f, 0.62f, 0.85f);
        posture.BendBack(cry * -3f);
        posture.BendNeck(Rhythm.Pulse(phase, 0f, 0.12f, 0.28f) * 8f - cry * 8f, cry * Rhythm.Wave(phase * 1.5f) * 8f);
        posture.Turn(Bone.Head, cry * -18f);
        posture.OpenJaw(cry * (0.9f + Rhythm.Wave(phase * 8f) * 0.04f));
        posture.SwingArms(cry * 20f, 0f);
        Breathe(posture, phase);
    }

    public static void Shake(Posture posture, float phase)
    {
        float shake = Rhythm.Swell(phase, 0.1f, 0.22f, 0.4f, 0.6f);
        posture.BendNeck(shake * 8f, shake * Rhythm.Wave(phase * 6f) * 9f);
        posture.Turn(Bone.Head, 0f, 0f, shake * Rhythm.Wave(phase * 6f - 0.15f) * 18f);
        posture.SwingTail(phase * 3f, Rhythm.Swell(phase, 0.3f, 0.5f, 0.7f, 1f) * 9f);
        Breathe(posture, phase);
    }

    /// <summary>How far an animal must stoop, from 0 to 1, to bring its mouth to the grass.</summary>
    public static float GrazingReach(Skeleton skeleton)
    {
        (float least, float most) = (0f, skeleton.Anatomy.Browses ? 0.2f : 1f);
        // Halves the range each time, so 8 guesses settle the stoop to 1/256 of it. If a stoop of
        // 0.5 leaves the mouth above a tenth of the height, 0.75 is tried next, otherwise 0.25.
        for (int guess = 0; guess < ReachGuesses; guess++)
        {
            // Turns add up, so each guess needs a fresh posture at rest.
            var trial = new Posture(skeleton, skeleton.RestPose());
            float middle = (least + most) * 0.5f;
            Stoop(trial, middle);
            (least, most) = trial.EndOf(Bone.Head).Y > trial.Height * 0.1f ? (middle, most) : (least, middle);
        }

        return least;
    }

    /// <param name="looksUp">1 for an animal that lifts its head to chew, 0 for one that crops on from side to side.</param>
    public static void Graze(Posture posture, float phase, float reach, float looksUp)
    {
        // With a reach of 0.8, an animal that looks up rises to a stoop of 0.32 and goes down
        // again; one that does not stays at 0.8.
        Stoop(posture, reach * (1f - looksUp * 0.6f * Rhythm.Swell(phase, 0.4f, 0.58f, 0.8f, 1f)));
        posture.Turn(Bone.Neck, 0f, Rhythm.Wave(phase) * 9f * (1f - looksUp));
        posture.Turn(Bone.Head, Rhythm.Wave(phase * 3f) * 3f);
        posture.OpenJaw(0.18f + Rhythm.Wave(phase * 6f) * 0.18f);
        Breathe(posture, phase);
    }

    public static void Sleep(Posture posture, float phase)
    {
        Anatomy anatomy = posture.Anatomy;
        float pitch = (anatomy.Trunk[0].Knot.Center - anatomy.Trunk[^1].Knot.Center).Pitch;
        posture.Turn(Bone.Hips, pitch * 0.7f);
        // Measured after the hips turn, as that moves the trunk. A lowest bone at 1.2 with radius
        // 0.4 gives 0.86, so it sinks to 0.34, pressing the belly slightly into the ground.
        float clearance =
            Enumerable.Range(Bone.Hips, Bone.Chest + 1).Min(bone => posture.PlaceOf(bone).Y - posture.Skeleton.Joints[bone].Radius * 0.85f);
        posture.Shift(0f, Rhythm.Wave(phase) * 0.006f - clearance / posture.Height, 0f);

        // Horns and long necks are held up even in sleep.
        bool dozes = anatomy.Butts && anatomy.Neck[^1].Y > anatomy.Trunk[^1].Y * 1.2f;
        posture.BendNeck(dozes ? 15f : 0f);
        posture.Drape(Bone.Neck, Bone.Head - 1, dozes ? 0f : 0.92f);
        // Subtracts the pitch that the hips and neck have already given the head, so it must
        // follow them.
        posture.Turn(Bone.Head, 12f - Vector3.Forward.Rotated(posture.RotationOf(Bone.Head)).Pitch - anatomy.Skull.Pitch * 0.5f);
        posture.Drape(Bone.Head, Bone.Head, 0f);
        posture.Curl(Bone.Neck, Bone.Head, 11f);
        posture.DrapeTail(1f);
        posture.Curl(Bone.Tail + 1, Bone.HindRight - 1, -16f);
        posture.SwingArms(45f, 0f);
        foreach (int leg in posture.Legs)
        {
            Vector3 rest = posture.RestOf(leg + 3);
            Vector3 foot = posture.RestOf(leg + 2) - rest;
            float ahead = posture.PlaceOf(leg).Z + foot.Length() + posture.RestOf(leg).Y * (leg < Bone.ForeRight ? 0.08f : 0.42f);
            // Leaves the foot sloping 10 degrees whatever its slope at rest: one that rises 45
            // degrees to the ankle is turned by -35.
            float flat = 10f - MathF.Atan2(foot.Y, -foot.Z) * Scalar.RadiansToDegrees;
            posture.Plant(leg, new Vector3(rest.X * 1.4f, rest.Y, ahead), flat, 0f, Quaternion.Identity);
        }
    }

    /// <summary>
    /// Shared by the measuring and the grazing, so that a reach found by one fits the other. The
    /// head turns back against the neck, and the tail against the hips.
    /// </summary>
    private static void Stoop(Posture posture, float reach)
    {
        bool onTwoLegs = !posture.Anatomy.Fore.Walks;
        posture.Turn(Bone.Hips, reach * (onTwoLegs ? 26f : 7f));
        posture.Turn(Bone.Tail, reach * (onTwoLegs ? -14f : -5f));
        posture.Turn(Bone.Neck, reach * 55f);
        posture.BendNeck(reach * 45f);
        posture.Turn(Bone.Head, reach * -62f);
    }
}
