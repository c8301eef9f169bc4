/*
 * Drives the brightness of the rifle's glowing material through shots and reloads. PrepareGlow
 * creates the RifleGlow only when a material is set; without it the other methods change nothing.
 * A shot plays a rise, a hold and a fall, or goes dark on an empty magazine, and a reload fades
 * the glow back up. Both keep their routine in _glowRoutine and stop the previous one first, so
 * that two fades don't write to the material at once.
 */
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Shooting.Rifles;

public sealed partial class Gun1
{
    private const float ShortestGlowSeconds = 0.0001f;

    /// <summary>A glowing material on the rifle, which then flares with each shot and goes dark with an empty magazine.</summary>
    public Material? emissionPulseSource;

    public float emissionRestIntensity = 2f;
    public float emissionPeakIntensity = 3f;
    public float emissionRiseDuration = 0.05f;
    public float emissionPeakHoldUntilSeconds = 0.5f;
    public float emissionFallDuration = 0.2f;
    public bool useUnscaledTimeForEmissionPulse = true;
    public float emissionReloadLowIntensity = -3f;

    private RifleGlow? _glow;
    private Routine? _glowRoutine;

    protected override void OnReloadStarted(float seconds)
    {
        if (_glow is null)
            return;

        _glowRoutine?.Stop();
        // The fade lasts as long as the reload and uses game time, whatever clock the shot pulse
        // is set to.
        _glowRoutine = StartRoutine(FadeGlow(emissionReloadLowIntensity, emissionRestIntensity, seconds, inRealTime: false));
    }

    private void PrepareGlow()
    {
        if (emissionPulseSource is not null)
            _glow = RifleGlow.Prepare(Entity, emissionPulseSource, emissionRestIntensity);
    }

    private void GlowForShot()
    {
        if (_glow is null)
            return;

        CancelGlow();
        // The ammunition count decides between a flare and darkness, so it must already be without
        // the round just fired when this runs.
        if (currentAmmo > 0)
            _glowRoutine = StartRoutine(PulseGlow());
        else
            _glow.Apply(emissionReloadLowIntensity);
    }

    private void CancelGlow()
    {
        _glowRoutine?.Stop();
        _glow?.RestoreBaseline();
    }

    private IEnumerable<Wait> PulseGlow()
    {
        bool inRealTime = useUnscaledTimeForEmissionPulse;
        // The hold is counted from the start of the pulse, rise included. With the defaults the
        // glow rises for 0.05 s, stays up until 0.5 s and is back at rest at about 0.7 s.
        float holdUntil = Now() + emissionPeakHoldUntilSeconds;
        yield return Wait.For(FadeGlow(emissionRestIntensity, emissionPeakIntensity, emissionRiseDuration, inRealTime));
        yield return Wait.Until(() => Now() >= holdUntil);
        yield return Wait.For(FadeGlow(emissionPeakIntensity, emissionRestIntensity, emissionFallDuration, inRealTime));

        _glow?.RestoreBaseline();

        float Now() => inRealTime ? Clock.RealTime : Clock.Time;
    }

    private IEnumerable<Wait> FadeGlow(float from, float to, float seconds, bool inRealTime)
    {
        // Keeps the division below away from zero; a duration of 0 then ends after a single step.
        seconds = MathF.Max(ShortestGlowSeconds, seconds);
        for (float elapsed = 0f; elapsed < seconds;)
        {
            // Time is added before the glow is applied, so the last step reaches a ratio of at
            // least 1 and the fade does not stop short of its end.
            elapsed += inRealTime ? Clock.RealDelta : Clock.Delta;
            _glow?.Apply(Scalar.Lerp(from, to, elapsed / seconds));
            yield return Wait.NextFrame;
        }
    }
}
