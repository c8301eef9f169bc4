using System.Globalization;
using Wildmark.Game.Flow;
using Wildmark.Platform.UI;
using Timer = Wildmark.Game.Flow.Timer;

namespace Wildmark.Dormant.Missions;

/// <summary>A level with a set number of targets or a rival hunter, which ends by its own rule and not by the kill target.</summary>
public sealed class KillMission : IScriptedLevelRule
{
    public Entity? TargetedText;
    public TimeLimit timer;
    public bool TargetBase;
    public int NumberOfTargets;

    /// <summary>A rival makes a kill every <see cref="DummyTime"/> seconds; whoever has more when time runs out wins.</summary>
    public bool FriendAI;

    public float DummyTime;
    public Entity? AIKilledDinosObject;
    public Label? AIKilledDinosText;
    public int SpawnDinosAfterKills;

    /// <summary>Activated one by one, each for a kill beyond <see cref="SpawnDinosAfterKills"/>.</summary>
    public Entity[] DinosInHierarchy = [];

    private Timer? _levelTimer;
    private int _rivalKills;
    private int _releasedCreatures;

    public bool DecidesTheEnd => true;

    public void Begin(DinoCountScript counter)
    {
        _levelTimer = Stage.Find<Timer>(includeInactive: true);
        _levelTimer?.Set(timer);
        if (!FriendAI)
        {
            counter.TotalDinos.IfSet()?.Text = DinoCountScript.TargetText(counter.thiscount);
            return;
        }

        TargetedText.Hide();
        AIKilledDinosObject.Show();
        counter.StartRoutine(RivalHunts());
    }

    public void Frame(DinoCountScript counter)
    {
        int kills = DinoCountScript.dinoCount;
        if (TargetBase && kills == NumberOfTargets)
            counter.CompleteSoon();

        // A draw is left to the timer.
        if (!FriendAI || counter.IsEnding || _levelTimer is not { minutes: <= 0f, seconds: <= 1f } || kills == _rivalKills)
            return;

        if (kills > _rivalKills)
        {
            _levelTimer.Once = false;
            Log.Info("Com");
            counter.CompleteSoon();
        }
        else
        {
            Log.Info("fail");
            counter.FailNow();
        }
    }

    public void AfterFrame(DinoCountScript counter)
    {
        for (; SpawnDinosAfterKills < DinoCountScript.dinoCount && _releasedCreatures < DinosInHierarchy.Length; SpawnDinosAfterKills++)
            DinosInHierarchy[_releasedCreatures++].Show();
    }

    public void DiscountEscapedCreature()
    {
    }

    private IEnumerable<Wait> RivalHunts()
    {
        for (_rivalKills = 0; ; _rivalKills++)
        {
            AIKilledDinosText.IfSet()?.Text = _rivalKills.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(DummyTime);
        }
    }
}
