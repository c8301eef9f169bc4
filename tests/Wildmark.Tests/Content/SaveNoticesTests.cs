/*
 * Damages the save file or blocks its writing, then reads the notices on screen. The tests share
 * one pattern: play and quit to get a real file, spoil it on disk, restart, and look for the texts
 * and the coins that survived.
 */
using Wildmark.Content.Screens;
using Wildmark.Game.State;

namespace Wildmark.Tests.Content;

/// <summary>What the player is told when the save file lets the game down.</summary>
public sealed class SaveNoticesTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private string SavePath => Path.Combine(_game.DataFolder, PersistentPrefs.FileName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFileThatCannotBeReadWholeIsToldOfOnceWithWhereItIsKept()
    {
        _game.OpenMenu();
        Wallet.Add(40);
        _game.Quit();
        // The file stays well-formed JSON but gains an entry with a number for its key. The
        // replacement relies on the exact spacing the game writes.
        File.WriteAllText(SavePath, File.ReadAllText(SavePath).Replace("\"entries\": [", "\"entries\": [ { \"key\": 5 },"));

        _game.Restart();
        _game.OpenMenu();
        Assert.Contains(SaveNotices.DamagedText, _game.Texts);
        Assert.Contains(SavePath + ".corrupt", _game.Texts);
        Assert.Equal(40, Wallet.Coins);

        // The notice must leave the screen by itself, and the second restart shows that it does
        // not come back.
        _game.Run(15f);
        Assert.DoesNotContain(SaveNotices.DamagedText, _game.Texts);
        _game.Restart();
        _game.OpenMenu();
        Assert.DoesNotContain(SaveNotices.DamagedText, _game.Texts);
    }

    [Fact]
    public void ADamagedFileWhoseRewriteFailsIsToldOfBothWays()
    {
        _game.OpenMenu();
        Wallet.Add(40);
        _game.Quit();
        // A stray brace after the end makes the whole file invalid JSON, though its entries are
        // all still there.
        File.AppendAllText(SavePath, "}");
        // A directory holding the temporary file's name makes the rewrite fail.
        Directory.CreateDirectory(SavePath + ".tmp");

        _game.Restart();
        _game.OpenMenu();
        Assert.Equal(40, Wallet.Coins);
        Assert.Contains(SaveNotices.DamagedText, _game.Texts);
        Assert.Contains(SavePath + ".corrupt", _game.Texts);
        Assert.Contains(SaveNotices.FailingText, _game.Texts);
    }

    [Fact]
    public void ASaveThatFailsIsToldOfWhileItLastsAndTheRecoveryAfter()
    {
        _game.OpenMenu();
        DirectoryInfo obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        Wallet.Add(5);
        // Half a minute on, the notice must still stand, because the obstacle does.
        _game.Run(30f);
        Assert.Contains(SaveNotices.FailingText, _game.Texts);

        obstacle.Delete();
        // A new change gives the game something to save, and the single step after it must be
        // enough to swap the notices.
        Wallet.Add(5);
        _game.Step();
        Assert.DoesNotContain(SaveNotices.FailingText, _game.Texts);
        Assert.Contains(SaveNotices.RecoveredText, _game.Texts);
        _game.Run(5f);
        Assert.DoesNotContain(SaveNotices.RecoveredText, _game.Texts);
    }
}
