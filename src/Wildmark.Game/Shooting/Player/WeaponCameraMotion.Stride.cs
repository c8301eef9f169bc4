/*
 * Works out the lens shift that standing still and walking give the camera. Each late frame
 * SwayAndBob turns the body's speed into an intensity, then uses that to blend an idle sway with a
 * bob in step with the stride. The springs, the sway clock, the bob phase and the last position
 * carry over between frames, so RestartStride resets them when the component is enabled. The
 * caller has to rule out a zero Clock.Delta first, because the speed is a distance divided by it.
 */
namespace Wildmark.Game.Shooting.Player;

public sealed partial class WeaponCameraMotion
{
    private const float FaintestIntensity = 0.001f;

    public float swaySpeed = 1.25f;
    public Vector2 swayLensShiftAmplitude = new(0.01f, 0.03f);
    public float swaySmoothTime = 0.12f;
    public float minMoveSpeed = 0.05f;
    public float stepsPerMeter = 2.2f;
    public float maxStepFrequency = 3.5f;
    public float runAmplitudeMultiplier = 1.35f;
    public float walkSpeedReference = 5f;
    public float runSpeedReference = 10f;
    public float moveIntensitySmoothTime = 0.12f;
    public float moveIntensityRiseTime = 0.03f;
    public float moveSwaySmoothTime = 0.06f;
    public float moveBobHorizontalAmplitude = 0.018f;
    public float moveBobVerticalAmplitude = 0.035f;

    private float _swayClock;
    private Spring2 _sway;
    private Spring2 _bob;
    private float _bobPhase;
    private Spring _moveIntensity;
    private Vector3? _lastPosition;

    private void RestartStride(float swayClock) =>
        (_swayClock, _sway, _bob, _bobPhase, _moveIntensity, _lastPosition) = (swayClock, default, default, 0f, default, null);

    private Vector2 SwayAndBob()
    {
        float speed = GameTime.IsStoppedOrPaused ? 0f : MeasureSpeed();
        // The intensity rises with a shorter smoothing time (0.03) than it falls with (0.12), so
        // the bob sets in quickly and fades out gently.
        float intensity = speed >= minMoveSpeed
            ? _moveIntensity.Follow(1f, moveIntensityRiseTime, Clock.Delta)
            : _moveIntensity.Follow(0f, moveIntensitySmoothTime, Clock.Delta);
        Vector2 stride = intensity > FaintestIntensity ? AdvanceBob(speed, intensity) : Vector2.Zero;
        Vector2 bob = _bob.Follow(stride, moveSwaySmoothTime, Clock.Delta);
        return Vector2.Lerp(_sway.Follow(AdvanceSway(), swaySmoothTime, Clock.Delta), bob, Scalar.Clamp01(intensity));
    }

    /// <summary>Waves of unrelated periods, so that the sway does not visibly repeat.</summary>
    private Vector2 AdvanceSway()
    {
        float t = _swayClock += Clock.Delta * MathF.Max(0f, swaySpeed);
        float drift = MathF.Sin(0.5f * t + 1.3f);
        // The weights on each axis add up to 1, so the sway stays within the amplitude: 0.01
        // sideways and 0.03 up or down.
        return swayLensShiftAmplitude * new Vector2(0.75f * MathF.Cos(0.92f * t) + 0.25f * drift, 0.85f * MathF.Sin(t) + 0.15f * drift);
    }

    private Vector2 AdvanceBob(float speed, float intensity)
    {
        float amplitude = float.Lerp(1f, runAmplitudeMultiplier, Scalar.InverseLerp(walkSpeedReference, runSpeedReference, speed));
        // At 1 m/s the phase makes 2.2 turns a second; from about 1.6 m/s the cap of 3.5 holds.
        // The absolute sine lifts the view twice in each turn, while the cosine swings it sideways
        // once.
        _bobPhase += intensity * MathF.Min(maxStepFrequency, speed * stepsPerMeter) * MathF.Tau * Clock.Delta;
        (float sin, float cos) = MathF.SinCos(_bobPhase);
        return new Vector2(moveBobHorizontalAmplitude * cos, moveBobVerticalAmplitude * MathF.Abs(sin)) * amplitude * intensity;
    }

    /// <summary>
    /// Yields 0 without a body and on the first call after a restart, when there is no earlier
    /// position to compare with.
    /// </summary>
    private float MeasureSpeed()
    {
        Vector3? moved = _body?.Position - _lastPosition;
        _lastPosition = _body?.Position;
        return (moved?.Flat.Length() ?? 0f) / Clock.Delta;
    }
}
