using Wildmark.Game.Flow;
using Wildmark.Game.Rewards;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Input;
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Shooting.Rifles;

/// <summary>What every rifle has in common: its stats, trigger, magazine and scope. The holder and the rewards see only this.</summary>
public abstract partial class RifleController : Component
{
    public float damage = 10f;

    /// <summary>Metres within which a shot does its full damage.</summary>
    public float range = 100f;

    public float accuracy = 0.5f;

    /// <summary>Shots in a second of game time.</summary>
    public float fireRate = 15f;

    public GunType gunType;

    /// <summary>The camera that aims: every ray starts here.</summary>
    public Camera fpsCam = null!;

    [MayBeUnset]
    public Entity? muzzleFlash;

    public SoundClip? fireSound;

    /// <summary>A rewarded ad has given this rifle a scope for the attempt.</summary>
    [RuntimeState]
    public bool rewardedScopeUnlocked;

    private bool _isPressingFire;
    private float _nextTimeToFire;
    private WeaponSwitching? _weaponSwitching;

    public enum GunType
    {
        Shotgun,
        AssaultRifle,
        SemiAutomaticRifle,
        BoltActionSniperRifle,
    }

    public bool IsShotgunType => gunType == GunType.Shotgun;
    public bool HasNativeScopeSupport => gunType >= GunType.SemiAutomaticRifle;
    public bool NeedsRewardedScopeUnlock => !HasNativeScopeSupport;
    public bool RewardedScopeUnlocked => rewardedScopeUnlocked;
    public bool SupportsZoomButton => HasNativeScopeSupport || rewardedScopeUnlocked;

    /// <summary>Whether the rifle keeps firing while the trigger is held, rather than once when it is let go.</summary>
    public abstract bool IsContinuousHoldFireType { get; }

    /// <summary>Whether the last round starts the reload, rather than the next pull of the trigger.</summary>
    protected abstract bool ReloadsWhenEmptied { get; }

    /// <summary>The controller on a rifle's root or anywhere under it, active or not.</summary>
    public static RifleController? On(Entity? weaponRoot) => weaponRoot.IfSet()?.GetInChildren<RifleController>(includeInactive: true);

    public void SetRewardedScopeUnlocked(bool unlocked) => rewardedScopeUnlocked = unlocked;

    /// <summary>One shot, after the round has left the magazine.</summary>
    protected abstract void Shoot();

    protected abstract void PlaySound(SoundClip? clip, bool usePitchVariance);

    /// <summary>Each frame outside a reload, after the trigger.</summary>
    protected virtual void Aim() { }

    protected override void OnEnable()
    {
        _weaponSwitching = Entity.GetInParents<WeaponSwitching>();
        _animator = Entity.Get<PoseAnimator>();
        _animator?.Set(ReloadParameter, false);
        if (NeedsRewardedScopeUnlock && RewardedScopeUnlock.Instance.IfSet() is { IsSessionRewardedScopeEarned: true })
            rewardedScopeUnlocked = true;

        // The rifles share one slider, so only the one in hand listens to it.
        SetZoomSlider(mainSlider);
    }

    protected override void OnStart()
    {
        currentAmmo = maxAmmo;
        _showTutorial = GameManagerScript.Instance.IfSet() is { showTutorial: true };
        if (normalFov <= NarrowestFov)
            normalFov = fpsCam.FieldOfView;
    }

    protected override void OnFrame()
    {
        if (isReloading)
            return;

        if (Controls.WasPressed(zoomButtonName))
            OnZoomButtonPressed();
        if (IsTriggerPulled())
            TryFire();
        if (_showTutorial)
            PromptToFire();
        Aim();
    }

    protected override void OnDisable()
    {
        (rewardedScopeUnlocked, _isPressingFire) = (false, false);
        ActivateZoom(false);
        AbandonReload();
        mainSlider?.Changed -= OnSliderMoved;
    }

    /// <summary>Restarts the flash, which would blind a scoped view.</summary>
    protected void FlashMuzzle()
    {
        muzzleFlash?.Active = false;
        muzzleFlash?.Active = !zoom;
    }

    private bool IsTriggerPulled()
    {
        if (IsContinuousHoldFireType)
            return Controls.IsHeld(ControlNames.Fire);

        _isPressingFire |= Controls.WasPressed(ControlNames.Fire);
        if (!_isPressingFire || !Controls.WasReleased(ControlNames.Fire))
            return false;

        _isPressingFire = false;
        return true;
    }

    private void TryFire()
    {
        if (GameTime.IsStopped || Clock.Time < _nextTimeToFire)
            return;

        if (currentAmmo <= 0)
        {
            StartReload();
            return;
        }

        _nextTimeToFire = Clock.Time + 1f / fireRate;
        currentAmmo--;
        PlayFireAnimation();
        Guard.Run(this, static rifle => rifle.Shoot());
        if (currentAmmo <= 0 && ReloadsWhenEmptied)
            StartReload();
        if (_showTutorial)
            GameManagerScript.Instance.IfSet()?.lessons.IfSet()?.Fired();
    }
}
