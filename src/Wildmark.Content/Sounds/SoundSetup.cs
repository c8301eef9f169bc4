using Wildmark.Content.Worlds;
using Wildmark.Game.Audio;
using Wildmark.Game.Environments.Ambience;
using Wildmark.Platform.Audio;

namespace Wildmark.Content.Sounds;

/// <summary>Sets up the game's one audio manager, and gives scenes their music and ambience.</summary>
public static class SoundSetup
{
    /// <summary>The two corners of the map.</summary>
    private static readonly float FarthestApart = WorldPlan.HalfSize * 2f * MathF.Sqrt(2f);

    /// <summary>The start-up hook.</summary>
    public static void Install()
    {
        Mixer mixer = Mixer.Current;
        mixer.Expose(AudioManager.MasterVolumeParameter, mixer.Master);
        mixer.Expose(AudioManager.MusicVolumeParameter, mixer.Music);
        mixer.Expose(AudioManager.SfxVolumeParameter, mixer.Effects);

        var root = new Entity("Audio");
        root.Add<SoundSettings>();
        root.Add(new AudioManager
        {
            audioMixer = mixer,
            persistAcrossScenes = true,
            maxDefaultSfxSources = 16,

            // A hit must still be heard at rifle range, and one farther off quieter still, as far as the map reaches.
            defaultSfxSource = root.Add(new SoundSource { Group = mixer.Effects, Positional = 1f, FullWithin = 18f, QuietestAt = FarthestApart }),
            musicSourceA = root.Add(new SoundSource { Group = mixer.Music }),
            musicSourceB = root.Add(new SoundSource { Group = mixer.Music }),

            // The two sources take turns, so that music fades from scene to scene instead of cutting.
            usePlaylist = true,
            playlistClips = [Music.Menu, Music.Hunt, Music.Puzzle],
            sfxLibrary =
            [
                new(SfxIds.Click, [SoundBank.Click]),
                new(SfxIds.ProHunt, [SoundBank.ProHunt]),
                new(SfxIds.TimeHunt, [SoundBank.ClockTicks]),
                new(SfxIds.LowCoins, [SoundBank.LowCoins]),
                new(SfxIds.GroundStep, SoundBank.GroundSteps),
                new(SfxIds.WaterStep, SoundBank.WaterSteps),
            ],
        });
        Stage.Survivors.Add(root);
    }

    /// <summary>Loops a piece of music from when the entity is shown, fading over from the piece of the scene before.</summary>
    public static SceneMusic AddMusic(this Entity entity, SoundClip piece) => entity.Add(new SceneMusic { piece = piece });

    /// <summary>Loops a bed of wind, and lets each kind of call come over it at chance moments.</summary>
    public static SoundSource AddAmbience(this Entity entity, SoundClip bed, IReadOnlyList<CallSet> calls)
    {
        entity.Add(new SoundWarmUp { Clips = [.. calls.SelectMany(set => set.Takes)] });
        foreach (CallSet set in calls)
            entity.Child("Calls").Add(new AmbientCalls { calls = [.. set.Takes], perMinute = set.PerMinute, aloft = set.Aloft, voices = set.Voices });
        return entity.Add(new SoundSource { Clip = bed, Loop = true, PlaysOnEnable = true });
    }
}
