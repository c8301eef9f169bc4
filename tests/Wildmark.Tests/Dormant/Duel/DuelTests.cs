/*
 * Plays duels between the player and a computer opponent without a real hunt: the tests report
 * kills and escapes to the turn manager and let the clock run. The constructor wires the manager's
 * events to the result screen and to a list, so the order of turns can be checked. The screen
 * reaches its labels by child position, so the panels here are bare trees with a label at each
 * position needed. The last test covers the opponent's hold on the controls.
 */
using Wildmark.Dormant.Duel;
using Wildmark.Game.State;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;

namespace Wildmark.Tests.Dormant.Duel;

public sealed class DuelTests : HuntFixture
{
    private readonly List<string> _events = [];
    private readonly TurnManager _turns;
    private readonly MultiplayerUIManager _screen;

    public DuelTests()
    {
        _turns = Stage.Spawn("Duel").Add(new TurnManager { totalAnimalsThisRound = 2 });
        _screen = Screen();
        _turns.OnAITurn += () => _events.Add("opponent");
        _turns.OnNextRound += round => _events.Add($"round {round}");
        _turns.OnTimeUp += () => _events.Add("time up");
        _turns.OnRoundTurnEnd += () => _screen.UpdateScore(_turns.currentRoundIndex, (_turns.playerScore, _turns.aiScore));
        _turns.OnLevelEndAsWinner += () => _screen.EnableLevelPassedUI(_turns.totalPlayerScore, _turns.totalAiScore, false);
        _turns.OnLevelEndAsLoser += () => _screen.EnableLevelFailedUI(_turns.totalPlayerScore, _turns.totalAiScore);
    }

    /// <summary>
    /// A kill adds 100 to the total and 10 to the round's row. Three kills against 1 + 1 give 300
    /// to 200, with rows 20 10 and 10 10; the third row stays 0 0. With 2 + 1 the totals tie at
    /// 300, which counts as a loss.
    /// </summary>
    [Theory]
    [InlineData(1, true, "300 200 20 10 10 10 0 0")]
    [InlineData(2, false, "300 300 20 20 10 10 0 0")]
    public void ATwoRoundDuelIsWonOnlyWithTheHigherTotal(int opponentsFirstKills, bool won, string results)
    {
        _turns.BuildRef(_screen, 2);
        _turns.Init(isGoldMode: false);

        // A round has two animals, so the two kills end the turn and the escape that follows must
        // not count towards the opponent's.
        PlayTurn(kills: 2, escapes: 1);
        PlayTurn(opponentsFirstKills, escapes: 2 - opponentsFirstKills);
        // One animal is left, so this turn can only end when its time runs out, which gives the
        // "time up" event.
        PlayTurn(kills: 1, escapes: 0);
        Game.RunUntil(() => !_turns.IsPlayerTurn(), timeoutSeconds: 90f);
        PlayTurn(kills: 1, escapes: 1);

        Assert.Equal(["opponent", "round 1", "time up", "opponent"], _events);
        Assert.Equal((won, !won), (_screen.levelPassPanel.Enabled, _screen.levelFailPanel.Enabled));
        Assert.Equal(results, OnShow());
    }

    [Fact]
    public void ADuelThatEndsBetweenTwoTurnsStartsNoFurtherTimer()
    {
        _turns.BuildRef(_screen, 2);
        _turns.Init(isGoldMode: false);
        _turns.ChangeTurn();
        Game.Run(0.5f);

        _turns.EndLevel();
        // Longer than a turn's timer, so one started after the end would have added "time up" to
        // the list.
        Game.Run(95f);

        Assert.Equal(["opponent"], _events);
    }

    [Fact]
    public void InGoldModeAKillScoresForBothSidesAndALossStopsAtAnEmptyPurse()
    {
        _turns.Init(isGoldMode: true);
        _turns.OnAnimalDeathGM();
        // The opponent's score is that of the latest kill alone, so it is kept here to check the
        // total after the second.
        int firstDraw = _turns.aiScore;
        Game.Run(2f);
        Assert.Equal(0, _turns.currentRoundIndex);

        _turns.OnAnimalDeathGM();
        Assert.Equal((200, firstDraw + _turns.aiScore), (_turns.totalPlayerScore, _turns.totalAiScore));
        Game.Run(59f);
        // 61 seconds have passed in all, enough for the round's time to run out. Single also shows
        // that no turn was handed to the opponent.
        Assert.Equal((1, "time up"), (_turns.currentRoundIndex, Assert.Single(_events)));

        Wallet.Add(30);
        // The loss of 100 is more than the purse holds, so it stops at 0 and the label shows what
        // is left.
        _screen.MoneyOnLoseGM(100);
        Assert.Equal((0, "0"), (Wallet.Coins, _screen.losingRewardTopText.Text));
    }

