using Wildmark.Game.State;

namespace Wildmark.Game.Menu;

/// <summary>Coins or a rifle of the catalogue, given by the daily gift or the prize wheel.</summary>
/// <param name="Text">What the player is told; without it, the rifle is announced by its name.</param>
/// <param name="Rifle">The name of the rifle given, as the catalogue lists it.</param>
public sealed record Prize(string? Text, int Coins = 0, string? Rifle = null)
{
    /// <summary>What a rifle that the player owns already pays in its place.</summary>
    public const int CoinsForOwnedRifle = 1000;

    /// <summary>Whether this is a rifle that the player owns already, and so pays coins instead.</summary>
    public bool PaysCoinsInPlace(WeaponsData catalogue) =>
        Rifle is { } rifle && catalogue.Row(RifleRoster.IndexOf(rifle)) is { isLocked: false };

    /// <summary>The prize as it stands now: in place of a rifle owned already, coins announced by the given text.</summary>
    public Prize AsItStands(WeaponsData catalogue, Func<string, string> coinsInPlace) =>
        PaysCoinsInPlace(catalogue) ? new Prize(coinsInPlace(Rifle!), Coins: CoinsForOwnedRifle) : this;

    /// <summary>Gives the prize and returns what was given, with its announcement.</summary>
    internal Prize Grant(WeaponsData catalogue)
    {
        if (Rifle is not { } rifle)
        {
            Wallet.Add(Coins);
            return this;
        }

        WeaponProgressService.Grant(catalogue, RifleRoster.IndexOf(rifle));
        return this with { Text = Text ?? $"You Have Unlocked {rifle} Sniper!" };
    }
}
