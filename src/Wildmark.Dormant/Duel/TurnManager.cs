/*
 * Keeps the turns, timers and scores of a duel and reports changes through events. Init starts the
 * player's turn; a turn ends when no animal is left or time runs out. EndTurn then leads through
 * ChangeTurn to ChangeTurnRoutine, which hands over to the other side and restarts the timer.
 * After the opponent's turn ChangeRound opens the next round or ends the level, and ClearField
 * announces the winner. BuildRef and totalAnimalsThisRound must be set before play, since their
 * zeroes count as "no rounds" and "no animals left".
 */
namespace Wildmark.Dormant.Duel;

/// <summary>The rules of the duel: player and opponent hunt in turns, a pair of turns is a round, and the higher total wins.</summary>
public sealed partial class TurnManager : Component
{
    private const float TurnSeconds = 90f;
    private const int TurnPointsPerKill = 10;
    private const int TotalPointsPerKill = 100;
    private const float KillSettleSeconds = 1f;

    public Scorer? scorer;
    public int currentRoundScore;
    public int playerScore;
    public int aiScore;
    public int totalPlayerScore;
    public int totalAiScore;
    public int currentRoundIndex;
    public int totalAnimalsThisRound;
    public int totalRoundsInThisLvl;

    /// <summary>The animals killed or escaped in this turn.</summary>
    public int targetAnimalsCount;

    public TurnType currentTurn;
    public float turnDuration = TurnSeconds;

    private Routine? _turnTimerRoutine;
    /// <summary>
    /// The pending delayed start of the next turn's timer, kept so that ClearField can cancel it.
    /// </summary>
    private Routine? _timerRestart;

    public event Action? OnAITurn;
    public event Action<int>? OnNextRound;
    public event Action? OnCleanUp;
    public event Action? OnRoundTurnEnd;
    public event Action? OnControlTurnOff;
    public event Action? OnLevelEndAsWinner;
    public event Action? OnLevelEndAsLoser;
    public event Action? OnTimeUp;

    private bool NoAnimalIsLeft => targetAnimalsCount >= totalAnimalsThisRound;

    public void BuildRef(MultiplayerUIManager? manager, int totalRounds) => totalRoundsInThisLvl = totalRounds;

    public void Init(bool isGoldMode)
    {
        (currentRoundScore, currentRoundIndex, scorer, currentTurn) = (0, 0, new Scorer(), TurnType.Player);
        StartTurnTimer(isGoldMode);
    }

    public void StartTurnTimer(bool isGoldMode)
    {
        // Must be set before the routine is created, which reads the duration at that moment; a
        // later change does not move a running timer.
        turnDuration = isGoldMode ? GoldSeconds : TurnSeconds;
        // Stops the previous turn's timer, which may still be running if the animals ran out
        // early.
        _turnTimerRoutine?.Stop();
        _turnTimerRoutine = StartRoutine(TurnTimerRoutine(isGoldMode));
    }

    public bool IsPlayerTurn() => currentTurn == TurnType.Player;

    public void OnAnimalDeath()
    {
        targetAnimalsCount++;
        SetRoundScore();
        if (NoAnimalIsLeft)
            OnControlTurnOff?.Invoke();

        StartRoutine(After(KillSettleSeconds, () =>
        {
            // Checked again after the delay. With two animals killed half a second apart, the
            // first callback ends the turn and resets the count to 0, so the second does not end
            // the next turn as well.
            if (NoAnimalIsLeft)
                EndTurn("Animals killed");
        }));
    }

    public void OnAnimalEscape()
    {
        targetAnimalsCount++;
        if (!NoAnimalIsLeft)
            return;

        OnControlTurnOff?.Invoke();
        EndTurn("animals Escaped");
    }

    public void TimeUp()
    {
        OnTimeUp?.Invoke();
        OnControlTurnOff?.Invoke();
        EndTurn("TimesUp");
    }

    public void ChangeTurn()
    {
        OnRoundTurnEnd?.Invoke();
        StartRoutine(ChangeTurnRoutine());
    }

