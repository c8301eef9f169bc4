namespace Wildmark.Game.Shooting;

/// <summary>Announces each shot, before its ray is cast, to the camera kick, the haptics and the creatures.</summary>
public static class WeaponFireEvents
{
    public static event Action? ShotFired;

    /// <summary>Carries the shot's kick multiplier.</summary>
    public static event Action<float>? ShotFiredWithMultiplier;

    public static void RaiseShotFired(float kickMultiplier = 1f)
    {
        ShotFired?.Invoke();
        ShotFiredWithMultiplier?.Invoke(kickMultiplier);
    }
}
