/*
 * Runs a short hunt with the music off and collects everything heard while shooting, walking,
 * pausing and clicking Resume. The loudest sample then tells whether the sound preference was
 * obeyed.
 */
using Wildmark.Game.State;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Game.Audio;

/// <summary>The sound switch heard through the mixer in a real hunt, where no menu has set the switches up.</summary>
public sealed class SoundSwitchTests : IDisposable
{
    private readonly SoundRecorder _recorder = new();
    private readonly HeadlessGame _game;

    public SoundSwitchTests() =>
        _game = new HeadlessGame(new HeadlessOptions { FramesPerSecond = 30f, Configure = host => host.Provide<ISoundOutput>(_recorder) });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void WithSoundOffShotsStepsAndClicksAreSilent(int? sound, bool heard)
    {
        PersistentPrefs.SetInt(PrefKeys.Music, 0);
        // Null leaves the preference unwritten, which must behave like 1: sound is on by default.
        if (sound is { } value)
            PersistentPrefs.SetInt(PrefKeys.Sound, value);
        _game.StartHunt(new HuntSetup());

        List<Vector2> samples = _recorder.Record(_game, 0.5f);
        Press(Key.MouseLeft, 0.5f);
        Press(Key.W, 1.5f);
        Press(Key.Escape, 0.5f);
        // The same mouse button that fired now has to click, so the pointer moves onto Resume,
        // which the Escape press has brought up.
        RawInput.Submit(InputEvent.PointerMove(_game.FindControl("Resume")!.Entity.Require<UiRect>().Bounds.Centre, Vector2.Zero));
        Press(Key.MouseLeft, 0.5f);

        Assert.Equal(heard, samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y))) > 0.001f);

        // Records both while the key is held and for half a second after its release, so sounds
        // set off by either are caught.
        void Press(Key key, float seconds)
        {
            RawInput.Submit(InputEvent.Press(key));
            samples.AddRange(_recorder.Record(_game, seconds));
            RawInput.Submit(InputEvent.Release(key));
            samples.AddRange(_recorder.Record(_game, 0.5f));
        }
    }
}
