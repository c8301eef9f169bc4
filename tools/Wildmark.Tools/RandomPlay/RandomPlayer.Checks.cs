using Wildmark.Game.Menu;
using Wildmark.Game.PinPull;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;
using Wildmark.Tools.Headless;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tools.RandomPlay;

// The checks that take time: that the game goes on, and that the player can always get back to the menu.
public sealed partial class RandomPlayer
{
    private const float LongestWayHomeSeconds = 60f;
    private const float LongestSlowMotionSeconds = 8f;

    /// <summary>The buttons that a player who wants out would press, the likeliest first.</summary>
    private static readonly string[] Exits =
    [
        "Close Ad", "Dismiss", "Allow ads", "No thanks", "Leave hunt", "Menu", "Main menu", "Continue", "Collect", "Great", "OK", "Stay",
        "Close", "Back", "Claim", "Pause", "Next",
    ];

    private static bool IsHome => MenuHandler.Instance is { mainMenu.Active: true } && HeadlessGame.FindReachable("Hunt") is not null;

    private static bool IsHunting => Hunts.IsUnderWay && PointerCapture.IsCaptured;
    private static bool IsPuzzling =>
        GameManagerPinPull.Instance is { LevelStart: true } && HeadlessGame.FindReachable("Pause") is not null;

    /// <summary>Whether the player is in front of something that must be moving, with no dialog or ad over it.</summary>
    private static bool IsInPlay => IsHunting || IsPuzzling || IsHome;

    private static bool DoesTimeRun => Clock.Scale > 0f && Clock.PhysicsStep > 0f && !TimeHold.IsAnyRunning;

    private void CheckTimeRuns()
    {
        if (!DoesTimeRun)
            _game.RunUntil(() => DoesTimeRun || !IsInPlay, LongestSlowMotionSeconds, "game time to run again");
    }

    private void CheckWayHome()
    {
        Note("look for the way home");
        for (float deadline = Clock.RealTime + LongestWayHomeSeconds; !IsHome; _game.Run(0.5f))
        {
            if (Clock.RealTime > deadline)
                throw new InvalidOperationException($"There is no way out of: {string.Join(" | ", _game.Texts)}.");

            _coverage.Note();
            if (PointerCapture.IsCaptured)
                _game.Tap(Key.Escape);
            else if (HeadlessGame.FindReachable(Exits) is { } exit)
                Leave(exit);
        }

        if (Clock.Scale != 1f || !DoesTimeRun)
            throw new InvalidOperationException($"The menu runs at time scale {Clock.Scale}, physics step {Clock.PhysicsStep}.");
    }

    private void Leave(Control exit)
    {
        Note($"leave by {exit.Entity.Name}");
        Submit(exit.Entity.Require<UiRect>().Bounds.Centre, Key.MouseLeft);
    }
}
