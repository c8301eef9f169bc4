/*
 * Records what the mixer sends to its output while the game loses and regains focus, and checks
 * that the sound fades to silence and back without a step.
 */
using Wildmark.Platform.Audio;
using Wildmark.Platform.Hosting;

namespace Wildmark.Tests.Platform.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly SoundRecorder _recorder = new();
    private readonly HeadlessGame _game;

    /// <summary>
    /// The recorder takes the place of the sound output while the host is being configured, before
    /// anything plays.
    /// </summary>
    public MixerTests() =>
        _game = new HeadlessGame(HeadlessOptions.Fixture() with { Configure = host => host.Provide<ISoundOutput>(_recorder) });

    public void Dispose()
    {
        // Focus is set on the engine as a whole, so it is restored even when the test fails
        // halfway.
        Engine.SetFocused(true);
        _game.Dispose();
    }

    [Fact]
    public void LosingAndRegainingFocusRampsTheOutputInsteadOfJumping()
    {
        Stage.Spawn("source").Add(new SoundSource { Clip = SoundRecorder.Level(0.5f), Loop = true }).Play();
        List<Vector2> heard = _recorder.Record(_game, 0.2f);
        Engine.SetFocused(false);
        heard.AddRange(_recorder.Record(_game, 0.2f));
        Assert.Equal(Vector2.Zero, heard[^1]);
        Engine.SetFocused(true);
        heard.AddRange(_recorder.Record(_game, 0.2f));

        Assert.Equal(0.5f, heard[^1].X, 0.001f);
        // The three recordings are joined, so the seams are checked too. A hard cut from 0.5 to 0
        // would show as a difference of 0.5.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0f, 0.01f);
    }
}
