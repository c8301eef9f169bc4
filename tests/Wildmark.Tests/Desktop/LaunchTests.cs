/*
 * Covers what happens before the game's first scene: reading the command line, choosing the first
 * window's size, claiming the data folder and logging. Parse hands its result to a callback that
 * stands for the game, so the tests capture the options there and return 0. The test framework
 * builds a new instance for each case, so the temporary folder and the captured console text are
 * not shared between cases.
 */
using Wildmark.Desktop;
using Wildmark.Desktop.Windowing;
using Wildmark.Game.Environments;

namespace Wildmark.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("wildmark-").FullName;
    private readonly StringWriter _console = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void OptionsReachTheGame()
    {
        LaunchOptions? seen = null;

        LaunchOptions.Parse("--data-dir here --offline --size 800x600 --quality mid".Split(), _console, options =>
        {
            seen = options;
            return 0;
        });

        Assert.Equal(new LaunchOptions("here", Offline: true, new Vector2(800f, 600f), DeviceTier.Mid), seen);
    }

    /// <summary>
    /// The expected sizes are 16:9, capped at 1280x720 times the scale, at the desktop's width and
    /// at nine tenths of its height. For 1366x768, 768 * 0.9 gives 691 and 691.2 * 16 / 9 gives
    /// 1229. At 1024x768 the width gives out first, so the height is 1024 * 9 / 16 = 576.
    /// </summary>
    [Theory]
    [InlineData(1024f, 768f, 1f, 1024f, 576f)]
    [InlineData(1024f, 740f, 1f, 1024f, 576f)]
    [InlineData(1280f, 720f, 1f, 1152f, 648f)]
    [InlineData(1366f, 768f, 1f, 1229f, 691f)]
    [InlineData(1920f, 1080f, 1f, 1280f, 720f)]
    [InlineData(2560f, 1080f, 1f, 1280f, 720f)]
    [InlineData(3840f, 2160f, 2f, 2560f, 1440f)]
    [InlineData(1920f, 1080f, 2f, 1728f, 972f)]
    public void TheFirstWindowIsAsMuchOfTheUsualOneAsTheDesktopHolds(float width, float height, float scale, float x, float y)
    {
        Vector2 window = FirstWindow.For(new Vector2(width, height), scale, asked: null);

        Assert.Equal(new Vector2(x, y), window);
        // Sizes are whole pixels, so the ratio is only near 16:9: 1229 / 691 is 1.7786 against
        // 1.7778.
        Assert.Equal(16f / 9f, window.X / window.Y, 0.01f);
    }

    /// <summary>
    /// 1600x900 is kept although the 1024x768 desktop cannot hold it; at scale 2, 800x600 becomes
    /// 1600x1200.
    /// </summary>
    [Theory]
    [InlineData(1024f, 768f, 1f, 1600f, 900f, 1600f, 900f)]
    [InlineData(1024f, 768f, 1f, 800f, 600f, 800f, 600f)]
    [InlineData(3840f, 2160f, 2f, 800f, 600f, 1600f, 1200f)]
    public void AnAskedSizeIsKeptAndOnlyGrowsOnADenseDesktop(float width, float height, float scale, float askedX, float askedY, float x, float y)
    {
        Assert.Equal(new Vector2(x, y), FirstWindow.For(new Vector2(width, height), scale, new Vector2(askedX, askedY)));
    }

    [Fact]
    public void NoSizeOnTheCommandLineLeavesItToTheDesktop()
    {
        LaunchOptions? seen = null;

        LaunchOptions.Parse(["--offline"], _console, options =>
        {
            seen = options;
            return 0;
        });

        Assert.Null(seen?.Size);
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--size")]
    [InlineData("--size 800")]
    [InlineData("--size 0x0")]
    [InlineData("--size 99999999999x720")]
    [InlineData("--quality 7")]
    public void ABadCommandLineGetsOneLineAndNoGame(string commandLine)
    {
        Assert.Equal(LaunchOptions.BadUsage, LaunchOptions.Parse(commandLine.Split(), _console, _ => 0));
        Assert.Single(_console.ToString().Trim().Split('\n'));
    }

    [Fact]
    public void AFolderTakesOneGameAtATimeAndMustBeWritable()
    {
        using (new DataFolderLock(_folder))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolderLock(_folder)).Message);

        // Taking the folder again shows that disposing released it. The path below then runs
        // through the lock file, where no folder can be made.
        new DataFolderLock(_folder).Dispose();
        string underAFile = Path.Combine(_folder, "game.lock", "data");
        Assert.Contains("cannot write", Assert.Throws<StartupException>(() => new DataFolderLock(underAFile)).Message);
    }

    [Fact]
    public void TheLogFileHasEverythingAndTheConsoleOnlyTroubleWithoutRepeats()
    {
        using var log = new GameLog(_folder, _console);

        Log.Info("calm");
        Log.Error("broken", new InvalidOperationException("the cause"));
        Log.Error("broken");

        Assert.Equal("Error: broken", _console.ToString().Trim());
        // The log is read while still open, so its lines must already be on disk. The pattern ends
        // at the exception's text, so the repeated error must be missing here too.
        Assert.Matches(@"(?s)Info: calm.*Error: broken.*the cause\s*$", File.ReadAllText(log.FilePath));
    }
}
