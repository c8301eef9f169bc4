namespace Wildmark.Platform.Audio;

/// <summary>Plays clips from its entity's place, in real time, for as long as it is enabled.</summary>
public sealed class SoundSource : Component
{
    /// <summary>How much of a sound that comes straight from one side is taken from the other ear.</summary>
    private const float Separation = 0.75f;

    /// <summary>The air takes the highs out of a sound: past this distance they are half gone, and they go on thinning with it.</summary>
    private const float DullingDistance = 60f;

    private const float ClearestHertz = 16000f;

    private readonly List<Voice> _oneShots = [];
    private Voice? _voice;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlaysOnEnable { get; set; }
    public bool Muted { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;

    /// <summary>Null stands for <see cref="Mixer.Effects"/>.</summary>
    public MixerGroup? Group { get; set; }

    /// <summary>From 0, heard the same everywhere, to 1, heard from where the entity is.</summary>
    public float Positional { get; set; }

    /// <summary>Up to here the sound is at full volume; beyond, it falls with the distance.</summary>
    public float FullWithin { get; set; } = 1f;

    /// <summary>Beyond this the sound gets no quieter.</summary>
    public float QuietestAt { get; set; } = 500f;

    public bool IsPlaying => _voice is { IsPlaying: true } || _oneShots.Exists(static shot => shot.IsPlaying);

    /// <summary>Seconds into the clip: its length once it has ended, and 0 when it was stopped.</summary>
    public float Time => _voice switch
    {
        null => 0f,
        { ReachedEnd: true } when Clip is not null => Clip.Length,
        _ => _voice.Time,
    };

    private bool CanPlay => Enabled && Entity.IsActiveInScene;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        _voice?.Stopped = true;
        _voice = CanPlay && Clip is not null ? Begin(Clip, Loop) : null;
    }

    /// <summary>Plays a clip once, over whatever else the source plays.</summary>
    public void PlayOnce(SoundClip clip)
    {
        if (CanPlay)
            _oneShots.Add(Begin(clip, loops: false));
    }

    public void Stop()
    {
        _voice?.Stopped = true;
        _voice = null;
        foreach (Voice voice in _oneShots)
            voice.Stopped = true;
        _oneShots.Clear();
    }

    internal void SteerVoices()
    {
        _oneShots.RemoveAll(static shot => !shot.IsPlaying);
        if (!IsPlaying)
        {
            Mixer.Current.Sources.Remove(this);
            return;
        }

        Vector2 gain = Gain();
        float clarity = Clarity();
        if (_voice is { IsPlaying: true })
            (_voice.TargetGain, _voice.Clarity, _voice.Pitch, _voice.Loops) = (gain, clarity, Pitch, Loop);
        foreach (Voice voice in _oneShots)
            (voice.TargetGain, voice.Clarity, voice.Pitch) = (gain, clarity, Pitch);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private Voice Begin(SoundClip clip, bool loops)
    {
        var voice = new Voice(clip) { TargetGain = Gain(), Clarity = Clarity(), Pitch = Pitch, Loops = loops };
        Mixer.Current.Sources.Add(this);
        Mixer.Current.Add(voice);
        return voice;
    }

    /// <summary>How much of the sound's highs reach the ears: all of them close by, fewer and fewer with distance.</summary>
    private float Clarity()
    {
        if (Positional <= 0f || SoundListener.Newest is not { Entity: var ears })
            return 1f;

        float beyond = (Vector3.Distance(Entity.Position, ears.Position) - FullWithin) / DullingDistance;
        if (beyond <= 0f)
            return 1f;

        float hertz = ClearestHertz / (1f + beyond * MathF.Sqrt(beyond));
        float clarity = 1f - MathF.Exp(-MathF.Tau * hertz / SoundClip.SampleRate);
        return Scalar.Lerp(1f, clarity, Positional);
    }

    /// <summary>The factors for the left ear and the right.</summary>
    private Vector2 Gain()
    {
        Mixer mixer = Mixer.Current;
        float level = Muted ? 0f : Volume * (Group ?? mixer.Effects).Gain * mixer.ListenerVolume;
        if (Positional <= 0f || SoundListener.Newest is not { Entity: var ears })
            return new Vector2(level);

        Vector3 offset = Entity.Position - ears.Position;
        float distance = offset.Length();
        float fallOff = FullWithin / Math.Clamp(distance, FullWithin, MathF.Max(FullWithin, QuietestAt));

        // Within a couple of metres a sound is the player's own, and belongs to both ears.
        float side = Vector3.Dot(offset.Unit, ears.Right) * Scalar.Smooth(0.5f, 3f, distance) * Separation;
        Vector2 placed = Vector2.Min(Vector2.One, new Vector2(1f - side, 1f + side)) * fallOff;
        return Vector2.Lerp(Vector2.One, placed, Positional) * level;
    }
}
