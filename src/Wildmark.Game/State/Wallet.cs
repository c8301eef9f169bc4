namespace Wildmark.Game.State;

/// <summary>The coin balance. Every change goes through here, so that no amount can wrap it round.</summary>
public static class Wallet
{
    /// <summary>A save edited below zero reads as empty.</summary>
    public static int Coins => Math.Max(0, PersistentPrefs.GetInt(PrefKeys.Coins));

    /// <summary>Adds coins, or takes them when the amount is negative, and saves. Returns the new balance, which is never below 0.</summary>
    public static int Add(long amount)
    {
        int balance = int.CreateSaturating(Int128.Max(0, (Int128)Coins + amount));
        PersistentPrefs.SetInt(PrefKeys.Coins, balance);
        return balance;
    }

    /// <summary>Pays a price and hands over what it buys in the same write, so that no moment has one without the other.</summary>
    public static bool TryBuy(int price, Action handOver)
    {
        using (PersistentPrefs.OneWrite())
        {
            if (!TrySpend(price))
                return false;

            handOver();
            return true;
        }
    }

    /// <summary>Pays a price if the balance covers it.</summary>
    public static bool TrySpend(int price)
    {
        if (Coins < price)
            return false;

        Add(-(long)price);
        return true;
    }
}
