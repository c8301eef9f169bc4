using Wildmark.Platform.Audio;

namespace Wildmark.Content.Sounds;

/// <summary>One kind of call heard over a world's bed: its takes, how often it comes, from how high, and how many at once.</summary>
public sealed record CallSet(IReadOnlyList<SoundClip> Takes, float PerMinute, float Aloft = 0f, int Voices = 3);
