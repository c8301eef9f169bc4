using Wildmark.Game.Shooting.Effects;

namespace Wildmark.Game.Flow;

// The pause, and holding it against everything else that restores time.
public sealed partial class GameManagerScript
{
    public static bool IsGamePaused { get; private set; }

    /// <summary>Does nothing once the level is ending: the pause panel's exits would race the scene change under way.</summary>
    public void Pause()
    {
        if (IsEnding)
            return;

        IsGamePaused = true;

        // The resume starts time at full speed, and a slow motion or an easing back kept through the pause would slow it again.
        BulletTracer.HardResetSlowMoState(restoreGlobalTime: false);
        StopTime();
        PresentPause(true);
        ApplyPausePanelBanners();
    }

    public void Resume()
    {
        RestoreTime();
        PresentPause(false);
        ApplyGameplayBanners();
    }

    protected override void OnLateFrame()
    {
        if (IsGamePaused)
            StopTime();
    }

    private static void StopTime() => (Clock.Scale, Clock.PhysicsStep) = (0f, 0f);

    private void RestoreTime()
    {
        IsGamePaused = false;
        (Clock.Scale, Clock.PhysicsStep) = (1f, _defaultFixedDeltaTime);
    }

    private void PresentPause(bool paused)
    {
        PausePanel.Show(paused);
        music.IfSet()?.Muted = paused;
        foreach (Entity element in hudObjects)
            element.Show(!paused);
    }
}
