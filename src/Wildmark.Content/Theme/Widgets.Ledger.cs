/*
 * Builds the rows of an earnings list and hands back the amount labels, so that the caller can
 * change the figures later.
 */
using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

public static partial class Widgets
{
    /// <summary>An item of a column of earnings; returns the label of its amount.</summary>
    public static Label LedgerLine(this Entity ledger, string item, string amount)
    {
        Entity line = ledger.Box(item, Place.TopBand(0f, 28f));
        line.Text(item, TextStyles.Body with { Color = Palette.Muted }, Place.Fill(), TextAlign.Left);
        // Both texts fill the same line from opposite sides, which keeps the amounts flush right
        // whatever the item's length.
        return line.Text(amount, TextStyles.Number with { Size = 20f }, Place.Fill(), TextAlign.Right);
    }

    public static Label LedgerTotal(this Entity ledger, string amount)
    {
        Entity total = ledger.Chip("Total", Place.TopBand(0f, 64f));
        total.Picture(Emblems.Coins, Place.Left(12f, 0f, 48f, 48f));
        // The inset of 72 clears the coins, which end at 12 + 48 = 60.
        return total.Text(
            amount, TextStyles.Number with { Size = 36f, Color = Palette.Gold }, Place.Fill(72f, 0f, 16f, 0f), TextAlign.Right);
    }
}
