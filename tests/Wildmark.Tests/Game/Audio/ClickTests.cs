/*
 * Counts clicks by sound alone: a recording's peak and energy are set against those of one click
 * taken straight from the sound bank. The constructor turns the music off and prepares the click,
 * since OneClick reads its finished samples. In the menu the click is compared with silence. In
 * the hunt a recording of the same length without the click is subtracted first.
 */
using Wildmark.Content.Sounds;
using Wildmark.Game.State;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Input;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Game.Audio;

/// <summary>The clicks of the menus and the pause panel, counted in the mixer's output with the music off.</summary>
public sealed class ClickTests : IDisposable
{
    private readonly SoundRecorder _recorder = new();
    private readonly HeadlessGame _game;

    public ClickTests()
    {
        _game = new HeadlessGame(new HeadlessOptions { Configure = host => host.Provide<ISoundOutput>(_recorder) });
        PersistentPrefs.SetInt(PrefKeys.Music, 0);
        SoundBank.Click.Prepare().Wait();
    }

    /// <summary>
    /// The stored samples are divided by full scale, which brings them to the range of the recorded
    /// ones so that the two can be compared.
    /// </summary>
    private static float[] OneClick => [.. SoundBank.Click.Channels[0].Select(sample => sample / SoundClip.FullScale)];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Rifles")]
    [InlineData("Trophies")]
    [InlineData("Hunt")]
    [InlineData("Settings")]
    public void AMenuButtonClicksOnceAndTheMenuNeverUnasked(string button)
    {
        HeadlessGame.SaveProgress(coins: 0);
        _game.OpenMenu();
        // Proves that the menu makes no sound by itself, so whatever is recorded after the click
        // comes from the click.
        Assert.Equal(0f, SoundRecorder.Peak(_recorder.Record(_game, 2f)), 0.001f);

        _game.Click(button);

        AssertOneWholeClick(_recorder.Record(_game, 1f));
    }

    [Fact]
    public void TheResumeClickIsHeardWholeAndOnce()
    {
        _game.StartHunt(new HuntSetup());
        _game.Tap(Key.Escape);
        // Recorded and thrown away, so that the sounds of opening the pause are over before the
        // bed is measured.
        _recorder.Record(_game, 0.5f);

        // The world's bed is still heard, so the click is told from it by the difference it makes.
        List<Vector2> bed = _recorder.Record(_game, 0.5f);
        _game.Click("Resume");
        List<Vector2> heard = _recorder.Record(_game, 0.5f);

        // Energy adds up for sounds that are not alike, so what exceeds the bed, divided by one
        // click's energy, is the number of clicks: near 1 for one, near 2 for two in turn, and
        // well below 1 for one cut short.
        float clicks = (Energy(heard) - Energy(bed)) / Energy(OneClick);
        Assert.True(clicks is > 0.85f and < 1.2f, $"{clicks:F2} clicks heard, peak {SoundRecorder.Peak(heard):F3} over a bed of {SoundRecorder.Peak(bed):F3}");
    }

    private static void AssertOneWholeClick(List<Vector2> heard)
    {
        float[] click = OneClick;
        // The peak exposes two clicks on top of each other, which would reach twice the height.
        // The energy below exposes a second one played later or one that was cut off.
        Assert.InRange(SoundRecorder.Peak(heard), 0.9f * click.Max(MathF.Abs), 1.02f * click.Max(MathF.Abs));
        Assert.InRange(Energy(heard) / Energy(click), 0.85f, 1.2f);
    }

    private static float Energy(IEnumerable<float> samples) => samples.Sum(sample => sample * sample);

    /// <summary>
    /// The left channel is enough, because it is compared with the click's first channel.
    /// </summary>
    private static float Energy(List<Vector2> heard) => Energy(heard.Select(sample => sample.X));
}
