/*
 * Plays sounds in a headless game with its time scale at zero, and checks that they advance and
 * end by real time.
 */
using Wildmark.Platform.Audio;

namespace Wildmark.Tests.Platform.Audio;

public sealed class SoundSourceTests
{
    [Fact]
    public void WithoutASoundDeviceSoundsStillEndOnTimeAndInRealTime()
    {
        using var game = HeadlessGame.Fixture();
        SoundSource source = Stage.Spawn("source").Add(new SoundSource { Clip = SoundRecorder.Level(0.5f, 1f) });
        source.Play();
        source.PlayOnce(SoundRecorder.Level(0.5f, 0.5f));
        Clock.Scale = 0f;

        game.Run(0.4f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.4f, source.Time, 0.02f);
        game.Run(0.7f);
        // 1.1 seconds have passed, so both sounds are over, and Time stays at the clip's full
        // second.
        Assert.False(source.IsPlaying);
        Assert.Equal(1f, source.Time);
    }
}
