/*
 * Listens to the game's mixed output and compares the samples with levels worked out beforehand.
 * SoundRecorder stands in as the sound output, and its constant-level clips turn loudness into
 * plain numbers: a gap shows as a dip, a click as a jump between neighbouring samples. The other
 * tests look at the sound sources, the warnings or the playlist instead. SoundSetup.Install has to
 * run before a test uses Manager.
 */
using Wildmark.Content.Sounds;
using Wildmark.Game.Audio;
using Wildmark.Game.State;
using Wildmark.Platform.Audio;
using Wildmark.Platform.UI;

namespace Wildmark.Tests.Game.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly SoundRecorder _recorder = new();
    private readonly HeadlessGame _game;

    public AudioManagerTests()
    {
        // The recorder is handed over while the host is being configured, so the mixer plays into
        // it from the start.
        _game = new HeadlessGame(HeadlessOptions.Fixture() with { Configure = host => host.Provide<ISoundOutput>(_recorder) });
        SoundSetup.Install();
    }

    private static AudioManager Manager => AudioManager.Instance!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APlaylistCrossfadesWithoutAJumpOrAGapEvenWhilePaused()
    {
        Entity root = new("music");
        root.Add(new AudioManager
        {
            audioMixer = Mixer.Current,
            musicSourceA = root.Add<SoundSource>(),
            musicSourceB = root.Add<SoundSource>(),
            playlistClips = [SoundRecorder.Level(0.2f, 4f), null, SoundRecorder.Level(0.6f, 4f)],
            usePlaylist = true,
            playOnAwake = true,
        });
        Stage.ActiveScene.Add(root);
        // With game time stopped, the fades can move on only by real time, as they must behind a
        // pause.
        Clock.Scale = 0f;

        // The first tenth of a second is left out, because the music is still rising from silence
        // there.
        float[] heard = [.. _recorder.Record(_game, 7f).Skip(SoundClip.SampleRate / 10).Select(sample => sample.X)];

        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.01f);
        // The null entry must be passed over without a silence. A lowest value of 0.2 rules out a
        // dip between pieces, a highest of 0.6 rules out the two adding up to 0.8, and the last
        // sample of 0.2 shows that the list has begun again.
        Assert.Equal(0.2f, heard.Min(), 0.01f);
        Assert.Equal(0.6f, heard.Max(), 0.01f);
        Assert.Equal(0.2f, heard[^1], 0.01f);
    }

    [Fact]
    public async Task SceneMusicFadesOverWithoutAGapEvenToAPieceThatIsStillBeingMade()
    {
        using var made = new ManualResetEventSlim();
        var late = new SoundClip("late", 10f, frames =>
        {
            // Holds up the making of the clip until the test lets it go, which keeps the piece
            // unfinished for as long as needed.
            made.Wait();
            return [[.. Enumerable.Repeat(0.4f, frames)]];
        });
        Stage.Spawn("hunt").Add(new SceneMusic { piece = SoundRecorder.Level(0.2f) });
        List<Vector2> heard = _recorder.Record(_game, 2f);
        Stage.Spawn("menu").Add(new SceneMusic { piece = late });
        heard.AddRange(_recorder.Record(_game, 2f));
        // Two seconds after the change the old piece still plays at full level, because the new
        // one has nothing to play yet.
        Assert.Equal(0.2f, heard[^1].X, 0.001f);

        made.Set();
        await late.Prepare();
        heard.AddRange(_recorder.Record(_game, 3f));

        Assert.Equal(0.4f, heard[^1].X, 0.001f);
        // The whole recording is checked, from the first rise to the late fade, and no two
        // neighbouring samples may differ by more than 0.01.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0f, 0.01f);
    }

    [Theory]
    [InlineData(null, 0.5f)]
    [InlineData(PrefKeys.Sound, 0.1f)]
    [InlineData(PrefKeys.Music, 0.4f)]
    public void EachSwitchSilencesItsOwnGroup(string? switchedOff, float expected)
    {
        if (switchedOff is not null)
            PersistentPrefs.SetInt(switchedOff, 0);
        // Constant levels add up in the mix: 0.1 + 0.4 = 0.5 with both on, 0.1 with the effects
        // off and 0.4 with the music off.
        Manager.PlayMusic(SoundRecorder.Level(0.1f));
        Manager.PlaySFXAtPosition(SoundRecorder.Level(0.4f));

        Assert.Equal(expected, _recorder.Record(_game, 0.2f)[^1].X, 0.001f);
    }

    [Fact]
    public void DistanceDirectionAndTheVolumeSettingCanBeHeard()
    {
        Stage.Spawn("ears").Add<SoundListener>();
        Manager.SetSfxVolume01(0.5f);
        // Four times the distance of full loudness leaves a quarter: 0.8 x 0.5 for the setting x
        // 1/4 = 0.1, expected in the right ear as the sound lies to the right.
        Manager.PlaySFXAtPosition(SoundRecorder.Level(0.8f), worldPosition: Vector3.Right * 4f * Manager.defaultSfxSource!.FullWithin);

        Vector2 heard = _recorder.Record(_game, 0.1f)[^1];

        Assert.Equal(0.1f, heard.Y, 0.001f);
        Assert.InRange(heard.X, 0f, heard.Y / 2f);
    }

    [Fact]
    public async Task AFarImpactIsDullerAndQuieterThanANearOne()
    {
        Stage.Spawn("ears").Add<SoundListener>();
        // Waited for, so that the first and nearest impact is not recorded before its samples
        // exist.
        await SoundBank.GroundHit.Prepare();

        (float Level, float Brightness)[] heard = [.. new[] { 40f, 120f, 300f }.Select(metres =>
        {
            Manager.PlaySFXAtPosition(SoundBank.GroundHit, worldPosition: Vector3.Forward * metres);
            float[] left = [.. _recorder.Record(_game, 0.6f).Select(sample => sample.X)];
            float level = Rms(left);
            // Brightness is the strength of the differences between neighbouring samples divided
            // by that of the samples. High tones change faster and raise it, while halving the
            // volume leaves it as it is, so dullness is measured apart from distance.
            return (level, Rms([.. left.Zip(left.Skip(1), (a, b) => b - a)]) / level);
        })];

        for (int i = 1; i < heard.Length; i++)
        {
            Assert.True(heard[i].Level < 0.7f * heard[i - 1].Level, $"levels {string.Join(", ", heard)}");
            Assert.True(heard[i].Brightness < 0.9f * heard[i - 1].Brightness, $"brightness {string.Join(", ", heard)}");
        }

        static float Rms(float[] samples) => MathF.Sqrt(samples.Sum(sample => sample * sample) / samples.Length);
    }

    [Fact]
    public void AnElementsPoolCutsOffItsOldestSoundAndIsClearedWhenIdle()
    {
        Entity element = Stage.Spawn("element");
        SoundClip[] clips = [.. Enumerable.Range(1, 5).Select(i => SoundRecorder.Level(i / 100f, 0.5f))];
        foreach (SoundClip clip in clips)
            Manager.PlaySFX(clip, targetRect: element);

        // The element has three sources. The fourth and fifth clips took over the two that had
        // played longest, which leaves the third clip in the last place.
        Assert.Equal([clips[3], clips[4], clips[2]], element.GetAllInChildren<SoundSource>().Select(source => source.Clip));
        // The clips last half a second, so the rest of this time is idle and the sources must have
        // been removed.
        _recorder.Record(_game, 11.5f);
        Assert.Empty(element.Children);
    }

    [Fact]
    public void IdsIgnoreCaseAndBlanksAndAnUnknownOneIsQuotedAsGiven()
    {
        Manager.PlaySFX("  pro_HUNT ");
        Manager.PlaySFX(" Roar");

        Assert.Contains(Stage.FindAll<SoundSource>(), source => source.Clip == SoundBank.ProHunt && source.IsPlaying);
        // The lookup trims, but the warning keeps the leading blank, so a badly written id can be
        // found as it stands in its source.
        Assert.Equal(["[AudioManager] No SFX entry found for id ' Roar'."], _game.Warnings);
    }

    [Fact]
    public void EveryIdThatTheGamePlaysIsInTheLibrary()
    {
        // Reads the ids by reflection, so a newly added one is tested without a change here. Every
        // public field of SfxIds has to be a string for the cast to hold.
        string[] ids = [.. typeof(SfxIds).GetFields().Select(field => (string)field.GetValue(null)!)];
        foreach (string id in ids)
            Manager.PlaySFXAtPosition(id);

        Assert.Empty(_game.Warnings);
        Assert.Equal(ids.Length, Stage.FindAll<SoundSource>().Count(source => source.IsPlaying));
    }

    [Fact]
    public void AShuffledPlaylistNeverRepeatsAPiece()
    {
        var playlist = new PlaylistController();
        playlist.Initialize([Music.Menu, Music.Hunt, Music.Puzzle], useShuffle: true);

        // Fifty draws from three pieces give 49 neighbouring pairs to compare, and make it all but
        // certain that each piece has its turn.
        SoundClip?[] played = [.. Enumerable.Range(0, 50).Select(_ => playlist.MoveNextAndGetClip())];

        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal(3, played.Distinct().Count());
    }

    [Fact]
    public void AButtonClicksOnceHoweverOftenItsPanelIsReopened()
    {
        Entity panel = Stage.Spawn("panel").Add<UiButtonClickSound>().Entity;
        Button button = panel.Child("button").Add<Button>();
        for (int i = 0; i < 3; i++)
        {
            // On, off and on again: the panel is enabled twice, and a click sound attached at both
            // times would leave two sources under the button.
            panel.Active = i != 1;
            _game.Step(2);
        }

        button.Press();

        Assert.Equal(SoundBank.Click, Assert.Single(button.Entity.GetAllInChildren<SoundSource>()).Clip);
    }
}
