using Wildmark.Content.Species.Sculpting;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Modelling;

namespace Wildmark.Content.Species.Bodies;

/// <summary>The spine of an anatomy as a smooth line, and where its joints lie. At rest no bone but the jaw is turned.</summary>
public sealed class Skeleton
{
    /// <summary>The jaw is modelled this many degrees open, so that the mouth has an inside.</summary>
    public const float ModelledGape = 24f;

    /// <summary>Degrees by which the shut jaw presses on, to close the gap between the rounded lips.</summary>
    private const float Clench = 2f;

    private const int StepsPerStation = 3;
    private const float TailRoot = 0.06f;

    private readonly float[] _lengths;
    private readonly float[] _jointLengths = new float[Bone.HindRight];

    public Skeleton(Anatomy anatomy)
    {
        Anatomy = anatomy;
        Spine = Section.Smooth(
            [.. anatomy.Tail.Concat(anatomy.Trunk).Concat(anatomy.Neck).Select(station => station.Knot.Section)], StepsPerStation);
        _lengths = new float[Spine.Length];
        for (int i = 1; i < Spine.Length; i++)
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(Spine[i - 1].Center, Spine[i].Center);

        SpaceJoints();
        Skull skull = anatomy.Skull;
        Quaternion tilt = Rotations.Euler(skull.Pitch, 0f, 0f);
        HeadOrigin = Spine[^1].Center - skull.Upper[0].Knot.Center.Rotated(tilt) * skull.Length;
        Snout = HeadOrigin + Vector3.Forward.Rotated(tilt) * skull.Length;
        Joints = [.. Enumerable.Range(0, Bone.Count).Select(JointOf)];
    }

    public Anatomy Anatomy { get; }

    /// <summary>From the tip of the tail to the nape.</summary>
    public Section[] Spine { get; }

    public Knot[] Joints { get; }
    public Vector3 HeadOrigin { get; }
    public Vector3 Snout { get; }

    public Matrix4x4[] BindPoses => [.. Joints.Select(joint => Matrix4x4.CreateTranslation(-joint.Center))];

    /// <summary>Metres along the spine from the tip of the tail to one of its sections.</summary>
    public float LengthTo(int section) => _lengths[section];

    /// <summary>The bone that moves the spine between one section and the next.</summary>
    public int BoneAfter(int section)
    {
        float length = (_lengths[section] + _lengths[section + 1]) * 0.5f;
        return length < _jointLengths[Bone.Tail]
            ? Enumerable.Range(Bone.Tail, Bone.TailBones).Last(bone => length < _jointLengths[bone])
            : Enumerable.Range(Bone.Hips, Bone.Head).LastOrDefault(bone => length >= _jointLengths[bone], Bone.Hips);
    }

    /// <summary>The bone that moves the spine at some z.</summary>
    public int BoneAt(float z) => BoneAfter(SectionPast(z) - 1);

    /// <summary>Where a bone ends: at the next joint, the snout or the tip of the tail.</summary>
    public Knot EndOf(int bone) => bone switch
    {
        Bone.Head or Bone.Jaw =>
            new Knot(Snout, Anatomy.Skull.Lower[^1].HalfHeight * Anatomy.Skull.Length * 2f, Joints[Bone.Head].HalfWidth * 0.6f),
        Bone.HindRight - 1 => KnotAt(0f),
        _ => Joints[bone + 1],
    };

    /// <summary>The point and heading of the spine at some z.</summary>
    public Ray SpineAt(float z)
    {
        int next = SectionPast(z);
        (Vector3 from, Vector3 to) = (Spine[next - 1].Center, Spine[next].Center);
        return new Ray(Vector3.Lerp(from, to, Scalar.InverseLerp(from.Z, to.Z, z)), (to - from).Unit);
    }

    public Pose RestPose()
    {
        var pose = new Pose(Bone.Count);
        for (int bone = 0; bone < Bone.Count; bone++)
            pose.Positions[bone] = Joints[bone].Center - (Bone.ParentOf(bone) is { } parent ? Joints[parent].Center : default);
        pose.Turn(Bone.Jaw, -ModelledGape - Clench);
        return pose;
    }

    private int SectionPast(float z) =>
        Array.FindIndex(Spine, 1, section => section.Center.Z >= z) is >= 0 and int found ? found : Spine.Length - 1;

    private void SpaceJoints()
    {
        float hips = _lengths[Anatomy.Tail.Length * StepsPerStation];
        float chest = _lengths[(Anatomy.Tail.Length + Anatomy.Trunk.Length - 1) * StepsPerStation];
        for (int bone = Bone.Hips; bone <= Bone.Chest; bone++)
            _jointLengths[bone] = float.Lerp(hips, chest, bone * 0.28f);
        for (int bone = Bone.Neck; bone <= Bone.Head; bone++)
            _jointLengths[bone] = float.Lerp(_lengths[^1], chest, (Bone.Head - bone) * 0.29f);

        // The tail starts clear of the rump, which stays with the hips.
        float tail = hips * (1f - TailRoot) - Anatomy.Trunk[0].HalfHeight * 0.6f;
        for (int i = 0; i < Bone.TailBones; i++)
            _jointLengths[Bone.Tail + i] = tail * (1f - (float)i / Bone.TailBones);
    }

    private Knot JointOf(int bone)
    {
        if (bone == Bone.Jaw)
            return new Knot(Vector3.Lerp(HeadOrigin, Snout, Anatomy.Skull.Hinge), Anatomy.Skull.Lower[0].HalfHeight * Anatomy.Skull.Length);
        if (Bone.LimbOf(bone) is not { } limb)
            return KnotAt(_jointLengths[bone]);

        Knot joint = (limb < Bone.ForeRight ? Anatomy.Hind : Anatomy.Fore)[bone - limb];
        return Bone.IsLeft(bone) ? joint with { X = -joint.X } : joint;
    }

    private Knot KnotAt(float length)
    {
        int next = Array.FindIndex(_lengths, 1, candidate => candidate >= length) is >= 0 and int found ? found : Spine.Length - 1;
        (Section from, Section to) = (Spine[next - 1], Spine[next]);
        float t = Scalar.InverseLerp(_lengths[next - 1], _lengths[next], length);
        float halfWidth = float.Lerp(from.HalfWidth, to.HalfWidth, t);
        return new Knot(Vector3.Lerp(from.Center, to.Center, t), float.Lerp(from.HalfHeight, to.HalfHeight, t), halfWidth);
    }
}
