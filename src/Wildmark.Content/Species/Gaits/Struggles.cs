/*
 * Shapes an attack, a flinch and a collapse by writing turns and shifts into a Posture for a phase
 * from 0 to 1. Curves from Rhythm serve as weights, so several movements can overlap and fade in
 * and out. The order of calls matters: the body is moved and bent first, then neck and tail are
 * draped, and the legs are placed last, because draping and planting start from where the bones
 * have got to. The flinch leaves the legs alone, since it is laid over another motion.
 */
using Wildmark.Content.Species.Bodies;

namespace Wildmark.Content.Species.Gaits;

/// <summary>How an animal on the ground attacks, is hurt and dies.</summary>
internal static class Struggles
{
    /// <summary>The blow comes early in the cycle, because the harm is done as an attack begins.</summary>
    public static void Attack(Posture posture, float phase)
    {
        // Full from 0.2 to 0.3 of the cycle and gone by 0.7. In the baked attack of 1.2 seconds
        // that is from 0.24 to 0.36 seconds.
        float lunge = Rhythm.Swell(phase, 0f, 0.2f, 0.3f, 0.7f);
        // Draws back between lunges. Like the lunge it is 0 at both ends of the cycle, so the loop
        // closes without a jerk.
        float rear = Rhythm.Pulse(phase, 0.5f, 0.85f, 1f);
        // Four waves to a cycle, let through only from 0.22 to 0.6, which leaves about one and a
        // half shakes while the jaws hold.
        float worry = Rhythm.Swell(phase, 0.22f, 0.3f, 0.45f, 0.6f) * Rhythm.Wave(phase * 4f);
        posture.Shift(0f, -0.04f - lunge * 0.05f, lunge * 0.18f - rear * 0.05f);
        posture.Turn(Bone.Hips, lunge * 4f - rear * 3f);
        posture.SwingTail(phase, 9f);
        posture.SwingArms(20f + lunge * 35f, 0f);
        if (posture.Anatomy.Butts)
        {
            // At its peak the neck goes from 20 degrees down to 6 up, and the head from 14 down to
            // 16 up.
            float toss = Rhythm.Pulse(phase, 0.12f, 0.36f, 0.75f);
            posture.BendNeck(20f - toss * 26f, toss * 12f);
            posture.Turn(Bone.Head, 14f - toss * 30f, 0f, toss * 14f);
        }
        else
        {
            // Neck and head turn against each other, which keeps the muzzle nearly level: 12 and
            // -16 at rest, 28 and -26 at full lunge.
            posture.BendNeck(12f + lunge * 16f - rear * 14f, worry * 9f);
            posture.Turn(Bone.Head, -16f - lunge * 10f + rear * 4f, worry * 6f, worry * 12f);
            // The jaws start wide, shut to 0.05 of the gape between 0.26 and 0.36, and are wide
            // again by 0.58.
            posture.OpenJaw(1f - Rhythm.Swell(phase, 0.17f, 0.26f, 0.36f, 0.58f) * 0.95f);
        }

        // A share of 0 does not pull the tail down; it only keeps it from going under the ground.
        posture.DrapeTail(0f);
        posture.Stand();
    }

    /// <summary>Goes on top of whatever else it is doing: it ducks, throws its head up and cries out.</summary>
    public static void Flinch(Posture posture, float phase)
    {
        float jolt = Rhythm.Pulse(phase, 0f, 0.2f, 1f);
        posture.Shift(0f, jolt * -0.07f, 0f);
        posture.BendNeck(jolt * -16f);
        posture.Turn(Bone.Head, jolt * -12f);
        posture.OpenJaw(jolt * 0.5f);
        posture.BendTail(jolt * Rhythm.Wave(phase * 1.5f) * 30f);
    }

