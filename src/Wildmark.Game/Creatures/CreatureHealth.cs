using System.Globalization;
using Wildmark.Game.Flow;
using Wildmark.Game.Flow.Radar;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Navigation;
using Wildmark.Platform.Tweening;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Creatures;

/// <summary>A creature's hit points, and its death with all that the hunt makes of it.</summary>
public abstract class CreatureHealth : Component
{
    /// <summary>Full health below this counts as none.</summary>
    internal const float LeastFullHealth = 1e-4f;

    private const string DeathClip = "die";

    public float hitPoints = 100f;

    /// <summary>Plays the death of a creature that has no behaviour.</summary>
    [MayBeUnset] public PoseAnimator? dinoAnim;

    public SoundClip? dieSound;

    /// <summary>Seconds from the death to the removal of the body.</summary>
    public float bodyStayTime = 10f;

    [RuntimeState] public bool die;
    [MayBeUnset] public LevelManager? levelManager;
    [MayBeUnset] public UiImage? healthBar;
    [MayBeUnset] public UiCanvas? healthCanvas;

    private protected DinoBrain? Brain => Entity.Get<DinoBrain>();

    /// <summary>The hit points at which the health bar is full.</summary>
    private protected abstract float FullHealth { get; }

    public void ApplyDamage(float damage, bool isSlowMoFatalShot = false)
    {
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Apply DAmage {damage}"));
        if (hitPoints <= 0f)
            return;

        hitPoints = MathF.Max(0f, hitPoints - damage);
        RefreshHealthBar();
        if (hitPoints > 0f)
            OnWounded(damage);
        else
            Die(isSlowMoFatalShot);
    }

    /// <summary>The same hit, with any failure contained.</summary>
    public void ApplyDamage_SingleShot(float damage, bool isSlowMoFatalShot = false) =>
        Guard.Run((health: this, damage, isSlowMoFatalShot), static hit => hit.health.ApplyDamage(hit.damage, hit.isSlowMoFatalShot));

    protected override void OnEnable() => HideHealthCanvas();

    private protected virtual void OnWounded(float damage) { }

    private protected virtual void DisposeOfBody() => Entity.DestroyAfter(bodyStayTime);

    private protected void RefreshHealthBar() =>
        healthBar.IfSet()?.Amount = FullHealth > LeastFullHealth ? Scalar.Clamp01(hitPoints / FullHealth) : 0f;

    private void HideHealthCanvas()
    {
        healthCanvas.IfSet()?.Enabled = false;
        healthCanvas.IfSet()?.Entity.Get<BillBoard>()?.Enabled = false;
    }

    /// <summary>What is seen and heard is contained step by step, so that no failure in it keeps the kill from being counted.</summary>
    private void Die(bool isSlowMoFatalShot)
    {
        Guard.Run(FallSilent);
        Guard.Run(StirHerd);
        Guard.Run(Collapse);
        Guard.Run(DisposeOfBody);
        die = true;
        CountKill(isSlowMoFatalShot);
    }

    private void FallSilent()
    {
        Entity.Get<MapMarker>()?.isActive = false;
        healthBar.IfSet()?.Enabled = false;
        HideHealthCanvas();
        if (dieSound is not null)
            Entity.Get<SoundSource>()?.PlayOnce(dieSound);
    }

    private void StirHerd()
    {
        if (Brain is not { isFlyingDino: true } && GameManagerScript.Instance.IfSet()?.gameMode == GameManagerScript.GameMode.SinglePath)
            levelManager.IfSet()?.Other_Dinos_Attack(Entity);
    }

    private void Collapse()
    {
        Entity.Get<PathAgent>()?.Enabled = false;
        Entity.Get<PathTween>()?.Tween.Pause();
        if (Brain is { } brain)
            brain.OnDeath();
        else
            dinoAnim.IfSet()?.Play(DeathClip);
    }

    private void CountKill(bool isSlowMoFatalShot)
    {
        DinoCountScript.dinoCount++;
        StarProgressionService.RegisterKillForStarQualification(HuntSelection.RatedLevel, HuntSelection.LevelCount, isSlowMoFatalShot);
        if (HuntSelection.IsTimeHuntSelected() && HuntSelection.IsSinglePathMode)
            InstantiateDinos.TrySpawnReplacementForTimeHunt(levelManager);
        if (Brain is not null)
            GameManagerScript.Instance.IfSet()?.HidePainUI();
    }
}
