namespace Wildmark.Platform.Tweening;

/// <summary>Shapes the progress of a tween. Each curve goes from 0 to 1, and some overshoot on the way.</summary>
public delegate float Easing(float t);

/// <summary>The easing curves.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1f - MathF.Pow(1f - t, 3f);

    public static float InOut(float t) => 0.5f - 0.5f * float.CosPi(t);

    /// <summary>Shoots past the end and settles back.</summary>
    public static float Overshoot(float t) => 1f + (t - 1f) * (t - 1f) * (2.70158f * (t - 1f) + 1.70158f);
}
