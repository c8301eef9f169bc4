/*
 * Turns rolls of the dice into input for the game. Act draws one of these actions by weight, and
 * they note what they are about to do first, so that the history of a failed run ends with the
 * step that broke it. Some only submit input and leave the frames to Act, while others run the
 * game themselves. Random choices come from _dice, which is what lets a seed repeat its run.
 */
using Wildmark.Content.Puzzles;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;
using Wildmark.Tools.Headless;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tools.RandomPlay;

// What the player does with mouse and keyboard.
public sealed partial class RandomPlayer
{
    private static readonly Key[] AnyKeys = Enum.GetValues<Key>()[1..];

    /// <summary>
    /// Enter and Escape stand here twice to come up more often.
    /// </summary>
    private static readonly Key[] LikelyKeys =
    [
        Key.Enter, Key.Enter, Key.Escape, Key.Escape, Key.P, Key.MouseLeft, Key.MouseRight, Key.Space, Key.W, Key.A, Key.S, Key.D,
        Key.Shift, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4,
    ];

    private readonly Dictionary<string, int> _clicks = [];

    /// <summary>Controls that differ only by a number count as one, or the thirty levels would take all the clicks.</summary>
    private static string KindOf(Control control) =>
        $"{Stage.ActiveScene.Name} {string.Concat(control.Entity.Name.Where(letter => !char.IsDigit(letter)))}";

    /// <summary>
    /// Runs no frame itself, which lets two calls land in the same one. The move carries its
    /// distance from the present position: from (100, 50) to (300, 200) that is (200, 150).
    /// </summary>
    private static void Submit(Vector2 pointer, params Key[] clicks)
    {
        RawInput.Submit(InputEvent.PointerMove(pointer, pointer - RawInput.PointerPosition));
        foreach (Key key in clicks)
        {
            RawInput.Submit(InputEvent.Press(key));
            RawInput.Submit(InputEvent.Release(key));
        }
    }

    private Vector2 AnyPoint() => new Vector2(_dice.Value(), _dice.Value()) * Display.WindowSize;

    private Key AnyKey() => _dice.Pick(_dice.Chance(0.85f) ? LikelyKeys : AnyKeys);

    /// <summary>Prefers what it has clicked least, which leads it into every corner.</summary>
    private void ClickControl()
    {
        if (HeadlessGame.ReachableControls() is not { Count: > 0 } controls || (IsPuzzling && _dice.Chance(0.5f)))
        {
            PlayInEarnest();
            return;
        }

        // The weight falls with each click: a kind never clicked weighs 1, one clicked three times
        // 0.25, so between these two the new one is drawn four times in five.
        Control control = Draw(controls, control => 1f / (1f + _clicks.GetValueOrDefault(KindOf(control))));
        _clicks[KindOf(control)] = _clicks.GetValueOrDefault(KindOf(control)) + 1;
        Note($"click {control.Entity.Name}");
        Submit(control.Entity.Require<UiRect>().Bounds.Centre, Key.MouseLeft);
    }

    /// <summary>Both arrive in one frame, as they do after a hitch.</summary>
    private void ClickTwoControls()
    {
        ClickControl();
        Action second = _dice.Pick<Action>([ClickControl, TapKey, ClickAgain]);
        Note("and in the same frame");
        second();

        // Sends no move, so the click lands wherever the first action left the pointer.
        void ClickAgain()
        {
            RawInput.Submit(InputEvent.Press(Key.MouseLeft));
            RawInput.Submit(InputEvent.Release(Key.MouseLeft));
        }
    }

    private void ClickAnywhere()
    {
        Vector2 point = AnyPoint();
        Note($"click at {point}");
        _game.ClickAt(point);
    }

    private void Drag()
    {
        (Vector2 from, Vector2 to) = (AnyPoint(), AnyPoint());
        Note($"drag from {from} to {to}");
        _game.MovePointerTo(from);
        _game.Hold(Key.MouseLeft);
        _game.MovePointerTo(Vector2.Lerp(from, to, 0.5f));
        _game.MovePointerTo(to);
        _game.Release(Key.MouseLeft);
    }

    private void TurnWheel()
    {
        int notches = _dice.Range(-12, 13);
        Note($"wheel {notches}");
        _game.MovePointerTo(AnyPoint());
        _game.Scroll(notches);
    }

    private void TapKey()
    {
        Key key = AnyKey();
        Note($"tap {key}");
        Submit(RawInput.PointerPosition, key);
    }

    private void HoldKey()
    {
        Key key = AnyKey();
        Note($"hold {key}");
        _game.Hold(key);
        // A whole action with its checks, made while the key is down. It may draw HoldKey again
        // and nest, but at a weight of 2 in 96.4 this soon ends.
        Act();
        _game.Release(key);
    }

    private void MoveMouse()
    {
        Note("move the mouse");
        _game.MoveMouse(_dice.InsideCircle() * 900f);
    }

    private void Idle()
    {
        float seconds = _dice.Chance(0.7f) ? _dice.Range(0f, 1.5f) : _dice.Range(4f, 9f);
        Note($"wait {seconds:F1} s");
        _game.Run(seconds);
    }

    /// <summary>Chance alone would never win or lose a level, nor sit through an ad.</summary>
    private void PlayInEarnest()
    {
        if (IsHunting)
            Hunt();
        else if (IsPuzzling)
            PullPins();
        else
            Idle();
    }

    private void PullPins()
    {
        string solution = PuzzleBook.All[PuzzleSolver.Manager.lvl].Solution;
        // Sorting by a random value for each pin shuffles the solution.
        string pins = _dice.Chance(0.6f) ? solution : string.Concat(solution.OrderBy(_ => _dice.Value()));
        Note($"pull pins {pins} of puzzle {PuzzleSolver.Manager.lvl + 1}");
        // Where is lazy, so each pin is tested just before its turn, after the earlier pulls have
        // played out. Pull throws for a pin that is gone, so testing them all beforehand would not
        // do.
        foreach (char pin in pins.Where(pin => IsPuzzling && Stage.FindNamed(Puzzle.PinName(pin)) is not null))
        {
            new PuzzleSolver(_game).Pull(pin);
            _game.Run(_dice.Range(0f, 5f));
        }
    }

    private void Hunt()
    {
        float end = Clock.RealTime + _dice.Range(0.2f, 12f);
        bool shoots = _dice.Chance(0.6f);
        Note(shoots ? "hunt" : "watch the creatures");
        var bot = new HunterBot(_game);
        Action<Func<bool>> play = shoots ? until => bot.HuntUntil(until) : bot.WatchUntil;
        // Also ends as soon as the pointer is released, since the hunt is then no longer in play.
        play(() => Clock.RealTime > end || !PointerCapture.IsCaptured);
    }
}
