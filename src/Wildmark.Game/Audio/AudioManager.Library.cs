/*
 * Finds sounds by name or by number and passes them on to be played. The two rebuild methods turn
 * the editable lists into lookup tables, skipping unusable entries with a warning, and must run
 * before a name or number can be found. Playing by name resolves the entry, picks one of its clips
 * and chooses a pitch; playing by number goes to music or to the effect path, depending on the
 * entry's kind. Problems with a name, number or clip are logged rather than thrown.
 */
using Wildmark.Platform.Audio;

namespace Wildmark.Game.Audio;

public sealed partial class AudioManager
{
    public const int GoalComponentId = 9;

    public PitchVariance? defaultPitchVariance = new();
    /// <summary>
    /// Changes to this list or the next are not heard until the matching lookup is rebuilt.
    /// </summary>
    public List<SfxEntry?> sfxLibrary = [];
    public List<AudioSourceComponentEntry?> audioSourceComponents = [];

    /// <summary>
    /// Names match without regard to case, and both sides are trimmed, so " Click " finds "click".
    /// </summary>
    private readonly Dictionary<string, SfxEntry> _sfxLookup = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<int, AudioSourceComponentEntry> _audioSourceComponentLookup = [];

    /// <summary>
    /// Gives false when there is no manager, as well as when the sound could not be started.
    /// </summary>
    public static bool TryPlayGoalSfx() => ResolveInstance()?.PlayGoalSfx() ?? false;

    /// <summary>Plays a library effect under an interface element: the given one, else the selected one, else none.</summary>
    public void PlaySFX(string sfxId, bool usePitchVariance = false, Entity? targetRect = null)
    {
        if (TryResolveSfx(sfxId) is { } entry)
            PlaySfxClipWithFallback(PickClip(entry), ResolvePitch(usePitchVariance, entry), targetRect);
    }

    public void PlaySFX(SoundClip? clip, bool usePitchVariance = false, Entity? targetRect = null)
    {
        if (clip is null)
            Warn("Tried to play a null SFX clip.");
        else
            PlaySfxClipWithFallback(clip, ResolvePitch(usePitchVariance, null), targetRect);
    }

    /// <summary>
    /// Without a position the effect plays at the world origin, as that is the default vector.
    /// </summary>
    public void PlaySFXAtPosition(string sfxId, bool usePitchVariance = false, Vector3 worldPosition = default)
    {
        if (TryResolveSfx(sfxId) is { } entry)
            PlaySfxOnManagedDefaultSourceAtPosition(PickClip(entry), ResolvePitch(usePitchVariance, entry), worldPosition);
    }

    public void PlaySFXAtPosition(SoundClip? clip, bool usePitchVariance = false, Vector3 worldPosition = default)
    {
        if (clip is null)
            Warn("Tried to play a null SFX clip at a position.");
        else
            PlaySfxOnManagedDefaultSourceAtPosition(clip, ResolvePitch(usePitchVariance, null), worldPosition);
    }

    public bool PlayGoalSfx() => PlayAudioSourceComponentById(GoalComponentId);

    /// <summary>
    /// True means that the clip was handed on for playing. False covers sound switched off by the
    /// user, which is not logged, and an unknown number or missing clip, which are.
    /// </summary>
    public bool PlayAudioSourceComponentById(int componentId)
    {
        if (!SoundSettings.IsUserSoundEnabled)
            return false;

        switch (_audioSourceComponentLookup.GetValueOrDefault(componentId))
        {
            case null:
                Warn($"No audioSourceComponents entry found for id '{componentId}'.");
                return false;
            case { clip: null }:
                Warn($"audioSourceComponents id '{componentId}' has no clip assigned.");
                return false;
            // Music addressed by number plays once and does not loop.
            case { kind: AudioSourceComponentKind.Music } music:
                PlayMusic(music.clip, loop: false);
                return true;
            // No variance is asked for, so these effects play at pitch 1.
            case var effect:
                PlaySFX(effect.clip);
                return true;
        }
    }

    /// <summary>
    /// The null-forgiving mark rests on RebuildSfxLookup, which stores only entries with at least
    /// one clip and no null ones.
    /// </summary>
    private static SoundClip PickClip(SfxEntry entry) => Rng.Shared.Pick(entry.clips)!;

    private void RebuildSfxLookup()
    {
        _sfxLookup.Clear();
        foreach (SfxEntry? entry in sfxLibrary)
        {
            if (string.IsNullOrWhiteSpace(entry?.sfxId))
                Warn("Skipping SFX entry with empty id.");
            else if (entry.clips.Count == 0)
                Warn($"Skipping SFX entry '{entry.sfxId}' with no clips.");
            else if (entry.clips.OfType<SoundClip>().ToArray() is { Length: > 0 } present)
                _sfxLookup[entry.sfxId.Trim()] = entry with { clips = present };
            else
                Warn($"Skipping SFX entry '{entry.sfxId}' because all clips are null.");
        }
    }

    private void RebuildAudioSourceComponentLookup()
    {
        _audioSourceComponentLookup.Clear();
        // The index serves only the warnings, so that a bad entry can be found in the list.
        foreach ((int index, AudioSourceComponentEntry? entry) in audioSourceComponents.Index())
        {
            if (entry is null)
            {
                Warn($"Skipping null audioSourceComponents entry at index {index}.");
                continue;
            }

            if (_audioSourceComponentLookup.ContainsKey(entry.id))
                Warn($"Duplicate audioSourceComponents id '{entry.id}' at index {index}; later entry wins.");
            // An entry without a clip is kept, so that playing it names the missing clip instead
            // of reporting an unknown number.
            _audioSourceComponentLookup[entry.id] = entry;
        }
    }

    private SfxEntry? TryResolveSfx(string sfxId)
    {
        SfxEntry? entry = null;
        if (string.IsNullOrWhiteSpace(sfxId))
            Warn("Tried to play SFX with an empty id.");
        else if (!_sfxLookup.TryGetValue(sfxId.Trim(), out entry))
            Warn($"No SFX entry found for id '{sfxId}'.");
        return entry;
    }

    private float ResolvePitch(bool usePitchVariance, SfxEntry? entry)
    {
        // The entry's own range needs both the flag and a value; with either missing, the default
        // range applies.
        PitchVariance? range = entry is { useOverridePitchVariance: true, overridePitchVariance: { } own } ? own : defaultPitchVariance;
        // With the default range the pitch falls between 0.95 and 1.05. It is exactly 1 when
        // variance is not asked for or no range is set, even if the entry has an override.
        return usePitchVariance && range is not null ? range.GetRandomPitch() : 1f;
    }
}
