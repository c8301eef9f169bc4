/*
 * Handles kills, escapes and the timer in gold mode. Two animals killed or escaped end a turn,
 * which clears the turn's scores but keeps the totals. The turn stays with the player and the
 * timer is not restarted, so its 60 seconds span all turns until TimeUpGM ends the duel.
 */
namespace Wildmark.Dormant.Duel;

// Gold mode: one timed period in which only the player hunts, and each kill draws a score for the opponent.
public sealed partial class TurnManager
{
    private const float GoldSeconds = 60f;
    private const int GoldAnimalsPerTurn = 2;

    /// <summary>The kills and escapes since the last change of turn.</summary>
    public int gmAnimalKills;

    /// <summary>
    /// A draw of 69 gives 50, 70 gives 60 and 95 gives 80.
    /// </summary>
    public static int GetRandomAIScore() => Rng.Shared.Range(0, 100) switch { < 70 => 50, < 95 => 60, _ => 80 };

    public void OnAnimalDeathGM()
    {
        gmAnimalKills++;
        SetRoundScoreGM();
        // If two kills fall within the delay, the first callback ends the turn and zeroes the
        // count, so the second finds nothing due.
        StartRoutine(After(KillSettleSeconds, () => EndGoldTurnIfDue("Animals killed GM")));
    }

    public void OnAnimalEscapeGM()
    {
        gmAnimalKills++;
        EndGoldTurnIfDue("animals Escaped");
    }

    public void SetRoundScoreGM()
    {
        SetRoundScore();
        aiScore += GetRandomAIScore();
        totalAiScore += aiScore;
        Log.Info($"AI Score to add : {aiScore}total ai score : {totalAiScore}");
        StartRoutine(RecordScoreGM(playerScore, aiScore));
    }

    public void ChangeTurnGM() => StartRoutine(ChangeGoldTurnRoutine());

    public void TimeUpGM()
    {
        OnTimeUp?.Invoke();
        ClearField();
    }

    public void DetermineWinnerGM() => DetermineWinner();

    public IEnumerable<Wait> RecordScoreGM(int _playerScore, int _aiScore) => LogScore(playerScore, (_playerScore, _aiScore));

    private void EndGoldTurnIfDue(string reason)
    {
        if (gmAnimalKills < GoldAnimalsPerTurn)
            return;

        LogTurnChange(reason);
        gmAnimalKills = 0;
        ChangeTurnGM();
    }

    private IEnumerable<Wait> ChangeGoldTurnRoutine()
    {
        // The scores are passed on before the next line clears them.
        yield return Wait.For(RecordScoreGM(playerScore, aiScore));
        currentRoundScore = playerScore = aiScore = 0;
        currentRoundIndex++;
        OnRoundTurnEnd?.Invoke();
    }
}
