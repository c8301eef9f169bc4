using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Shooting.Player;

/// <summary>Gives a camera of the rig an idle sway, a walking bob and a kick, through its lens shift and field of view.</summary>
public sealed partial class WeaponCameraMotion : Component
{
    private const float LensNoise = 0.0025f;
    private const float FovNoise = 0.2f;
    private const float SwayClockRange = 100f;

    public Vector2 fireLensShiftKick = new(0f, 0.0025f);
    public float fireFovKick = -2f;
    public float fireReturnSmoothTime = 0.075f;
    public float fireNoise = 0.35f;

    private Camera? _camera;
    private Entity? _body;
    private Vector2 _baseLensShift;
    private float _baseFov;
    private Spring2 _lensKick;
    private Spring _fovKick;
    private float _appliedFovKick;
    private float _kickedFov;

    /// <summary>A kick of the usual strength, for an animation or a button to call.</summary>
    public void OnFire() => PlayShootShake(1f);

    public void HandleShotFired(float kickMultiplier) => PlayShootShake(kickMultiplier);

    public void PlayShootShake(float kickMultiplier)
    {
        float strength = MathF.Max(0f, kickMultiplier);
        _lensKick.Value += fireLensShiftKick * strength + new Vector2(Jitter(), Jitter()) * LensNoise;
        _fovKick.Value += fireFovKick * strength + Jitter() * FovNoise;

        float Jitter() => Rng.Shared.Range(-1f, 1f) * fireNoise;
    }

    protected override void OnCreate()
    {
        _camera = Entity.Get<Camera>();
        _body = Entity.GetInParents<Walker>()?.Entity ?? Entity.Parent;
        if (_camera is null)
            Log.Warning($"WeaponCameraMotion requires a Camera component on '{Entity.Name}'.");
        else if (_body is null)
            Log.Warning("WeaponCameraMotion could not resolve a player transform for movement sway.");
    }

    protected override void OnEnable()
    {
        if (_camera is null)
            return;

        (_baseLensShift, _baseFov) = (_camera.LensShift, _camera.FieldOfView);
        (_lensKick, _fovKick, _appliedFovKick) = (default, default, 0f);
        RestartStride(Rng.Shared.Range(0f, SwayClockRange));
        WeaponFireEvents.ShotFiredWithMultiplier += HandleShotFired;
    }

    protected override void OnDisable()
    {
        WeaponFireEvents.ShotFiredWithMultiplier -= HandleShotFired;
        _camera?.LensShift = _baseLensShift;
        _camera?.FieldOfView = _baseFov;
    }

    protected override void OnLateFrame()
    {
        if (_camera is null || Clock.Delta <= 0f)
            return;

        _camera.LensShift = _baseLensShift + SwayAndBob() + _lensKick.Follow(Vector2.Zero, fireReturnSmoothTime, Clock.Delta);

        // The kick rides on top of the field of view. When the scope has set a new one, last frame's kick is no longer in it.
        float steadyFov = _camera.FieldOfView - (_camera.FieldOfView == _kickedFov ? _appliedFovKick : 0f);
        _appliedFovKick = _fovKick.Follow(0f, fireReturnSmoothTime, Clock.Delta);
        _camera.FieldOfView = _kickedFov = steadyFov + _appliedFovKick;
    }
}
