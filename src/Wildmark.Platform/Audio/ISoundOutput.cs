namespace Wildmark.Platform.Audio;

/// <summary>A sound device. A host without one provides none, and the game plays silently.</summary>
public interface ISoundOutput
{
    /// <summary>From now on the device draws its samples from the feed, on a thread of its own.</summary>
    void Start(SoundFeed feed);
}
