/*
 * Holds the master, music and effects volumes as values from 0 to 1, sends them to the mixer in
 * decibels and starts the rest of the manager. OnCreate first settles which persistent manager
 * stays, then builds the lookups and the music player, and only then starts music. The volume
 * setters go through ChangeVolume, which clamps and stores the value and refreshes the mixer when
 * it has really changed.
 */
using Wildmark.Platform.Audio;

namespace Wildmark.Game.Audio;

/// <summary>The sound service: a library of effects, the sources that play them, the mixer volumes and the music.</summary>
public sealed partial class AudioManager : Component
{
    public const string MasterVolumeParameter = "MasterVolume";
    public const string MusicVolumeParameter = "MusicVolume";
    public const string SfxVolumeParameter = "SFXVolume";

    private const float MinLinearVolume = 0.0001f;

    public Mixer? audioMixer;
    public float initialMusicVolume01 = 1f;

    /// <summary>Keeps this manager across scene loads and makes it the <see cref="Instance"/>.</summary>
    public bool persistAcrossScenes;

    private static AudioManager? _instance;
    private float _masterVolume01 = 1f;
    private float _musicVolume01 = 1f;
    private float _sfxVolume01 = 1f;

    /// <summary>
    /// Reads as null once the stored manager is no longer set, which lets a later persistent
    /// manager take its place in OnCreate.
    /// </summary>
    public static AudioManager? Instance => _instance.IfSet();

    public float MasterVolume01 => _masterVolume01;
    public float MusicVolume01 => _musicVolume01;

    /// <summary>The persistent manager, or else any in the loaded scenes.</summary>
    public static AudioManager? ResolveInstance() => Instance ?? Stage.Find<AudioManager>(includeInactive: true);

    /// <summary>
    /// Full volume gives 0 dB, 0.5 about -6 dB and 0.001 gives -60 dB. At 0.0001 and below the
    /// result is SilentDecibels, which also keeps zero out of the logarithm, where it would give
    /// minus infinity. Values above 1 count as 1.
    /// </summary>
    public static float LinearToDecibels(float volume) =>
        volume <= MinLinearVolume ? MixerGroup.SilentDecibels : 20f * MathF.Log10(Scalar.Clamp01(volume));

    public float GetMasterVolume01() => _masterVolume01;

    public float GetMusicVolume01() => _musicVolume01;

    public float GetSfxVolume01() => _sfxVolume01;

    public void SetMasterVolume01(float volume) => ChangeVolume(ref _masterVolume01, volume);

    public void SetSfxVolume01(float volume) => ChangeVolume(ref _sfxVolume01, volume);

    public void SetMusicVolume01(float volume)
    {
        // The music player also scales its sources by this setting, through MusicBaseVolume, so
        // they need a refresh besides the mixer.
        if (ChangeVolume(ref _musicVolume01, volume))
            _musicPlayer?.ApplyCurrentBaseVolume();
    }

    protected override void OnCreate()
    {
        if (persistAcrossScenes)
        {
            // A second persistent manager destroys its entity and returns before it builds lookups
            // or starts routines and music.
            if (Instance is not null)
            {
                Entity.Destroy();
                return;
            }

            _instance = this;
            Entity.SurviveSceneLoads();
        }

        _musicVolume01 = Scalar.Clamp01(initialMusicVolume01);
        RebuildSfxLookup();
        RebuildAudioSourceComponentLookup();
        // Has to run before StartMusic, because StartPlaylist only warns when there is no ready
        // music player.
        InitializePlaylistMode();
        _cleanupRoutine = StartRoutine(CleanUpRectPools());
        ApplyMixerVolumes();
        if (playOnAwake)
            StartMusic();
    }

    protected override void OnDisable()
    {
        _playlistRoutine?.Stop();
        _cleanupRoutine?.Stop();
    }

    private static void Warn(string message) => Log.Warning("[AudioManager] " + message);

    /// <summary>
    /// Writes through the reference to the caller's field. False means that the clamped value was
    /// close to the stored one and nothing was touched.
    /// </summary>
    private bool ChangeVolume(ref float stored, float volume)
    {
        volume = Scalar.Clamp01(volume);
        if (Scalar.AreClose(stored, volume))
            return false;

        stored = volume;
        ApplyMixerVolumes();
        return true;
    }

    private void ApplyMixerVolumes()
    {
        if (audioMixer is null)
        {
            Warn("AudioMixer is not assigned.");
            return;
        }

        audioMixer.SetDecibels(MasterVolumeParameter, LinearToDecibels(_masterVolume01));
        audioMixer.SetDecibels(MusicVolumeParameter, LinearToDecibels(_musicVolume01));
        audioMixer.SetDecibels(SfxVolumeParameter, LinearToDecibels(_sfxVolume01));
    }
}
