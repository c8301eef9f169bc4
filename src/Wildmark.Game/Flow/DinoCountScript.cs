using System.Globalization;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Flow;

/// <summary>Counts the kills of the running level and completes it shortly after they reach the target.</summary>
public sealed class DinoCountScript : Component
{
    public const int DefaultTarget = 5;

    /// <summary>Long enough to see the last creature fall.</summary>
    private const float CompletionDelaySeconds = 2f;

    /// <summary>The kills of the running level.</summary>
    public static int dinoCount;

    /// <summary>The kill target.</summary>
    public int thiscount;

    public Label text = null!;
    public Label TotalDinos = null!;

    /// <summary>The rules of a scripted level, which no level of the track has.</summary>
    public IScriptedLevelRule[] scriptedRules = [];

    private bool _once;
    private int _shownKills = -1;

    public static string TargetText(int target) => string.Create(CultureInfo.InvariantCulture, $"/ {target}");

    public static void CallLevelComplete() => GameManagerScript.Instance.IfSet()?.LevelCompleteFunc();

    public static void LevelFail() => GameManagerScript.Instance.IfSet()?.GameOverFunc();

    /// <summary>True once the level's end is on its way.</summary>
    public bool IsEnding => _once;

    protected override void OnStart()
    {
        dinoCount = 0;
        foreach (IScriptedLevelRule rule in scriptedRules)
            rule.Begin(this);
    }

    protected override void OnFrame()
    {
        ShowKills();
        bool decided = false;
        foreach (IScriptedLevelRule rule in scriptedRules)
        {
            rule.Frame(this);
            decided |= rule.DecidesTheEnd;
        }

        if (!decided)
            RunObjective();
    }

    protected override void OnLateFrame()
    {
        foreach (IScriptedLevelRule rule in scriptedRules)
            rule.AfterFrame(this);
    }

    /// <summary>An escaped creature no longer has to be killed for what a scripted level waits for.</summary>
    public void DiscountEscapedCreature()
    {
        foreach (IScriptedLevelRule rule in scriptedRules)
            rule.DiscountEscapedCreature();
    }

    /// <summary>Completes the level after the delay that lets the last creature be seen to fall, once.</summary>
    public void CompleteSoon()
    {
        if (_once)
            return;

        _once = true;
        CallAfter(CompletionDelaySeconds, CallLevelComplete);
    }

    /// <summary>Ends the level in failure at once, unless its end is already on its way.</summary>
    public void FailNow()
    {
        if (_once)
            return;

        _once = true;
        LevelFail();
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
}