    /// <summary>Scores a kill for the side whose turn it is.</summary>
    public void SetRoundScore()
    {
        // The side's score is overwritten with the turn's running sum while its total grows: three
        // kills give 10, 20, 30 in the turn and 300 in total.
        currentRoundScore += TurnPointsPerKill;
        if (IsPlayerTurn())
            (playerScore, totalPlayerScore) = (currentRoundScore, totalPlayerScore + TotalPointsPerKill);
        else
            (aiScore, totalAiScore) = (currentRoundScore, totalAiScore + TotalPointsPerKill);
    }

    public void ChangeRound(int roundIndex)
    {
        // Indexes start at 0, so with two rounds index 1 still plays and index 2 ends the level.
        if (roundIndex >= totalRoundsInThisLvl)
            EndLevel();
        else
            OnNextRound?.Invoke(roundIndex);
    }

    public void EndLevel()
    {
        ClearField();
        currentRoundIndex = 0;
    }

    /// <summary>A tie is a loss.</summary>
    public void DetermineWinner() => (totalAiScore < totalPlayerScore ? OnLevelEndAsWinner : OnLevelEndAsLoser)?.Invoke();

    public void TriggerAITurn() => OnAITurn?.Invoke();

    public void TurnPanelCall(float timer)
    {
        _timerRestart?.Stop();
        _timerRestart = StartRoutine(After(timer, () => StartTurnTimer(isGoldMode: false)));
    }

    /// <summary>
    /// Pairs the given score with the other side's latest one, so it must be called before the turn
    /// passes on.
    /// </summary>
    public IEnumerable<Wait> RecordScore(int score) => LogScore(score, IsPlayerTurn() ? (score, aiScore) : (playerScore, score));

    private static IEnumerable<Wait> After(float seconds, Action step)
    {
        yield return Wait.Seconds(seconds);
        step();
    }

    private static void LogTurnChange(string reason) => Log.Info($"{reason} \u009D changing turn...");

    private IEnumerable<Wait> LogScore(int score, (int Player, int Opponent) entry)
    {
        Log.Info($"Checking Score : {score} :: {IsPlayerTurn()}");
        Log.Info($"Checking Score Entry : {entry}");
        yield return Wait.Seconds(0.1f);
    }

    private IEnumerable<Wait> TurnTimerRoutine(bool isGoldMode) => After(turnDuration, () =>
    {
        if (isGoldMode)
            TimeUpGM();
        else
            TimeUp();
        Log.Info("Turn timed out. Auto-ending turn..." + (isGoldMode ? "GM" : ""));
    });

    private void EndTurn(string reason)
    {
        LogTurnChange(reason);
        targetAnimalsCount = 0;
        ChangeTurn();
    }

    private IEnumerable<Wait> ChangeTurnRoutine()
    {
        // Records while currentTurn and currentRoundScore still belong to the finished turn; both
        // change below.
        yield return Wait.For(RecordScore(currentRoundScore));
        currentRoundScore = 0;
        if (IsPlayerTurn())
        {
            TurnPanelCall(1f);
            Log.Info("Changing turn to AI");
            // Set before the event, so that its handlers already see the opponent's turn.
            currentTurn = TurnType.AI;
            TriggerAITurn();
            yield break;
        }

        Log.Info("Changing turn to Player");
        // A round is complete only after the opponent's turn. No timer is started after the last
        // one, as ChangeRound then ends the level.
        if (++currentRoundIndex < totalRoundsInThisLvl)
            TurnPanelCall(2f);
        currentTurn = TurnType.Player;
        ChangeRound(currentRoundIndex);
    }

    private void ClearField()
    {
        // Both timers are stopped so that neither can end a turn after the duel is over.
        _turnTimerRoutine?.Stop();
        _timerRestart?.Stop();
        Log.Info("Level ended");
        OnCleanUp?.Invoke();
        // The winner is announced half a second after the clean-up event, from the totals as they
        // stand then.
        StartRoutine(After(0.5f, DetermineWinner));
    }
}
