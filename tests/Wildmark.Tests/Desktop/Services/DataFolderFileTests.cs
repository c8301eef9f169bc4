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
    [InlineData(PersistentPrefs.FileName, "linked pipe")]
    [InlineData(PersistentPrefs.FileName, "linked folder")]
    [InlineData(PersistentPrefs.FileName, "dangling link")]
    [InlineData(FileNotifications.FileName, "pipe")]
    [InlineData(FileNotifications.FileName, "endless")]
    [InlineData(FileNotifications.FileName, "linked pipe")]
    [InlineData(FileRemoteConfiguration.FileName, "pipe")]
    [InlineData(FileRemoteConfiguration.FileName, "endless")]
    [InlineData(FileRemoteConfiguration.FileName, "linked pipe")]
    [InlineData(FileRemoteConfiguration.FileName, "linked folder")]
    public void APipeOrAnEndlessDeviceInPlaceOfAFileIsPassedOverAndTheGameStarts(string name, string kind)
    {
        // A writer stands at the far end of a linked pipe and counts the times the game opens it, each of which it lets go on.
        string elsewhere = Directory.CreateTempSubdirectory("elsewhere-").FullName;
        string pipe = Path.Combine(elsewhere, "pipe");
        (int opens, bool done) = (0, false);
        if (kind == "linked pipe")
        {
            Process.Start("mkfifo", pipe).WaitForExit();
            _ = Task.Run(() =>
            {
                while (!Volatile.Read(ref done))
                {
                    new FileStream(pipe, FileMode.Open, FileAccess.Write).Dispose();
                    Interlocked.Increment(ref opens);
                }
            });
        }

        var game = new HeadlessGame(new HeadlessOptions
        {
            Configure = host =>
            {
                PutInPlace(Path.Combine(host.DataFolder, name), kind, elsewhere);
                DesktopServices.ProvidePrompts(host);
                host.Provide<IConsent>(new WaivedConsent());
            },
        });
        using (game)
            game.OpenMenu();

        Volatile.Write(ref done, true);
        if (kind == "linked pipe")
            new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();

        Assert.Equal(0, opens);
        Assert.Contains(game.Warnings, warning => warning.Contains(name));
        string[] leftElsewhere = kind switch { "linked pipe" => ["pipe"], "linked folder" => ["folder"], _ => [] };
        Assert.Equal(leftElsewhere, Directory.GetFileSystemEntries(elsewhere, "*", SearchOption.AllDirectories).Select(Path.GetFileName));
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

    /// <summary>Puts something that is not a regular file in the path's place. A link leads into <paramref name="elsewhere"/>.</summary>
    private static void PutInPlace(string path, string kind, string elsewhere)
    {
        if (File.Exists(path) || new FileInfo(path).LinkTarget is not null)
            return;

        string target = Path.Combine(elsewhere, kind == "linked folder" ? "folder" : "pipe");
        if (kind == "pipe")
            Process.Start("mkfifo", path).WaitForExit();
        if (kind == "linked folder")
            Directory.CreateDirectory(target);
        if (kind != "pipe")
            File.CreateSymbolicLink(path, kind == "endless" ? "/dev/zero" : target);
    }
}
