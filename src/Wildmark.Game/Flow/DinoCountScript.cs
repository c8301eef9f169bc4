using System.Globalization;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Flow;

/// <summary>Counts the kills of the running level and completes it shortly after they reach the target.</summary>
public sealed partial class DinoCountScript : Component
{
    public const int DefaultTarget = 5;

    /// <summary>Long enough to see the last creature fall.</summary>
    private const float CompletionDelaySeconds = 2f;

    /// <summary>The kills of the running level.</summary>
    public static int dinoCount;

    /// <summary>The kill target.</summary>
    public int thiscount;

    public Label? text;
    public Label? TotalDinos;

    private bool _once;
    private int _shownKills = -1;

    public static string TargetText(int target) => string.Create(CultureInfo.InvariantCulture, $"/ {target}");

    public static void CallLevelComplete() => GameManagerScript.Instance.IfSet()?.LevelCompleteFunc();

    public static void LevelFail() => GameManagerScript.Instance.IfSet()?.GameOverFunc();

    protected override void OnStart()
    {
        dinoCount = 0;
        SetUpJeep();
        if (specialMission)
            SetUpMission();
    }

    protected override void OnFrame()
    {
        ShowKills();
        if (specialMission)
            RunMission();
        else
            RunObjective();
    }

    protected override void OnLateFrame()
    {
        if (isMultiMission)
            ReleaseWaves();
        if (specialMission)
            ReleaseCreaturesForKills();
    }

    private void ShowKills()
    {
        if (dinoCount == _shownKills)
            return;

        _shownKills = dinoCount;
        text.IfSet()?.Text = dinoCount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>True from the kill that meets the target on, before the completion that follows it has run.</summary>
    public bool IsObjectiveReached => dinoCount >= thiscount && !HuntSelection.IsTimeHuntSelected();

    private void RunObjective()
    {
        if (thiscount <= 0 && HuntSelection.IsSinglePathObjectiveSessionActive())
        {
            thiscount = HuntSelection.ObjectiveKills > 0 ? HuntSelection.ObjectiveKills : DefaultTarget;
            TotalDinos.IfSet()?.Text = TargetText(thiscount);
        }

        if (IsObjectiveReached)
            CompleteSoon();
    }

    private void CompleteSoon()
    {
        if (_once)
            return;

        _once = true;
        CallAfter(CompletionDelaySeconds, CallLevelComplete);
    }
}
