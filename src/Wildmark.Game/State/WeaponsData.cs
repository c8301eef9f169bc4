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

    public void SetLockedUnlocked(int index) => Row(index)?.isLocked = false;

    /// <summary>Makes a rifle the only equipped one.</summary>
    public void Used(int index)
    {
        if (Row(index) is not { } equipped)
            return;

        foreach (Weapons row in weaponData)
            row.isUsed = row == equipped;
    }

    public int Selected_Gun() => Math.Max(0, weaponData.FindIndex(row => row.isUsed));

    public float GetBaseRange(int index) => Row(index)?.baseRange ?? 0f;

    public float GetBaseDamage(int index) => Row(index)?.baseDamage ?? 0f;

    public float GetBaseAccuracy01(int index) => Scalar.Clamp01(Row(index)?.baseAccuracy01 ?? 0f);
}
