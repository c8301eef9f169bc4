/*
 * Adds sound, lens effects and a distance readout to the opening, closing and zooming of the
 * scope. ActivateZoom resets the zoom state around the base call and then updates the look
 * sensitivity, the post-processing and the label. ValueChangeCheck compares the slider with its
 * value at the previous call and plays a tick for a large enough step. The ticks share one sound
 * source with the automatic zoom's loop, so each sets the looping mode before playing.
 */
using System.Globalization;
using Wildmark.Game.Shooting.Effects;
using Wildmark.Platform.Audio;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Shooting.Rifles;

public sealed partial class Gun1
{
    private const float SmallestTickDelta = 0.0001f;

    [MayBeUnset]
    public Label? scopedDistanceText;

    public string noTargetDistanceText = "-- m";
    public Color inRangeDistanceColor = new(0f, 1f, 0f);
    public Color outOfRangeDistanceColor = new(1f, 0f, 0f);
    public bool toggleFpsCamPostProcessingWithScope = true;
    public float sliderTickMinDelta = 0.2f;
    public float sliderTickMinIntervalSeconds = 0.03f;

    private float? _lastZoomSliderFov;
    private float _nextSliderTickAudioTime;
    private float? _shownDistance;

    protected override string RingEffectName => "Zoom";

    /// <summary>
    /// The first source found is remembered; as long as there is none, each read searches again.
    /// </summary>
    private SoundSource? RingSound =>
        field ??= Ring?.Get<SoundSource>() ?? crossHairZoom?.GetInChildren<SoundSource>(includeInactive: true);

    public override void ActivateZoom(bool open)
    {
        (_isSnappyAutoZoomActive, _lastZoomSliderFov, _nextSliderTickAudioTime) = (false, null, 0f);
        // The last slider value is null during this call, so a ValueChangeCheck made meanwhile
        // measures no movement and plays no tick.
        base.ActivateZoom(open);
        _lastZoomSliderFov = mainSlider?.Value;
        _mouseLookController?.SetZoomSensitivityActive(open);
        ShowLensEffects(open);
        ShowDistance();
        if (open)
            return;

        RingSound?.Stop();
        if (enableScopedTracerSlowMo)
            BulletTracer.RequestScopedRestore(scopedTracerRestoreDuration, smoothRestore: true);
    }

    public override void ValueChangeCheck()
    {
        base.ValueChangeCheck();
        // Without a slider or an earlier value the difference is null and counts as 0. With the
        // default of 0.2, a step from 30 to 30.1 is silent and one from 30 to 30.3 ticks.
        float moved = MathF.Abs(mainSlider?.Value - _lastZoomSliderFov ?? 0f);
        if (zoom && moved >= MathF.Max(SmallestTickDelta, sliderTickMinDelta))
            PlaySliderTick();
        _lastZoomSliderFov = mainSlider?.Value;
    }

    private void PlaySliderTick()
    {
        // Real time spaces the ticks, so slow motion does not stretch the gap between them.
        if (RingSound is not { } sound || Clock.RealTime < _nextSliderTickAudioTime)
            return;

        sound.Loop = false;
        sound.Play();
        _nextSliderTickAudioTime = Clock.RealTime + MathF.Max(0f, sliderTickMinIntervalSeconds);
    }

    private void ShowLensEffects(bool shown)
    {
        if (toggleFpsCamPostProcessingWithScope)
            fpsCam.PostProcessing = shown;
    }

    private void ShowDistance()
    {
        if (scopedDistanceText is not { } label)
            return;

        // Reads the result of the latest PlayerAimRaycastCache.Refresh and casts no ray itself.
        float? distance = zoom && PlayerAimRaycastCache.HasHit ? PlayerAimRaycastCache.HitDistance : null;
        // A missing distance compares as false, so the label takes the out-of-range colour when
        // there is no target.
        label.Color = distance <= range ? inRangeDistanceColor : outOfRangeDistanceColor;
        if (distance is not { } metres)
            label.Text = noTargetDistanceText;
        else if (distance != _shownDistance)
            label.Text = string.Create(CultureInfo.InvariantCulture, $"{metres:F1} m");
        // Storing null when nothing is hit makes the next hit write its text again, even at the
        // same distance as before.
        _shownDistance = distance;
    }
}
