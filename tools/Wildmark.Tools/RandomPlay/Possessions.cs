/*
 * Turns the saved progress into a set of named possessions and compares it with the set from the
 * previous check. Stars, rifles, trophies and grounds may only be added to, so a name that
 * disappears throws. Coins can be spent, and are only kept from going below zero.
 */
using Wildmark.Content.Levels;
using Wildmark.Content.Rifles;
using Wildmark.Game.Flow;
using Wildmark.Game.Menu;
using Wildmark.Game.State;

namespace Wildmark.Tools.RandomPlay;

/// <summary>Keeps track of what the player has won for good, to notice when any of it goes missing.</summary>
internal sealed class Possessions
{
    /// <summary>
    /// Empty at first, so the first check only records.
    /// </summary>
    private HashSet<string> _held = [];

    public void Check()
    {
        if (Wallet.Coins < 0)
            throw new InvalidOperationException($"The balance is {Wallet.Coins}.");

        HashSet<string> held = [.. Stars(), .. Rifles(), .. Trophies(), .. Grounds()];
        if (!_held.IsSubsetOf(held))
            throw new InvalidOperationException($"Lost: {string.Join(", ", _held.Except(held))}.");
        _held = held;
    }

    /// <summary>
    /// One entry per star: a level that falls from 3 stars to 2 loses "star 3".
    /// </summary>
    private static IEnumerable<string> Stars() => StarProgressionService.GetBestStarsArray(LevelTrack.All.Count)
        .SelectMany((stars, slot) => Enumerable.Range(1, stars).Select(star => $"star {star} of level {slot + 1}"));

    private static IEnumerable<string> Rifles()
    {
        // Reading progress that is not there would write it.
        if (!PersistentPrefs.HasKey(PrefKeys.WeaponProgress))
            return [];

        // The lock flags mean something only after the saved progress has been applied.
        WeaponsData catalogue = RifleCatalogue.Create();
        WeaponProgressService.ApplyOnSceneStart(catalogue);
        return catalogue.weaponData.Where(rifle => !rifle.isLocked).Select(rifle => $"rifle {rifle.name}");
    }

    private static IEnumerable<string> Trophies() =>
        Enumerable.Range(1, LevelTrack.All.Count).Select(PrefKeys.ProHuntTrophy).Where(key => PersistentPrefs.GetFlag(key));

    private static IEnumerable<string> Grounds() =>
        Enum.GetValues<MenuHandler.EnvironmentType>().Where(MenuHandler.IsEnvironmentUnlocked).Select(ground => $"ground {ground}");
}
