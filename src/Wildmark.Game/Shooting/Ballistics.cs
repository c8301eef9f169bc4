namespace Wildmark.Game.Shooting;

/// <summary>Where a shot goes and how much of its damage arrives.</summary>
public static class Ballistics
{
    public const float MinOutOfRangeDamageMultiplier = 0.2f;

    /// <summary>How far a shot carries, in multiples of the rifle's range.</summary>
    public const float ReachInRanges = 2f;

    private const float Negligible = 0.0001f;

    public static Ray LineOfSight(Entity eye) => new(eye.Position, eye.Forward);

    /// <summary>A ray from the eye that strays from its line of sight by up to some degrees sideways, and as many up or down.</summary>
    public static Ray Scatter(Entity eye, float degrees)
    {
        if (degrees <= Negligible)
            return LineOfSight(eye);

        float yaw = Rng.Shared.Range(-degrees, degrees);
        float pitch = Rng.Shared.Range(-degrees, degrees);
        return new Ray(eye.Position, eye.Forward.Rotated(Rotations.About(eye.Up, yaw) * Rotations.About(eye.Right, pitch)).Unit);
    }

    /// <summary>The share of the damage that is left at a distance: all of it within range, then less and less.</summary>
    public static float FallOff(float distance, float range) => range <= Negligible
        ? 1f
        : Scalar.Lerp(1f, MinOutOfRangeDamageMultiplier, Scalar.InverseLerp(range, range * ReachInRanges, distance));
}
