using Wildmark.Desktop;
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
        Assert.Matches(@"(?s)Info: calm.*Error: broken.*the cause\s*$", File.ReadAllText(log.FilePath));
    }
}
