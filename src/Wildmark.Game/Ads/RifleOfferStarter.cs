namespace Wildmark.Game.Ads;

/// <summary>Sets up the offers for the rifle in hand. It goes on the weapon holder, so that it starts once that has chosen.</summary>
public sealed class RifleOfferStarter : Component
{
    public GunAllocationThroughReward offers = null!;

    protected override void OnStart() => offers.OnStartOfScene(offers.WeaponSwitch.selectedWeapons);
}
