namespace Wildmark.Platform.Animation;

/// <summary>Bends an arm so that its hand comes to a place in the world.</summary>
[ComponentPart]
public sealed class HandGoal
{
    /// <summary>The hand, whose parent is the forearm and whose grandparent is the upper arm; all are bones of the animator.</summary>
    [MayBeUnset]
    public Entity? Hand { get; set; }

    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public float PositionWeight { get; set; }
    public float RotationWeight { get; set; }

    internal void Apply()
    {
        if (Hand is not { Parent: { Parent: { } upperArm } forearm } hand)
            return;

        if (PositionWeight > 0f)
        {
            Vector3 shoulder = upperArm.Position;
            Vector3 goal = Vector3.Lerp(hand.Position, Position, Scalar.Clamp01(PositionWeight));
            Vector3 upper = forearm.Position - shoulder;
            Vector3 elbow = TwoBones.Joint(shoulder, goal, upper.Length(), Vector3.Distance(forearm.Position, hand.Position), upper);
            upperArm.Rotation = Rotations.Between(upper, elbow - shoulder) * upperArm.Rotation;
            forearm.Rotation = Rotations.Between(hand.Position - elbow, goal - elbow) * forearm.Rotation;
        }

        if (RotationWeight > 0f)
            hand.Rotation = Quaternion.Slerp(hand.Rotation, Rotation, Scalar.Clamp01(RotationWeight));
    }
}