    /// <summary>
    /// 90 and above earns the best badge, 60 to 89 the good one, and less than 60 neither.
    /// </summary>
    [Theory]
    [InlineData(90, true, false)]
    [InlineData(89, false, true)]
    [InlineData(60, false, true)]
    [InlineData(59, false, false)]
    public void AKillEarnsTheBadgeOfItsScore(int score, bool best, bool good)
    {
        _screen.StartRoutine(_screen.ShowScoreRoutine(score));
        Game.Run(1f);
        // The two badges are the parents of the labels at paths 0100 and 0110.
        Assert.Equal([best, good], _screen.scorePanel.Entity.Children[0].Children[1].Children.Select(badge => badge.Active));
        Game.Run(3f);
        Assert.False(_screen.scorePanel.Enabled);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(70f, false)]
    public void TheOpponentTakesTheControlsAndFiresOnceLinedUpWithinRange(float distance, bool fires)
    {
        Creature(distance, 0f).Enabled = false;
        Player.Add<PointerCapture>();
        AiBrain opponent = Eye.Add(new AiBrain { touchControlPanel = Player.Add<ControlRig>(), touchControlPanelCanvasAddOn = Panel() });

        Game.Hold(Key.MouseLeft);
        // The mouse button is held, yet fire is not, because the opponent has taken the controls
        // over.
        Assert.False(Controls.IsHeld(ControlNames.Fire));
        bool fired = false;
        // A release shows only briefly, so each step is looked at and the result kept.
        Game.Step(120, () => fired |= Controls.WasReleased(ControlNames.Fire));
        Assert.Equal(fires, fired);

        // Disabling the opponent has to give the controls back, so the key now counts.
        opponent.Enabled = false;
        Game.Hold(Key.Space);
        Assert.True(Controls.IsHeld(ControlNames.Jump));
    }

    private static MultiplayerUIManager Screen() => Stage.Spawn("Screen").Add(new MultiplayerUIManager
    {
        levelPassPanel = Results(),
        levelFailPanel = Results(),
        scorePanel = Panel("00", "0100", "0110"),
        losingRewardTopText = new Label(),
    });

    /// <summary>
    /// The first two paths are the totals; the other six are three rounds of two scores, the
    /// player's before the opponent's.
    /// </summary>
    private static UiCanvas Results() => Panel("021200", "021210", "0213000", "0213020", "0213100", "0213120", "0213200", "0213220");

    /// <summary>A hidden canvas with a label at the end of each path of child indices; the score badges start out hidden.</summary>
    private static UiCanvas Panel(params string[] paths)
    {
        Entity root = Stage.Spawn("Panel");
        foreach (string path in paths)
        {
            // Walks down one digit at a time, adding children until the index exists. "0100" leads
            // to child 0, its child 1, then child 0 twice.
            Entity label = path.Aggregate(root, (parent, digit) =>
            {
                while (parent.Children.Count <= digit - '0')
                    parent.Child("Part");
                return parent.Children[digit - '0'];
            }).Add<Label>().Entity;
            // Only the badge paths have four digits, so only their labels' parents are hidden.
            label.Parent!.Active = path.Length != 4;
        }

        return root.Add(new UiCanvas { Enabled = false });
    }

    private string OnShow() => string.Join(' ', Game.Texts);

    private void PlayTurn(int kills, int escapes)
    {
        for (int i = 0; i < kills; i++)
            _turns.OnAnimalDeath();
        for (int i = 0; i < escapes; i++)
            _turns.OnAnimalEscape();
        // The change of turn is not immediate, so time has to pass before the next turn's kills
        // are reported.
        Game.Run(4f);
    }
}
