using Wildmark.Game.Shooting;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Player;

/// <summary>Lights the rifle's near side to match the world's sun, so that it is never a silhouette, and flares with a shot.</summary>
internal sealed class FillLight : Component
{
    private const float ShareOfSun = 0.6f;
    private const float Paleness = 0.4f;
    private const float FlareStrength = 1.6f;
    private const float FlareSeconds = 0.1f;

    private static readonly Color FlareColor = Color.Hex(0xFFC080);

    private float _flare;

    public Lamp Lamp { get; set; } = null!;

    protected override void OnEnable() => WeaponFireEvents.ShotFired += Flare;

    protected override void OnDisable() => WeaponFireEvents.ShotFired -= Flare;

    protected override void OnLateFrame()
    {
        Lighting world = Atmosphere.Current?.Lighting ?? Lighting.Day;
        Lamp.Color = Color.Lerp(Color.Lerp(world.SunColor, Color.White, Paleness), FlareColor, _flare);
        Lamp.Strength = world.SunStrength * ShareOfSun + FlareStrength * _flare;
        _flare = Scalar.MoveTowards(_flare, 0f, Clock.RealDelta / FlareSeconds);
    }

    private void Flare() => _flare = 1f;
}
