namespace Wildmark.Platform.Animation;

/// <summary>Inverse kinematics for a limb of two bones.</summary>
public static class TwoBones
{
    /// <summary>Where the middle joint lies when the limb reaches for a goal, or straight towards one that is too far.</summary>
    /// <param name="bendTowards">The side to which the joint sticks out.</param>
    public static Vector3 Joint(Vector3 root, Vector3 goal, float upperLength, float lowerLength, Vector3 bendTowards)
    {
        Vector3 along = goal == root ? Vector3.Down : Vector3.Normalize(goal - root);
        float nearest = MathF.Max(MathF.Abs(upperLength - lowerLength), 1e-5f);
        float reach = MathF.Min(MathF.Max(Vector3.Distance(root, goal), nearest), upperLength + lowerLength);
        float run = (upperLength * upperLength - lowerLength * lowerLength + reach * reach) / (2f * reach);
        Vector3 aside = bendTowards.OnPlane(along).Unit;
        if (aside == Vector3.Zero)
            aside = Vector3.Down.Rotated(Rotations.Facing(along));

        return root + along * run + aside * MathF.Sqrt(MathF.Max(0f, upperLength * upperLength - run * run));
    }
}
