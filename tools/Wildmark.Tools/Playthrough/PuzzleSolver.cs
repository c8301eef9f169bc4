using Wildmark.Content.Puzzles;
using Wildmark.Game;
using Wildmark.Game.PinPull;
using Wildmark.Game.State;
using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;
using Wildmark.Tools.Headless;

namespace Wildmark.Tools.Playthrough;

/// <summary>Plays the pin puzzles with the pointer, as a patient player does: one pin, then a wait until all is still.</summary>
public sealed class PuzzleSolver(HeadlessGame game)
{
    /// <summary>Longer than a beast lies dead before it shrinks away.</summary>
    private const float StillSeconds = 2.2f;
    private const float StillWithin = 0.02f;

    public static GameManagerPinPull Manager => GameManagerPinPull.Instance ?? throw new InvalidOperationException("No puzzle is open.");

    private static bool IsDecided => Manager.playerController is { Completed: true } or { failed: true } || IsPanelOpen;

    private static bool IsPanelOpen => Manager.LvlCompletedMenu.Active || Manager.LvlFailedMenu.Active;

    /// <summary>Goes straight to a puzzle, counted from 0.</summary>
    public void Open(int index)
    {
        game.Step();
        PersistentPrefs.SetInt(PrefKeys.PinPullLevel, index);
        Stage.Load(SceneNames.PinPull);
        AwaitPuzzle();
    }

    /// <summary>Waits for the puzzle that a button has just asked for.</summary>
    public void AwaitPuzzle()
    {
        game.Step();
        game.RunUntil(() => GameManagerPinPull.Instance is { LevelStart: true });
    }

    /// <summary>Plays the open puzzle's solution up to the result panel, and tells whether it won.</summary>
    public bool Solve() => Play(PuzzleBook.All[Manager.lvl].Solution);

    /// <summary>Pulls pins in some order, waits for the result panel, and tells whether that won.</summary>
    public bool Play(string pins)
    {
        PullInTurn(pins);
        game.RunUntil(() => IsPanelOpen, timeoutSeconds: 20f);
        return Manager.LvlCompletedMenu.Active;
    }

    /// <summary>Returns at the last click, or when the puzzle is decided.</summary>
    public void PullInTurn(string pins)
    {
        foreach (char pin in pins)
        {
            AwaitStillness();
            AwaitGapInFlames();
            if (!IsDecided)
                Pull(pin);
        }
    }

    /// <summary>Clicks the ring of a pin.</summary>
    public void Pull(char pin)
    {
        Entity ring = Stage.FindNamed(Puzzle.PinName(pin))?.Find("Ring") ?? throw new InvalidOperationException($"There is no pin {pin}.");
        game.ClickAt(Camera.Main!.ToPixel(ring.Position).AsVector2());
    }

    private static Vector3[] Places() => [.. Stage.FindAll<PhysicsBody>().Select(body => body.Entity.Position + body.Entity.Scale)];

    private void AwaitStillness()
    {
        for (bool still = Manager.Pin is null; !still && !IsDecided;)
        {
            Vector3[] before = Places();
            game.Run(StillSeconds);
            Vector3[] after = Places();
            still = before.Length == after.Length && before.Zip(after, Vector3.Distance).All(moved => moved < StillWithin);
        }
    }

    private void AwaitGapInFlames()
    {
        if (Stage.Find<FlameController>()?.Entity.Children is not [Entity flame, ..])
            return;

        game.RunUntil(() => flame.Active || !flame.IsSet());
        game.RunUntil(() => !flame.Active);
    }
}
