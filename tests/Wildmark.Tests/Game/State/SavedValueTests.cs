/*
 * Stores coins, volume and puzzle level beyond their ranges, restarts the game so that they are
 * read afresh, and checks what the menu, the puzzle scene and a hunt make of them.
 */
using Wildmark.Game;
using Wildmark.Game.Flow;
using Wildmark.Game.Menu;
using Wildmark.Game.State;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Game.State;

/// <summary>Values in a save that the game could never have written there.</summary>
public sealed class SavedValueTests
{
    [Fact]
    public void ValuesOutOfRangeAreReadInRange()
    {
        using var game = new HeadlessGame();
        HeadlessGame.SaveProgress(coins: 0);
        PersistentPrefs.SetInt(PrefKeys.Coins, -500);
        PersistentPrefs.SetFloat(PrefKeys.Volume, 7f);
        PersistentPrefs.SetInt(PrefKeys.PinPullLevel, int.MaxValue);
        game.Restart();

        game.OpenMenu();
        Assert.Equal((0, "0"), (Wallet.Coins, MenuHandler.Instance!.coins[0].Text));
        // The sum is 1, not -499, so the stored -500 does not live on beneath the 0 shown.
        Assert.Equal(1, Wallet.Add(1));

        Stage.Load(SceneNames.PinPull);
        new PuzzleSolver(game).AwaitPuzzle();
        Assert.Equal("Level 9999", PuzzleSolver.Manager.LevelText.Text);

        game.StartHunt(new HuntSetup(Level: 1));
        Assert.Equal(1f, GameManagerScript.Instance!.music!.Volume);
    }
}
