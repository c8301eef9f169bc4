using Wildmark.Platform.Audio;

namespace Wildmark.Game.Audio;

/// <summary>A scene's piece of music. The audio manager plays it and fades over to it from the piece before, across the scene change.</summary>
public sealed class SceneMusic : Component
{
    public SoundClip? piece;

    /// <summary>Whether the piece is asked for: from when the entity is shown until <see cref="Stop"/>.</summary>
    public bool IsPlaying { get; private set; }

    public bool Muted { get; set; }
    public float Volume { get; set; } = 1f;

    /// <summary>What this scene adds to the music volume.</summary>
    internal float Level => IsPlaying && !Muted ? Scalar.Clamp01(Volume) : 0f;

    public void Play()
    {
        IsPlaying = piece is not null;
        AudioManager.ResolveInstance()?.FollowSceneMusic(this);
    }

    /// <summary>Fades the piece out. Hiding the entity does not: the piece plays on until the next scene asks for its own.</summary>
    public void Stop()
    {
        IsPlaying = false;
        AudioManager.ResolveInstance()?.FollowSceneMusic(this);
    }

    protected override void OnEnable() => Play();
}
