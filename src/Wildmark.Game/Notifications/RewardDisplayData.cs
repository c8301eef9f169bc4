using System.Buffers.Text;
using System.Globalization;
using System.Text;

namespace Wildmark.Game.Notifications;

/// <summary>What the menu's panel shows of a granted reward, with the form in which it waits in the save file for the menu.</summary>
public readonly record struct RewardDisplayData(
    bool IsGunReward, int Coins, int GunIndex, string CustomText, int RetentionDayIndex, int SlotIndex)
{
    /// <summary>Never fails: what cannot be read is zero or empty.</summary>
    public static RewardDisplayData Parse(string record)
    {
        string[] fields = record.Split('|');
        if (fields.Length < 4)
            return new RewardDisplayData { CustomText = "" };

        string text = Base64.IsValid(fields[3]) ? Encoding.UTF8.GetString(Convert.FromBase64String(fields[3])) : "";
        (int day, int slot) = fields.Length >= 6 ? (Number(4), Number(5)) : (-1, -1);
        return new RewardDisplayData(fields[0] == "1", Math.Max(0, Number(1)), Number(2), text, day, slot);

        int Number(int index) => int.TryParse(fields[index], CultureInfo.InvariantCulture, out int number) ? number : 0;
    }

    public override string ToString()
    {
        string text = Convert.ToBase64String(Encoding.UTF8.GetBytes(CustomText));
        return FormattableString.Invariant($"{(IsGunReward ? 1 : 0)}|{Coins}|{GunIndex}|{text}|{RetentionDayIndex}|{SlotIndex}");
    }
}
