/*
 * Checks that rifles named as prizes or in reminders can be found in the armoury's sale list.
 */
using Wildmark.Content.Rewards;
using Wildmark.Content.Rifles;

namespace Wildmark.Tests.Content.Rewards;

public sealed class PrizeTablesTests
{
    [Fact]
    public void EveryRifleThatATableNamesIsForSale()
    {
        string[] named =
        [
            .. PrizeTables.DailyGifts.Concat(PrizeTables.Wheel).Select(prize => prize.Rifle).OfType<string>(),
            .. PrizeTables.ReminderRifles,
        ];

        // Assert.All passes on an empty list, so this keeps the test from succeeding without
        // checking a name.
        Assert.NotEmpty(named);
        Assert.All(named, name => Assert.InRange(Armoury.IndexOf(name), 0, Armoury.ForSale.Count - 1));
    }
}
