/*
 * Plays whole hunts in a headless game at 30 frames per second and judges what comes out of the
 * mixer. The recorder is provided as the game's sound output, so a test advances the game by
 * recording and gets stereo samples back, X for the left ear and Y for the right. Each test sets
 * its preferences first, starts the hunt, waits for clips that are still being made, then acts and
 * measures. The checks use level, energy per ear, the share of samples above the limiter's knee,
 * or the step between short windows.
 */
using Wildmark.Content.Effects;
using Wildmark.Content.Rifles;
using Wildmark.Content.Sounds;
using Wildmark.Content.Species;
using Wildmark.Game;
using Wildmark.Game.Audio;
using Wildmark.Game.Creatures;
using Wildmark.Game.Flow;
using Wildmark.Game.Shooting.Effects;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Game.State;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Input;
using Wildmark.Platform.Rendering;
using Wildmark.Tools.Playthrough;
using DinoType = Wildmark.Game.Creatures.InstantiateDinos.DinoType;

namespace Wildmark.Tests.Game.Audio;

/// <summary>Where and how loud the sounds of a real hunt are heard, taken from the mixer's output.</summary>
public sealed class HuntMixTests : IDisposable
{
    private readonly SoundRecorder _recorder = new();
    private readonly HeadlessGame _game;

    public HuntMixTests() =>
        _game = new HeadlessGame(new HeadlessOptions { FramesPerSecond = 30f, Configure = host => host.Provide<ISoundOutput>(_recorder) });

