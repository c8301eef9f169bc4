/*
 * Sets the clock's scale and physics step together, so that physics keeps pace with slowed time.
 * The normal step is read once on creation, and Apply derives later steps from it.
 */
namespace Wildmark.Dormant.BulletCamera;

/// <summary>Slows the game down, and the physics step with it.</summary>
public sealed class TimeScaleController : Component
{
    public const float FallbackFixedDeltaTime = Clock.DefaultPhysicsStep;
    public const float MinValidFixedDeltaTime = 0.001f;

    private const float SlowestScale = 0.01f;

    public float slowTimeScale;

    private float _defaultFixedDeltaTime;
    private bool _hasAppliedSlowScale;

    /// <summary>
    /// A value below the minimum, or NaN, gives the fallback rather than the minimum: 0.002 passes,
    /// 0.0002 does not.
    /// </summary>
    public static float GetValidatedFixedDelta(float value) => value >= MinValidFixedDeltaTime ? value : FallbackFixedDeltaTime;

    public void SlowDownTime() => Apply(MathF.Max(SlowestScale, slowTimeScale), isSlow: true);

    public void SpeedUpTime() => Apply(1f, isSlow: false);

    protected override void OnCreate() => _defaultFixedDeltaTime = GetValidatedFixedDelta(Clock.PhysicsStep);

    protected override void OnDisable()
    {
        // A clock at scale 0 is left stopped.
        if (_hasAppliedSlowScale && Clock.Scale != 0f)
            SpeedUpTime();
    }

    private void Apply(float scale, bool isSlow) =>
        (Clock.Scale, Clock.PhysicsStep, _hasAppliedSlowScale) = (scale, GetValidatedFixedDelta(scale * _defaultFixedDeltaTime), isSlow);
}
