/*
 * Checks which notifications are scheduled, when they fire and what their payloads say. Most
 * scheduling tests move the clock with ReturnAt, which makes the manager plan again, and then read
 * the result through Scheduled. Others call the plan builders and parsers directly with a fixed
 * install day and seed. The manager and the tests share one config object, so entries added to it
 * take effect at the next return.
 */
using Wildmark.Desktop.Services;
using Wildmark.Game.Notifications;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Tests.Game.Notifications;

public sealed class NotificationPlanTests : IDisposable
{
    private static readonly DateTime InstallDay = new(2030, 3, 4);

    private readonly RetentionNotificationsConfig _config = new();
    private readonly HeadlessGame _game;

    public NotificationPlanTests()
    {
        _game = HeadlessGame.Fixture(scene => scene.Add("Notifications").Add(new DailyRetentionNotificationsManager { config = _config }));
        _game.Step(5);
    }

    /// <summary>
    /// Sorted by id because the store is keyed by it; the tests compare by position.
    /// </summary>
    private static LocalNotification[] Scheduled =>
        [.. ((FileNotifications)Engine.Host.Get<INotifications>()).Scheduled.OrderBy(pair => pair.Key).Select(pair => pair.Value)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void FromTheDayAfterTheInstallTheNextTwentyOneNoonsAreKeptScheduledWithTheSameChoices()
    {
        ReturnAt(day: 0, hour: 23);
        Assert.Empty(Scheduled);

        ReturnAt(day: 1, hour: 9);
        LocalNotification[] morning = Scheduled;
        Assert.Equal(Enumerable.Range(1, 21).Select(day => InstallDay.AddDays(day).AddHours(12)), morning.Select(one => one.FireUtc));

        // Noon of day 1 has passed, so that entry drops out and day 22 joins at the end. The
        // twenty between must be equal in every value, not drawn anew.
        ReturnAt(day: 1, hour: 13);
        Assert.Equal(morning[1..], Scheduled[..^1]);
        Assert.Equal(InstallDay.AddDays(22).AddHours(12), Scheduled[^1].FireUtc);
    }

    /// <summary>
    /// Pins the exact draw for one seed. A change in how the seed is used would give an existing
    /// install different days and rewards.
    /// </summary>
    [Fact]
    public void TheBuiltInPlanFollowsFromTheSeed()
    {
        IEnumerable<LocalNotification> plan =
            new BuiltInPlan().Build(new InstallAnchor(InstallDay, Seed: 640_000_000_000_000_000), days: 5);

        Assert.Equal(
            ["v1|1|20300305|L", "v1|2|20300306|R|121|-1", "v1|3|20300307|R|128|1", "v1|4|20300308|L", "v1|5|20300309|L"],
            plan.Select(planned => planned.Payload));
    }

    /// <summary>
    /// Day 20 is 24 March and day 230 is 20 October, each a week before Berlin changes its clocks.
    /// Local noon is 11:00 UTC in winter and 10:00 in summer, so each run of 21 days contains both.
    /// </summary>
    [Theory]
    [InlineData(20, new[] { 11, 10 })]
    [InlineData(230, new[] { 10, 11 })]
    public void NoonStaysNoonAcrossAChangeToOrFromSummerTime(int day, int[] utcHours)
    {
        _game.Time.Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

        ReturnAt(day, hour: 9);

        Assert.Equal(utcHours, Scheduled.Select(planned => planned.FireUtc.Hour).Distinct());
        Assert.All(Scheduled, planned => Assert.Equal(12, TimeZoneInfo.ConvertTimeFromUtc(planned.FireUtc, _game.Time.Zone).Hour));
    }

    [Fact]
    public void AnAuthoredPlanRepeatsItsPoolUpToTheLimitAndEndsAfterItsWindow()
    {
        // The null entry is skipped but keeps its place. Each pass starts an hour after the last
        // entry of the one before: 12, 12.5, 13.5, then 14.5.
        _config.days = [new() { entries = [new(), new() { minutesAfterNoon = 30 }, null, new() { minutesAfterNoon = 90 }] }];

        ReturnAt(day: 1, hour: 9);
        Assert.Equal([12, 12.5, 13.5, 14.5, 15, 16, 17, 17.5, 18.5], Scheduled[..9].Select(one => one.FireUtc.TimeOfDay.TotalHours));
        // Nine a day fill 14 days with 126, so numbers 127 and 128 are 12:00 and 12:30 on day 15.
        Assert.Equal((128, InstallDay.AddDays(15).AddHours(12.5)), (Scheduled.Length, Scheduled[^1].FireUtc));
        // The sixth notification is entry 3 in pass 1, both counted from 0.
        Assert.Equal("v2|1|20300305|3|1|0|0|-1", Scheduled[5].Payload);

        ReturnAt(day: 30, hour: 9);
        Assert.Empty(Scheduled);
    }

    /// <summary>
    /// The payload is the same in both cases; only the wording depends on the lock.
    /// </summary>
    [Theory]
    [InlineData(true, "A rifle!", "Plain 75")]
    [InlineData(false, "Hunt is on!", "75 coins instead")]
    public void AnAuthoredRewardIsWordedForWhetherItsRifleIsOwned(bool locked, string title, string body)
    {
        var entry = new RetentionNotificationEntry
        {
            isReward = true,
            coinAmount = 75,
            sniperIndex = 0,
            body = "Plain {0}",
            gunRewardTitle = "A rifle!",
            cashFallbackBody = "{0} coins instead",
        };
        _config.days = [new() { entries = [entry] }];
        var catalogue = new WeaponsData { weaponData = [new() { isLocked = locked }] };

        LocalNotification first = new AuthoredPlan(_config, new InstallAnchor(InstallDay, 0), catalogue).Build(days: 1).First();

        Assert.Equal((title, body, "v2|1|20300305|0|0|1|75|0"), (first.Title, first.Body, first.Payload));
    }

    /// <summary>
    /// Covers a wrong version letter, a short date, a day that is no number, missing last fields, a
    /// number too large for an int and an unknown kind.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("V1|3|20300307|L")]
    [InlineData("v1|3|2030037|L")]
    [InlineData("v1|x|20300307|L")]
    [InlineData("v1|3|20300307|R|150")]
    [InlineData("v1|3|20300307|R|99999999999|1")]
    [InlineData("v1|3|20300307|X|150|1")]
    [InlineData("v2|1|20300305|2|0|1|200")]
    public void MalformedPayloadsAreRejected(string payload) => Assert.Null(NotificationPayload.Parse(payload));

    [Fact]
    public void TheWaitingDisplayKeepsAnyTextAndSurvivesDamage()
    {
        // The text contains the field separator and non-ASCII letters, which would break a plain
        // join.
        var display = new RewardDisplayData(true, 300, 2, "Größe | 賞", 4, 1);

        Assert.Equal(display, RewardDisplayData.Parse(display.ToString()));
        // Each damaged field falls back alone: -5 and x become 0, bad text becomes empty, and the
        // two missing fields become -1.
        Assert.Equal(new RewardDisplayData(false, 0, 0, "", -1, -1), RewardDisplayData.Parse("0|-5|x|!not base64!"));
    }

    /// <summary>
    /// The clock moves while the game is out of focus, so regaining focus is what triggers planning
    /// at the new time.
    /// </summary>
    private void ReturnAt(int day, int hour)
    {
        Engine.SetFocused(false);
        _game.Time.Now = new DateTimeOffset(InstallDay.AddDays(day).AddHours(hour), TimeSpan.Zero);
        Engine.SetFocused(true);
        _game.Step();
    }
}
