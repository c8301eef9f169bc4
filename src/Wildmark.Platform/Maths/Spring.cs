namespace Wildmark.Platform.Maths;

/// <summary>A value that chases a target as a critically damped spring does: quickly, and without overshooting.</summary>
public struct Spring
{
    private const float ShortestSmoothTime = 0.0001f;

    private float _velocity;

    public float Value { get; set; }

    /// <param name="smoothTime">Roughly the seconds that it takes to get there.</param>
    public float Follow(float target, float smoothTime, float seconds)
    {
        float stiffness = 2f / MathF.Max(ShortestSmoothTime, smoothTime);
        float gap = Value - target;
        float drift = (_velocity + stiffness * gap) * seconds;
        float decay = MathF.Exp(-stiffness * seconds);
        _velocity = (_velocity - stiffness * drift) * decay;
        return Value = target + (gap + drift) * decay;
    }
}
