/*
 * Sends raw mouse input to a scene with a control rig and reads the fire and look controls after
 * each step. It covers a click that falls within one frame and a press that began while a panel
 * had the pointer.
 */
using Wildmark.Platform.Input;

namespace Wildmark.Tests.Platform.Input;

public sealed class ControlsTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Fixture(scene => scene.Add("player").Add<ControlRig>().Entity.Add<PointerCapture>());

    private static (bool, bool, bool) Fire =>
        (Controls.WasPressed(ControlNames.Fire), Controls.IsHeld(ControlNames.Fire), Controls.WasReleased(ControlNames.Fire));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AClickShorterThanAFrameIsBothAPressAndARelease()
    {
        RawInput.Submit(InputEvent.Press(Key.MouseLeft));
        // Both events arrive before the next step, so reading only the button's final state would
        // miss the click.
        RawInput.Submit(InputEvent.Release(Key.MouseLeft));

        _game.Step();
        Assert.Equal((true, true, true), Fire);
        _game.Step();
        Assert.Equal((false, false, false), Fire);
    }

    [Fact]
    public void APressThatBeganOnAPanelDoesNothingAfterThePanelCloses()
    {
        Entity panel = Stage.Spawn("panel").Add<PointerRelease>().Entity;
        _game.Hold(Key.MouseLeft);
        _game.MoveMouse(new Vector2(50f, 0f));
        Assert.Equal(0f, Controls.Axis(ControlNames.LookX));

        // The button is still down when the panel goes. That must not turn into a press or a hold,
        // nor its later release into a shot.
        panel.Active = false;
        _game.Step();
        Assert.Equal((false, false, false), Fire);
        _game.Release(Key.MouseLeft);
        Assert.Equal((false, false, false), Fire);
    }
}
