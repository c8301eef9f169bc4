namespace Wildmark.Game.State;

/// <summary>Applies the saved rifle progress to its scene's catalogue. Add it ahead of the components that read the catalogue.</summary>
public sealed class WeaponProgressBootstrap : Component
{
    public WeaponsData sniperGunsData = null!;

    protected override void OnCreate() => WeaponProgressService.ApplyOnSceneStart(sniperGunsData);
}
