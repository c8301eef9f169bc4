namespace Wildmark.Platform.Animation;

/// <summary>The local position and rotation of each bone of a rig.</summary>
public sealed class Pose(int boneCount)
{
    public Vector3[] Positions { get; } = new Vector3[boneCount];
    public Quaternion[] Rotations { get; } = [.. Enumerable.Repeat(Quaternion.Identity, boneCount)];
    public int BoneCount => Positions.Length;

    public static Pose Of(IReadOnlyList<Entity> bones)
    {
        var pose = new Pose(bones.Count);
        for (int bone = 0; bone < bones.Count; bone++)
            (pose.Positions[bone], pose.Rotations[bone]) = (bones[bone].LocalPosition, bones[bone].LocalRotation);
        return pose;
    }

    /// <summary>Turns a bone further, in degrees about its own axes.</summary>
    public void Turn(int bone, float pitch, float yaw = 0f, float roll = 0f) => Rotations[bone] *= Maths.Rotations.Euler(pitch, yaw, roll);

    /// <summary>Moves a bone further, along its parent's axes.</summary>
    public void Move(int bone, Vector3 offset) => Positions[bone] += offset;

    public void CopyFrom(Pose other)
    {
        other.Positions.CopyTo(Positions, 0);
        other.Rotations.CopyTo(Rotations, 0);
    }

    /// <summary>Becomes the pose that lies a share of the way between two others, either of which may be this one.</summary>
    public void Mix(Pose from, Pose to, float share)
    {
        for (int bone = 0; bone < Positions.Length; bone++)
        {
            Positions[bone] = Vector3.Lerp(from.Positions[bone], to.Positions[bone], share);
            Rotations[bone] = Quaternion.Lerp(from.Rotations[bone], to.Rotations[bone], share);
        }
    }

    public void ApplyTo(Entity[] bones)
    {
        for (int bone = 0; bone < bones.Length; bone++)
        {
            // A bone that keeps still keeps its cached place in the world.
            Entity entity = bones[bone];
            if (entity.LocalPosition != Positions[bone])
                entity.LocalPosition = Positions[bone];
            if (entity.LocalRotation != Rotations[bone])
                entity.LocalRotation = Rotations[bone];
        }
    }
}
