using Wildmark.Game.Rewards;
using Wildmark.Game.State;

namespace Wildmark.Game.Flow;

// How a level ends. The first outcome wins; later ones return at once.
public sealed partial class GameManagerScript
{
    private const float ShortestOutcomeMessage = 0.05f;

    public Entity compMssg = null!;
    public Entity failMssg = null!;
    public float outcomeMessageDisplaySeconds = 1.5f;

    /// <summary>Set once the level has an outcome or the player is leaving it.</summary>
    [RuntimeState] public bool once;

    public float OutcomeMessageDisplayDuration => MathF.Max(ShortestOutcomeMessage, outcomeMessageDisplaySeconds);

    public void LevelCompleteFunc()
    {
        ResetRewardedScope();
        if (once)
            return;

        StoreKills();
        if (HuntSelection.IsSinglePathMode)
            SaveStars();

        TakeOutcome(GameCompleteManager.GameStatus.gameComplete);
        if (_lowEndDevice)
            OpenResults();
        else
            StartRoutine(ShowOutcomeMessage(compMssg, OpenResults));
    }

    public void GameOverFunc()
    {
        ResetRewardedScope();
        if (once || IsWon)
            return;

        Clock.Scale = 0f;

        // A failed attempt is paid for its own kills, as a win is; the stored count would otherwise be the last win's.
        StoreKills();
        DinoCountScript.dinoCount = 0;
        TakeOutcome(GameCompleteManager.GameStatus.gameOver);
        OpenResults();
    }

    /// <summary>Running out of time ends Easy and Time Hunt well; in Pro Hunt only when nothing is left alive.</summary>
    public void TimerCompleteFunc()
    {
        if (!HuntSelection.IsProHuntSelected() || IsWon || levelManager.IfSet()?.AreAllSpawnedDinosEliminated() == true)
        {
            LevelCompleteFunc();
            return;
        }

        if (!levelManager.IsSet())
            Log.Warning("GameManagerScript: Pro Hunt timer completed without LevelManager. Failing level.");

        BeginProHuntPlayerDeathSequence();
    }

    private static void ResetRewardedScope() => RewardedScopeUnlock.Instance?.ResetSessionForLevelExit();

    /// <summary>The results scene pays for them.</summary>
    private static void StoreKills() => PersistentPrefs.SetInt(PrefKeys.DinoCount, Math.Max(0, DinoCountScript.dinoCount));

    private static void SaveStars()
    {
        (int level, int count) = (HuntSelection.RatedLevel, HuntSelection.LevelCount);
        StarProgressionService.UpdateBestStarsForLevel(level, StarProgressionService.GetRuntimeQualifiedStars(level, count), count);
        StarProgressionService.GetTotalStars(count);
    }

    private static void OpenResults()
    {
        HideSmartBanner();
        Stage.LoadInBackground(SceneNames.GameComplete);
    }

    private void TakeOutcome(GameCompleteManager.GameStatus outcome)
    {
        GameCompleteManager.state = outcome;
        CurrentSessionData.EnsureInstance().MarkOutcomePending();
        once = true;
    }

    private IEnumerable<Wait> ShowOutcomeMessage(Entity? message, Action then)
    {
        // A last kill can still win the level while the fail message shows.
        failMssg.Hide();
        message.Show();
        gameplayCanvas.Hide();
        yield return Wait.RealSeconds(OutcomeMessageDisplayDuration);
        then();
    }
}