    private static Entity Player => GameManagerScript.Instance!.Sniper_Controller!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AChimeThatBelongsNowhereIsHeardCentredAtFullLevel()
    {
        PersistentPrefs.SetInt(PrefKeys.Music, 0);
        _game.StartHunt(new HuntSetup());

        AudioManager.Instance!.PlaySFX(SoundRecorder.Level(0.5f));
        // Averages only the last tenth of a second of the 0.3 s recorded, when the level has had
        // time to settle.
        Vector2 heard = Mean(_recorder.Record(_game, 0.3f)[^(SoundClip.SampleRate / 10)..]);

        Assert.Equal(0.5f, heard.X, 0.02f);
        Assert.Equal(0.5f, heard.Y, 0.02f);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void TheHeadshotChimeIsHeardFromTheHit(float side)
    {
        PersistentPrefs.SetInt(PrefKeys.Music, 0);
        _game.StartHunt(new HuntSetup());
        // A side of -1 puts the hit 15 units to the left of the camera, and 1 puts it as far to
        // the right.
        Vector3 hit = Player.Position + Camera.Main!.Entity.Right * side * 15f;

        new Impact(ShotEffects.Headshot(), Vector3.Up, 1f).Show(hit);
        Vector2 energy = Energy(_recorder.Record(_game, 0.6f));

        float near = side > 0f ? energy.Y : energy.X;
        float far = side > 0f ? energy.X : energy.Y;
        // Energy grows with the square of the level, so a factor of 4 means the near ear hears at
        // least twice the amplitude.
        Assert.True(near > 4f * far, $"near ear {near}, far ear {far}");
    }

    [Fact]
    public async Task ABurstOfTheFastestRifleStaysOutOfTheLimiterButForRarePeaks()
    {
        // Index pairs each rifle with its place in the sale list, because the hunt is given a
        // position and not a rifle.
        int fastest = Armoury.ForSale.Index().MaxBy(rifle => rifle.Item.Handling.Rate).Index;
        _game.StartHunt(new HuntSetup(Rifle: fastest));

        // Shots whose sound is still being made would start late, all at once.
        await Task.WhenAll(Stage.FindAll<SoundWarmUp>().SelectMany(warmUp => warmUp.Clips).OfType<SoundClip>().Select(clip => clip.Prepare()));
        RifleController rifle = Player.GetInChildren<RifleController>()!;
        int rounds = rifle.currentAmmo;

        _game.Hold(Key.MouseLeft);
        List<Vector2> heard = _recorder.Record(_game, 1.1f);
        _game.Release(Key.MouseLeft);
        // Another second after the release takes in the tails of the last shots, which overlap and
        // add up too.
        heard.AddRange(_recorder.Record(_game, 1f));

        // Without at least ten rounds fired, a quiet recording would prove nothing about a burst.
        Assert.InRange(rounds - rifle.currentAmmo, 10, int.MaxValue);
        // Either ear above the knee counts the sample as limited. Of the 2.1 s recorded, the 0.002
        // allowed comes to about 4 ms.
        float limited = heard.Count(sample => SoundRecorder.Peak([sample]) > Mixer.LimiterKnee) / (float)heard.Count;
        float peak = SoundRecorder.Peak(heard);
        Assert.True(limited < 0.002f, $"{limited:P2} of samples through the limiter, peak {peak:F3}");
    }

    [Fact]
    public async Task MusicFadesOverFromAPausedHuntToTheMenuWithNoGapAndNoStep()
    {
        // Pieces that are still being made would start late and leave gaps of their own.
        await Task.WhenAll(Music.Hunt.Prepare(), Music.Menu.Prepare());
        // With effects off, only the music is left to measure.
        PersistentPrefs.SetInt(PrefKeys.Sound, 0);
        _game.StartHunt(new HuntSetup());
        List<Vector2> heard = _recorder.Record(_game, 3f);
        _game.Tap(Key.Escape);
        heard.AddRange(_recorder.Record(_game, 0.5f));
        GameManagerScript.Instance!.MainMenu();
        // Marks, in samples, where the menu was asked for, so that the silence check can begin
        // near it.
        int leftAt = heard.Count;
        // Loading is recorded in slices of 0.1 s until the menu scene is there, so the recording
        // has no hole however many frames that takes.
        while (Stage.LoadedScene(SceneNames.Menu) is null)
            heard.AddRange(_recorder.Record(_game, 0.1f));
        heard.AddRange(_recorder.Record(_game, 3f));

        // The level of each 20 ms from the moment the hunt's music has faded in.
        float[] levels = [.. heard.Skip(2 * SoundClip.SampleRate).Chunk(SoundClip.SampleRate / 50)
            .Select(chunk => MathF.Sqrt(chunk.Average(sample => sample.LengthSquared())))];
        // The largest growth from one window to the next. The floor of 0.005 prevents division by
        // zero and lets music start from silence: a window of 0.009 after a silent one counts as
        // 1.8, not as an endless rise.
        float rise = levels.Zip(levels.Skip(1), (before, after) => after / MathF.Max(before, 0.005f)).Max();
        // The levels begin 2 s into the recording, so those samples come off before the mark is
        // turned into a window number. Leaving at 3.5 s gives window 75, and counting starts ten
        // windows (0.2 s) later, at 85.
        int silent = levels[((leftAt - 2 * SoundClip.SampleRate) / (SoundClip.SampleRate / 50) + 10)..].Count(level => level < 1e-4f);
        Assert.True(rise < 2f && silent == 0, $"a rise of {rise:F1} times in 20 ms, {silent * 20} ms of silence on the way to the menu");
    }

    [Fact]
    public async Task AHeavyRiflesKillAtCloseRangeStaysOutOfTheLimiter()
    {
        int heavy = Armoury.ForSale.Index().First(rifle => rifle.Item.Handling.Sound == ShotKind.Heavy).Index;
        _game.StartHunt(new HuntSetup(Rifle: heavy));
        var giant = CreatureTemplate.Build(DinoType.Brachiosaurus)
            .Copy(Player.Position + Camera.Main!.Entity.Forward * 12f, Quaternion.Identity).Require<CharacterDamage>();
        // The cry and the flesh hit are prepared along with the warm-up's clips, so that shot, hit
        // and cry really sound together.
        await Task.WhenAll(Stage.FindAll<SoundWarmUp>().SelectMany(warmUp => warmUp.Clips).OfType<SoundClip>()
            .Append(giant.dieSound!).Append(SoundBank.FleshHit).Select(clip => clip.Prepare()));

        _game.Tap(Key.MouseLeft);
        // The hit and the death are caused directly, so the loudest mix does not depend on where
        // the shot lands.
        AudioManager.Instance!.PlaySFXAtPosition(SoundBank.FleshHit, worldPosition: giant.Entity.Position);
        giant.ApplyDamage(float.MaxValue);
        List<Vector2> heard = _recorder.Record(_game, 3f);

        float limited = heard.Count(sample => SoundRecorder.Peak([sample]) > Mixer.LimiterKnee) / (float)heard.Count;
        Assert.True(limited < 0.002f, $"{limited:P2} of samples through the limiter, peak {SoundRecorder.Peak(heard):F3}");
    }

    private static Vector2 Mean(List<Vector2> samples) => samples.Aggregate(Vector2.Zero, (sum, sample) => sum + sample) / samples.Count;

    /// <summary>
    /// Squares each ear separately and sums without dividing by the count, so only ears or
    /// recordings of equal length can be compared.
    /// </summary>
    private static Vector2 Energy(List<Vector2> samples) => samples.Aggregate(Vector2.Zero, (sum, sample) => sum + sample * sample);
}
