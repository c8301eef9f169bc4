using Wildmark.Content.Sounds;
using static Wildmark.Game.Shooting.Rifles.RifleController;

namespace Wildmark.Content.Rifles;

/// <summary>How a rifle feels and sounds in the hands.</summary>
/// <param name="Rate">Shots a second.</param>
/// <param name="Reload">Seconds.</param>
/// <param name="Kick">1 is a deer rifle's.</param>
/// <param name="Fov">Degrees of view at full zoom.</param>
public sealed record Handling(GunType Type, ShotKind Sound, float Rate, int Rounds, float Reload, float Kick, float Fov)
{
    /// <summary>Degrees by which a shot would stray at an accuracy of 0.</summary>
    public float WidestSpread => Type switch
    {
        GunType.Shotgun => 3.5f,
        GunType.AssaultRifle => 1.6f,
        _ => 0.45f,
    };
}
