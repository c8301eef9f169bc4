using Wildmark.Platform.Audio;

namespace Wildmark.Game.Audio;

public sealed partial class AudioManager
{
    public enum AudioSourceComponentKind
    {
        Sfx = 0,
        Music = 1,
    }

    /// <summary>A range that each playing of an effect draws its pitch from.</summary>
    public sealed record PitchVariance(float minPitch = 0.95f, float maxPitch = 1.05f)
    {
        private const float Lowest = 0.1f;
        private const float Highest = 3f;

        public float GetRandomPitch() => Rng.Shared.Range(Math.Clamp(minPitch, Lowest, Highest), Math.Clamp(maxPitch, Lowest, Highest));
    }

    /// <summary>A named effect; each playing picks one of its clips.</summary>
    public sealed record SfxEntry(string sfxId, IReadOnlyList<SoundClip?> clips)
    {
        public bool useOverridePitchVariance { get; init; }
        public PitchVariance? overridePitchVariance { get; init; }
    }

    /// <summary>An effect or a piece of music that is addressed by number.</summary>
    public sealed record AudioSourceComponentEntry(int id, AudioSourceComponentKind kind, SoundClip? clip);
}
