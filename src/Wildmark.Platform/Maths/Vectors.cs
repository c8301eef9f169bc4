namespace Wildmark.Platform.Maths;

/// <summary>Directions and vector helpers for a left-handed space with y up and z forward.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The vector at length one, or zero when it is too short to have a direction.</summary>
        public Vector3 Unit => vector.Length() is > 1e-5f and float length ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Scalar.RadiansToDegrees;

        /// <summary>Degrees below the horizon.</summary>
        public float Pitch => MathF.Atan2(-vector.Y, vector.Flat.Length()) * Scalar.RadiansToDegrees;

        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Scalar.RadiansToDegrees;

        public Vector3 MovedTowards(Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(vector, target);
            return distance <= maxStep || distance == 0f ? target : vector + (target - vector) * (maxStep / distance);
        }

        public Vector3 OnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);

        public Vector3 Rotated(Quaternion rotation) => Vector3.Transform(vector, rotation);
    }
}
