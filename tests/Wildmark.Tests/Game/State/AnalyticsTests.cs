/*
 * Checks how analytics names are cleaned, how events wait for the service to answer, and how the
 * file they go to is kept small. Events logged before the answer are queued, then sent in order on
 * a yes or dropped on a no.
 */
using Wildmark.Desktop.Services;
using Wildmark.Platform.Services;
using static Wildmark.Game.State.FirebaseAnalyticsService;

namespace Wildmark.Tests.Game.State;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Runs of other characters become one underscore, and those at the ends are dropped. A name
    /// with nothing left becomes the fallback, which is also put before a leading digit or "ga".
    /// The last case is cut to 40 characters, prefix included.
    /// </summary>
    [Theory]
    [InlineData("LevelStarted", "levelstarted")]
    [InlineData(" Level--Started!! ", "level_started")]
    [InlineData("__x__", "x")]
    [InlineData("   ", "event")]
    [InlineData("é!", "event")]
    [InlineData("GA test", "event_ga_test")]
    [InlineData("9lives", "event_9lives")]
    [InlineData("9aaaaaaaaabbbbbbbbbbccccccccccddddddddddeeee", "event_9aaaaaaaaabbbbbbbbbbccccccccccdddd")]
    public void NamesAreMadeAcceptable(string raw, string sent) => Assert.Equal(sent, SanitizeName(raw, "event"));

    [Fact]
    public void EarlyEventsWaitAndReachTheFileInOrder()
    {
        using var game = HeadlessGame.Fixture();

        LogEvent("First");
        LogEvent("Second", CreateParam("Long Text", new string('x', 150)), CreateParam("Count", -3));
        game.Step();
        LogEvent("Third");

        // The text of 150 characters is cut to 100, and the number is passed as it is.
        Assert.Equal(["first", $"second long_text={new string('x', 100)} count=-3", "third"], game.Events());
    }

    [Fact]
    public void AnUnavailableServiceGetsNothingEvenIfItAnswersAgain()
    {
        var service = new UnreliableAnalytics();
        using var game = new HeadlessGame(HeadlessOptions.Fixture() with { Configure = host => host.Provide<IAnalytics>(service) });

        LogEvent("Queued");
        service.Answer!(false);
        // The refusal has already dropped the queue, and a later yes must not revive the service.
        service.Answer!(true);
        LogEvent("Later");

        Assert.Empty(service.Recorded);
        Assert.Contains("Analytics disabled", Assert.Single(game.Warnings));
    }

    [Fact]
    public void TheFileStaysBounded()
    {
        using var game = HeadlessGame.Fixture();
        var file = new BoundedTextFile(Path.Combine(game.DataFolder, "lines"), warning => Assert.Fail(warning), largestBytes: 100);

        for (int line = 0; line < 100; line++)
            file.AppendLine($"line {line}");

        // About 800 bytes are written against a limit of 100, and the sum takes in each file whose
        // name starts with "lines".
        Assert.InRange(new DirectoryInfo(game.DataFolder).GetFiles("lines*").Sum(kept => kept.Length), 100, 220);
        Assert.Equal("line 99", File.ReadLines(Path.Combine(game.DataFolder, "lines")).Last());
    }

    private sealed class UnreliableAnalytics : IAnalytics
    {
        public Action<bool>? Answer { get; private set; }
        public List<string> Recorded { get; } = [];

        /// <summary>
        /// Keeping the callback lets the test choose when, and how often, to answer.
        /// </summary>
        public void Connect(Action<bool> answer) => Answer = answer;

        public void Record(string name, IReadOnlyList<AnalyticsParameter> parameters) => Recorded.Add(name);
    }
}
