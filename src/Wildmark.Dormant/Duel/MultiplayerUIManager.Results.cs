/*
 * Shows the end of a duel: the result panel with its score table, then the reward panel, and
 * finally the way back to the menu. UpdateScore must have filled turnWiseScoreList beforehand,
 * because ShowResults copies the values into the labels once and does not follow later changes.
 */
using Wildmark.Game;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Dormant.Duel;

public sealed partial class MultiplayerUIManager
{
    private const int TableRows = 3;

    public readonly Dictionary<int, (float Player, float Opponent)> turnWiseScoreList = [];
    public Label losingRewardTopText = null!;
    public UiCanvas levelPassPanel = null!;
    public UiCanvas levelFailPanel = null!;
    public UiCanvas levelPassRewardPanel = null!;
    public UiCanvas levelFailRewardPanel = null!;
    public UiCanvas loadingPanel = null!;

    /// <summary>
    /// Keys are zero-based table rows; a second entry for the same index replaces the first.
    /// </summary>
    public void UpdateScore(int index, (float, float) newScoreEntry) => turnWiseScoreList[index] = newScoreEntry;

    public void EnableLevelPassedUI(int playerScore, int aiScore, bool isGoldMode) => ShowResults(levelPassPanel, playerScore, aiScore);

    public void EnableLevelFailedUI(int playerScore, int aiScore) => ShowResults(levelFailPanel, playerScore, aiScore);

    public void EnableLevelPassedUIGM(int playerScore, int aiScore, bool isGoldMode) =>
        EnableLevelPassedUI(playerScore, aiScore, isGoldMode);

    public void EnableLevelFailedUIGM(int playerScore, int aiScore) => EnableLevelFailedUI(playerScore, aiScore);

    /// <summary>
    /// Expects the result panel to be open and puts the reward panel in its place.
    /// </summary>
    public void EnableLevelPassRewardPanel() => (levelPassPanel.Enabled, levelPassRewardPanel.Enabled) = (false, true);

    public void EnableLevelFailRewardPanel() => (levelFailPanel.Enabled, levelFailRewardPanel.Enabled) = (false, true);

    /// <summary>Takes the loss from the coins, as far as they go.</summary>
    public void MoneyOnLoseGM(int loseAmount) => losingRewardTopText.Text = Text(Wallet.Add(-(long)Math.Min(loseAmount, Wallet.Coins)));

    public void GoToMainMenu()
    {
        // Enabled first, so that the loading panel covers the two seconds before the stage
        // changes.
        loadingPanel.Enabled = true;
        CallAfter(2f, () => Stage.Load(SceneNames.Menu));
    }

    /// <summary>From the first turn without an entry on, the rows show zeroes.</summary>
    private void ShowResults(UiCanvas panel, int playerScore, int aiScore)
    {
        Log.Info("turnWiseScore : ");
        Write(Part(panel, 0, 2, 1, 2, 0, 0), playerScore);
        Write(Part(panel, 0, 2, 1, 2, 1, 0), aiScore);
        bool complete = true;
        for (int row = 0; row < TableRows; row++)
        {
            // Once a row is missing, complete stays false. With entries for 0 and 2 only, row 1
            // and row 2 both show zeroes, although 2 has an entry.
            complete &= turnWiseScoreList.ContainsKey(row);
            (float player, float opponent) = complete ? turnWiseScoreList[row] : default;
            // Within a row, child 0 holds the player's score and child 2 the opponent's.
            Write(Part(panel, 0, 2, 1, 3, row, 0, 0), player);
            Write(Part(panel, 0, 2, 1, 3, row, 2, 0), opponent);
        }

        panel.Enabled = true;
    }
}
