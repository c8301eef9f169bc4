namespace Wildmark.Game.Flow;

/// <summary>A rule of a scripted level that the kill counter runs beside its kill objective, or in its place.</summary>
public interface IScriptedLevelRule
{
    /// <summary>True when the rule decides how the level ends, so that the kill objective is not checked.</summary>
    bool DecidesTheEnd { get; }

    void Begin(DinoCountScript counter);

    void Frame(DinoCountScript counter);

    /// <summary>Runs after every frame callback, once the kills of the frame are counted.</summary>
    void AfterFrame(DinoCountScript counter);

    /// <summary>An escaped creature no longer has to be killed for what the rule waits for.</summary>
    void DiscountEscapedCreature();
}
