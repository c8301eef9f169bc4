/*
 * Plays pointer, key and wheel input into a headless screen of 1280 by 720 and checks which
 * controls respond and what is left for the game. AddButton gives each button a callback that
 * writes its name into _pressed, so a test can compare what was pressed and in what order.
 */
using Wildmark.Content.Theme;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;

namespace Wildmark.Tests.Platform.UI;

public sealed class UiInputTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Fixture();
    private readonly List<string> _pressed = [];
    /// <summary>
    /// Field initialisers run in textual order, so this must stay below _game, whose fixture
    /// provides the active scene.
    /// </summary>
    private readonly Entity _canvas = Stage.ActiveScene.Canvas("Screen");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AClickNeedsPressAndReleaseOnTheButtonAndNeverReachesTheGame()
    {
        AddButton(_canvas, "Go");
        _game.MovePointerTo(new Vector2(640f, 360f));
        _game.Hold(Key.MouseLeft);
        // The button under the pointer has taken the press, so the game must see the key neither
        // pressed nor held.
        Assert.False(RawInput.WasPressed(Key.MouseLeft) || RawInput.IsHeld(Key.MouseLeft));

        _game.MovePointerTo(Vector2.Zero);
        _game.Release(Key.MouseLeft);
        Assert.Empty(_pressed);

        // Move, press and release all arrive within a single frame here, and a click that quick
        // must still count.
        RawInput.Submit(InputEvent.PointerMove(new Vector2(640f, 360f), Vector2.Zero));
        RawInput.Submit(InputEvent.Press(Key.MouseLeft));
        RawInput.Submit(InputEvent.Release(Key.MouseLeft));
        _game.Step();
        Assert.Equal(["Go"], _pressed);
        Assert.Equal("Go", UiSystem.Selected?.Name);
    }

    [Fact]
    public void ACapturedMouseHitsNothingButHotkeysStillWork()
    {
        AddButton(_canvas, "Offer").OnKey(Key.Digit1);
        _canvas.Add<PointerCapture>();
        _game.MovePointerTo(new Vector2(640f, 360f));

        _game.Hold(Key.MouseLeft);
        // With the pointer captured, a press over the button goes to the game instead. The hotkey
        // further down is the reverse: the button takes it and the game does not see it.
        Assert.True(RawInput.WasPressed(Key.MouseLeft));
        _game.Release(Key.MouseLeft);
        _game.Hold(Key.Digit1);

        Assert.Equal(["Offer"], _pressed);
        Assert.False(RawInput.WasPressed(Key.Digit1));
    }

    [Fact]
    public void ADialogTakesKeysAndClicksFromAllBehindIt()
    {
        Button back = AddButton(_canvas, "Back").OnEscape().OnEnter();
        Dialog dialog = Stage.ActiveScene.Canvas("Dialogs", CanvasOrder.Dialog).Dialog("Dialog", "Sure?");
        dialog.CloseButton();
        dialog.Open();

        _game.Tap(Key.Enter);
        Assert.Contains("covered", Assert.Throws<InvalidOperationException>(() => _game.Click(back)).Message);
        // The first Escape closes the dialog and is used up by that; only the second reaches Back.
        _game.Tap(Key.Escape);
        Assert.False(dialog.Root.Active);
        Assert.Empty(_pressed);

        _game.Tap(Key.Escape);
        Assert.Equal(["Back"], _pressed);
    }

    [Fact]
    public void AButtonThatIsOffSaysWhy()
    {
        Button button = AddButton(_canvas, "Buy").Explaining("Too dear.");
        button.Interactable = false;
        _game.Click(button);

        Assert.Contains("Too dear.", _game.Texts);
        Assert.Empty(_pressed);
    }

    [Fact]
    public void AScrollViewClipsFollowsWheelAndDragsAndADragIsNoClick()
    {
        Entity view = _canvas.Box("View", Place.TopLeft(0f, 0f, 300f, 200f));
        Entity list = view.Column("List", Place.TopBand(0f, Place.Auto), 0f);
        ScrollView scroll = view.Add(new ScrollView { Content = list.Require<UiRect>() });
        for (int i = 0; i < 10; i++)
            AddButton(list, $"Item {i}");

        // Ten items make a list 560 high, 56 each, so y = 250 would hit Item 4 if the view did not
        // cut the list off at 200.
        _game.ClickAt(new Vector2(150f, 250f));
        _game.MovePointerTo(new Vector2(150f, 150f));
        _game.Hold(Key.MouseLeft);
        _game.MovePointerTo(new Vector2(150f, 50f));
        Assert.Equal(100f, scroll.Offset.Y);
        // Item 2 has moved along with the pointer and lies under both the press and the release,
        // so only the drag keeps this from being a click.
        _game.Release(Key.MouseLeft);
        Assert.Empty(_pressed);

        _game.Scroll(-20f);
        _game.Run(1f);
        // The offset ends where the last item meets the lower edge of the view, however much
        // further the wheel was turned.
        Assert.Equal(560f - 200f, scroll.Offset.Y);

        _game.Click("Item 0");
        Assert.Equal(["Item 0"], _pressed);
    }

    [Fact]
    public void AScrollViewLeavesTheMarginRoundItsItemsToWhatIsDrawnThere()
    {
        Button back = _canvas.SecondaryButton("Back", Place.TopLeft(10f, 10f, 120f, 40f), () => _pressed.Add("Back"));
        Entity view = _canvas.Box("View", Place.TopLeft(0f, 0f, 600f, 300f));
        Entity list = view.Column("List", Place.TopBand(0f, Place.Auto), 0f, padding: 60f);
        ScrollView scroll = view.Add(new ScrollView { Content = list.Require<UiRect>() });
        for (int i = 0; i < 10; i++)
            AddButton(list, $"Item {i}");

        // The view lies over Back, but its padding starts the first item at y = 60 and Back ends
        // at 50, so the click passes through the margin.
        _game.Click(back);
        _game.MovePointerTo(new Vector2(300f, 120f));
        _game.Hold(Key.MouseLeft);
        _game.MovePointerTo(new Vector2(300f, 20f));
        Assert.Equal(100f, scroll.Offset.Y);
        _game.Release(Key.MouseLeft);
        Assert.Equal(["Back"], _pressed);
    }

    [Fact]
    public void SlidersFollowADragBeyondTheirEndsAndTogglesTurnOver()
    {
        Slider slider = _canvas.Slider("Zoom", Place.TopLeft(100f, 0f, 200f, 40f));
        (slider.Min, slider.Max) = (10f, 30f);
        Toggle toggle = _canvas.Box("Switch", Place.Sized(40f, 40f)).Add(new Toggle { Changed = on => _pressed.Add($"{on}") });

        _game.MovePointerTo(new Vector2(150f, 20f));
        _game.Hold(Key.MouseLeft);
        // The slider runs from x = 100 to 300, so 150 is a quarter of the way: 10 + 0.25 * 20 =
        // 15. The pointer then leaves it on both axes, and the value stops at Max.
        Assert.Equal(15f, slider.Value, 3);
        _game.MovePointerTo(new Vector2(900f, 300f));
        _game.Release(Key.MouseLeft);
        _game.Click(toggle);
        _game.Click(toggle);

        Assert.Equal(30f, slider.Value);
        Assert.Equal(["True", "False"], _pressed);
    }

    [Fact]
    public void ADragEndsWhenItsReleaseIsLostWithTheFocus()
    {
        Slider slider = _canvas.Slider("Volume", Place.TopLeft(0f, 0f, 200f, 40f));
        _game.MovePointerTo(new Vector2(20f, 20f));
        _game.Hold(Key.MouseLeft);
        _game.MovePointerTo(new Vector2(100f, 20f));

        Engine.SetFocused(false);
        _game.Release(Key.MouseLeft);
        Engine.SetFocused(true);
        _game.MovePointerTo(new Vector2(180f, 20f));

        // A drag that was still going would have set 180 / 200 = 0.9; the value has to stay at the
        // 0.5 reached before the focus was lost.
        Assert.Equal(0.5f, slider.Value, 3);
    }

    private Button AddButton(Entity parent, string name) => parent.SecondaryButton(name, clicked: () => _pressed.Add(name));
}
