/*
 * Keeps the playlist's non-null clips and an index into them; Initialize sets both, and
 * MoveNextAndGetClip advances the index and wraps it at the end.
 */
using Wildmark.Platform.Audio;

namespace Wildmark.Game.Audio;

/// <summary>Picks the pieces of a playlist in order or shuffled; shuffled, a piece never follows itself.</summary>
public sealed class PlaylistController
{
    private SoundClip[] _validClips = [];
    private bool _shuffle;
    private int _currentIndex;

    public bool HasValidPlaylist => _validClips.Length > 0;

    public void Initialize(IEnumerable<SoundClip?> clips, bool useShuffle)
    {
        (_validClips, _shuffle) = ([.. clips.OfType<SoundClip>()], useShuffle);
        _currentIndex = _shuffle ? Rng.Shared.Range(0, _validClips.Length) : 0;
    }

    public SoundClip? GetCurrentClip() => HasValidPlaylist ? _validClips[_currentIndex] : null;

    public SoundClip? MoveNextAndGetClip()
    {
        // Shuffling adds a random step of at least 1 and less than the length, so the index must
        // change. With 4 clips, index 2 and step 3 give 5 % 4 = 1.
        if (HasValidPlaylist)
            _currentIndex = (_currentIndex + (_shuffle ? Rng.Shared.Range(1, _validClips.Length) : 1)) % _validClips.Length;
        return GetCurrentClip();
    }
}
