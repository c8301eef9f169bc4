using Wildmark.Platform.Audio;

namespace Wildmark.Game.Audio;

/// <summary>Plays music on two sources that take turns, fading from one to the other in real time.</summary>
public sealed class MusicCrossfadePlayer
{
    private const float ShortestFade = 0.01f;

    private readonly Component _host;
    private readonly Func<float> _baseVolume;
    private SoundSource _active;
    private SoundSource _inactive;
    private Routine? _fade;
    private float _progress;

    /// <summary>The share of the base volume that the outgoing source had when the crossfade began.</summary>
    private float _outgoing = 1f;

    private bool _stopping;

    public MusicCrossfadePlayer(Component host, SoundSource a, SoundSource b, Func<float> getBaseVolume01)
    {
        (_host, _active, _inactive, _baseVolume) = (host, a, b, getBaseVolume01);
        a.Loop = b.Loop = false;
        a.PlaysOnEnable = b.PlaysOnEnable = false;
        a.Volume = b.Volume = 0f;
    }

    public SoundClip? CurrentClip => _active.Clip;
    public float CurrentTime => _active.Time;
    public float CurrentClipLength => CurrentClip?.Length ?? 0f;
    public bool IsCrossfading { get; private set; }

    /// <summary>Something plays that is not on its way out.</summary>
    public bool IsPlaying => !_stopping && (_active.IsPlaying || _inactive.IsPlaying);

    public bool IsReady() => _host.IsSet() && _active.IsSet() && _inactive.IsSet();

    public void PlayImmediate(SoundClip? clip, bool loop)
    {
        if (!IsReady() || clip is null)
            return;

        StopCrossfadeCoroutineIfRunning();
        Play(_active, clip, loop);
        Silence(_inactive);
        ApplyCurrentBaseVolume();
    }

    public void CrossfadeTo(SoundClip? nextClip, float durationSeconds, bool loop)
    {
        if (!IsReady() || nextClip is null)
            return;

        if (durationSeconds <= 0f || !_active.IsPlaying)
        {
            SwapSources();
            PlayImmediate(nextClip, loop);
            return;
        }

        FadeTo(nextClip, durationSeconds, loop);
    }

    /// <summary>Like <see cref="CrossfadeTo"/>, but fades the clip in even when nothing plays, so that it never starts at full level.</summary>
    public void FadeTo(SoundClip? nextClip, float durationSeconds, bool loop)
    {
        if (!IsReady() || nextClip is null)
            return;

        // A fade that is cut short hands on from whichever source is the louder, at the level it had reached.
        if (_inactive.IsPlaying && _inactive.Volume > _active.Volume)
            SwapSources();
        float volume = Scalar.Clamp01(_baseVolume());
        _outgoing = _active.IsPlaying && volume > 0f ? Scalar.Clamp01(_active.Volume / volume) : 0f;
        StopCrossfadeCoroutineIfRunning();
        _fade = _host.StartRoutine(CrossfadeRoutine(nextClip, durationSeconds, loop));
    }

    public void StopAll(float fadeOutDuration = 0f)
    {
        if (!IsReady())
            return;

        StopCrossfadeCoroutineIfRunning();
        _fade = _host.StartRoutine(FadeOutAndStopRoutine(fadeOutDuration));
    }

    public void ApplyCurrentBaseVolume()
    {
        float volume = Scalar.Clamp01(_baseVolume());
        if (IsCrossfading)
            _active.Volume = volume * _outgoing * (1f - _progress);
        else if (_active.IsPlaying)
            _active.Volume = volume;
        _inactive.Volume = volume * _progress;
    }

    private static void Play(SoundSource source, SoundClip clip, bool loop)
    {
        (source.Clip, source.Loop) = (clip, loop);
        source.Play();
    }

    private static void Silence(SoundSource source)
    {
        source.Stop();
        (source.Clip, source.Volume) = (null, 0f);
    }

    private static IEnumerable<Wait> Ramp(float seconds, Action<float> apply)
    {
        seconds = MathF.Max(ShortestFade, seconds);
        for (float elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Clock.RealDelta;
            apply(Scalar.Clamp01(elapsed / seconds));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> CrossfadeRoutine(SoundClip next, float seconds, bool loop)
    {
        IsCrossfading = true;

        // A piece that is still being made would fade in unheard and then start at full level; the old one plays on meanwhile.
        Task ready = next.Prepare();
        if (!ready.IsCompleted)
            yield return Wait.Until(() => ready.IsCompleted);

        _inactive.Volume = 0f;
        Play(_inactive, next, loop);
        yield return Wait.For(Ramp(seconds, progress =>
        {
            _progress = progress;
            ApplyCurrentBaseVolume();
        }));

        Silence(_active);
        SwapSources();
        (IsCrossfading, _progress) = (false, 0f);
        ApplyCurrentBaseVolume();
    }

    private IEnumerable<Wait> FadeOutAndStopRoutine(float seconds)
    {
        (float active, float inactive) = (_active.Volume, _inactive.Volume);
        _stopping = true;
        if (seconds > 0f)
            yield return Wait.For(Ramp(seconds, t => (_active.Volume, _inactive.Volume) = (active * (1f - t), inactive * (1f - t))));

        Silence(_active);
        Silence(_inactive);
        _stopping = false;
    }

    private void StopCrossfadeCoroutineIfRunning()
    {
        _fade?.Stop();
        (IsCrossfading, _progress, _stopping) = (false, 0f, false);
    }

    private void SwapSources() => (_active, _inactive) = (_inactive, _active);
}
