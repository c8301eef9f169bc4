using Wildmark.Game.Creatures;
using Wildmark.Game.Flow;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Support;

/// <summary>The real game, with short cuts for the parts of a hunt that a test is not about.</summary>
public abstract class RealHunt : IDisposable
{
    protected HeadlessGame Game { get; } = new(new HeadlessOptions { FramesPerSecond = 30f });

    protected static GameManagerScript Controller => GameManagerScript.Instance!;
    protected static Wildmark.Game.Flow.Timer LevelTimer => Stage.Find<Wildmark.Game.Flow.Timer>(includeInactive: true)!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Kill(int creatures)
    {
        for (int i = 0; i < creatures; i++)
            Stage.FindAll<CharacterDamage>().First(health => !health.die).ApplyDamage(float.MaxValue, isSlowMoFatalShot: true);
    }

    protected static void RunOutTheClock() => LevelTimer.Set(default);

    /// <summary>Plays up to the open results panel of a win with three stars.</summary>
    protected void Win(HuntSetup setup)
    {
        Game.StartHunt(setup);
        Kill(HuntSelection.ObjectiveKills);
        Game.AwaitResults();
    }
}
