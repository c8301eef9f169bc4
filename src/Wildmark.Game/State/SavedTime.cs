using System.Globalization;

namespace Wildmark.Game.State;

/// <summary>Reads the moments that the save file holds as text.</summary>
public static class SavedTime
{
    /// <summary>Null for text that is no number, or a number that is no date.</summary>
    public static DateTime? FromUtcTicks(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out long ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : null;
}
