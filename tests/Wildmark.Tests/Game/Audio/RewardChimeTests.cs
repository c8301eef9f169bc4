/*
 * Walks through the menus to a prize spin and checks, from the recorded output, that the coin
 * chime plays once and that a later key press stays silent. The recording grows with each frame
 * the game runs, so the test notes positions in it and measures from there. Loudness is compared
 * as energy against the chime's own samples.
 */
using Wildmark.Content.Sounds;
using Wildmark.Game.State;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Input;

namespace Wildmark.Tests.Game.Audio;

/// <summary>The coin chime of the gifts and the wheel, heard in the mixer's output with the music off.</summary>
public sealed class RewardChimeTests : MenuTest
{
    private readonly SoundRecorder _recorder;

    /// <summary>
    /// Chains to the private constructor because the recorder must exist before the base
    /// constructor builds the game around it.
    /// </summary>
    public RewardChimeTests()
        : this(new SoundRecorder())
    {
    }

    private RewardChimeTests(SoundRecorder recorder)
        : base(new HeadlessOptions { Configure = host => host.Provide<ISoundOutput>(recorder) })
    {
        _recorder = recorder;
        PersistentPrefs.SetInt(PrefKeys.Music, 0);
        SoundBank.Coin.Prepare().Wait();
    }

    private static float[] OneChime => [.. SoundBank.Coin.Channels[0].Select(sample => sample / SoundClip.FullScale)];

    [Fact]
    public void TheWheelsCoinsForAnOwnedRifleChimeOnceAndTheGiftThatTheSpinTookAwayIsSilent()
    {
        PersistentPrefs.SetFlag(PrefKeys.ShowReward, true);
        HaveWonTheWheelsCoins();
        Open(coins: 5000);
        List<Vector2> heard = _recorder.RecordEveryFrame(Game);
        Click("Close", "Rifles", "M1-10", "Buy", "Back", "Daily gift", "Prize wheel");
        SpinUntilAPrizeIsPaid("Prize wheel");
        // Goes back one frame, since the frame that paid the prize is already recorded when the
        // spin returns.
        int paid = heard.Count - (int)(Game.FrameSeconds * SoundClip.SampleRate);
        Game.Run(1.5f);
        // One chime gives a ratio near 1 and a missing one gives 0, while a second chime would
        // push it past the 1.2 allowed.
        float chimes = Energy(heard[paid..]) / Energy(OneChime);

        Click("Great", "Close");
        Game.Run(0.5f);
        int pressed = heard.Count;
        Game.Tap(Key.Enter);
        Game.Run(1.5f);

        Assert.InRange(chimes, 0.85f, 1.2f);
        Assert.Equal(0f, SoundRecorder.Peak(heard[pressed..]), 0.001f);
    }

    private static float Energy(IEnumerable<float> samples) => samples.Sum(sample => sample * sample);

    /// <summary>
    /// Uses the left ear only, to match the single channel taken from the clip.
    /// </summary>
    private static float Energy(List<Vector2> heard) => Energy(heard.Select(sample => sample.X));
}
