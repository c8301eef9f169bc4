namespace Wildmark.Game.State;

/// <summary>The coin balance. Every change goes through here, so that no amount can wrap it round.</summary>
public static class Wallet
{
    /// <summary>A save edited below zero reads as empty.</summary>
    public static int Coins => Math.Max(0, PersistentPrefs.GetInt(PrefKeys.Coins));

    /// <summary>Adds coins, or takes them when the amount is negative, and saves. Returns the new balance.</summary>
    public static int Add(long amount)
    {
        int balance = int.CreateSaturating((Int128)Coins + amount);
        PersistentPrefs.SetInt(PrefKeys.Coins, balance);
        return balance;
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
