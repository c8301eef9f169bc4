/*
 * Lights up the creature the player is aiming at and shows its remaining health through material
 * properties. The materials are collected once from the visuals that support the glow. After that,
 * each update passes two filters, one on the inputs and one on the result, before any material is
 * written.
 */
using Wildmark.Game.Shooting;
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Creatures;

public sealed partial class DinoBrain
{
    private readonly List<Material> _healthGlowMaterials = [];
    /// <summary>
    /// Health is divided by this, so it starts at 1 rather than 0.
    /// </summary>
    private float _maxHitPointsForGlow = 1f;
    private (long AimFrame, float HitPoints) _glowInputs = (-1, -1f);
    private (bool Glow, float Health)? _appliedGlow;

    private void CacheHealthGlowMaterials()
    {
        foreach (Visual visual in _visibilityRenderers)
        {
            if (visual.Material.Has(MaterialProperty.UseHealthGlow))
                _healthGlowMaterials.Add(visual.OwnMaterial());
        }

        ApplyHealthGlowToMaterials(glow: false, 1f);
    }

    private void UpdateHealthGlowVisuals()
    {
        (long AimFrame, float HitPoints) inputs = (PlayerAimRaycastCache.RefreshFrame, _damage?.hitPoints ?? _maxHitPointsForGlow);
        // The glow depends on the aim ray and the hit points alone, so while neither has changed
        // the search through the parents is skipped.
        if (inputs == _glowInputs)
            return;

        _glowInputs = inputs;
        ApplyHealthGlowToMaterials(IsPlayerAimingAtThis(), Scalar.Clamp01(inputs.HitPoints / _maxHitPointsForGlow));
    }

    private bool IsPlayerAimingAtThis() =>
        PlayerAimRaycastCache.HasHit && PlayerAimRaycastCache.HitTransform.IfSet()?.GetInParents<DinoBrain>() == this;

    private void ApplyHealthGlowToMaterials(bool glow, float health01)
    {
        // A fresh aim ray mostly gives the same answer, and then the materials are left alone. The
        // null start value lets the first call through.
        if (_appliedGlow == (glow, health01))
            return;

        _appliedGlow = (glow, health01);
        foreach (Material material in _healthGlowMaterials)
        {
            material.Set(MaterialProperty.UseHealthGlow, glow ? 1f : 0f);
            material.Set(MaterialProperty.Health, health01);
        }
    }
}
