namespace Wildmark.Game.Shooting.Rifles;

public sealed partial class Gun1
{
    private const float ShortestZoomSeconds = 0.01f;
    private const float FinestFovTolerance = 0.0001f;
    private const int MostRingTicksPerFrame = 8;

    /// <summary>Whether a new lock of the aim assist opens the scope and zooms it right in.</summary>
    public bool enableSnappyAutoScopeMaxZoom = true;

    public float snappyAutoZoomLerpDurationSeconds = 0.35f;
    public float maxZoomFovTolerance = 0.05f;
    public float crossHairZoomTickDegrees = 4f;
    public float crossHairZoomTickIntervalSeconds = 0.08f;
    public float zoomProgressDeltaThreshold = 0.0005f;

    private bool _isAutoZooming;
    private float _autoZoomStartTime;
    private float _autoZoomStartFov;
    private Entity? _lastAutoZoomTarget;
    private float _lastZoomProgress;
    private float _ringTickTimer;

    private float FullZoomFov => MathF.Min(normalFov, scopedMinFov);

    private bool IsFullyZoomed => MathF.Abs(fpsCam.FieldOfView - FullZoomFov) <= MathF.Max(FinestFovTolerance, maxZoomFovTolerance);

    private bool IsAutoZoomInTransition => _isAutoZooming && zoom && !IsFullyZoomed;

    private void StartAutoZoom(Entity target)
    {
        // A player who has zoomed out from this creature is left alone.
        if (!enableSnappyAutoScopeMaxZoom || !SupportsZoomButton || (zoom && (target == _lastAutoZoomTarget || IsFullyZoomed)))
            return;

        if (!zoom)
            ActivateZoom(true);
        _lastAutoZoomTarget = target;
        if (FullZoomFov <= NarrowestFov || _isAutoZooming)
            return;

        _autoZoomStartFov = MathF.Max(FullZoomFov, fpsCam.FieldOfView);
        (_isAutoZooming, _autoZoomStartTime, _lastZoomProgress) = (true, Clock.Time, 0f);
    }

    private void StepAutoZoom()
    {
        if (!_isAutoZooming)
            return;

        float seconds = MathF.Max(ShortestZoomSeconds, snappyAutoZoomLerpDurationSeconds);
        float progress = Scalar.Clamp01((Clock.Time - _autoZoomStartTime) / seconds);
        fpsCam.FieldOfView = float.Lerp(_autoZoomStartFov, FullZoomFov, progress);
        TickRing(progress);
        _isAutoZooming = progress < 1f;
        if (mainSlider is not { } slider)
            return;

        slider.SetQuietly(float.Lerp(slider.Min, slider.Max, Scalar.InverseLerp(scopedMinFov, normalFov, fpsCam.FieldOfView)));
        if (!_isAutoZooming)
            ValueChangeCheck(slider.Value);
    }

    private void TickRing(float progress)
    {
        bool isZooming = progress - _lastZoomProgress > zoomProgressDeltaThreshold && progress < 1f;
        float interval = MathF.Max(ShortestZoomSeconds, crossHairZoomTickIntervalSeconds);
        _lastZoomProgress = progress;
        _ringTickTimer = isZooming ? _ringTickTimer + Clock.Delta : 0f;
        for (int ticks = 0; ticks < MostRingTicksPerFrame && _ringTickTimer >= interval; ticks++)
        {
            _ringTickTimer -= interval;
            Ring?.Turn(Vector3.Forward, -MathF.Max(0f, crossHairZoomTickDegrees));
        }

        if (progress >= 1f)
        {
            RingSound?.Stop();
        }
        else if (isZooming && RingSound is { } sound)
        {
            sound.Loop = true;
            if (!sound.IsPlaying)
                sound.Play();
        }
    }
}
