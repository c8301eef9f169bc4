/*
 * Builds quaternions from angles, axes and directions, and reads angles back out of them. The
 * directional builders end in Euler or About, except Facing with an up vector, which goes through
 * a matrix of three perpendicular axes. Nothing here keeps state.
 */
namespace Wildmark.Platform.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Scalar.DegreesToRadians, pitch * Scalar.DegreesToRadians, roll * Scalar.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Scalar.DegreesToRadians);

    /// <summary>Faces along a direction without rolling.</summary>
    public static Quaternion Facing(Vector3 forward) => Euler(forward.Pitch, forward.Yaw, 0f);

    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Unit;
        Vector3 x = Vector3.Cross(up, z).Unit;
        // The cross product vanishes when forward runs along up, so up cannot settle the roll.
        if (x == Vector3.Zero)
            return Facing(forward);

        Vector3 y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        Vector3 axis = Vector3.Cross(from.Unit, to.Unit);
        if (axis.Unit != Vector3.Zero)
            return About(axis, from.AngleTo(to));

        // Parallel directions leave no axis. Opposite ones turn half round about a sideways axis,
        // which is square to the start.
        return Vector3.Dot(from, to) >= 0f ? Quaternion.Identity : About(Vector3.Right.Rotated(Facing(from)), 180f);
    }

    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                Vector3 forward = Vector3.Forward.Rotated(rotation);
                Vector3 right = Vector3.Right.Rotated(rotation);
                bool vertical = MathF.Abs(forward.Y) > 0.999999f;
                // Looking straight up or down, forward has no heading, so yaw comes from the right
                // axis and takes in any roll.
                float yaw = vertical ? right.Yaw - 90f : forward.Yaw;
                // Pitch scales both heights alike and so cancels: roll 30 with pitch 60 gives 0.25
                // and 0.433, still 30 degrees.
                float roll = vertical ? 0f : MathF.Atan2(right.Y, Vector3.Up.Rotated(rotation).Y) * Scalar.RadiansToDegrees;
                return new Vector3(Scalar.Wrap(forward.Pitch, 360f), Scalar.Wrap(yaw, 360f), Scalar.Wrap(roll, 360f));
            }
        }

        // A quaternion and its negative are the same rotation, hence Abs; Min keeps rounding above
        // 1 from making Acos return NaN.
        public float AngleTo(Quaternion other) =>
            2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1f)) * Scalar.RadiansToDegrees;

        public Quaternion TurnedTowards(Quaternion target, float maxDegrees)
        {
            float angle = rotation.AngleTo(target);
            // With 90 degrees to go and a limit of 30, Slerp covers a third. Equal rotations
            // return early, before a division by zero.
            return angle <= maxDegrees ? target : Quaternion.Slerp(rotation, target, maxDegrees / angle);
        }
    }
}
