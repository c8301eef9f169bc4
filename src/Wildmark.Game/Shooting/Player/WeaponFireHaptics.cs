using Wildmark.Game.State;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Game.Shooting.Player;

/// <summary>Turns each shot into a vibration as strong as its kick.</summary>
public sealed class WeaponFireHaptics : Component
{
    public float baseLevel = 1f;

    /// <summary>The strengths of a pattern to play in place of the plain knock.</summary>
    public float[] hapticClip = [];

    public float defaultSourceLevel = 1f;

    public void HandleShotFired(float kickMultiplier)
    {
        if (PersistentPrefs.GetInt(PrefKeys.Vibration, 1) != 1 || GameTime.IsStopped)
            return;

        float level = MathF.Max(0f, kickMultiplier) * baseLevel;
        IHaptics haptics = Engine.Host.Get<IHaptics>();
        if (hapticClip.Length > 0)
            haptics.PlayPattern(hapticClip, level * defaultSourceLevel);
        else
            haptics.PlayImpact(level);
    }

    protected override void OnEnable() => WeaponFireEvents.ShotFiredWithMultiplier += HandleShotFired;

    protected override void OnDisable() => WeaponFireEvents.ShotFiredWithMultiplier -= HandleShotFired;
}
