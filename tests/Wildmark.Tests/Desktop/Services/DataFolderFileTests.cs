using System.Diagnostics;
using Wildmark.Desktop;
using Wildmark.Desktop.Services;
using Wildmark.Game;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;
using Wildmark.Tools.Playthrough;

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
        using var elsewhere = new ScratchFolder();
        string pipe = elsewhere["pipe"];
        (int opens, bool done) = (0, false);
        if (kind == "linked pipe")
        {
            Process.Start("mkfifo", pipe).WaitForExit();
            _ = Task.Run(() =>
            {
                while (!Volatile.Read(ref done))
                {
                    // Opening a pipe for writing blocks until something opens it for reading, so
                    // each pass of the loop stands for one opening by a reader.
                    new FileStream(pipe, FileMode.Open, FileAccess.Write).Dispose();
                    Interlocked.Increment(ref opens);
                }
            });
        }

        var game = new HeadlessGame(new HeadlessOptions
        {
            Configure = host =>
            {
                // This must come before the services are provided, or they could find an ordinary
                // file or none.
                PutInPlace(Path.Combine(host.DataFolder, name), kind, elsewhere.Path);
                DesktopServices.ProvidePrompts(host);
                host.Provide<IConsent>(new WaivedConsent());
            },
        });
        using (game)
            game.OpenMenu();

        // Counted before the writer is let go, for the test's own opening below lets its last one through.
        int opensByTheGame = Volatile.Read(ref opens);
        Volatile.Write(ref done, true);
        // Opening for both reading and writing does not wait for another end on Linux, and it
        // frees the writer blocked in its own open. The writer then sees the flag and ends.
        if (kind == "linked pipe")
            new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();

        Assert.Equal(0, opensByTheGame);
        Assert.Contains(game.Warnings, warning => warning.Contains(name));
        // Only what the test itself put there may remain. For a dangling link that is nothing, so
        // a file created through the link would show.
        string[] leftElsewhere = kind switch { "linked pipe" => ["pipe"], "linked folder" => ["folder"], _ => [] };
        Assert.Equal(leftElsewhere, Directory.GetFileSystemEntries(elsewhere.Path, "*", SearchOption.AllDirectories).Select(Path.GetFileName));
    }

    [Fact]
    public void ALogNeverAppendsThroughALink()
    {
        string folder = Directory.CreateTempSubdirectory("wildmark-log-").FullName;
        using var scratch = new ScratchFolder();
        string elsewhere = scratch["precious"];
        File.WriteAllText(elsewhere, "precious");
        string log = Path.Combine(folder, "game.log");
        File.CreateSymbolicLink(log, elsewhere);

        // The callback fails the test, so the link has to be replaced without a warning.
        new BoundedTextFile(log, warning => Assert.Fail(warning)).AppendLine("a line");

        Assert.Equal(("precious", "a line\n"), (File.ReadAllText(elsewhere), File.ReadAllText(log)));
        // The log is now a regular file in its own right, which is why the new line is in it and
        // the linked file kept its text.
        Assert.Null(new FileInfo(log).LinkTarget);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("pipe that is read")]
    [InlineData("folder")]
    public void SomethingOtherThanAFileInPlaceOfTheLogIsPassedOverWithOneWarning(string kind)
    {
        string folder = Directory.CreateTempSubdirectory("wildmark-log-").FullName;
        string path = Path.Combine(folder, GameLog.FileName);
        var console = new StringWriter();
        // For a folder this is null, which a using statement accepts and the property patterns
        // below do not match.
        using (PipeWatch? pipe = StandIn(path, kind))
        {
            // The log is closed before the pipe is checked, so that anything written on closing
            // counts as well.
            using (new GameLog(folder, console))
            {
                Log.Info("one");
                Log.Warning("two");
                Log.Info("three");
            }

            Assert.False(pipe is { HadToLetGo: true }, "The log waited on the pipe until its other end was opened.");
            Assert.False(pipe is { WasWrittenTo: true }, "The log was written into the pipe, where a reader that stops reading holds it up.");
        }

        // Three lines were logged, but the failure to open the file may be reported only once.
        Assert.Single(console.ToString().Split('\n'), line => line.Contains(GameLog.FileName));
        Assert.Contains("Warning: two", console.ToString());
        // File.Exists is also true for a pipe, as it only rules out folders. The inner folder
        // shows that the outer one was not emptied or replaced.
        Assert.True(kind != "folder" ? File.Exists(path) : Directory.Exists(Path.Combine(path, "inside")), "What stands there is left as it is.");
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void SomethingOtherThanAFileInPlaceOfTheAnalyticsIsPassedOverWithOneWarningAndThePlayGoesOn(string kind)
    {
        PipeWatch? pipe = null;
        using var game = new HeadlessGame(new HeadlessOptions
        {
            Configure = host => pipe ??= StandIn(Path.Combine(host.DataFolder, FileAnalytics.FileName), kind),
        });
        // The pipe is read from the variable here, so Configure has to have run while the game was
        // constructed.
        using (pipe)
        {
            game.OpenMenu();
            game.Click("Store");
            game.Step(2);

            Assert.False(pipe is { HadToLetGo: true }, "The game waited on the pipe until its other end was opened.");
        }

        Assert.Single(game.Warnings, warning => warning.Contains(FileAnalytics.FileName));
    }

    [Fact]
    public void NoFileOfTheFolderIsCreatedThroughALink()
    {
        using var elsewhere = new ScratchFolder();
        string[] written =
        [
            DataFolderLock.FileName, GameLog.FileName, FileAnalytics.FileName, PersistentPrefs.FileName, FormConsent.FileName,
            FileNotifications.FileName,
        ];
        // Names that a writer might use on the way, for a temporary copy or a log set aside. Links
        // at these names must not be followed either.
        string[] besides = [.. written.Select(name => name + ".tmp"), GameLog.FileName + ".old", FileAnalytics.FileName + ".old"];
        using var game = new HeadlessGame(new HeadlessOptions
        {
            Configure = host =>
            {
                foreach (string name in written.Concat(besides))
                {
                    // Leaves alone what already stands there, file or link. The links' targets do
                    // not exist, so creating a file through one would make it appear in the
                    // scratch folder.
                    if (new FileInfo(Path.Combine(host.DataFolder, name)) is { Exists: false, LinkTarget: null })
                        File.CreateSymbolicLink(Path.Combine(host.DataFolder, name), elsewhere[name]);
                }
                DesktopServices.ProvidePrompts(host);
            },
        });
        HeadlessGame.SaveProgress(coins: 0);

        // The lock and the log are held throughout the play, so their files are written alongside
        // those of the game's services.
        using (new DataFolderLock(game.DataFolder))
        using (new GameLog(game.DataFolder, new StringWriter()))
        {
            game.Run(1f);
            game.Click("Allow ads");
            game.AwaitScene(SceneNames.Menu);
            game.Click("Store");
            // The second start meets the files that the first one wrote, and has to replace or
            // extend them without following a link.
            game.RestartAfter(TimeSpan.FromDays(1));
            game.AwaitScene(SceneNames.Menu);
            game.Run(1f);
            game.Quit();

            // The lock must still exclude a second holder after its file took the place of a link.
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolderLock(game.DataFolder)).Message);
        }

        Assert.Empty(Directory.GetFileSystemEntries(elsewhere.Path));
        // An empty scratch folder could also mean that nothing was written, so each name must have
        // become a regular file.
        Assert.All(written, name => Assert.True(
            new FileInfo(Path.Combine(game.DataFolder, name)) is { Exists: true, LinkTarget: null }, $"{name} is a file of the folder."));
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
        // Due at once, so the restart finds it ready to show. Title and body are the same text,
        // which is why two matching texts are expected below.
        Engine.Host.Get<INotifications>().Schedule(0, "", new LocalNotification(WallClock.UtcNow, title, title, "v1|1|20300305|L"));

        var watch = Stopwatch.StartNew();
        game.Restart();
        game.Step(3);

        // Laying out two million characters in full would show up as time, so the limit covers the
        // restart and the steps that draw the card.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 10);
        List<string> shown = [.. game.Texts.Where(text => text.StartsWith("WWW", StringComparison.Ordinal))];
        Assert.Equal(2, shown.Count);
        Assert.All(shown, text => Assert.InRange(text.Length, 1, 64));
    }

    /// <summary>A pipe, read at once or only should the test wait on it, or a folder.</summary>
    private static PipeWatch? StandIn(string path, string kind)
    {
        if (kind != "folder")
            return new PipeWatch(path, patienceSeconds: kind == "pipe" ? 20 : null);

        // The inner folder keeps this one from being empty, so a plain delete of it would fail.
        Directory.CreateDirectory(Path.Combine(path, "inside"));
        return null;
    }

    /// <summary>Puts something that is not a regular file in the path's place. A link leads into <paramref name="elsewhere"/>.</summary>
    private static void PutInPlace(string path, string kind, string elsewhere)
    {
        // A link is looked for separately, because its target may be missing.
        if (File.Exists(path) || new FileInfo(path).LinkTarget is not null)
            return;

        // A linked pipe is made by the test beforehand and a linked folder just below. For a
        // dangling link nothing is made, so the target stays missing.
        string target = Path.Combine(elsewhere, kind == "linked folder" ? "folder" : "pipe");
        if (kind == "pipe")
            Process.Start("mkfifo", path).WaitForExit();
        if (kind == "linked folder")
            Directory.CreateDirectory(target);
        if (kind != "pipe")
            File.CreateSymbolicLink(path, kind == "endless" ? "/dev/zero" : target);
    }
}
