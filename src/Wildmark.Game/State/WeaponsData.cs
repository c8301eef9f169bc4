namespace Wildmark.Game.State;

/// <summary>
/// The rifle catalogue with the player's progress in it. A row's index is also the rifle's index under the weapon holder.
/// An index outside the list is ignored or reads as 0.
/// </summary>
public sealed partial class WeaponsData
{
    public List<Weapons> weaponData = [];

    /// <summary>Carried through the saved progress; no rule reads it.</summary>
    public bool reward_Achieved;

    public Weapons? Row(int index) => index >= 0 && index < weaponData.Count ? weaponData[index] : null;

    public void SetLockedUnlocked(int index)
    {
        Log.Info(nameof(SetLockedUnlocked));
        Row(index)?.isLocked = false;
    }

    /// <summary>Takes away every rifle that has a price.</summary>
    public void Set_Locked()
    {
        Log.Info("Locked");
        weaponData.ForEach(row => row.isLocked = row.price > 0);
    }

    /// <summary>Does nothing: the prices are authored.</summary>
    public void Set_Prices()
    {
    }

    public bool IsLocked(int index) => Row(index)?.isLocked ?? false;

    /// <summary>Whether any rifle is still to be had.</summary>
    public bool Is_Gun_Available() => weaponData.Exists(row => row.isLocked);

    /// <summary>The first rifle that is still to be had, or 0.</summary>
    public int Get_Available_Gun()
    {
        int index = Math.Max(0, weaponData.FindIndex(row => row.isLocked));
        Log.Info($"get {index}");
        return index;
    }

    /// <summary>Makes a rifle the only equipped one.</summary>
    public void Used(int index)
    {
        if (Row(index) is not { } equipped)
            return;

        foreach (Weapons row in weaponData)
            row.isUsed = row == equipped;
    }

    public void UnUsed() => weaponData.ForEach(row => row.isUsed = false);

    public void Set_Used() => Used(0);

    public bool isUsed(int index) => Row(index)?.isUsed ?? false;

    public int Selected_Gun() => Math.Max(0, weaponData.FindIndex(row => row.isUsed));

    public int GetPrice(int index) => Row(index)?.price ?? 0;

    public float GetBaseRange(int index) => Row(index)?.baseRange ?? 0f;

    public float GetBaseDamage(int index) => Row(index)?.baseDamage ?? 0f;

    public float GetBaseAccuracy01(int index) => Scalar.Clamp01(Row(index)?.baseAccuracy01 ?? 0f);
}
