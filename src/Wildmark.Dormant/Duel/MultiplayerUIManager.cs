/*
 * Drives the duel's panels before and during a match. StartMatchRoutine fills in the names and
 * amounts and then resets the score bars, while the other methods show scores and turns as they
 * come. The methods that return waits do nothing until they are run as routines. Part and Write
 * serve the result tables too, so the order of children in a panel must match the index paths used
 * here.
 */
using System.Globalization;
using Wildmark.Platform.UI;

namespace Wildmark.Dormant.Duel;

/// <summary>The duel's screen. Panels show by enabling their canvas, and their parts are found by child index.</summary>
public sealed partial class MultiplayerUIManager : Component
{
    private const float GoldBarMaximum = 1000f;

    public Label matchMakingBetText = null!;
    public Label winningRewardText = null!;
    public Label losingRewardText = null!;
    public Label playerName = null!;
    public Label matchMakingPlayerName = null!;
    public Label aiName = null!;
    public Label matchMakingAiName = null!;
    public Slider playerScoreBar = null!;
    public Slider aiScoreBar = null!;
    public Entity scoreBar = null!;
    public UiCanvas scorePanel = null!;
    public UiCanvas turnPanel = null!;

    public static string GetUserName() => "name";

    public IEnumerable<Wait> StartMatchRoutine(int betAmount, int winningAmount, int losingAmount, string ai, float maxValue, int lvlNum)
    {
        matchMakingBetText.Text = Text(betAmount);
        winningRewardText.Text = Text(winningAmount);
        losingRewardText.Text = Text(losingAmount);
        playerName.Text = matchMakingPlayerName.Text = GetUserName();
        aiName.Text = matchMakingAiName.Text = ai;
        yield return Wait.Seconds(1f);
        InitializeUI(maxValue);
    }

    /// <summary>
    /// Same start as the ordinary match, with the bars' maximum fixed at 1000.
    /// </summary>
    public IEnumerable<Wait> StartMatchRoutineGM(int betAmount, int winningAmount, int losingAmount, string ai, int lvlNum) =>
        StartMatchRoutine(betAmount, winningAmount, losingAmount, ai, GoldBarMaximum, lvlNum);

    /// <summary>Does nothing: the opponent has no portrait.</summary>
    public void SetAiPics()
    {
    }

    public void InitializeUI(float maxValue)
    {
        scoreBar.Active = true;
        playerScoreBar.Value = aiScoreBar.Value = 0f;
        playerScoreBar.Max = aiScoreBar.Max = maxValue;
    }

    /// <summary>
    /// Replaces the bar's value, so callers pass the score so far and not the gain.
    /// </summary>
    public void UpdateScoreBar(float score, bool playerTurn) => (playerTurn ? playerScoreBar : aiScoreBar).Value = score;

    /// <summary>
    /// Shows the plain number for half a second, a badge for two seconds if the score earns one,
    /// and closes the panel a second later. These are real seconds, so the time scale does not
    /// affect them.
    /// </summary>
    public IEnumerable<Wait> ShowScoreRoutine(int score)
    {
        Entity number = Part(scorePanel, 0, 0);
        scorePanel.Enabled = number.Active = true;
        Write(number, score);
        yield return Wait.RealSeconds(0.5f);

        number.Active = false;
        if (score >= 60)
        {
            // Badge 0 is for 90 and up, badge 1 for 60 to 89: a 95 shows the first, a 60 the
            // second and a 50 none.
            Entity badge = Part(scorePanel, 0, 1, score >= 90 ? 0 : 1);
            badge.Active = true;
            Write(badge.Children[0], score);
        }

        yield return Wait.RealSeconds(2f);
        // Both badges are hidden, whichever was shown, so that the next score starts from a clean
        // panel.
        Part(scorePanel, 0, 1, 0).Active = Part(scorePanel, 0, 1, 1).Active = false;
        yield return Wait.RealSeconds(1f);
        scorePanel.Enabled = false;
    }

    public void EnableTurnUI(bool playerTurn)
    {
        turnPanel.Enabled = true;
        Part(turnPanel, 0, 0, 0).Active = !playerTurn;
        Part(turnPanel, 0, 0, 1).Active = playerTurn;
    }

    public void DisableTurnUI() => turnPanel.Enabled = false;

    /// <summary>
    /// Walks down one child per index: 0, 1, 0 is the first child of the second child of the first
    /// child. An empty path gives the panel's own entity, and an index without a child fails.
    /// </summary>
    private static Entity Part(UiCanvas panel, params int[] path) =>
        path.Aggregate(panel.Entity, (parent, index) => parent.Children[index]);

    /// <summary>
    /// The invariant culture keeps the decimal point and minus sign the same on every device.
    /// </summary>
    private static string Text(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    private static void Write(Entity label, IFormattable number) => label.Require<Label>().Text = Text(number);
}
