using Wildmark.Game.State;

namespace Wildmark.Game.Menu;

/// <summary>Coins or a rifle of the catalogue, given by the daily gift or the prize wheel.</summary>
/// <param name="Text">What the player is told; without it, the rifle is announced by its name in the catalogue.</param>
public sealed record Prize(string? Text, int Coins = 0, int? Rifle = null)
{
    /// <summary>Gives the prize and returns what was given, with its announcement.</summary>
    internal Prize Grant(WeaponsData catalogue)
    {
        if (Rifle is not { } rifle)
        {
            Wallet.Add(Coins);
            return this;
        }

        WeaponProgressService.Grant(catalogue, rifle);
        return this with { Text = Text ?? $"You Have Unlocked {catalogue.Row(rifle)?.name} Sniper!" };
    }
}
