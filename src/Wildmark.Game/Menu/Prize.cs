using Wildmark.Game.State;

namespace Wildmark.Game.Menu;

/// <summary>Coins or a rifle of the catalogue, given by the daily gift or the prize wheel.</summary>
/// <param name="Text">What the player is told; without it, the rifle is announced by its name in the catalogue.</param>
public sealed record Prize(string? Text, int Coins = 0, int? Rifle = null)
{
    /// <summary>Gives the prize and returns its announcement.</summary>
    internal string Grant(WeaponsData catalogue)
    {
        if (Rifle is { } rifle)
            WeaponProgressService.Grant(catalogue, rifle);
        else
            Wallet.Add(Coins);

        return Text ?? $"You Have Unlocked {catalogue.Row(Rifle ?? 0)?.name} Sniper!";
    }
}
