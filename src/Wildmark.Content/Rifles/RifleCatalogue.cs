/*
 * Turns each plan in Armoury.ForSale into a store row in the same order, so a row's index also
 * picks its picture in RiflePictures.
 */
using Wildmark.Game.State;

namespace Wildmark.Content.Rifles;

/// <summary>The rifles for sale.</summary>
public static class RifleCatalogue
{
    /// <summary>A new catalogue without the player's progress.</summary>
    public static WeaponsData Create() => new() { weaponData = [.. Armoury.ForSale.Select(RowOf)] };

    /// <summary>
    /// The flags are independent: the first row starts in use whatever its price, and only price 0
    /// starts unlocked.
    /// </summary>
    private static WeaponsData.Weapons RowOf(RiflePlan rifle, int index) => new()
    {
        name = rifle.Name,
        isUsed = index == 0,
        isLocked = rifle.Price > 0,
        price = rifle.Price,
        baseRange = rifle.Range,
        baseAccuracy01 = rifle.Accuracy,
        baseDamage = rifle.Damage,
        rewardDiscountPercent1 = rifle.Discounts.First,
        rewardDiscountPercent2 = rifle.Discounts.Second,
        rewardDiscountPercent3 = rifle.Discounts.Third,
    };
}
