/*
 * Narrows the field of view to full zoom over a fixed time once the aim assist has locked on.
 * StartAutoZoom opens the scope if need be and records the starting time and view; StepAutoZoom
 * then moves the camera, the crosshair ring and the slider together until the progress reaches 1.
 * ActivateZoom and ClearLock can end the glide early by clearing its active flag.
 */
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

    private bool _isSnappyAutoZoomActive;
    private float _snappyAutoZoomStartTime;
    private float _snappyAutoZoomStartFov;
    private Entity? _lastSnappyAutoZoomTarget;
    private float _lastZoomLerpT;
    private float _crossHairZoomTickTimer;

    private float FullZoomFov => MathF.Min(normalFov, scopedMinFov);

    private bool IsFullyZoomed => MathF.Abs(fpsCam.FieldOfView - FullZoomFov) <= MathF.Max(FinestFovTolerance, maxZoomFovTolerance);

    /// <summary>
    /// IsDraggedOff reads this, so that a drag during the glide does not break the lock.
    /// </summary>
    private bool IsAutoZoomInTransition => _isSnappyAutoZoomActive && zoom && !IsFullyZoomed;

    private void StartAutoZoom(Entity target)
    {
        // A player who has zoomed out from this creature is left alone.
        if (!enableSnappyAutoScopeMaxZoom || !SupportsZoomButton || (zoom && (target == _lastSnappyAutoZoomTarget || IsFullyZoomed)))
            return;

        // ActivateZoom clears the active flag, so the glide may be marked as active only after
        // this call.
        if (!zoom)
            ActivateZoom(true);
        _lastSnappyAutoZoomTarget = target;
        // A glide that is already running keeps its own start, so a new target does not set it
        // back to the beginning.
        if (FullZoomFov <= NarrowestFov || _isSnappyAutoZoomActive)
            return;

        // The start is never narrower than the goal, so the glide can only close in or stand
        // still.
        _snappyAutoZoomStartFov = MathF.Max(FullZoomFov, fpsCam.FieldOfView);
        (_isSnappyAutoZoomActive, _snappyAutoZoomStartTime, _lastZoomLerpT) = (true, Clock.Time, 0f);
    }

    private void StepAutoZoom()
    {
        if (!_isSnappyAutoZoomActive)
            return;

        float seconds = MathF.Max(ShortestZoomSeconds, snappyAutoZoomLerpDurationSeconds);
        float progress = Scalar.Clamp01((Clock.Time - _snappyAutoZoomStartTime) / seconds);
        fpsCam.FieldOfView = float.Lerp(_snappyAutoZoomStartFov, FullZoomFov, progress);
        TickRing(progress);
        _isSnappyAutoZoomActive = progress < 1f;
        if (mainSlider is not { } slider)
            return;

        // The slider follows the camera here: scopedMinFov maps to its minimum and normalFov to
        // its maximum. ValueChangeCheck is left until the glide has ended.
        slider.SetQuietly(float.Lerp(slider.Min, slider.Max, Scalar.InverseLerp(scopedMinFov, normalFov, fpsCam.FieldOfView)));
        if (!_isSnappyAutoZoomActive)
            ValueChangeCheck();
    }

    private void TickRing(float progress)
    {
        // Progress is compared with the previous frame's, so a frame that barely moves the zoom
        // neither turns the ring nor starts its sound.
        bool isZooming = progress - _lastZoomLerpT > zoomProgressDeltaThreshold && progress < 1f;
        float interval = MathF.Max(ShortestZoomSeconds, crossHairZoomTickIntervalSeconds);
        _lastZoomLerpT = progress;
        _crossHairZoomTickTimer = isZooming ? _crossHairZoomTickTimer + Clock.Delta : 0f;
        // Time left over carries to the next frame: with an interval of 0.08 and frames of 0.05 s,
        // the second frame reaches 0.10, turns the ring once and keeps 0.02. The limit bounds the
        // turns made after a long frame.
        for (int ticks = 0; ticks < MostRingTicksPerFrame && _crossHairZoomTickTimer >= interval; ticks++)
        {
            _crossHairZoomTickTimer -= interval;
            Ring?.Turn(Vector3.Forward, -MathF.Max(0f, crossHairZoomTickDegrees));
        }

        if (progress >= 1f)
        {
            RingSound?.Stop();
        }
        else if (isZooming && RingSound is { } sound)
        {
            // PlaySliderTick turns looping off on this same source, so it has to be turned on
            // again here.
            sound.Loop = true;
            if (!sound.IsPlaying)
                sound.Play();
        }
    }
}
