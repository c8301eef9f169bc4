using System.Text;
using Wildmark.Platform.Storage;

namespace Wildmark.Game.State;

/// <summary>Keeps the catalogue's unlocks, equipped rifle and discounts in the save file.</summary>
public static class WeaponProgressService
{
    private const int CurrentVersion = 5;
    private const string CategoryField = "sniper", RowsField = "weapons";

    /// <summary>Brings a catalogue in line with the saved progress; with none stored, it starts afresh.</summary>
    public static void ApplyOnSceneStart(WeaponsData sniper)
    {
        string stored = PersistentPrefs.GetString(PrefKeys.WeaponProgress);
        WeaponProgressStore? store = Json.TryRead<WeaponProgressStore>(stored);
        if (store is null && !string.IsNullOrWhiteSpace(stored))
            store = Salvage(stored, sniper);

        if (store is null)
        {
            sniper.Set_Locked();
            SaveMerged(sniper);
            return;
        }

        if (store.version < CurrentVersion)
        {
            MigrateDiscountFlags(store.sniper?.weapons ?? [], sniper);
            Write(store.sniper);
        }

        ApplyCategory(store.sniper, sniper);
    }

    /// <summary>
    /// Keeps text that cannot be read under a key of its own, and takes what can still be read of every rifle's row. A rifle
    /// whose ownership cannot be read is left out in its place, so that it alone falls back to the catalogue, and a discount
    /// is taken only whole, the catalogue's price standing in for one that cannot be read. The result is written as if older.
    /// </summary>
    private static WeaponProgressStore Salvage(string stored, WeaponsData sniper)
    {
        string kept = PrefKeys.WeaponProgressUnreadable;
        for (int copy = 2; PersistentPrefs.HasKey(kept); copy++)
            kept = PrefKeys.WeaponProgressUnreadable + copy;
        PersistentPrefs.SetString(kept, stored);

        var read = new List<RowSalvage?>();
        JsonSalvage.ReadList(Encoding.UTF8.GetBytes(stored), read, [CategoryField, RowsField], fieldByField: true);
        List<WeaponRowDto?> rows = [.. read.Select((row, i) => row?.Readable(sniper.weaponData.ElementAtOrDefault(i)?.price ?? 0))];
        Log.Warning($"The saved rifle progress '{PrefKeys.WeaponProgress}' cannot be read whole. It is kept as it was under "
            + $"'{kept}', and the {rows.Count(row => row is not null)} rifles that can still be read are kept.");
        return new WeaponProgressStore { version = 0, sniper = new WeaponCategoryDto { weapons = rows } };
    }

    public static void SaveMerged(WeaponsData sniper) =>
        Write(new WeaponCategoryDto { rewardAchieved = sniper.reward_Achieved, weapons = [.. sniper.weaponData.Select(Capture)] });

    /// <summary>Unlocks a rifle, equips it and saves.</summary>
    public static void Grant(WeaponsData sniper, int index)
    {
        sniper.SetLockedUnlocked(index);
        sniper.Used(index);
        SaveMerged(sniper);
    }

    private static WeaponRowDto Capture(WeaponsData.Weapons row) => new()
    {
        isLocked = row.isLocked,
        isUsed = row.isUsed,
        price = row.price,
        rewardDiscountStepsConsumed = row.rewardDiscountStepsConsumed,
        rewardReferencePrice = row.rewardReferencePrice,
    };

    private static void Write(WeaponCategoryDto? category)
    {
        PersistentPrefs.SetString(PrefKeys.WeaponProgress, Json.Write(new WeaponProgressStore { sniper = category }));
        PersistentPrefs.Save();
    }

    private static void ApplyCategory(WeaponCategoryDto? category, WeaponsData sniper)
    {
        sniper.reward_Achieved = category?.rewardAchieved ?? false;
        for (int i = 0; i < sniper.weaponData.Count; i++)
        {
            WeaponsData.Weapons row = sniper.weaponData[i];
            WeaponRowDto? saved = category?.weapons?.ElementAtOrDefault(i);
            if (saved is not null)
                ApplyRow(saved, row, PersistentPrefs.GetFlag(PrefKeys.OlderGunDiscount(i)));

            row.isLocked = row.price > 0 && saved is not { isLocked: false };
        }
    }

    private static void ApplyRow(WeaponRowDto saved, WeaponsData.Weapons row, bool hasOlderDiscount)
    {
        row.isUsed = saved.isUsed;

        // Without a discount the catalogue's price holds, so that an update can change it.
        if (saved.rewardDiscountStepsConsumed > 0 || saved.rewardReferencePrice > 0 || hasOlderDiscount)
        {
            row.rewardDiscountStepsConsumed = saved.rewardDiscountStepsConsumed;
            row.price = saved.price;
            row.rewardReferencePrice = saved.rewardReferencePrice;
        }
    }

    /// <summary>Older versions knew one discount a rifle, and noted only that it had been taken.</summary>
    private static void MigrateDiscountFlags(List<WeaponRowDto?> savedRows, WeaponsData sniper)
    {
        for (int i = 0; i < Math.Min(savedRows.Count, sniper.weaponData.Count); i++)
        {
            if (!PersistentPrefs.GetFlag(PrefKeys.OlderGunDiscount(i)))
                continue;

            if (savedRows[i] is { rewardDiscountStepsConsumed: < 1 } saved)
            {
                saved.rewardDiscountStepsConsumed = 1;
                saved.rewardReferencePrice = PriceBeforeDiscount(saved.price, sniper.weaponData[i].rewardDiscountPercent1);
            }

            PersistentPrefs.DeleteKey(PrefKeys.OlderGunDiscount(i));
        }
    }

    private static int PriceBeforeDiscount(int price, int percent) =>
        Math.Max(1, (int)Math.Round(percent is < 1 or >= 100 ? 2.0 * price : price * 100.0 / (100 - percent)));

    private sealed class WeaponProgressStore
    {
        public int version = CurrentVersion;
        public WeaponCategoryDto? sniper;
    }

    private sealed class WeaponCategoryDto
    {
        public bool rewardAchieved;
        public List<WeaponRowDto?>? weapons;
    }

    /// <summary>A row read field by field, in which a field that could not be read stays null. Only the reader sets them.</summary>
    private sealed class RowSalvage
    {
        public bool? isLocked = null;
        public bool? isUsed = null;
        public int? price = null;
        public int? rewardDiscountStepsConsumed = null;
        public int? rewardReferencePrice = null;

        public WeaponRowDto? Readable(int cataloguePrice)
        {
            if (isLocked is not { } locked)
                return null;

            var row = new WeaponRowDto { isLocked = locked, isUsed = isUsed ?? false, price = cataloguePrice };
            if (price is { } paid && rewardDiscountStepsConsumed is { } steps && rewardReferencePrice is { } reference)
                (row.price, row.rewardDiscountStepsConsumed, row.rewardReferencePrice) = (paid, steps, reference);
            return row;
        }
    }

    private sealed class WeaponRowDto
    {
        public bool isLocked;
        public bool isUsed;
        public int price;
        public int rewardDiscountStepsConsumed;
        public int rewardReferencePrice;
    }
}
