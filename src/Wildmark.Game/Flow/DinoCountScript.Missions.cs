using System.Globalization;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Flow;

// Levels with a set number of targets or a rival hunter. The levels of the track use none of this.
public sealed partial class DinoCountScript
{
    public bool specialMission;
    [MayBeUnset] public Entity? TargetedText;
    public TimeLimit timer;
    public bool TargetBase;
    public int NumberOfTargets;

    /// <summary>A rival makes a kill every <see cref="DummyTime"/> seconds; whoever has more when time runs out wins.</summary>
    public bool FriendAI;

    public float DummyTime;
    [MayBeUnset] public Entity? AIKilledDinosObject;
    [MayBeUnset] public Label? AIKilledDinosText;
    public int SpawnDinosAfterKills;

    /// <summary>Activated one by one, each for a kill beyond <see cref="SpawnDinosAfterKills"/>.</summary>
    public Entity[] DinosInHierarchy = [];

    private Timer? _levelTimer;
    private int _rivalKills;
    private int _releasedCreatures;

    private void SetUpMission()
    {
        _levelTimer = Stage.Find<Timer>(includeInactive: true);
        _levelTimer?.Set(timer);
        if (!FriendAI)
        {
            TotalDinos.IfSet()?.Text = TargetText(thiscount);
            return;
        }

        TargetedText.Hide();
        AIKilledDinosObject.Show();
        StartRoutine(RivalHunts());
    }

    private IEnumerable<Wait> RivalHunts()
    {
        for (_rivalKills = 0; ; _rivalKills++)
        {
            AIKilledDinosText.IfSet()?.Text = _rivalKills.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(DummyTime);
        }
    }

    private void RunMission()
    {
        if (TargetBase && dinoCount == NumberOfTargets)
            CompleteSoon();

        // A draw is left to the timer.
        if (!FriendAI || _once || _levelTimer is not { minutes: <= 0f, seconds: <= 1f } || dinoCount == _rivalKills)
            return;

        if (dinoCount > _rivalKills)
        {
            _levelTimer.Once = false;
            Log.Info("Com");
            CompleteSoon();
        }
        else
        {
            _once = true;
            Log.Info("fail");
            LevelFail();
        }
    }

    private void ReleaseCreaturesForKills()
    {
        for (; SpawnDinosAfterKills < dinoCount && _releasedCreatures < DinosInHierarchy.Length; SpawnDinosAfterKills++)
            DinosInHierarchy[_releasedCreatures++].Show();
    }
}
