/*
 * Maps progress through stateless curves that fix 0 and 1.
 */
namespace Wildmark.Platform.Tweening;

/// <summary>The easing curves.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    /// <summary>
    /// Halfway, this gives 0.875.
    /// </summary>
    public static float Out(float t) => 1f - MathF.Pow(1f - t, 3f);

    public static float InOut(float t) => 0.5f - 0.5f * float.CosPi(t);
}
