using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Sculpting;
using Wildmark.Platform.Animation;

namespace Wildmark.Content.Species.Gaits;

/// <summary>A pose of an animal being worked out. Angles are in degrees; a positive pitch lowers the head and lifts the tail.</summary>
internal sealed partial class Posture(Skeleton skeleton, Pose pose)
{
    public Skeleton Skeleton => skeleton;
    public Anatomy Anatomy => skeleton.Anatomy;

    /// <summary>The height of the hip joint, which is the measure of every movement.</summary>
    public float Height => Anatomy.Hind.Hip.Y;

    /// <summary>The first bone of each limb that stands on the ground.</summary>
    public int[] Legs { get; } = skeleton.Anatomy.Fore.Walks
        ? [Bone.HindRight, Bone.HindLeft, Bone.ForeRight, Bone.ForeLeft]
        : [Bone.HindRight, Bone.HindLeft];

    public void Turn(int bone, float pitch, float yaw = 0f, float roll = 0f) => pose.Turn(bone, pitch, yaw, roll);

    /// <summary>Moves the whole body, in hip heights.</summary>
    public void Shift(float x, float y, float z) => pose.Move(Bone.Hips, new Vector3(x, y, z) * Height);

    public void BendBack(float pitch, float yaw = 0f, float roll = 0f) => Bend(Bone.Hips + 1, Bone.Chest, pitch, yaw, roll);

    public void BendNeck(float pitch, float yaw = 0f) => Bend(Bone.Neck, Bone.Head - 1, pitch, yaw, 0f);

    public void BendTail(float yaw) => Bend(Bone.Tail, Bone.HindRight - 1, 0f, yaw, 0f);

    /// <summary>Tips the whole body to the left, about the ground under it.</summary>
    public void Lean(float roll)
    {
        Quaternion lean = Rotations.Euler(0f, 0f, roll);
        pose.Positions[Bone.Hips] = pose.Positions[Bone.Hips].Rotated(lean);
        pose.Rotations[Bone.Hips] = lean * pose.Rotations[Bone.Hips];
    }

    /// <summary>Swaps left and right.</summary>
    public void Mirror()
    {
        for (int bone = 0; bone < Bone.Count; bone++)
        {
            int twin = Bone.TwinOf(bone);
            (pose.Positions[bone], pose.Positions[twin]) = (pose.Positions[twin], pose.Positions[bone]);
            (pose.Rotations[bone], pose.Rotations[twin]) = (pose.Rotations[twin], pose.Rotations[bone]);
            pose.Positions[bone].X *= -1f;
            pose.Rotations[bone].Y *= -1f;
            pose.Rotations[bone].Z *= -1f;
        }
    }

    /// <summary>Opens the jaw by a share of its gape.</summary>
    public void OpenJaw(float share) => Turn(Bone.Jaw, Anatomy.Skull.Gape * share);

    /// <summary>Sends a wave down the tail, so that the tip swings late.</summary>
    public void SwingTail(float phase, float yaw, float pitch = 0f)
    {
        for (int i = 0; i < Bone.TailBones; i++)
            Turn(Bone.Tail + i, pitch * Rhythm.Wave(phase * 2f - i * 0.12f), yaw * (0.6f + i * 0.2f) * Rhythm.Wave(phase - i * 0.11f));
    }

    /// <summary>Tucks and swings the arms of an animal that does not stand on them.</summary>
    public void SwingArms(float raise, float swing)
    {
        if (Anatomy.Fore.Walks)
            return;

        foreach (int arm in (ReadOnlySpan<int>)[Bone.ForeRight, Bone.ForeLeft])
        {
            Turn(arm, (Bone.IsLeft(arm) ? swing : -swing) - raise);
            Turn(arm + 1, -MathF.Abs(swing) - raise * 0.3f);
            Turn(arm + 2, swing - raise * 0.3f);
        }
    }

    public Vector3 RestOf(int bone) => skeleton.Joints[bone].Center;

    public Quaternion RotationOf(int bone) => ParentRotation(bone) * pose.Rotations[bone];

    public Vector3 PlaceOf(int bone)
    {
        Vector3 place = pose.Positions[bone];
        for (int? above = Bone.ParentOf(bone); above is { } parent; above = Bone.ParentOf(parent))
            place = pose.Positions[parent] + place.Rotated(pose.Rotations[parent]);
        return place;
    }

    public Vector3 EndOf(int bone) => PlaceOf(bone) + (skeleton.EndOf(bone).Center - RestOf(bone)).Rotated(RotationOf(bone));

    /// <summary>Lets a chain of bones sink by a share of the way to the ground, and in any case keeps it from going under.</summary>
    public void Drape(int firstBone, int lastBone, float share)
    {
        for (int bone = firstBone; bone <= lastBone; bone++)
        {
            Knot end = skeleton.EndOf(bone);
            float onSide = MathF.Abs(Vector3.Right.Rotated(RotationOf(bone)).Y);
            float floor = float.Lerp(end.Radius, end.HalfWidth ?? end.Radius, onSide) * 0.92f;
            Vector3 place = PlaceOf(bone);
            Vector3 span = EndOf(bone) - place;
            float height = MathF.Max(floor, float.Lerp(place.Y + span.Y, floor, share));
            float rise =
                height < place.Y + span.Y ? MathF.Max(height - place.Y, MathF.Min(span.Y, span.Length() * -0.6f)) : height - place.Y;
            rise = MathF.Min(rise, span.Length());
            Vector3 laid = span.Flat.Unit * MathF.Sqrt(MathF.Max(0f, span.LengthSquared() - rise * rise)) + Vector3.Up * rise;
            SetRotation(bone, Rotations.Between(span, laid) * RotationOf(bone));
        }
    }

    /// <summary>Curls a chain of bones sideways over the ground, however it is tilted.</summary>
    public void Curl(int firstBone, int lastBone, float degreesEach)
    {
        for (int bone = firstBone; bone <= lastBone; bone++)
            SetRotation(bone, Rotations.Euler(0f, degreesEach, 0f) * RotationOf(bone));
    }

    public void DrapeTail(float share) => Drape(Bone.Tail, Bone.HindRight - 1, share);

    private void Bend(int firstBone, int lastBone, float pitch, float yaw, float roll)
    {
        float share = 1f / (lastBone - firstBone + 1);
        for (int bone = firstBone; bone <= lastBone; bone++)
            Turn(bone, pitch * share, yaw * share, roll * share);
    }

    private Quaternion ParentRotation(int bone) => Bone.ParentOf(bone) is { } parent ? RotationOf(parent) : Quaternion.Identity;

    private void SetRotation(int bone, Quaternion rotation) =>
        pose.Rotations[bone] = Quaternion.Normalize(Quaternion.Conjugate(ParentRotation(bone)) * rotation);
}
