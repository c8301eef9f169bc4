using Wildmark.Platform.Audio;

namespace Wildmark.Game.Audio;

public sealed partial class AudioManager
{
    public SoundSource musicSourceA = null!;
    public SoundSource musicSourceB = null!;
    public bool usePlaylist;
    public bool playOnAwake;
    public SoundClip? startupMusicClip;
    public List<SoundClip?> playlistClips = [];
    public bool shuffle;
    public float crossfadeDurationSeconds = 1.5f;

    /// <summary>The shortest fade from one scene's music to the next, or in from silence and out to it.</summary>
    private const float SceneFadeSeconds = 0.75f;

    private readonly PlaylistController _playlist = new();
    private MusicCrossfadePlayer? _musicPlayer;
    private Routine? _playlistRoutine;
    private SceneMusic? _sceneMusic;

    /// <summary>The scene's share of the music volume, eased towards what the scene asks so that it never steps.</summary>
    private float _sceneLevel = 1f;

    /// <summary>How long a scene's music takes to fade over, in or out: the playlist's crossfade, and never shorter.</summary>
    private float SceneFade => MathF.Max(SceneFadeSeconds, crossfadeDurationSeconds);

    public bool UsePlaylist => usePlaylist;

    /// <summary>Plays a piece at once. In playlist mode this ends the playlist for good.</summary>
    public void PlayMusic(SoundClip? clip, bool loop = true)
    {
        if (!usePlaylist)
        {
            PlayOnSingleSource(clip, loop);
        }
        else if (_musicPlayer?.IsReady() == true)
        {
            _playlistRoutine?.Stop();
            _musicPlayer.PlayImmediate(clip, loop);
        }
        else
        {
            Warn("Playlist sources are not assigned.");
        }
    }

    public void StopMusic()
    {
        _playlistRoutine?.Stop();
        if (usePlaylist)
            _musicPlayer?.StopAll();
        else
            musicSourceA.IfSet()?.Stop();
    }

    /// <summary>Fades over to the scene's piece, unless it is the one playing already, or fades out when the scene stops it.</summary>
    internal void FollowSceneMusic(SceneMusic music)
    {
        if (_musicPlayer?.IsReady() != true)
        {
            Warn("Playlist sources are not assigned.");
            return;
        }

        _sceneMusic = music;
        _playlistRoutine?.Stop();
        if (!music.IsPlaying)
            _musicPlayer.StopAll(SceneFade);
        else if (_musicPlayer.CurrentClip != music.piece || !_musicPlayer.IsPlaying)
            _musicPlayer.FadeTo(music.piece, SceneFade, loop: true);
    }

    /// <summary>The music volume that the player works from: the setting, and the scene's own level.</summary>
    private float MusicBaseVolume() => _musicVolume01 * _sceneLevel;

    protected override void OnFrame() => EaseSceneLevel();

    private void EaseSceneLevel()
    {
        float target = _sceneMusic.IfSet()?.Level ?? _sceneLevel;
        if (_musicPlayer is null || _sceneLevel == target)
            return;

        float step = Clock.RealDelta / SceneFade;
        _sceneLevel = Math.Clamp(target, _sceneLevel - step, _sceneLevel + step);
        _musicPlayer.ApplyCurrentBaseVolume();
    }

    private void PlayOnSingleSource(SoundClip? clip, bool loop)
    {
        if (!musicSourceA.IsSet())
        {
            Warn("MusicSourceA is not assigned.");
        }
        else if (clip is null)
        {
            Warn("Tried to play a null music clip.");
        }
        else
        {
            (musicSourceA.Clip, musicSourceA.Loop) = (clip, loop);
            musicSourceA.Play();
        }
    }

    private void InitializePlaylistMode()
    {
        if (!usePlaylist)
            return;

        if (!musicSourceA.IsSet() || !musicSourceB.IsSet())
        {
            Warn("Playlist mode requires MusicSourceA and MusicSourceB.");
            return;
        }

        _musicPlayer = new MusicCrossfadePlayer(this, musicSourceA, musicSourceB, MusicBaseVolume);
        _playlist.Initialize(playlistClips, shuffle);
        if (!_playlist.HasValidPlaylist)
            Warn("Playlist mode is enabled but no valid playlist clips are assigned.");
    }

    private void StartMusic()
    {
        if (usePlaylist)
            StartPlaylist();
        else if (startupMusicClip is not null)
            PlayMusic(startupMusicClip);
    }

    private void StartPlaylist()
    {
        if (_musicPlayer?.IsReady() != true)
        {
            Warn("Playlist mode is not initialized correctly.");
        }
        else if (_playlist.HasValidPlaylist)
        {
            _musicPlayer.PlayImmediate(_playlist.GetCurrentClip(), loop: false);
            _playlistRoutine = StartRoutine(PlaylistLoopRoutine(_musicPlayer));
        }
    }

    private IEnumerable<Wait> PlaylistLoopRoutine(MusicCrossfadePlayer player)
    {
        while (player.CurrentClip is { } current)
        {
            float fade = MathF.Max(0f, crossfadeDurationSeconds);
            float handOver = player.CurrentClipLength - fade;
            do
                yield return Wait.NextFrame;
            while (player.CurrentClip == current && player.CurrentTime < handOver);

            player.CrossfadeTo(_playlist.MoveNextAndGetClip(), MathF.Min(fade, MathF.Max(0.01f, current.Length)), loop: false);
            yield return Wait.Until(() => !player.IsCrossfading);
        }
    }
}
