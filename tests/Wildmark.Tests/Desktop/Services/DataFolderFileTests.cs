using System.Diagnostics;
using Wildmark.Desktop.Services;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Tests.Desktop.Services;

/// <summary>Files in the data folder that are not what the game wrote there.</summary>
public sealed class DataFolderFileTests
{
    [Theory]
    [InlineData(PersistentPrefs.FileName, "pipe")]
    [InlineData(PersistentPrefs.FileName, "endless")]
    [InlineData(FileNotifications.FileName, "pipe")]
    [InlineData(FileNotifications.FileName, "endless")]
    [InlineData(FileRemoteConfiguration.FileName, "pipe")]
    [InlineData(FileRemoteConfiguration.FileName, "endless")]
    public void APipeOrAnEndlessDeviceInPlaceOfAFileIsPassedOverAndTheGameStarts(string name, string kind)
    {
        using var game = new HeadlessGame(new HeadlessOptions
        {
            Configure = host =>
            {
                PutInPlace(Path.Combine(host.DataFolder, name), kind);
                DesktopServices.ProvidePrompts(host);
                host.Provide<IConsent>(new WaivedConsent());
            },
        });

        game.OpenMenu();

        Assert.Contains(game.Warnings, warning => warning.Contains(name));
    }

    [Fact]
    public void ALogNeverAppendsThroughALink()
    {
        string folder = Directory.CreateTempSubdirectory("wildmark-log-").FullName;
        string elsewhere = Path.Combine(Directory.CreateTempSubdirectory("elsewhere-").FullName, "precious");
        File.WriteAllText(elsewhere, "precious");
        string log = Path.Combine(folder, "game.log");
        File.CreateSymbolicLink(log, elsewhere);

        new BoundedTextFile(log).AppendLine("a line");

        Assert.Equal(("precious", "a line\n"), (File.ReadAllText(elsewhere), File.ReadAllText(log)));
        Assert.Null(new FileInfo(log).LinkTarget);
    }

    [Fact]
    public void AHugeReminderIsShownCutToItsCard()
    {
        // Within what the data folder's files may hold, and far beyond what a card can show.
        string title = new('W', 2 << 20);
        using var game = new HeadlessGame(new HeadlessOptions
        {
            Configure = host =>
            {
                DesktopServices.ProvidePrompts(host);
                host.Provide<IConsent>(new WaivedConsent());
            },
        });
        Engine.Host.Get<INotifications>().Schedule(0, "", new LocalNotification(WallClock.UtcNow, title, title, "v1|1|20300305|L"));

        var watch = Stopwatch.StartNew();
        game.Restart();
        game.Step(3);

        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 10);
        List<string> shown = [.. game.Texts.Where(text => text.StartsWith("WWW", StringComparison.Ordinal))];
        Assert.Equal(2, shown.Count);
        Assert.All(shown, text => Assert.InRange(text.Length, 1, 64));
    }

    private static void PutInPlace(string path, string kind)
    {
        if (File.Exists(path) || new FileInfo(path).LinkTarget is not null)
            return;

        if (kind == "endless")
            File.CreateSymbolicLink(path, "/dev/zero");
        else
            Process.Start("mkfifo", path).WaitForExit();
    }
}
