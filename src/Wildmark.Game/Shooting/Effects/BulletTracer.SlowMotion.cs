using Wildmark.Game.Flow;

namespace Wildmark.Game.Shooting.Effects;

public sealed partial class BulletTracer
{
    private const float MinSupportedTimeScale = 0.05f;
    private const float MinSupportedFixedDeltaTime = 0.001f;
    private const float MinBaselineFixedDeltaTime = 0.01f;

    private static int _activeSlowMoTracers;
    private static float _slowMoTargetScale = 1f;
    private static float _slowMoRestoreDuration = 0.2f;
    private static bool _restoreInProgress;
    private static float _restoreTimer;
    private static float _restoreStartScale = 1f;
    private static float? _normalPhysicsStep;
    private static RestoreTicker? _restoreTicker;

    /// <summary>Counts the times that every held turn was let go at once; a turn from an earlier count no longer holds the game.</summary>
    private static int _slowMoEra;

    private SlowMoTurn _slowMo;
    private int _heldEra;

    private enum SlowMoTurn
    {
        None,
        Wanted,
        Held,
    }

    /// <summary>Read once, before slow motion first changes it.</summary>
    private static float NormalPhysicsStep =>
        _normalPhysicsStep ??= Clock.PhysicsStep >= MinBaselineFixedDeltaTime ? Clock.PhysicsStep : Clock.DefaultPhysicsStep;

    /// <summary>Ends the slow motion although tracers are still in the air, as when the scope closes.</summary>
    public static void RequestScopedRestore(float restoreDuration, bool smoothRestore)
    {
        ForgetHeldTurns();
        if (restoreDuration <= 0f || !smoothRestore)
        {
            RestoreAtOnce();
            return;
        }

        _slowMoRestoreDuration = restoreDuration;
        BeginEasing();
    }

    /// <summary>Forgets all slow motion, for leaving the hunt.</summary>
    public static void HardResetSlowMoState(bool restoreGlobalTime)
    {
        if (restoreGlobalTime && !GameManagerScript.IsGamePaused)
        {
            GunVfxPool.ReleaseAllActive();
            SetTimeScale(1f);
        }

        ForgetHeldTurns();
        (_restoreInProgress, _restoreStartScale) = (false, 1f);
    }

    public void ConfigureScopedSlowMo(bool enableScopedSlowMo, float scopedTimeScale, float restoreDuration)
    {
        _slowMo = enableScopedSlowMo ? SlowMoTurn.Wanted : SlowMoTurn.None;
        _slowMoTargetScale = scopedTimeScale;
        _slowMoRestoreDuration = MathF.Max(0f, restoreDuration);
    }

    /// <summary>The physics step shrinks too, which keeps bodies moving smoothly and slows the look.</summary>
    private static void SetTimeScale(float scale)
    {
        Clock.Scale = Math.Clamp(scale, MinSupportedTimeScale, 1f);
        Clock.PhysicsStep = MathF.Max(MinSupportedFixedDeltaTime, Clock.Scale * NormalPhysicsStep);
    }

    private static void BeginEasing()
    {
        if (!GameTime.IsStopped)
            _restoreStartScale = Scalar.Clamp01(Clock.Scale);
        (_restoreInProgress, _restoreTimer) = (_restoreStartScale < 1f, 0f);
        if (_restoreInProgress && !_restoreTicker.IsSet())
            _restoreTicker = Stage.Survivors.Add("BulletTracerRestoreTicker").Add<RestoreTicker>();
    }

    /// <summary>Whoever has stopped the clock, the pause or an ad, starts it again; the easing waits for that.</summary>
    private static void AdvanceEasing()
    {
        if (!_restoreInProgress || _activeSlowMoTracers > 0 || GameTime.IsStoppedOrPaused)
            return;

        _restoreTimer += Clock.RealDelta;
        float progress = _restoreTimer / MathF.Max(Negligible, _slowMoRestoreDuration);
        if (progress >= 1f)
            RestoreAtOnce();
        else
            SetTimeScale(float.Lerp(_restoreStartScale, 1f, progress));
    }

    private static void RestoreAtOnce()
    {
        if (GameTime.IsStoppedOrPaused)
        {
            BeginEasing();
            return;
        }

        (_activeSlowMoTracers, _restoreInProgress, _restoreStartScale) = (0, false, 1f);
        SetTimeScale(1f);
    }

    private static void ForgetHeldTurns() => (_activeSlowMoTracers, _slowMoEra) = (0, _slowMoEra + 1);

    /// <summary>A flight asks once, in its first frame; while the game is paused or stopped it does without.</summary>
    private bool TakeSlowMoTurn()
    {
        if (_slowMo != SlowMoTurn.Wanted)
            return false;

        if (GameTime.IsStoppedOrPaused)
        {
            _slowMo = SlowMoTurn.None;
            return false;
        }

        (_slowMo, _heldEra, _restoreInProgress) = (SlowMoTurn.Held, _slowMoEra, false);
        _activeSlowMoTracers++;
        SetTimeScale(_slowMoTargetScale);
        _restoreStartScale = Clock.Scale;
        return true;
    }

    private bool GiveBackSlowMoTurn()
    {
        bool wasHeld = _slowMo == SlowMoTurn.Held;
        _slowMo = SlowMoTurn.None;
        if (wasHeld && _heldEra == _slowMoEra)
            _activeSlowMoTracers = Math.Max(0, _activeSlowMoTracers - 1);
        return wasHeld;
    }

    /// <summary>Keeps the easing going when no tracer is left to do it.</summary>
    private sealed class RestoreTicker : Component
    {
        protected override void OnFrame() => AdvanceEasing();
    }
}
