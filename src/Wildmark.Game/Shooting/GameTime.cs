using Wildmark.Game.Flow;

namespace Wildmark.Game.Shooting;

/// <summary>Whether play is under way, as the player's rig needs to know it.</summary>
internal static class GameTime
{
    /// <summary>Time stands still: the game is paused, or an ad or a form is up.</summary>
    public static bool IsStopped => Scalar.AreClose(Clock.Scale, 0f);

    public static bool IsStoppedOrPaused => IsStopped || GameManagerScript.IsGamePaused;
}