    /// <summary>It flinches, its legs give way, it topples on to its left side, and the head comes down last.</summary>
    public static void Collapse(Posture posture, float phase)
    {
        Anatomy anatomy = posture.Anatomy;
        float flinch = Rhythm.Pulse(phase, 0f, 0.12f, 0.6f);
        // Squared, so that the fall gathers speed: at phase 0.34, halfway through its time, it has
        // gone only a quarter of the way.
        float topple = MathF.Pow(Scalar.InverseLerp(0.12f, 0.56f, phase), 2f);
        float bounce = Rhythm.Pulse(phase, 0.56f, 0.63f, 0.76f);
        // The sinking legs bring the first 0.3 of the drop, and the topple brings the rest.
        float fall = Scalar.Smooth(0.05f, 0.4f, phase) * 0.3f + topple * 0.7f;
        (float onSide, float upright) = float.SinCosPi(anatomy.DeathRoll * topple / 180f);
        // The height of the hips above the ground at the present roll. Upright, the half height of
        // the rearmost trunk ring counts; at 90 degrees, only the girth; in between, both.
        float lying = float.Hypot(anatomy.Trunk[0].HalfHeight * upright, anatomy.Girth * onSide) * 0.9f;
        // Levels a sloping trunk as it comes down. The slope fades to nothing at a roll of 90
        // degrees and changes sign beyond it, when the back is underneath.
        float slope = (anatomy.Trunk[0].Knot.Center - anatomy.Trunk[^1].Knot.Center).Pitch * upright;
        // Shift works in hip heights, hence the division. With fall at 1 and no bounce the hips
        // end at the lying height.
        posture.Shift(
            topple * -0.3f * anatomy.DeathRoll / 90f, (lying - posture.RestOf(Bone.Hips).Y) / posture.Height * fall + bounce * 0.03f, 0f);
        posture.Turn(Bone.Hips, Rhythm.Pulse(phase, 0.1f, 0.36f, 0.6f) * 7f + slope * topple, 0f, anatomy.DeathRoll * topple + bounce * 5f);
        posture.BendNeck(flinch * -22f - topple * 8f, flinch * 16f);
        posture.Turn(Bone.Head, flinch * -16f - topple * 10f);
        posture.OpenJaw(flinch * 0.7f + topple * 0.35f);
        posture.SwingTail(phase * 2f, 10f * Rhythm.Pulse(phase, 0f, 0.25f, 0.9f));
        posture.SwingArms(flinch * 35f, topple * 12f);
        posture.Drape(Bone.Neck, Bone.Head, Scalar.Smooth(0.42f, 0.78f, phase));
        posture.DrapeTail(Scalar.Smooth(0.4f, 0.85f, phase));
        foreach (int leg in posture.Legs)
            Slacken(posture, leg, phase, topple);
    }

    private static void Slacken(Posture posture, int leg, float phase, float topple)
    {
        // The roll of the body, so that the legs hang from it and do not stay upright while it
        // turns over.
        Quaternion frame = Rotations.Euler(0f, 0f, posture.Anatomy.DeathRoll * topple);
        Vector3 rest = posture.RestOf(leg + 3);
        Vector3 hanging = rest - posture.RestOf(leg);
        float kick = Rhythm.Pulse(phase, 0.5f, 0.64f, 0.95f);
        // Left and right feet are set apart fore and aft, so that the legs do not lie on each
        // other.
        float stagger = (Bone.IsLeft(leg) ? 0.25f : -0.2f) + kick * 0.12f;
        Vector3 slack = posture.PlaceOf(leg) + (hanging * 0.82f + Vector3.Forward * stagger * hanging.Length()).Rotated(frame);
        // The left legs lie underneath, so only the right ones are lifted by the kick.
        float resting = posture.Skeleton.Joints[leg + 3].Radius * 1.2f + (Bone.IsLeft(leg) ? 0f : kick * hanging.Length() * 0.35f);

        // An animal that rolls on to its back is left with its feet in the air.
        slack.Y = posture.Anatomy.DeathRoll > 90f ? MathF.Max(slack.Y, resting) : resting;
        // At topple 0 the foot is still at its place of rest, so the legs leave the ground
        // gradually and without a jump.
        posture.Plant(leg, Vector3.Lerp(rest, slack, topple), topple * (leg < Bone.ForeRight ? 5f : 30f), topple * 45f, frame);
    }
}
