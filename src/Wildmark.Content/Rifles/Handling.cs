using static Wildmark.Game.Shooting.Rifles.RifleController;

namespace Wildmark.Content.Rifles;

/// <summary>How a rifle feels in the hands.</summary>
/// <param name="Kick">1 is a deer rifle's.</param>
/// <param name="NarrowestFov">The field of view at full zoom, in degrees.</param>
public sealed record Handling(GunType Type, float ShotsPerSecond, int Magazine, float ReloadSeconds, float Kick, float NarrowestFov)
{
    /// <summary>Degrees by which a shot would stray at an accuracy of 0.</summary>
    public float WidestSpread => Type switch
    {
        GunType.Shotgun => 3.5f,
        GunType.AssaultRifle => 1.6f,
        _ => 0.45f,
    };
}
